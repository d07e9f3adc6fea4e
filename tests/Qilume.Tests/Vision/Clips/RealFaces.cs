using OpenCvSharp;

namespace Qilume.Tests;

/// <summary>
/// Real people in freely licensed photographs that the scripts fetch, each cut out of its photograph with the head alone
/// left opaque, so that the people beside it never show. Marked by hand in pixels of the photograph, on enlarged crops:
/// the pupils; UB 1 just above the inner corner of the eye, on the nose's side of it; UB 2 on the inner head of the eyebrow.
/// But for Grace Hopper's portrait, the corner itself was marked, where the lids meet, and UB 1 set a fixed step up and in
/// from it, so that every face has UB 1 by one measure. The brows' heads, and the group photograph's corners, were marked by
/// two people, neither seeing the other's marks, and averaged. On the sharp photographs the two lay 4% of the pupils' distance
/// apart at the median, and up to 13%, as a brow thins out towards its head; on the group photograph's faces, some twenty
/// pixels between the pupils, 3% to 4% and up to 11%, where a brow meets a glasses frame or an eye's corner lies in shadow.
/// Left and right are those of the picture.
/// </summary>
public static class RealFaces
{
    private const string Portrait = "grace_hopper.jpg";
    private const string Group = "Solvay_conference_1927_Version2_2126x1463.png";

    /// <summary>How far UB 1 lies inwards and up from the eye's inner corner, in pupil distances: a tenth of a cun or so each way.</summary>
    private const float Ub1FromCorner = 0.03f;

