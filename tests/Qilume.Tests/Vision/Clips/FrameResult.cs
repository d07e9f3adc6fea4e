namespace Qilume.Tests;

/// <summary>How a tracker did in one frame of a clip.</summary>
/// <param name="ErrorPercent">The larger miss, in percent of the distance between the markers or the pupils; none where nothing would be drawn.</param>
/// <param name="Problem">The reason that the tracker gave for being lost.</param>
/// <param name="Milliseconds">The time that tracking took.</param>
public readonly record struct FrameResult(double? ErrorPercent, LostTrackingReason Problem, double Milliseconds)
{
    /// <summary>Enough of the body around the markers is in the picture, and not hidden, to be followed.</summary>
    public bool BodyInView { get; init; } = true;

    /// <summary>For a face, the miss of each of its points, in the order of <see cref="Model.Spots"/>, on the picture's left and then on its right.</summary>
    public IReadOnlyList<double>? PointErrors { get; init; }

    /// <summary>The tracker held the surface, markers or not.</summary>
    public bool IsSeen { get; init; }
}
