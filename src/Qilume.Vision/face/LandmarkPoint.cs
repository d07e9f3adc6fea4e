namespace Qilume.Vision;

/// <summary>A feature that the face scene uses, and its number among the model's 68 points.</summary>
/// <param name="Feature">What the point is.</param>
/// <param name="Side">−1 on the picture's left, +1 on its right.</param>
/// <param name="Index">Its number in the model.</param>
internal readonly record struct LandmarkPoint(FaceLandmark Feature, int Side, int Index)
{
    /// <summary>The model numbers its points from the picture's left, around the jaw, along the brows, down the nose, around the eyes and the mouth.</summary>
    public static LandmarkPoint[] Used { get; } =
    [
        new(FaceLandmark.InnerEyeCorner, -1, 39),
        new(FaceLandmark.InnerEyeCorner, 1, 42),
        new(FaceLandmark.OuterEyeCorner, -1, 36),
        new(FaceLandmark.OuterEyeCorner, 1, 45),
        new(FaceLandmark.InnerBrowEnd, -1, 21),
        new(FaceLandmark.InnerBrowEnd, 1, 22),
        new(FaceLandmark.InnerBrowNext, -1, 20),
        new(FaceLandmark.InnerBrowNext, 1, 23),
    ];

    /// <summary>The model's tip of the nose, which places no point but tells a head turned aside from eyes that only look narrower.</summary>
    public const int NoseTip = 30;

    /// <summary>The model's points that a fit gives, in order: those of <see cref="Used"/>, then <see cref="NoseTip"/>.</summary>
    public static int[] Found { get; } = [.. Used.Select(point => point.Index), NoseTip];
}
