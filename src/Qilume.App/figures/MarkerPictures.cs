using System.Drawing;

namespace Qilume.App;

/// <summary>The pictures that show where to tap for each marker, in the order that the placement dialog expects.</summary>
public static class MarkerPictures
{
    private const float DesignWidth = 220;
    private const float ViewWidth = 450;

    private static readonly Dictionary<string, IReadOnlyList<Sprite>> Made = [];

    /// <summary>The four pictures, with the landmarks named as this language's placement instructions name them.</summary>
    public static IReadOnlyList<Sprite> All
    {
        get
        {
            lock (Made)
            {
                var language = FigureWords.Language;
                if (!Made.TryGetValue(language, out var pictures))
                {
                    Made[language] = pictures = Make();
                }

                return pictures;
            }
        }
    }

    /// <summary>The marks of a picture as they are written for a picture of this width on screen.</summary>
    internal static string MarksAt(int index, float pixelWidth)
    {
        var (_, _, view, annotate) = Plans[index];
        return Annotations.Marks(view, pixelWidth / view.Width, DesignWidth, featured: null, annotate);
    }

    // The upper marker of the front goes on the 22nd point of the Conception Vessel, which the catalogue lacks: its code
    // is written as that of the 15th is.
    private static (string, Figure, RectangleF, Func<Annotations, Annotations>)[] Plans =>
    [
        Plan("back-upper", Figure.Back, Figure.Back.UpperLandmark, centreY: 10, label: "C7", dx: 85, dy: -12),
        Plan("back-lower", Figure.Back, Figure.Back.LowerLandmark, centreY: 370),
        Plan("front-lower", Figure.Front, Figure.Front.LowerLandmark, centreY: 260),
        Plan("front-upper", Figure.Front, Figure.Front.UpperLandmark, centreY: 10, label: FigureWords.CodeLike("Ren15", 22), dx: 100, dy: -62),
    ];

    private static IReadOnlyList<Sprite> Make() =>
        [.. Plans.Select(plan => Annotations.Picture(plan.Item1, plan.Item2, plan.Item3, DesignWidth, featured: null, plan.Item4))];

    private static (string, Figure, RectangleF, Func<Annotations, Annotations>) Plan(
        string name, Figure figure, Vector2 landmark, float centreY, string? label = null, float dx = 0, float dy = 0) =>
        (name, figure, Annotations.View(0, centreY, ViewWidth), marks => marks.Target(landmark, label, dx, dy));
}
