namespace Qilume.Vision;

/// <summary>One step of a landmark cascade: the pixels it compares, and its trees, each of which adds a correction to every point.</summary>
/// <param name="Anchors">For each pixel, the point that it moves with.</param>
/// <param name="Offsets">For each pixel, its offset from that point in the mean shape.</param>
/// <param name="Splits">Each tree's splits, breadth first: the two pixels whose difference is compared, and the threshold.</param>
/// <param name="Leaves">Each tree's leaves, each the corrections of all points, x and y in turn.</param>
internal sealed record LandmarkStage(int[] Anchors, Vector2[] Offsets, (int First, int Second, float Threshold)[] Splits, float[] Leaves)
{
    public const int SplitsPerTree = 15;
    public const int LeavesPerTree = SplitsPerTree + 1;
}
