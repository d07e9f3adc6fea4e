namespace Qilume.Vision;

/// <summary>
/// Judges whether the landmark model's points on a face are fit to place the face's points by: on a head turned too far
/// aside, the model still ends somewhere, but its far corner and brow there are no longer where they are.
/// </summary>
/// <remarks>A face too small for the model is not found by the search in the first place, so it never gets this far.</remarks>
internal static class FaceFitQuality
{
    /// <summary>
    /// The narrower eye's width in shares of the wider one's, as the model finds them while following a face, under which the
    /// face may count as turned too far aside. Faces turned by 20° show 0.89 or more, a face turned a little and behind round glasses
    /// 0.81 to 0.86; a head turned so far that the far eye's inner corner hides behind the nose shows 0.75 to 0.82, and the
    /// model's far brow and corner then stray by a fifth of the pupils' distance.
    /// </summary>
    private const float TurnedAside = 0.8f;

    /// <summary>Over which a face that was turned aside counts as turned back: the ratio wavers by a few hundredths on a still face.</summary>
    private const float TurnedBack = 0.84f;

    /// <summary>
    /// How far the tip of the nose lies aside from the middle between the eyes' outer corners, in shares of their distance, over
    /// which a face with a narrower eye counts as turned aside. A glasses frame that hides an inner corner, or make-up that draws
    /// one out, narrows an eye as a turn does, but leaves the nose in the middle: faces that look at the camera show up to about 0.15,
    /// faces turned by 20° about 0.09, and heads turned so far that their points stray by more than 8% of the pupils' distance
    /// 0.19 or more.
    /// </summary>
    private const float NoseAside = 0.17f;

    /// <summary>Under which a face that was turned aside counts as turned back, by its nose.</summary>
    private const float NoseBack = 0.15f;

    // Where each eye's corners and the nose's tip lie among the points of LandmarkPoint.Found.
    private const int InnerLeft = 0, InnerRight = 1, OuterLeft = 2, OuterRight = 3;
    private static readonly int Nose = LandmarkPoint.Used.Length;

    /// <summary>Whether these landmarks show a face turned too far aside to place its points by, given whether they did just before.</summary>
    public static bool IsTurnedAside(ReadOnlySpan<Vector2> landmarks, bool wasTurnedAside)
    {
        var (left, right) = (Vector2.Distance(landmarks[InnerLeft], landmarks[OuterLeft]), Vector2.Distance(landmarks[InnerRight], landmarks[OuterRight]));
        var isNarrower = MathF.Min(left, right) < (wasTurnedAside ? TurnedBack : TurnedAside) * MathF.Max(left, right);
        var across = landmarks[OuterRight] - landmarks[OuterLeft];
        var noseAside = MathF.Abs(Vector2.Dot(landmarks[Nose] - ((landmarks[OuterLeft] + landmarks[OuterRight]) / 2), across)) / across.LengthSquared();
        return isNarrower && noseAside > (wasTurnedAside ? NoseBack : NoseAside);
    }
}
