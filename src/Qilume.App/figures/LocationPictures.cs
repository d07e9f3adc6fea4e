/*
 * Keeps a table of plans, each joining a picture path to a figure, the part of it to show and a
 * function that adds the marks. Of checks that a point's image path names a plan and has Find draw
 * it with that point featured, while All asks Find for each plan with no point featured. Find
 * keeps what it makes in a locked cache, so a picture is built once for each language, path and
 * featured point. MarksAt goes round that cache and writes only the marks, for a given width in
 * pixels.
 */
using System.Drawing;
using static Qilume.App.Annotations;
using static Qilume.App.Figure;

namespace Qilume.App;

/// <summary>The close views that show how to find each point, named by the catalogue's picture paths.</summary>
public static class LocationPictures
{
    /// <summary>
    /// Plans leave this prefix out of their paths: Of cuts it off before calling Find, and Find and
    /// MarksAt put it back.
    /// </summary>
    private const string Folder = "AcuImage/";
    /// <summary>
    /// Find and MarksAt both pass this, so that the marks are written for the same design width
    /// either way.
    /// </summary>
    private const float DesignWidth = 490;

    // Heights on the front: the eight cun of the upper abdomen run from the navel to the end of the sternum's body.
    private const float SternumEnd = 152;
    /// <summary>
    /// Figure.Front.LowerLandmark rounded, 16.96 × 20 = 339.2, so the two must change together.
    /// From 152 to 339 is 187 units, about 23.4 a cun: Kd-20, five cun above the navel, comes to
    /// 339 - 117 = 222, which is also its 11.1 × 20 in FigurePoints.
    /// </summary>
    private const float Navel = 339;

    // Heights of the spinous processes on the back.
    private const float C7 = 0, T1 = 20, T2 = 42, T3 = 66, T5 = 114, T6 = 135, T7 = 162, T9 = 222, T10 = 246;

    // Spaces between the ribs, on the front.
    private const string FirstSpace = "M26 34Q56 35 74 25";
    /// <summary>
    /// The second M lifts the pen, which leaves a gap between x = 64 and x = 86.
    /// </summary>
    private const string FourthSpace = "M26 112Q46 122 64 118M86 109Q112 104 124 86";
    /// <summary>
    /// Shared by the pictures of SP-17, at (113, 135), and St-18, at (75, 154), so a new curve has
    /// to suit both points.
    /// </summary>
    private const string FifthSpace = "M40 145Q80 167 126 122";
    /// <summary>
    /// Runs past Liv-14, which lies at (76, 182): three tenths of the way along, the curve is at
    /// about (76, 181).
    /// </summary>
    private const string SixthSpace = "M54 178Q92 191 127 153";

    // Edges of bones, on the figure that shows each.
    private const string ClavicleEnd = "M108 9Q130 14 147 20";
    /// <summary>
    /// T takes its control point by mirroring the last one about the join: (80, 60) about (104, 46)
    /// gives (128, 32), so moving the first control point bends the second half too. Near x = 132
    /// this runs at about y = 31 and ClavicleEnd at about y = 15, with LI-16 between them at y =
    /// 21.
    /// </summary>
    private const string ScapularSpine = "M62 58Q80 60 104 46T147 25";
    private const string SuperiorAngle = "M66 36Q70 16 77 15T98 26";
    /// <summary>
    /// Used together with GreaterTubercle: this edge passes (172, 34) and the other starts at (176,
    /// 42), and SJ-14, at (171, 40), has its height between the two.
    /// </summary>
    private const string AcromialAngle = "M150 38Q164 35 172 34Q182 28 170 19";
    private const string GreaterTubercle = "M176 42Q196 37 195 60";
    /// <summary>
    /// Ends at (103, 284), just short of Liv-13 at (101, 287), so the rib's tip leads to the point.
    /// TwelfthRib does the same for Gb-25, ending at (28, 289) beside (25, 294).
    /// </summary>
    private const string EleventhRib = "M122 256Q120 276 103 284";
    private const string TwelfthRib = "M71 250Q54 274 28 289";
    /// <summary>
    /// At the height of HT-1, which is at (3, 8), this fold is near x = -17 and PosteriorFold near
    /// x = 25, so the point stands between them.
    /// </summary>
    private const string AnteriorFold = "M-7 -54Q-16 10 -29 70";
    private const string PosteriorFold = "M16 -54Q27 6 29 70";

