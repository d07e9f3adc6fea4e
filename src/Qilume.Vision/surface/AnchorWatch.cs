namespace Qilume.Vision;

/// <summary>Keeps a session's anchors, and tells which of them hold the markers.</summary>
internal sealed class AnchorWatch
{
    private readonly List<(ArAnchor Anchor, int Frame)> anchors = [];

    public void Add(ArAnchor anchor, int shownFrame) => anchors.Add((anchor, shownFrame));

    public void Clear() => anchors.Clear();

    /// <summary>The same object as <paramref name="before"/> while nothing has changed.</summary>
    public Marks Current(Marks before, int shownFrame)
    {
        var (first, second, frame) = ((Vector2?)null, (Vector2?)null, 0);
        foreach (var (anchor, tappedFrame) in anchors)
        {
            if (anchor.IsMarked)
            {
                var place = new Vector2(anchor.Pose.Position.X, anchor.Pose.Position.Z);
                second = first is null ? null : place;
                first ??= place;
                frame = tappedFrame;
            }
        }

        if (first == before.First && second == before.Second)
        {
            return before;
        }

        var isRemoval = first is null || (second is null && first == before.First);
        return new(first, second, isRemoval ? shownFrame : frame);
    }
}
