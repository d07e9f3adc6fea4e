/*
 * Turns two marker positions and a table of body measures into spheres and labels in the scene.
 * CreateBodyParts picks the table of the group and hands each row to
 * CreateOtherPoint_ReferenceCentral, which scales the measures to the marker line, shifts the
 * point sideways and files it in AcuPointsSecondary. CreatePointReferenceTarget places a point
 * without a sideways shift and files it in AcuPoints. Creating adds to these lists without looking
 * for earlier entries, so building a group twice without clearListPoints in between leaves
 * duplicates.
 */
namespace Qilume.App;

/// <summary>Creates the sphere and the label of each point of a body group. Neither is drawn until it is first laid out.</summary>
public class CreatePointAcupuncture
{
    /// <summary>
    /// Measures count only as a share of this length, so their unit cancels out: a Down of 11.72 on
    /// the back is 11.72 / 23, about 0.51 of the way from the first marker to the second.
    /// </summary>
    private const float BackLength = 23;
    private const float TorsoLength = 16.96f;

    private static readonly Vector3 SphereScale = new(70, 10, 70);
    private static readonly Vector3 LabelScale = new(50);

    // Down is measured from the upper marker and Across from the midline, in the unit of the group's length.
    private static readonly (int CatalogueIndex, string Material, float Down, float Across, string Name)[] BackPoints =
    [
        (3, "Red", 6.3f, 0, "VG 11"),
        (2, "Red", 7.2f, 0, "VG 10"),
        (4, "Blue", 11.72f, 1.4f, "UB18"),
        (5, "Blue", 12.9f, 1.4f, "UB19"),
        (11, "Magenta", 1.5f, 3.05f, "IG 14"),
        (10, "Magenta", 2.5f, 3.6f, "IG 13"),
        (18, "Green", 0.15f, 4.15f, "TR 15"),
        (17, "Green", 2, 8.55f, "TR 14"),
        (23, "Yellow", 16.15f, 4.62f, "VB 25"),
        (8, "Green_Light", 1.05f, 6.6f, "GI 16"),
    ];

    private static readonly (int CatalogueIndex, string Material, float Down, float Across, string Name)[] TorsoPoints =
    [
        (22, "Red", 8.75f, 0, "VC15"),
        (21, "Red", 9.82f, 0, "VC 14"),
        (13, "Blue", 9.8f, 0.51f, "R 21"),
        (12, "Blue", 11.1f, 0.51f, "R 20"),
        (19, "Yellow", 7.7f, 3.75f, "E 18"),
        (20, "Yellow", 10, 1.95f, "E 19"),
        (15, "Green", 6.74f, 5.64f, "RT 17"),
        (16, "Green", 5.23f, 5.7f, "RT 18"),
        (7, "Green_Light", 9.08f, 3.8f, "F14"),
        (6, "Green_Light", 14.34f, 5.05f, "F13"),
        (1, "Orange", 0.2f, 5.69f, "P2"),
        (0, "Orange", 1.2f, 5.65f, "P1"),
        (14, "Bleu_Clair", 5.14f, 4.7f, "PC 1"),
    ];

    /// <summary>The points on the marker line itself, made by <see cref="CreatePointReferenceTarget"/>.</summary>
    public List<ListAcu> AcuPoints = [];

    /// <summary>The points of the body group.</summary>
    public List<ListAcu> AcuPointsSecondary = [];

    public required Scene Scene { get; init; }

    public void CreateBodyParts(string bodyparts, float distance, Vector3 pointA, Vector3 pointB, List<ListPointAcu> ListeCompletePointAcupuncture)
    {
        // An unknown group gets an empty table, so the loop does not run and the zero length never
        // becomes a divisor.
        var (points, length) = bodyparts switch
        {
            BodyGroup.Back => (BackPoints, BackLength),
            BodyGroup.Torso => (TorsoPoints, TorsoLength),
            _ => ([], 0),
        };
        foreach (var (index, material, down, across, name) in points)
        {
            // CatalogueIndex is a position in the caller's list, so its order must match the
            // tables. The back needs at least 24 entries (highest index 23) and the torso 23; a
            // shorter list throws, possibly after earlier rows have been added.
            CreateOtherPoint_ReferenceCentral(down, false, false, across, length, distance, pointA, pointB, name, false, material, ListeCompletePointAcupuncture[index]);
        }
    }

