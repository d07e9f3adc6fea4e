using OpenCvSharp;

namespace Qilume.Vision;

/// <summary>Scales pictures down, quickly and without aliasing.</summary>
internal static class Shrinking
{
    public static Size Fit(Size size, int longSide)
    {
        var factor = Math.Min(1, (double)longSide / Math.Max(size.Width, size.Height));
        return new(Math.Max(1, Math.Round(size.Width * factor)), Math.Max(1, Math.Round(size.Height * factor)));
    }

    public static void Shrink(Mat source, Mat target, int longSide)
    {
        var size = Fit(source.Size(), longSide);

        // Averaging areas is fast only by whole factors, so it does the bulk and interpolation the rest.
        var factor = Math.Min(source.Width / size.Width, source.Height / size.Height);
        if (factor == 1)
        {
            Cv2.Resize(source, target, size);
            return;
        }

        using var reduced = new Mat();
        Cv2.Resize(source, reduced, default, 1.0 / factor, 1.0 / factor, InterpolationFlags.Area);
        Cv2.Resize(reduced, target, size);
    }
}
