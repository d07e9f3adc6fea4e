namespace Qilume.Vision;

/// <summary>Looks for a keyframe all over the frame. Turns and sizes are too many for one frame, so each turn tries the next few.</summary>
internal sealed class PoseSearch
{
    private const float TurnStep = 10;
    private const float SizeStep = 1.15f;
    private const int TurnSteps = 18;
    private const int SizeSteps = 5;

    /// <summary>The changes that are likely enough to be tried again and again while the others take their turn.</summary>
    private const int LikelyCount = 36;

    private const int TriesPerFrame = 4;

    private static readonly Homography[] Changes =
    [
        .. from turn in Enumerable.Range(1 - TurnSteps, 2 * TurnSteps)
           from size in Enumerable.Range(-SizeSteps, (2 * SizeSteps) + 1)
           orderby (turn * turn) + (size * size)
           select Homography.Turn(turn * TurnStep) * Homography.Scale(MathF.Pow(SizeStep, size)),
    ];

    private int tried;

    public void Restart() => tried = 0;

    /// <summary>Only for a jump sideways, which is quick.</summary>
    public static Alignment FindShifted(Keyframe keyframe, GreyFrame frame, Homography lastPose) =>
        keyframe.Align(frame, keyframe.Miniature.Locate(frame, lastPose, [Homography.Identity]).First(), mustConvince: true);

    /// <summary>The place that fits best for the next few turns and sizes: a rough pose, to be aligned.</summary>
    public Homography NextPlace(Keyframe keyframe, GreyFrame frame, Homography lastPose)
    {
        // A body that was covered or left the picture most often comes back as it was, only elsewhere.
        var changes = Enumerable.Range(tried, TriesPerFrame).SelectMany(ChangesOfTry).Prepend(Homography.Identity).Distinct();
        tried = (tried + TriesPerFrame) % (Changes.Length - LikelyCount);
        return keyframe.Miniature.Locate(frame, lastPose, changes).First();
    }

    private static Homography[] ChangesOfTry(int index) => [Changes[index % LikelyCount], Changes[LikelyCount + (index % (Changes.Length - LikelyCount))]];
}