    // The imaginary line from C7 to the lateral end of the acromion, as it runs over the top of the shoulder.
    private const string OverTheShoulder = "M0 0C30 -8 56 -14 83 -14S150 0 177 24";
    /// <summary>
    /// The y at which the two curves of OverTheShoulder join, (83, -14), straight above SJ-15 at
    /// (83, 3). The 1 cun span starts here, so it leaves the line only if both are changed alike.
    /// </summary>
    private const float ShoulderTop = -14;

    /// <summary>
    /// These views must stay above Plans: static initialisers run in the order they are written,
    /// and Plans copies the rectangles, so one declared below it would still be empty. Several
    /// plans share each view, so moving one reframes all of its pictures.
    /// </summary>
    private static readonly RectangleF Chest = View(60, 85, 330);
    private static readonly RectangleF Abdomen = View(10, 232, 360);
    private static readonly RectangleF UpperBack = View(0, 90, 330);
    private static readonly RectangleF MiddleBack = View(10, 200, 330);
    private static readonly RectangleF Shoulder = View(90, 46, 290);

    /// <summary>
    /// Language is in the key because some plans write words or codes in it. A null Featured is a
    /// key of its own, for the pictures that All returns.
    /// </summary>
    private static readonly Dictionary<(string Language, string Path, string? Featured), Sprite> Made = [];

    /// <summary>The pictures in the current language, none of them singling out a point.</summary>
    public static IReadOnlyList<Sprite> All => [.. Plans.Select(plan => Find(plan.Path, null))];

    /// <summary>The picture of a point's location, in which that point stands out from the others that share it.</summary>
    public static Sprite? Of(ListPointAcu point) =>
        point.imagePath is { } path && path.StartsWith(Folder, StringComparison.Ordinal) && Plans.Any(plan => plan.Path == path[Folder.Length..])
            ? Find(path[Folder.Length..], point.CodeInternational)
            : null;

