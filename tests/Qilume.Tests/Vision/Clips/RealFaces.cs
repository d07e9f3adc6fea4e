using OpenCvSharp;

namespace Qilume.Tests;

/// <summary>
/// Real people in photographs in the public domain that the scripts fetch, each cut out of its photograph with the head alone
/// left opaque, so that the people beside it never show. Marked by hand in pixels of the photograph, on enlarged crops:
/// the pupils; UB 1 just above the inner corner of the eye, on the nose's side of it; UB 2 on the inner head of the eyebrow.
/// Left and right are those of the picture.
/// </summary>
public static class RealFaces
{
    private const string Portrait = "grace_hopper.jpg";
    private const string Group = "Solvay_conference_1927_Version2_2126x1463.png";

    private static readonly Face[] Marked =
    [
        //  name                                   photograph  left pupil        right pupil       left UB 1          right UB 1         left UB 2          right UB 2
        new("older woman with glasses",            Portrait,   new(224, 191),    new(305.5f, 188), new(246.5f, 191.5f), new(284.5f, 188.5f), new(246, 177.5f), new(284, 176.5f)),
        new("grey-haired woman",                   Group,      new(690, 802),    new(712, 802),    new(698.2f, 801.4f), new(703.8f, 801.4f), new(698, 797.5f), new(705, 797.5f)),
        new("old man with a white beard",          Group,      new(921, 809),    new(946.5f, 806.5f), new(928.7f, 808.3f), new(935.8f, 806.8f), new(928, 804.5f), new(936.5f, 803)),
        new("man with glasses and fair hair",      Group,      new(809, 733.5f), new(834, 732.5f), new(816.2f, 733.7f), new(825.8f, 733.2f), new(816, 727.5f), new(822.5f, 727.5f)),
        new("man with glasses and curly hair",     Group,      new(682.5f, 644.5f), new(707, 642), new(690, 643.8f),   new(699.8f, 642.3f), new(691.5f, 640.5f), new(698.5f, 639.5f)),
        new("man with bushy brows",                Group,      new(1173, 790),   new(1200, 789.5f), new(1181.2f, 790.3f), new(1193.8f, 789.8f), new(1180.5f, 786), new(1194, 786)),
        new("man with round glasses",              Group,      new(1212.5f, 595.5f), new(1233, 596), new(1219.2f, 595.4f), new(1227.3f, 595.4f), new(1219, 591.5f), new(1227, 591.5f)),
        new("young man with his head turned",      Group,      new(1484, 600),   new(1503.5f, 599.5f), new(1488.6f, 599.4f), new(1495.9f, 598.9f), new(1489, 596), new(1495, 596)),
        new("man with a grey moustache",           Group,      new(1382, 786),   new(1405.5f, 787), new(1390.2f, 787.4f), new(1398.3f, 787.9f), new(1390, 783.5f), new(1397.5f, 784)),
        new("bald man with a beard",               Group,      new(864, 609),    new(885.5f, 608), new(871.7f, 608.4f), new(876.8f, 608.3f), new(871.5f, 605), new(877, 604.5f)),
        new("man with glasses and a moustache",    Group,      new(575.5f, 594), new(596.5f, 593.5f), new(582.1f, 593.4f), new(590.4f, 593.4f), new(582, 590), new(590.5f, 590)),
        new("young man with a moustache",          Group,      new(586.5f, 732.5f), new(608.5f, 733.5f), new(593.7f, 733.4f), new(601.8f, 734.4f), new(594, 730.5f), new(601.5f, 731)),
        new("man with dark hair",                  Group,      new(1236, 712),   new(1259.5f, 710.5f), new(1243.2f, 711.9f), new(1251.3f, 710.9f), new(1244, 709.5f), new(1250.5f, 709)),
        new("man with glasses and a beard",        Group,      new(1347, 605.5f), new(1369.5f, 606.5f), new(1354.2f, 605.4f), new(1361.3f, 605.9f), new(1354, 602.5f), new(1361, 602.5f)),
        new("man with a thin moustache",           Group,      new(1429.5f, 730), new(1453, 729.5f), new(1437.2f, 729.8f), new(1445.3f, 729.3f), new(1437, 725.5f), new(1445, 725.5f)),
    ];

    // The cut and the opaque head around the pupils, in pupil distances.
    private const float CutSide = 5;
    private static readonly Vector2 HeadMiddle = new(0, 0.35f);
    private static readonly Vector2 HeadReach = new(1.45f, 1.95f);

    public static IEnumerable<string> Names => Marked.Select(face => face.Name);

    public static bool IsReal(string name) => Array.Exists(Marked, face => face.Name == name);

    public static Model Make(string name)
    {
        var face = Array.Find(Marked, face => face.Name == name) ?? throw new ArgumentOutOfRangeException(nameof(name));
        using var photograph = Models.Fixture(face.Photograph);
        var unit = Vector2.Distance(face.LeftPupil, face.RightPupil);
        var middle = (face.LeftPupil + face.RightPupil) / 2;
        var side = (int)MathF.Ceiling(CutSide * unit);
        var corner = Vector2.Round(middle - new Vector2(side / 2f));
        var box = new Rect((int)corner.X, (int)corner.Y, side, side).Intersect(new(0, 0, photograph.Width, photograph.Height));
        var picture = photograph[box].CvtColor(ColorConversionCodes.BGR2BGRA);
        Vector2 InCut(Vector2 place) => place - new Vector2(box.X, box.Y);

        using var head = new Mat(picture.Size(), MatType.CV_8UC1, Scalar.Black);
        var centre = InCut(middle + (HeadMiddle * unit));
        head.Ellipse(new Point(centre.X, centre.Y), new Size(HeadReach.X * unit, HeadReach.Y * unit), 0, 0, 360, Scalar.White, -1, LineTypes.AntiAlias);
        Cv2.InsertChannel(head, picture, 3);
        return new(picture, InCut(face.LeftPupil), InCut(face.RightPupil), Span: 60)
        {
            Spots = new Dictionary<string, (Vector2, Vector2)>
            {
                ["UB 1"] = (InCut(face.LeftUb1), InCut(face.RightUb1)),
                ["UB 2"] = (InCut(face.LeftUb2), InCut(face.RightUb2)),
            },
        };
    }

    private sealed record Face(string Name, string Photograph, Vector2 LeftPupil, Vector2 RightPupil, Vector2 LeftUb1, Vector2 RightUb1, Vector2 LeftUb2, Vector2 RightUb2);
}
