using SkiaSharp;

namespace Qilume.Engine;

/// <summary>
/// Lays out and draws a small screen of its own, unseen, so that the libraries, fonts and code that a first frame
/// needs are loaded and compiled by then. It shares nothing with any other host, so it may run on any thread.
/// </summary>
internal sealed class Rehearsal : IPlatform, IWeb
{
    private const string Sample = "Qilume <b>Français</b> Español";
    private const string SamplePath = "M4 4L20 20M20 4L4 20";
    private const int SurfaceSide = 256;

    public string Clipboard { get; set; } = "";

    public string PicturesFolder => "";

    public IWeb Web => this;

    public static void Run()
    {
        // The font files, the shaper and the Unicode tables load meanwhile, as the small screen takes shape.
        _ = Task.Run(LoadFonts);
        using var host = new Host(new Rehearsal(), new Dictionary<string, Action<Scene>> { [""] = Build }, new([], () => []));
        host.LoadScene("");
        host.Update(0);
        using var renderer = new Renderer(host);
        using var surface = SKSurface.Create(new SKImageInfo(SurfaceSide, SurfaceSide));
        renderer.Draw(surface.Canvas);
    }

    public Task<bool> OpenUrl(string url) => Task.FromResult(false);

    public int Get(string address, char[] start) => throw new NotSupportedException("A rehearsal has no network.");

    private static void LoadFonts()
    {
        _ = DisplayText.Of(Sample);
        var typeface = SKTypeface.FromFamilyName(Fonts.PreferredFamily) ?? SKTypeface.Default;
        using var shaper = new SkiaSharp.HarfBuzz.SKShaper(typeface);
    }

    private static void Build(Scene scene)
    {
        var column = scene.Create("Column");
        column.Add(new Stack { Gap = 1, Padding = Vector2.One });
        column.Child("Label").Add(new Text { Value = Sample, MinFontSize = 1 });
        var button = column.Child("Button");
        button.Add(new Button());
        button.Add(new Icon { Path = SamplePath });
    }
}