    /// <summary>
    /// The numbers in the marks repeat, rounded, the places in FigurePoints and do not follow when
    /// those change. Pc-1, at 4.7 sideways and 5.14 down, is (94, 102.8), hence the guide from (94,
    /// 58) to (94, 103). The cun labels are plain text and are not worked out from the distances
    /// either. FigureWords.Of stands inside the functions, so its words are chosen when the marks
    /// are made and not when this table is.
    /// </summary>
    private static (string Path, Figure Figure, RectangleF View, Func<Annotations, Annotations> Annotate)[] Plans { get; } =
    [
        Picture("Poumon/P1P2", Front, View(70, 20, 310), marks => marks
            .Point("LU-2", 52, -8).Point("LU-1", 52, 10).Midline().Across("6 cun", 0, 113, -44).Guide(113, -44, 113, 4)
            .For("LU-1", marks => marks.Trace(FirstSpace).Rib(1, 34, 22).Rib(2, 56, 47).Guide(74, 24, 113, 24).Down(1, 113, 4, 24))),
        Picture("Pericarde/PC1", Front, Chest, marks => marks
            .Point("Pc-1", 62, -12).Trace(FourthSpace).Rib(4, 48, 103).Rib(5, 52, 136)
            .Midline().Across("5 cun", 0, 94, 58).Guide(94, 58, 94, 103)),
        Picture("Rate/Rte17", Front, Chest, marks => marks
            .Point("SP-17", 58, 0).Trace(FifthSpace).Rib(5, 56, 136).Rib(6, 62, 168)
            .Midline().Across("6 cun", 0, 113, 86).Guide(113, 86, 113, 135)),
        Picture("Rate/Rte18", Front, Chest, marks => marks
            .Point("SP-18", 58, 0).Trace(FourthSpace).Rib(4, 48, 103).Rib(5, 52, 136)
            .Midline().Across("6 cun", 0, 114, 58).Guide(114, 58, 114, 105)),
        Picture("Estomac/E18", Front, View(60, 105, 330), marks => marks
            .Point("St-18", 80, 10).Trace(FifthSpace).Rib(5, 52, 135).Rib(6, 56, 167)
            .Midline().Across("4 cun", 0, 75, 86).Guide(75, 86, 75, 154)),
        Picture("Foie/F14", Front, View(60, 130, 330), marks => marks
            .Point("Liv-14", 80, 10).Trace(SixthSpace).Rib(6, 50, 160).Rib(7, 44, 192)
            .Midline().Across("4 cun", 0, 76, 86).Guide(76, 86, 76, 182)),
        Picture("Foie/F13", Front, View(50, 240, 360), marks => marks
            .Point("Liv-13", -40, -24).Trace(EleventhRib)
            .Callout("9", 112, 239, 38, -14).Callout("10", 116, 257, 36, -4).Callout("11", 116, 274, 38, 8)
            .Down(2, 101, 287, Navel).Guide(0, Navel, 101, Navel)),
        Picture("Estomac/E19", Front, Abdomen, marks => marks
            .Point("St-19", 58, 0).Midline().Span(0, 39, 262).Label("2 cun", 66, 262).Guide(39, 200, 39, 262)
            .Down(6, -30, 200, Navel).Guide(-30, 200, 39, 200).Guide(-30, Navel, 0, Navel)),
        Picture("Reins/Rn17-21", Front, Abdomen, marks => marks
            .Point("Kd-21", 52, -8).Point("Kd-20", 52, 8).Midline().Span(0, 10, 262).Label("0.5 cun", 48, 262).Guide(10, 196, 10, 262)
            .For("Kd-20", marks => marks.Down(5, -30, 222, Navel).Guide(-30, 222, 10, 222).Guide(-30, Navel, 0, Navel))
            .For("Kd-21", marks => marks.Down(6, -30, 196, Navel).Guide(-30, 196, 10, 196).Guide(-30, Navel, 0, Navel))),
        Picture("VC/VC14", Front, Abdomen, marks => marks
            .Point("Ren14", 54, 0).Midline().Down(2, -30, SternumEnd, 196).Down(6, -30, 196, Navel)
            .Guide(-30, SternumEnd, 0, SternumEnd).Guide(-30, 196, 0, 196).Guide(-30, Navel, 0, Navel)),
        Picture("VC/VC15", Front, Abdomen, marks => marks
            .Point("Ren15", 54, 0).Midline().Down(1, -30, SternumEnd, 175).Down(7, -30, 175, Navel)
            .Guide(-30, SternumEnd, 0, SternumEnd).Guide(-30, 175, 0, 175).Guide(-30, Navel, 0, Navel)),

        Picture("VG/VG10", Back, UpperBack, marks => marks
            .Point("DU 10", 50, 0).Vertebra("C7", C7).Vertebra("T6", T6).Vertebra("T7", T7).Guide(-88, 173, 88, 173)),
        Picture("VG/VG11", Back, UpperBack, marks => marks
            .Point("DU 11", 50, 0).Vertebra("C7", C7).Vertebra("T3", T3).Vertebra("T5", T5).Vertebra("T7", T7).Guide(-88, 173, 88, 173)),
        Picture("Vessie/V18", Back, MiddleBack, marks => marks
            .Point("UB 18", 48, -20).Vertebra("T7", T7).Vertebra("T9", T9).Guide(-88, 173, 88, 173)
            .Span(0, 28, 234).Label("1.5 cun", 31, 253)),
        Picture("Vessie/V19", Back, MiddleBack, marks => marks
            .Point("UB 19", 48, -20).Vertebra("T7", T7).Vertebra("T10", T10).Guide(-88, 173, 88, 173)
            .Span(0, 28, 258).Label("1.5 cun", 31, 277)),
        Picture("IG/IG13", Back, Shoulder, marks => marks
            .Point("SI-13", 20, -36).Trace(ScapularSpine).Vertebra("C7", C7).Vertebra("T2", T2).Reference(FigureWords.Of("SI-10", "IG 10", "SI-10"), 144, 54, 32, 8)
            .Across("1/2", 0, 72, 100).Across("1/2", 72, 144, 100).Guide(0, T2, 0, 100).Guide(72, 50, 72, 100).Guide(144, 54, 144, 100)),
        Picture("IG/IG14", Back, Shoulder, marks => marks
            .Point("SI-14", 44, -14).Vertebra("C7", C7).Vertebra("T1", T1).Across("3 cun", 0, 61, 30)),
        Picture("TripleRechauffeur/TR15", Back, Shoulder, marks => marks
            .Point("SJ-15", 50, 34).Trace(SuperiorAngle).Vertebra("C7", C7).Guide(OverTheShoulder)
            .Reference(FigureWords.Of("acromion", "acromion", "acromion"), 177, 24, 6, -34).SpanDown(83, ShoulderTop, 3).Callout("1 cun", 83, -6, 34, -34)),
        Picture("TripleRechauffeur/TR14", Back, View(106, 54, 310), marks => marks
            .Point("SJ-14", 50, -36).Trace(AcromialAngle).Trace(GreaterTubercle).Vertebra("C7", C7)),
        Picture("GrosIntestin/GI16", Back, Shoulder, marks => marks
            .Point("LI-16", 22, -40).Trace(ClavicleEnd).Trace(ScapularSpine).Vertebra("C7", C7)),

        Picture("Coeur/C1", Side, View(10, -35, 500), marks => marks
            .Point("HT-1", 146, 0).Trace(AnteriorFold).Trace(PosteriorFold)
            .Callout(FigureWords.Of("anterior fold", "pli antérieur", "pliegue anterior"), -25, 52, -85, 23)
            .Callout(FigureWords.Of("posterior fold", "pli postérieur", "pliegue posterior"), 28, 60, 102, 60)),
        Picture("VB/VB25", Side, View(0, 240, 380), marks => marks
            .Point("Gb-25", 92, 10).Trace(TwelfthRib)
            .Callout("10", 56, 215, 56, 0).Callout("11", 56, 239, 56, 2).Callout("12", 56, 265, 56, 2)),

        Picture("Vessie/V1-V2", Face, View(0, -5, 460), marks => marks
            .Point("UB 2", 50, -52).Point("UB 1", -54, 44).Guide(51, -85, 51, 30)),
    ];

