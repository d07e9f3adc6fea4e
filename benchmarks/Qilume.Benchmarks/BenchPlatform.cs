namespace Qilume.Benchmarks;

/// <summary>The machine as the benchmarks give it to the app: a clipboard of its own, pictures in the temporary folder, no browser.</summary>
internal sealed class BenchPlatform : IPlatform, IDisposable
{
    private readonly Web web = new();

    public string Clipboard { get; set; } = "";

    public string PicturesFolder => Path.GetTempPath();

    public IWeb Web => web;

    public Task<bool> OpenUrl(string url) => throw new NotSupportedException();

    public void Dispose() => web.Dispose();
}
