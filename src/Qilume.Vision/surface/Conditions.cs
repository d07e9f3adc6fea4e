using OpenCvSharp;

namespace Qilume.Vision;

/// <summary>Watches light, texture and motion in the picture as a whole, to tell the user why tracking fails.</summary>
internal sealed class Conditions : IDisposable
{
    // In grey levels.
    private const double BrightestInTheDark = 24;
    private const double DimMean = 35;
    private const double FaintestTexture = 1.5;
    private const double VisibleChange = 8;

    // In shares of the picture.
    private const double LeastTextured = 0.01;
    private const double MostChanging = 0.15;

    /// <summary>The weight of the newest frame in <see cref="changing"/>, which keeps the reason from flickering.</summary>
    private const double ChangeResponse = 0.3;

    private static readonly Size Neighbourhood = new(3, 3);

    private readonly Mat previous = new();
    private readonly Mat scratch = new();
    private double changing;

    /// <summary>Nothing but noise is left to follow.</summary>
    public bool IsDark { get; private set; }

    public void Observe(GreyFrame frame)
    {
        var thumbnail = frame.Thumbnail;
        thumbnail.MinMaxLoc(out _, out double brightest);
        IsDark = brightest < BrightestInTheDark;
        if (previous.Size() == thumbnail.Size())
        {
            changing = double.Lerp(changing, ShareThatDiffers(thumbnail, previous, VisibleChange), ChangeResponse);
        }

        thumbnail.CopyTo(previous);
    }

    /// <summary>Too little light to tell texture from noise.</summary>
    public bool IsDim => IsDark || previous.Mean().Val0 < DimMean;

    /// <summary>What is wrong with the last frame, or <paramref name="otherwise"/> if it looks fine.</summary>
    public LostTrackingReason Explain(LostTrackingReason otherwise)
    {
        if (IsDim)
        {
            return LostTrackingReason.InsufficientLight;
        }

        using var smooth = previous.Blur(Neighbourhood);
        if (ShareThatDiffers(previous, smooth, FaintestTexture) < LeastTextured)
        {
            return LostTrackingReason.InsufficientFeatures;
        }

        return changing > MostChanging ? LostTrackingReason.ExcessiveMotion : otherwise;
    }

    public void Dispose()
    {
        previous.Dispose();
        scratch.Dispose();
    }

    private double ShareThatDiffers(Mat one, Mat other, double byMoreThan)
    {
        Cv2.Absdiff(one, other, scratch);
        Cv2.Threshold(scratch, scratch, byMoreThan, 1, ThresholdTypes.Binary);
        return scratch.Mean().Val0;
    }
}