    private static readonly Face[] Marked =
    [
        //  name                                   photograph  left pupil        right pupil       left UB 1          right UB 1         left UB 2          right UB 2
        new("older woman with glasses",            Portrait,   new(224, 191),    new(305.5f, 188), new(246.5f, 191.5f), new(284.5f, 188.5f), new(234.5f, 168.5f), new(293.75f, 166.5f)),

        //         name                                   photograph            left pupil          right pupil         left corner         right corner        left brow head      right brow head
        ByFeatures("grey-haired woman", Group, new(690, 802), new(712, 802), new(696.375f, 800.875f), new(705.5f, 801), new(696.5f, 796.875f), new(707.625f, 797)),
        ByFeatures("old man with a white beard", Group, new(921, 809), new(946.5f, 806.5f), new(928.25f, 807.5f), new(939.125f, 806.875f), new(924.375f, 804.25f), new(939.875f, 802.5f)),
        ByFeatures("man with glasses and fair hair", Group, new(809, 733.5f), new(834, 732.5f), new(811.75f, 733.5f), new(826.375f, 732.5f), new(809, 726.75f), new(827.875f, 725.875f)),
        ByFeatures("man with glasses and curly hair", Group, new(682.5f, 644.5f), new(707, 642), new(688, 643.75f), new(701.375f, 642.25f), new(686.5f, 637.875f), new(702.5f, 635.5f)),
        ByFeatures("man with bushy brows", Group, new(1173, 790), new(1200, 789.5f), new(1179.875f, 788.75f), new(1192.125f, 789), new(1174.125f, 782.125f), new(1195.5f, 782.375f)),
        ByFeatures("man with round glasses", Group, new(1212.5f, 595.5f), new(1233, 596), new(1218.5f, 594.25f), new(1229.5f, 595.625f), new(1216.875f, 590.5f), new(1228.25f, 590.875f)),
        ByFeatures("young man with his head turned", Group, new(1484, 600), new(1503.5f, 599.5f), new(1486.125f, 599.625f), new(1496.75f, 598.125f), new(1483.375f, 592.875f), new(1495.625f, 593.25f)),
        ByFeatures("man with a grey moustache", Group, new(1382, 786), new(1405.5f, 787), new(1389, 785.875f), new(1399.25f, 787.25f), new(1386.5f, 780.75f), new(1400, 782.375f)),
        ByFeatures("bald man with a beard", Group, new(864, 609), new(885.5f, 608), new(869.25f, 607.875f), new(878.75f, 607.875f), new(866.875f, 604.75f), new(881.25f, 603.625f)),
        ByFeatures("man with glasses and a moustache", Group, new(575.5f, 594), new(596.5f, 593.5f), new(580.25f, 593.125f), new(590.625f, 592.625f), new(578, 587.25f), new(591.125f, 587.25f)),
        ByFeatures("young man with a moustache", Group, new(586.5f, 732.5f), new(608.5f, 733.5f), new(593, 731.75f), new(603.25f, 733), new(591.5f, 728.5f), new(606.375f, 729.625f)),
        ByFeatures("man with dark hair", Group, new(1236, 712), new(1259.5f, 710.5f), new(1242.5f, 712.125f), new(1253.75f, 711.625f), new(1241.625f, 709.125f), new(1254.875f, 707.625f)),
        ByFeatures("man with glasses and a beard", Group, new(1347, 605.5f), new(1369.5f, 606.5f), new(1351.625f, 605.75f), new(1362.375f, 606.5f), new(1350.75f, 602.125f), new(1363.875f, 602.75f)),
        ByFeatures("man with a thin moustache", Group, new(1429.5f, 730), new(1453, 729.5f), new(1435.25f, 729), new(1446.75f, 728.75f), new(1434, 723.875f), new(1447, 723.875f)),
        ByFeatures("bearded man", "dave.jpg", new(248.5f, 425.5f), new(421.5f, 422), new(293, 429), new(379.5f, 428), new(281.25f, 370), new(394.5f, 360.75f)),
        ByFeatures("man with brown skin and a moustache", "dinesh.jpg", new(233, 190.5f), new(322.5f, 194.5f), new(254.5f, 195.5f), new(298.5f, 199), new(258, 178.5f), new(300, 179.5f)),
        ByFeatures("young man with dark-framed glasses", "dmitry.jpg", new(190, 222), new(288.5f, 222), new(215.5f, 225.5f), new(264.5f, 225.5f), new(208, 190.75f), new(274.25f, 193.75f)),
        ByFeatures("man with his head tilted", "jesper.jpg", new(357, 84), new(584.5f, 170), new(415.5f, 116.5f), new(530, 165.5f), new(433.25f, 95.5f), new(548.75f, 144.75f)),
        ByFeatures("young man with curly hair and a beard", "morph_example.png", new(74, 164.5f), new(144.5f, 165.5f), new(94, 167), new(129.5f, 166.5f), new(90.5f, 143), new(143.5f, 143.75f)),
        ByFeatures("young man smiling", "new_wave_2.jpg", new(346, 257.5f), new(455.5f, 257.5f), new(370.5f, 257.5f), new(430.5f, 259), new(362.75f, 227.25f), new(433.75f, 228.5f)),
        ByFeatures("man with a moustache turned a little", "Charles_Barkla.jpg", new(1267.5f, 1234.5f), new(1979.5f, 1277.5f), new(1430.5f, 1303.5f), new(1779.5f, 1315.5f), new(1449.75f, 1085.75f), new(1836.25f, 1132.25f)),
        ByFeatures("young woman with blonde curls", "sample3.jpg", new(636.5f, 432), new(729.5f, 433.5f), new(652, 435.5f), new(701.5f, 436), new(646.25f, 411.5f), new(697.25f, 410)),
        ByFeatures("young woman with tan skin", "sample6.jpg", new(317.5f, 606.5f), new(420, 596.5f), new(349, 612), new(402.5f, 604), new(341.5f, 579.75f), new(409, 574.75f)),
        ByFeatures("young woman with brown skin", "sample6.jpg", new(1229, 426.5f), new(1325.5f, 427), new(1251.5f, 435.5f), new(1303.5f, 436), new(1243.5f, 409.75f), new(1315.5f, 410.5f)),
        ByFeatures("young woman with her head tilted and turned", "sample6.jpg", new(707.5f, 453.5f), new(802.5f, 446.5f), new(724.5f, 459.5f), new(770.5f, 456), new(704, 428.25f), new(760, 419.75f)),

        // Marked after the rules were set, to try them on faces that they were not fitted on.
        ByFeatures("man talking", "jesper_2.jpg", new(328.5f, 209.5f), new(441.5f, 211.5f), new(354, 214), new(410, 216.5f), new(347.5f, 197.25f), new(415.75f, 196)),
        ByFeatures("man with a short beard smiling", "buschelman.jpg", new(512.5f, 230), new(609.5f, 226), new(536, 232), new(585, 230.5f), new(522.5f, 207), new(595, 203.25f)),
        ByFeatures("young man with a short beard", "morph_example2.png", new(80.5f, 164), new(145, 165.5f), new(96, 168), new(128.5f, 167), new(96.75f, 154), new(138.5f, 156.75f)),
        ByFeatures("woman with her head tilted", "sample6.jpg", new(1542.5f, 373.5f), new(1629.5f, 394.5f), new(1557, 385), new(1602, 396.5f), new(1550.75f, 357.25f), new(1617, 367.5f)),
        ByFeatures("young woman with dark hair smiling", "sample3.jpg", new(1550.5f, 408), new(1648, 401), new(1580.5f, 414), new(1631, 409.5f), new(1580.5f, 386.5f), new(1640.5f, 383.5f)),
        ByFeatures("man with glasses in flash light", "qt-logo.jpg", new(597.5f, 84), new(653, 88), new(607, 86), new(637.5f, 89), new(600, 73.5f), new(639.75f, 74)),

        // Marked later still, by two people apart, to try the rules again on faces that they were not fitted on.
        ByFeatures("young woman with painted eyes", "sample1.jpg", new(447.875f, 453.125f), new(518.5f, 456.75f), new(457.875f, 461.125f), new(495.875f, 462.375f), new(440.125f, 437.25f), new(486.25f, 439.25f)),
        ByFeatures("young woman looking aside", "sample4.jpg", new(313.25f, 316.5f), new(385.875f, 286.875f), new(341.25f, 313.75f), new(376, 289.125f), new(340, 288.875f), new(380.75f, 272.125f)),
        ByFeatures("young woman with dark eye make-up", "sample5.jpg", new(676, 512.75f), new(742.5f, 514.75f), new(699.125f, 519.25f), new(736.625f, 518.125f), new(700.375f, 491.875f), new(743.625f, 494)),
        ByFeatures("woman smiling with narrowed eyes", "sample5.jpg", new(1152.875f, 295.125f), new(1230.625f, 292.75f), new(1168.625f, 295.75f), new(1213.25f, 292.625f), new(1162, 269.75f), new(1210, 266.5f)),
        ByFeatures("young woman with downcast eyes", "sample5.jpg", new(843.625f, 192), new(917, 204.25f), new(862.125f, 198.625f), new(905.5f, 205), new(864.625f, 171.25f), new(914.375f, 179.875f)),
        ByFeatures("woman with thick brows smiling", "sample5.jpg", new(413, 989.375f), new(521, 977), new(444.125f, 995.125f), new(500.375f, 985.75f), new(432.25f, 966.75f), new(501.125f, 956.625f)),
        ByFeatures("woman with long dark hair and her head tilted", "sample5.jpg", new(1444.75f, 504.375f), new(1525.875f, 489), new(1457.25f, 512.5f), new(1502.125f, 493.75f), new(1436.75f, 488.75f), new(1489.75f, 479.5f)),

        // Marked last, by two people apart, on faces the rules were never tried on before: a very dark skin, and brows on a glasses frame.
        ByFeatures("young woman with dark skin and braids, her head tilted", "kal-visuals-square.jpg", new(394.675f, 286.9f), new(489.75f, 350.375f), new(414.75f, 304.625f), new(466, 339.5f), new(435, 271.125f), new(488.175f, 304.575f)),
        ByFeatures("woman with aviator glasses", "marie.jpg", new(205.95f, 197.1f), new(279, 198.7f), new(227, 204.375f), new(266.5f, 204.75f), new(229, 181.75f), new(280.875f, 183.325f)),
        ByFeatures("bearded man with round glasses", "ivana-square.jpg", new(200.275f, 162.025f), new(255.975f, 170.025f), new(215.75f, 164.5f), new(241.625f, 170), new(214.25f, 153.25f), new(239.625f, 160.075f)),
    ];

