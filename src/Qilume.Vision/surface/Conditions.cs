using OpenCvSharp;

namespace Qilume.Vision;

/// <summary>Watches light, texture and motion, in the picture and where the body was last seen, to tell the user why tracking fails.</summary>
internal sealed class Conditions : IDisposable
{
    // In grey levels.
    private const double BrightestInTheDark = 24;
    private const double DimMean = 35;
    private const double FaintestTexture = 1.5;
    private const double VisibleChange = 8;

    // In shares of the picture, or of the body's region.
    private const double LeastTextured = 0.01;
    private const double MostChanging = 0.15;

    /// <summary>A hand that passes changes part of the region; a quick move of the camera changes nearly all of it.</summary>
    private const double MostChangingInRegion = 0.5;

    /// <summary>Less than this of the region was in the picture when it was last seen: it has left the picture.</summary>
    private const float LeastInPicture = 0.5f;

    /// <summary>The weight of the newest frame in the measures of change, which keeps the reason from flickering.</summary>
    private const double ChangeResponse = 0.3;

    private static readonly Size Neighbourhood = new(3, 3);

    private readonly Mat previous = new();
    private readonly Mat scratch = new();
    private readonly Mat changes = new();
    private readonly Mat regionMask = new();
    private double changing;

    /// <summary>From the frame's pixels to the thumbnail's.</summary>
    private Vector2 toThumbnail;

    /// <summary>Nothing but noise is left to follow.</summary>
    public bool IsDark { get; private set; }

    /// <summary>Too little light to tell texture from noise.</summary>
    public bool IsDim => IsDark || previous.Mean().Val0 < DimMean;

    public void Observe(GreyFrame frame)
    {
        var thumbnail = frame.Thumbnail;
        thumbnail.MinMaxLoc(out _, out double brightest);
        IsDark = brightest < BrightestInTheDark;
        toThumbnail = new Vector2(thumbnail.Width, thumbnail.Height) / frame.Size;
        if (previous.Size() == thumbnail.Size())
        {
            changing = double.Lerp(changing, ShareThatDiffers(thumbnail, previous, VisibleChange), ChangeResponse);
            if (changes.Size() != scratch.Size())
            {
                scratch.CopyTo(changes);
            }

            Cv2.AddWeighted(changes, 1 - ChangeResponse, scratch, ChangeResponse, 0, changes);
        }

        thumbnail.CopyTo(previous);
    }

    /// <summary>What is wrong with the last frame, or <paramref name="otherwise"/> if it looks fine.</summary>
    public LostTrackingReason Explain(LostTrackingReason otherwise)
    {
        if (IsDim)
        {
            return LostTrackingReason.InsufficientLight;
        }

        if (IsPlain())
        {
            return LostTrackingReason.InsufficientFeatures;
        }

        return changing > MostChanging ? LostTrackingReason.ExcessiveMotion : otherwise;
    }

    /// <summary>
    /// Why a region of the body that was followed is lost, judged where it was last seen: it has left the picture, or
    /// the light is too low there, or it changes as a whole, as in a quick move. Whatever else hides it, such as a hand
    /// held over it, is bad state, unless the whole picture is too plain to follow.
    /// </summary>
    /// <param name="corners">The region's corners in the frame, where it was last seen.</param>
    /// <param name="inPicture">The share of the region that was in the picture then.</param>
    /// <param name="wasQuick">It moved quickly when it was last seen.</param>
    public LostTrackingReason ExplainRegion(ReadOnlySpan<Vector2> corners, float inPicture, bool wasQuick)
    {
        if (inPicture < LeastInPicture)
        {
            return LostTrackingReason.BadState;
        }

        var changingThere = ChangingIn(corners);
        if (IsDark || (changingThere is not null && previous.Mean(regionMask).Val0 < DimMean))
        {
            return LostTrackingReason.InsufficientLight;
        }

        if (changingThere > MostChangingInRegion || (wasQuick && changingThere > MostChanging))
        {
            return LostTrackingReason.ExcessiveMotion;
        }

        return IsPlain() ? LostTrackingReason.InsufficientFeatures : LostTrackingReason.BadState;
    }

    public void Dispose()
    {
        previous.Dispose();
        scratch.Dispose();
        changes.Dispose();
        regionMask.Dispose();
    }

    private bool IsPlain()
    {
        using var smooth = previous.Blur(Neighbourhood);
        return ShareThatDiffers(previous, smooth, FaintestTexture) < LeastTextured;
    }

    /// <summary>The share of the region that keeps changing, or none where it does not show in the thumbnail.</summary>
    /// <param name="corners">In the frame's pixels.</param>
    private double? ChangingIn(ReadOnlySpan<Vector2> corners)
    {
        if (changes.Empty())
        {
            return null;
        }

        regionMask.Create(previous.Size(), MatType.CV_8UC1);
        regionMask.SetTo(Scalar.Black);
        Point[] polygon = [.. corners.ToArray().Select(corner => corner * toThumbnail).Select(corner => new Point(corner.X, corner.Y))];
        regionMask.FillConvexPoly(polygon, Scalar.White);
        return Cv2.CountNonZero(regionMask) == 0 ? null : changes.Mean(regionMask).Val0;
    }

    private double ShareThatDiffers(Mat one, Mat other, double byMoreThan)
    {
        Cv2.Absdiff(one, other, scratch);
        Cv2.Threshold(scratch, scratch, byMoreThan, 1, ThresholdTypes.Binary);
        return scratch.Mean().Val0;
    }
}
