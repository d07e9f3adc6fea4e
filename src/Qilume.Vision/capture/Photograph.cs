using OpenCvSharp;
using SkiaSharp;

namespace Qilume.Vision;

/// <summary>
/// A still picture on disk. Skia reads it, because it tells the size before decoding, can decode a
/// JPEG at a fraction of it, and prints nothing about a damaged file.
/// </summary>
internal sealed class Photograph(SKCodec codec) : IDisposable
{
    /// <summary>More would take over half a gigabyte to decode.</summary>
    public const long MostPixels = 128_000_000;

    private const float SmallestJpegScale = 1f / 8;

    private SKSizeI DecodedSize =>
        codec.GetScaledDimensions(Math.Clamp((float)CameraFeed.LongSide / Math.Max(codec.Info.Width, codec.Info.Height), SmallestJpegScale, 1));

    private bool IsTooLarge => (long)DecodedSize.Width * DecodedSize.Height > MostPixels;

    /// <summary>None if the file is not a still picture in one of the usual formats.</summary>
    public static Photograph? Open(string path)
    {
        var codec = SKCodec.Create(path);
        if (codec is { FrameCount: <= 1 })
        {
            return new(codec);
        }

        codec?.Dispose();
        return null;
    }

    public string? Fault()
    {
        using var bitmap = Decode();
        return bitmap is not null ? null : IsTooLarge ? "is too large a picture" : "is a damaged picture";
    }

    /// <summary>In BGR, the right way up.</summary>
    public Mat ToMat()
    {
        using var bitmap = Decode() ?? throw new InvalidDataException("The photograph cannot be decoded.");
        using var pixels = Mat.FromPixelData(bitmap.Height, bitmap.Width, MatType.CV_8UC4, bitmap.GetPixels(), bitmap.RowBytes);
        using var small = new Mat();
        Shrinking.Shrink(pixels, small, CameraFeed.LongSide);
        LayOnWhite(small);
        var picture = small.CvtColor(ColorConversionCodes.BGRA2BGR);
        TurnUpright(picture);
        return picture;
    }

    public void Dispose() => codec.Dispose();

    /// <summary>A drawing with a clear background is meant for paper, and may be invisible on black.</summary>
    private static void LayOnWhite(Mat premultiplied)
    {
        using var alpha = premultiplied.ExtractChannel(3);
        Cv2.BitwiseNot(alpha, alpha);
        using var paper = alpha.CvtColor(ColorConversionCodes.GRAY2BGRA);
        Cv2.Add(premultiplied, paper, premultiplied);
    }

    /// <summary>A file that breaks off still shows what it has.</summary>
    private SKBitmap? Decode()
    {
        var info = new SKImageInfo(DecodedSize.Width, DecodedSize.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        var bitmap = new SKBitmap();
        if (!IsTooLarge && bitmap.TryAllocPixels(info, SKBitmapAllocFlags.ZeroPixels)
            && codec.GetPixels(info, bitmap.GetPixels()) is SKCodecResult.Success or SKCodecResult.IncompleteInput or SKCodecResult.ErrorInInput)
        {
            return bitmap;
        }

        bitmap.Dispose();
        return null;
    }

    private void TurnUpright(Mat picture)
    {
        if (codec.EncodedOrigin >= SKEncodedOrigin.LeftTop)
        {
            Cv2.Transpose(picture, picture);
        }

        FlipMode? flip = codec.EncodedOrigin switch
        {
            SKEncodedOrigin.TopRight or SKEncodedOrigin.RightTop => FlipMode.Y,
            SKEncodedOrigin.BottomRight or SKEncodedOrigin.RightBottom => FlipMode.XY,
            SKEncodedOrigin.BottomLeft or SKEncodedOrigin.LeftBottom => FlipMode.X,
            _ => null,
        };
        if (flip is { } mode)
        {
            Cv2.Flip(picture, picture, mode);
        }
    }
}
