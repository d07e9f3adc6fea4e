using OpenCvSharp;
using SkiaSharp;

namespace Qilume.Vision;

/// <summary>A picture and what was tracked in it, which travel together so that neither is shown without the other.</summary>
/// <param name="picture">In BGR.</param>
/// <param name="sighting">What was tracked in it.</param>
/// <param name="marks">The markers that tracking held on to.</param>
internal sealed class TrackedFrame(Mat picture, Sighting sighting, Marks marks) : IDisposable
{
    public SKImage Image { get; } = ToImage(picture);

    public Sighting Sighting => sighting;

    public Marks Marks => marks;

    public void Dispose() => Image.Dispose();

    private static SKImage ToImage(Mat bgr)
    {
        var info = new SKImageInfo(bgr.Width, bgr.Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        using var data = SKData.Create(info.BytesSize);
        using var pixels = Mat.FromPixelData(info.Height, info.Width, MatType.CV_8UC4, data.Data);
        Cv2.CvtColor(bgr, pixels, ColorConversionCodes.BGR2BGRA);
        return SKImage.FromPixels(info, data, info.RowBytes);
    }
}
