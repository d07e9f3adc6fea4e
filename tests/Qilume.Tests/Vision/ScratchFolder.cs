namespace Qilume.Tests;

/// <summary>Tests that write files of their own, in a folder that is gone once they are done, and wait on other threads.</summary>
public abstract class ScratchFolder : IDisposable
{
    /// <summary>Long enough for any machine: a guard against a hang, not a goal of time.</summary>
    protected static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    protected DirectoryInfo Folder { get; } = Directory.CreateTempSubdirectory("qilume");

    public void Dispose()
    {
        Folder.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    protected string PathOf(string name) => Path.Combine(Folder.FullName, name);
}
