using System.Reflection;
using SkiaSharp;
using Svg.Skia;

namespace Qilume.Engine;

/// <summary>A vector drawing, parsed from its SVG source when it is first needed.</summary>
public sealed class Drawing
{
    private const int ScalesKept = 4;

    private readonly Lazy<SKPicture>? fixedPicture;
    private readonly Func<float, string>? scaledSource;
    private readonly List<(float Scale, SKPicture Picture)> scaledPictures = [];

    private Drawing(Func<string> source) => fixedPicture = new(() => Parse(source()));

    private Drawing(Func<float, string> source) => scaledSource = source;

    public static Drawing FromSvg(Func<string> source) => new(source);

    /// <summary>
    /// A drawing written anew for the number of pixels per user unit that it is drawn at, so that its text and strokes
    /// can keep a readable size however small the picture is shown.
    /// </summary>
    public static Drawing ForScale(Func<float, string> source) => new(source);

    public static Drawing FromResource(Assembly assembly, string name) => new(() =>
    {
        using var reader = new StreamReader(assembly.GetManifestResourceStream(name) ?? throw new FileNotFoundException(name));
        return reader.ReadToEnd();
    });

    /// <summary>Parses the drawing ahead of its first use. Safe on any thread. One that follows the scale waits for it.</summary>
    public void Preload() => _ = fixedPicture?.Value;

    /// <summary>Draws in the SVG's user coordinates, those of its viewBox.</summary>
    public void Draw(SKCanvas canvas)
    {
        if (fixedPicture is not null)
        {
            canvas.DrawPicture(fixedPicture.Value);
            return;
        }

        // Drawn under the lock, so that another thread cannot drop the picture while it is in use.
        lock (scaledPictures)
        {
            canvas.DrawPicture(PictureAt(PixelsPerUnit(canvas.TotalMatrix)));
        }
    }

    private static float PixelsPerUnit(SKMatrix matrix) => MathF.Sqrt((matrix.ScaleX * matrix.ScaleX) + (matrix.SkewY * matrix.SkewY));

    private SKPicture PictureAt(float scale)
    {
        var found = scaledPictures.FindIndex(entry => entry.Scale == scale);
        if (found >= 0)
        {
            return scaledPictures[found].Picture;
        }

        if (scaledPictures.Count == ScalesKept)
        {
            scaledPictures[0].Picture.Dispose();
            scaledPictures.RemoveAt(0);
        }

        scaledPictures.Add((scale, Parse(scaledSource!(scale))));
        return scaledPictures[^1].Picture;
    }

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
