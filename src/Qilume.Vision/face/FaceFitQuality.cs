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
    /// face counts as turned too far aside. Faces turned by 20° show 0.89 or more, a face turned a little and behind round glasses
    /// 0.81 to 0.86; a head turned so far that the far eye's inner corner hides behind the nose shows 0.75 to 0.82, and the
    /// model's far brow and corner then stray by a fifth of the pupils' distance.
    /// </summary>
    private const float TurnedAside = 0.8f;

    /// <summary>Over which a face that was turned aside counts as turned back: the ratio wavers by a few hundredths on a still face.</summary>
    private const float TurnedBack = 0.84f;

    // Where each eye's corners lie among the points of LandmarkPoint.Used.
    private const int InnerLeft = 0, InnerRight = 1, OuterLeft = 2, OuterRight = 3;

    /// <summary>Whether these landmarks show a face turned too far aside to place its points by, given whether they did just before.</summary>
    public static bool IsTurnedAside(ReadOnlySpan<Vector2> landmarks, bool wasTurnedAside)
    {
        var (left, right) = (Vector2.Distance(landmarks[InnerLeft], landmarks[OuterLeft]), Vector2.Distance(landmarks[InnerRight], landmarks[OuterRight]));
        return MathF.Min(left, right) < (wasTurnedAside ? TurnedBack : TurnedAside) * MathF.Max(left, right);
    }
}
