namespace Qilume.App;

/// <summary>The pictures that show where to tap for each marker, in the order that the placement dialog expects.</summary>
public static class MarkerPictures
{
    private const float CardWidth = 220;
    private const float ViewWidth = 450;

    public static IReadOnlyList<Sprite> All { get; } =
    [
        Picture("back-upper", Figure.Back, Figure.Back.UpperLandmark, centreY: 10, label: "C7"),
        Picture("back-lower", Figure.Back, Figure.Back.LowerLandmark, centreY: 370),
        Picture("front-lower", Figure.Front, Figure.Front.LowerLandmark, centreY: 260),
        Picture("front-upper", Figure.Front, Figure.Front.UpperLandmark, centreY: 10, label: "REN 22"),
    ];

    private static Sprite Picture(string name, Figure figure, Vector2 landmark, float centreY, string? label = null) =>
        Annotations.Picture(name, figure, Annotations.View(0, centreY, ViewWidth), CardWidth, marks => marks.Target(landmark, label));
}
