namespace Qilume.Vision;

/// <summary>Where a keyframe's plane lies in a frame, and how sure that is.</summary>
/// <param name="PlaneToFrame">The plane's pose.</param>
/// <param name="Support">The share of the features in view that were found where this pose puts them; 0 for a failure.</param>
/// <param name="InView">The share of the features that lie inside the frame.</param>
internal readonly record struct Alignment(Homography PlaneToFrame, float Support, float InView)
{
    /// <summary>Enough to go on from the frame before, even with most of the region covered.</summary>
    public bool Holds => Support >= 0.25f;

    /// <summary>Enough to believe without a frame before.</summary>
    public bool Convinces => Support >= 0.5f;

    /// <summary>So good that no other pose or keyframe is worth a try.</summary>
    public bool IsFirm => Support >= 0.65f;

    /// <summary>The last correction was small. Otherwise, as after a sudden change of view, the pose may still be far off.</summary>
    public bool IsSettled { get; init; }

    /// <summary>The fit had to move far from its guess, as after a cut to another view, and not as when a cover comes.</summary>
    public bool HasMovedFar { get; init; }

    public Alignment OrBetter(Alignment other) => other.Support > Support ? other : this;
}