    /// <summary>The marks of a point's picture as they are written for a picture of this width on screen.</summary>
    internal static string MarksAt(ListPointAcu point, float pixelWidth)
    {
        // Throws when no plan has the point's image path, so call this only for a point for which
        // Of returns a picture.
        var (_, _, view, annotate) = Plans.First(plan => Folder + plan.Path == point.imagePath);
        // The second argument is the scale in pixels per user unit: a view 330 units wide shown at
        // 660 pixels gives 2.
        return Annotations.Marks(view, pixelWidth / view.Width, DesignWidth, point.CodeInternational, annotate);
    }

    private static Sprite Find(string path, string? featured)
    {
        // Held from the lookup until the new sprite is stored, so that two callers with one key
        // share a sprite and the dictionary is not changed by two threads at once.
        lock (Made)
        {
            // Changing the language adds entries beside the old ones, so changing back finds the
            // earlier sprites again.
            var key = (FigureWords.Language, path, featured);
            if (!Made.TryGetValue(key, out var sprite))
            {
                var (_, figure, view, annotate) = Plans.First(plan => plan.Path == path);
                // Stored only once Picture has returned: if it throws, no entry is left and the
                // next call tries again.
                Made[key] = sprite = Annotations.Picture(Folder + path, figure, view, DesignWidth, featured, annotate);
            }

            return sprite;
        }
    }

    /// <summary>
    /// Hides the Picture that the static import of Annotations would bring in, which is why Find
    /// names that class in full.
    /// </summary>
    private static (string, Figure, RectangleF, Func<Annotations, Annotations>) Picture(string path, Figure figure, RectangleF view, Func<Annotations, Annotations> annotate) =>
        (path, figure, view, annotate);
}