    // The cut and the opaque head around the pupils, in pupil distances.
    private const float CutSide = 5;
    private static readonly Vector2 HeadMiddle = new(0, 0.35f);
    private static readonly Vector2 HeadReach = new(1.45f, 1.95f);

    public static IEnumerable<string> Names => Marked.Select(face => face.Name);

    public static bool IsReal(string name) => Array.Exists(Marked, face => face.Name == name);

    /// <summary>Whether the face is one of the old group photograph's, some twenty pixels between the pupils and blurred, where a pixel is 5% of that.</summary>
    public static bool IsSmallAndBlurred(string name) => Array.Exists(Marked, face => face.Name == name && face.Photograph == Group);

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

    /// <summary>A face marked by its eyes' inner corners and its brows' heads, with UB 1 a step up and in from each corner.</summary>
    private static Face ByFeatures(string name, string photograph, Vector2 leftPupil, Vector2 rightPupil, Vector2 leftCorner, Vector2 rightCorner, Vector2 leftBrow, Vector2 rightBrow)
    {
        var unit = Vector2.Distance(leftPupil, rightPupil);
        var across = (rightPupil - leftPupil) / unit;
        var up = new Vector2(across.Y, -across.X);
        Vector2 Ub1(Vector2 corner, int side) => corner + ((((-side) * across) + up) * Ub1FromCorner * unit);
        return new(name, photograph, leftPupil, rightPupil, Ub1(leftCorner, -1), Ub1(rightCorner, 1), leftBrow, rightBrow);
    }

    private sealed record Face(string Name, string Photograph, Vector2 LeftPupil, Vector2 RightPupil, Vector2 LeftUb1, Vector2 RightUb1, Vector2 LeftUb2, Vector2 RightUb2);
}
