using System.Reflection;
using SkiaSharp;
using Svg.Skia;

namespace Qilume.Engine;

/// <summary>A vector drawing, parsed from its SVG source when it is first needed.</summary>
public sealed class Drawing
{
    private readonly Lazy<SKPicture> picture;

    private Drawing(Func<string> source) => picture = new(() => Parse(source()));

    public static Drawing FromSvg(Func<string> source) => new(source);

    public static Drawing FromResource(Assembly assembly, string name) => new(() =>
    {
        using var reader = new StreamReader(assembly.GetManifestResourceStream(name) ?? throw new FileNotFoundException(name));
        return reader.ReadToEnd();
    });

    /// <summary>Parses the drawing ahead of its first use. Safe on any thread.</summary>
    public void Preload() => _ = picture.Value;

    /// <summary>Draws in the SVG's user coordinates, those of its viewBox.</summary>
    public void Draw(SKCanvas canvas) => canvas.DrawPicture(picture.Value);

    private static SKPicture Parse(string source)
    {
        var document = Svg.Model.Services.SvgService.FromSvg(source) ?? throw new InvalidDataException("The drawing is not SVG.");
        var box = document.ViewBox;
        document.Width = box.Width;
        document.Height = box.Height;

        using var svg = new SKSvg();
        var parsed = svg.FromSvgDocument(document) ?? throw new InvalidDataException("The drawing is empty.");
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(box.MinX, box.MinY, box.Width, box.Height));
        canvas.Translate(box.MinX, box.MinY);
        parsed.Playback(canvas);
        return recorder.EndRecording();
    }
}
