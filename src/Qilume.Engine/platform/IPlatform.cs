namespace Qilume.Engine;

/// <summary>What the engine asks of the machine that it runs on.</summary>
public interface IPlatform
{
    string Clipboard { get; set; }

    string PicturesFolder { get; }

    IWeb Web { get; }

    /// <summary>Hands the address to the system's browser; the task tells whether one took it.</summary>
    Task<bool> OpenUrl(string url);
}
