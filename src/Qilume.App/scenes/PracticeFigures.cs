namespace Qilume.App;

/// <summary>What the practice session films for each body group.</summary>
public static class PracticeFigures
{
    /// <summary>The scale of the face drawing, whose pupils lie 200 units apart.</summary>
    public const float FaceMetresPerUnit = ArFace.PupilDistance / 200;

    private const float BodyMetresPerUnit = 0.001f;

    public static PracticeFigure Back { get; } = new(Figure.Back.Whole, new(-240, -30, 480, 510), BodyMetresPerUnit, Theme.PracticeBackdrop);

    public static PracticeFigure Front { get; } = new(Figure.Front.Whole, new(-220, -40, 440, 420), BodyMetresPerUnit, Theme.PracticeBackdrop);

    public static PracticeFigure Face { get; } = new(Figure.Face.Whole, new(-310, -330, 620, 700), FaceMetresPerUnit, Theme.PracticeBackdrop);

    public static PracticeFigure OfBody(string group) => group == BodyGroup.Torso ? Front : Back;
}
