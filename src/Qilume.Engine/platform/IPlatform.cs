namespace Qilume.Engine;

/// <summary>What the engine asks of the machine that it runs on.</summary>
public interface IPlatform
{
    string Clipboard { get; set; }

    string PicturesFolder { get; }

    void OpenUrl(string url);
}
