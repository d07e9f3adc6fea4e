using OpenCvSharp;

namespace Qilume.Vision;

/// <summary>
/// Keeps a picture's texture and evens out its strength, so that faint skin counts for as much as a
/// busy background, and a change of light changes next to nothing.
/// </summary>
internal sealed class TextureFilter(double grain, int reach) : IDisposable
{
    /// <summary>What a pixel without texture comes out as.</summary>
    public const int Neutral = 128;

    private const double Gain = 40;

    /// <summary>In grey levels. Texture weaker than this is mostly noise, and is not raised to full strength.</summary>
    private const double NoiseFloor = 0.6;

    private readonly Mat detail = new();
    private readonly Mat local = new();
    private readonly Mat strength = new();

    public void Apply(Mat grey, Mat texture)
    {
        Cv2.GaussianBlur(grey, detail, default, grain);
        Cv2.Blur(detail, local, new(reach, reach));
        Cv2.Absdiff(detail, local, strength);
        Cv2.Subtract(detail, local, detail);
        Cv2.Blur(strength, local, new(reach, reach));
        local.ConvertTo(strength, MatType.CV_32FC1, 1, NoiseFloor);
        Cv2.Divide(detail, strength, detail);
        detail.ConvertTo(texture, MatType.CV_8UC1, Gain, Neutral);
    }

    public void Dispose()
    {
        detail.Dispose();
        local.Dispose();
        strength.Dispose();
    }
}
