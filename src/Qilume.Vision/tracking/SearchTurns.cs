namespace Qilume.Vision;

/// <summary>
/// The steps that a search for a lost region takes in turn, one a frame, which bounds the frame's time: it looks
/// where the region was, a few times first, then picks the place that fits best at the next few turns and sizes, checks
/// it, and looks where the region was again.
/// </summary>
internal sealed class SearchTurns
{
    /// <summary>A body that was only hidden or in the dark is most likely still there, so a search first looks there.</summary>
    private const int FirstLooksWhereItWas = 3;

    private static readonly SearchStep[] Cycle = [SearchStep.PickPlace, SearchStep.CheckPlace, SearchStep.WhereItWas];

    private readonly PoseSearch originalSearch = new();
    private readonly PoseSearch recentSearch = new();
    private int steps;
    private bool usedRecent;
    private (Homography Place, bool FromRecent)? picked;

    /// <summary>The step of this frame.</summary>
    public SearchStep Next()
    {
        var step = steps < FirstLooksWhereItWas ? SearchStep.WhereItWas : Cycle[(steps - FirstLooksWhereItWas) % Cycle.Length];
        steps++;
        return step;
    }

    /// <summary>Picks the place for the next step to check. The recent keyframe, where there is one, takes every second turn.</summary>
    public void Pick(Keyframe original, Keyframe? recent, GreyFrame frame, Homography lastPose)
    {
        var fromRecent = recent is not null && !usedRecent;
        usedRecent = fromRecent;
        picked = ((fromRecent ? recentSearch : originalSearch).NextPlace(fromRecent ? recent! : original, frame, lastPose), fromRecent);
    }

    /// <summary>The place picked, once, and whether the recent keyframe picked it.</summary>
    public (Homography Place, bool FromRecent)? TakePicked()
    {
        var place = picked;
        picked = null;
        return place;
    }

    /// <summary>The region was found: the next search starts from the first step and the likeliest turns and sizes.</summary>
    public void Restart()
    {
        originalSearch.Restart();
        recentSearch.Restart();
        (steps, picked) = (0, null);
    }
}