    public void CreateOtherPoint_ReferenceCentral(
        float mesurePointOri, bool isMessurePointOriNegatve, bool isMessurePointBelowTarget, float DistancepourcentageHorizontal, float distanceTotalOri,
        float distanceTotalReel, Vector3 startPoint, Vector3 endPoint, string textPoint, bool isSymetry, string Materialcolor, ListPointAcu PointFromList)
    {
        var fraction = mesurePointOri / distanceTotalOri;
        var onLine = Geometry.Lerp(startPoint, endPoint, fraction);
        // The sideways measure is scaled like the line itself, by going that share along it and
        // taking the length: an Across of 1.4 out of 23, with markers 460 apart, gives 28.
        var lateral = Vector3.Distance(startPoint, Geometry.Lerp(startPoint, endPoint, DistancepourcentageHorizontal / distanceTotalOri));
        var shift = isSymetry ? -lateral : lateral;
        // The shift follows the world X axis, whichever way the marker line points. A point
        // flagged negative is placed from startPoint, yet the ListAcu below still records onLine
        // and the fraction.
        var position = isMessurePointOriNegatve ? startPoint + new Vector3(shift, 0, lateral) : onLine + new Vector3(shift, 0, 0);
        AcuPointsSecondary.Add(new(
            CreateSphere(position, Materialcolor), onLine, fraction, isMessurePointOriNegatve, isMessurePointBelowTarget, CreateLabel(position, PointFromList),
            NamesOf(PointFromList), isSymetry, DistancepourcentageHorizontal, distanceTotalOri, PointFromList));
    }

    public void CreatePointReferenceTarget(
        float mesurePointOri, bool isMessurePointOriNegatve, bool isMessurePointBelowTarget2, float distanceTotalOri, float distanceTotalReel,
        Vector3 startPoint, Vector3 endPoint, string textPoint, string Materialcolor, ListPointAcu AcuPoint)
    {
        var fraction = mesurePointOri / distanceTotalOri;
        var onLine = Geometry.Lerp(startPoint, endPoint, fraction);
        // A negative measure leaves the line: the point lies as far from startPoint as onLine
        // does, but along the world Z axis.
        var position = isMessurePointOriNegatve ? startPoint + (Vector3.UnitZ * Vector3.Distance(startPoint, onLine)) : onLine;
        AcuPoints.Add(new(
            CreateSphere(position, Materialcolor), onLine, fraction, isMessurePointOriNegatve, isMessurePointBelowTarget2, CreateLabel(position, AcuPoint),
            NamesOf(AcuPoint), false, mesurePointOri, distanceTotalOri, AcuPoint));
    }

    /// <summary>Forgets the points without destroying their objects.</summary>
    public void clearListPoints()
    {
        // The lists are emptied in place, so whoever holds one of them sees it become empty too.
        AcuPoints.Clear();
        AcuPointsSecondary.Clear();
    }

    /// <summary>Does nothing: the points show as soon as they are laid out.</summary>
    public void Display_PointForBodyParts(string bodyParts)
    {
    }

    /// <summary>
    /// The order must match ListAcu.InternationalCode, Pinyin and FrenchCode, which index this
    /// array.
    /// </summary>
    private static string[] NamesOf(ListPointAcu point) => [point.CodeInternational, point.pinyin, point.CodeFR];

    private SceneObject CreateSphere(Vector3 position, string material)
    {
        var sphere = Scene.CreateSphere();
        var mesh = sphere.Require<MeshRenderer>();
        (mesh.Material, mesh.Enabled) = (Scene.Host.Assets.Material(material), false);
        (sphere.Transform.Position, sphere.Transform.LocalScale) = (position, SphereScale);
        return sphere;
    }

    private SceneObject CreateLabel(Vector3 position, ListPointAcu point)
    {
        // The text starts as the international code, the same string that NamesOf puts first.
        var label = Scene.Add(new TextMesh { Text = point.CodeInternational, Enabled = false }).Owner;
        (label.Transform.Position, label.Transform.LocalScale) = (position, LabelScale);
        label.Transform.Rotate(90, 0, 0);
        return label;
    }
}
