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

    private static IReadOnlyList<Sprite> Make() =>
    [
        Picture("back-upper", Figure.Back, Figure.Back.UpperLandmark, centreY: 10, label: "C7", dx: 85, dy: -12),
        Picture("back-lower", Figure.Back, Figure.Back.LowerLandmark, centreY: 370),
        Picture("front-lower", Figure.Front, Figure.Front.LowerLandmark, centreY: 260),
        Picture("front-upper", Figure.Front, Figure.Front.UpperLandmark, centreY: 10, label: FigureWords.Of("REN 22", "RM 22", "RM 22"), dx: 100, dy: -62),
    ];

    private static Sprite Picture(string name, Figure figure, Vector2 landmark, float centreY, string? label = null, float dx = 0, float dy = 0) =>
        Annotations.Picture(name, figure, Annotations.View(0, centreY, ViewWidth), DesignWidth, featured: null, marks => marks.Target(landmark, label, dx, dy));
}
