namespace Qilume.Vision;

/// <summary>Which part of the surface to follow, from what the markers tell of where the body is.</summary>
internal static class BodyRegion
{
    // In marker distances.
    private const float TorsoWidth = 0.8f;
    private const float TorsoLength = 1.15f;

    /// <summary>The square around a single marker, as a share of the frame's short side.</summary>
    private const float Surroundings = 0.34f;

    public static Region WholeView(GreyFrame frame, Homography planeToFrame)
    {
        var toPlane = planeToFrame.Inverse;
        var centre = toPlane.Map(frame.Centre);
        var across = toPlane.Map(frame.Size with { Y = frame.Centre.Y }) - centre;
        return new(centre, Vector2.Normalize(across), frame.Size * toPlane.ScaleAt(frame.Centre));
    }

    public static Region Around(Vector2 first, Vector2 second, GreyFrame frame, Homography planeToFrame)
    {
        var centre = (first + second) / 2;
        var distance = Vector2.Distance(first, second);
        var smallest = Surroundings * frame.ShortSide / planeToFrame.ScaleAt(centre);
        if (distance * TorsoLength < smallest / 2)
        {
            return new(centre, Vector2.UnitX, new(smallest), ShowsPerspective: true);
        }

        var along = (second - first) / distance;
        return new(centre, new(along.Y, -along.X), new Vector2(TorsoWidth, TorsoLength) * distance, ShowsPerspective: true);
    }
}
