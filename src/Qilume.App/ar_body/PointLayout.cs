/*
 * Turns the positions of two markers and an extension beyond the lower one into places, sizes and
 * labels for the points of one frame. The caller builds one value from the current positions,
 * places a point with PlaceOnLine or PlaceBesideLine, then calls Show, which copies the sphere's
 * position and rotation to its label and so has to come last. Sizes follow the distance between
 * the markers, so spheres and labels grow and shrink with the line.
 */
namespace Qilume.App;

/// <summary>Where the markers stand in one frame, and how the points' spheres and labels follow from that.</summary>
internal readonly struct PointLayout(Vector3 upper, Vector3 lower, Vector3 extension, SceneObject anchor)
{
    /// <summary>
    /// Multiplied by the marker distance: markers 0.5 apart give spheres 0.01 wide, while the
    /// thickness stays at 0.001.
    /// </summary>
    private const float SphereWidthPerLength = 0.02f;
    private const float SphereThickness = 0.001f;
    private const float LabelTilt = 90;

    private static readonly (Vector3 ScalePerLength, int FontSize) SearchedLabel = (new(0.009f, 0.005f, 0.01f), 45);
    private static readonly (Vector3 ScalePerLength, int FontSize) OtherLabel = (new(0.007f, 0.004f, 0.008f), 40);

    private float Length => Vector3.Distance(upper, lower);

    /// <summary>Places a reference point; only one beyond the lower marker moves.</summary>
    public void PlaceOnLine(ListAcu point)
    {
        if (point.getisMesurePointBelowTarget2())
        {
            var sphere = point.objectPoint.Transform;
            sphere.Position = Along(lower, extension, point.getPourcentage());
            if (point.getPourcentage() > 1)
            {
                sphere.LookAt(upper);
            }
        }
    }

    /// <summary>Places a point along the line, then to the right of it as one faces the upper marker.</summary>
    public void PlaceBesideLine(ListAcu point)
    {
        var (start, end) = point.getisMesurePointBelowTarget2() ? (lower, extension) : (upper, lower);
        var sphere = point.objectPoint.Transform;
        sphere.Position = Along(start, end, point.getPourcentage());
        if (!point.getIsSymetry())
        {
            // The sideways distance is kept as a share of the total: 2 out of 10 on a segment 0.4
            // long moves the sphere by 0.08.
            var across = point.getMesurePointDisanceHorizontal() / point.getDistanceTotalOri();
            // Right depends on the rotation, so the sphere has to turn before it is pushed
            // sideways.
            sphere.LookAt(upper);
            sphere.Position += sphere.Right * Vector3.Distance(start, Geometry.Lerp(start, end, across));
        }
    }

    /// <summary>Anchors, sizes and labels a point that has its place.</summary>
    public void Show(ListAcu point, bool isSearched)
    {
        var sphere = point.objectPoint;
        sphere.SetParent(anchor);
        sphere.Transform.LocalScale = new(SphereWidthPerLength * Length, SphereThickness, SphereWidthPerLength * Length);
        sphere.Require<MeshRenderer>().Enabled = true;

        var label = point.getTextPoint();
        var angles = sphere.Transform.Rotation.EulerAngles();
        var (scalePerLength, fontSize) = isSearched ? SearchedLabel : OtherLabel;
        label.SetParent(anchor);
        label.Transform.Pose = new(sphere.Transform.Position, Geometry.Euler(angles.X + LabelTilt, angles.Y, angles.Z));
        label.Transform.LocalScale = scalePerLength * Length;

        var text = label.Require<TextMesh>();
        // An empty text blanks the other labels, whereas null from ChosenName, for an unlisted
        // choice, leaves the present text standing.
        text.Text = DataPersistance.showOnlyOnePoint && !isSearched ? "" : ChosenName(point.getPointsNomenclature()) ?? text.Text;
        (text.FontSize, text.Enabled, text.IsKept) = (fontSize, true, isSearched);
    }

    /// <summary>
    /// A fraction above 1 counts on into the next segment: 1.25 gives a quarter of the way from
    /// start to end, while exactly 1 gives the end itself.
    /// </summary>
    private static Vector3 Along(Vector3 start, Vector3 end, float fraction) => Geometry.Lerp(start, end, fraction > 1 ? fraction - 1 : fraction);

    private static string? ChosenName(string[] names) => DataPersistance.ChoiceNomenclaturePointText switch
    {
        Nomenclature.International => names[ListAcu.InternationalCode],
        Nomenclature.Pinyin => names[ListAcu.Pinyin],
        Nomenclature.French => names[ListAcu.FrenchCode],
        _ => null,
    };
}
