namespace Qilume.App;

/// <summary>
/// Puts each face point where it lies on the tracked face, found from that face's eyes and brows; on a face known
/// only by its pupils, or on the practice drawing, a point keeps its place on the drawing. The meridian follows the points.
/// </summary>
public sealed class FacePointPlacement : Component, IPerFrame
{
    // Each point is placed from the landmark model's features nearest it. Places are in pupil distances in the face's frame, whose
    // line is the pupils' line: across it inwards (towards the nose, the same on both sides) and up it. A point lies at its anchor,
    // moved by a fixed offset and by a share of how far another feature lies from the anchor, along each of the two axes on its own.
    // The numbers were fitted by least squares on faces marked by hand by one measure, the brows' heads by two people apart and
    // averaged, as two careful marks of a brow's head differ by 4% of the pupils' distance: eleven sharp portraits of men and women
    // of several ages and skins, with and without glasses, beards or a tilted head, and Grace Hopper's portrait; the portrait, its
    // variants and its conditions a little less each. UB 1's fit also counted, a twentieth as much each, fourteen small, blurred faces
    // of an old group photograph; UB 2's leaves them out, as the model's brows stray on them by more than a rule can follow, and counting them put
    // UB 2 further off on the portrait's variants.
    // UB 1 lies up and in from the eye's inner corner, a little further where the brow stands higher. UB 2 lies on the brow's head,
    // between the model's end of the brow and its next point out, much nearer the latter across the face: the model can draw the
    // brow's end down onto a glasses frame or in onto the bare skin between the brows, while its next point keeps to the brow. It lies
    // lower where the eye's outer corner lies lower. Larger shares of more features fitted the marked faces a little better but put
    // points on unseen faces further off, and made them shake with the lids.
    private static readonly Rule Ub1 = new(
        FaceLandmark.InnerEyeCorner,
        new(0.0571f, 0.0331f),
        [new(FaceLandmark.InnerBrowEnd, new(0.0687f, 0.0447f))]);

    private static readonly Rule Ub2 = new(
        FaceLandmark.InnerBrowEnd,
        new(0.0302f, 0.0203f),
        [new(FaceLandmark.InnerBrowNext, new(0.8411f, 0.2952f)), new(FaceLandmark.OuterEyeCorner, new(-0.0348f, 0.1539f))]);

    private static readonly string[] FaceCodes = [.. FigurePoints.All.Where(point => point.Figure == Figure.Face).Select(point => point.Code)];

    private readonly List<(Transform Place, string Code, int Side)> points = [];
    private readonly List<(LineRenderer Line, int Side, Vector3[] Drawn)> lines = [];

    /// <summary>Where the point <paramref name="code"/> lies on a face, in its frame; <paramref name="drawn"/> where the face's features are not known.</summary>
    public static Vector3 Place(string code, int side, Vector3 drawn, FaceLandmarks? landmarks)
    {
        if (landmarks is null)
        {
            return drawn;
        }

        return code switch
        {
            "UB 1" => Ub1.Place(landmarks, side),
            "UB 2" => Ub2.Place(landmarks, side),
            _ => drawn,
        };
    }

    public void Follow(Transform place, string code, int side) => points.Add((place, code, side));

    /// <summary>The line runs through the face's points in their order, then on as drawn, moved with the last point.</summary>
    public void Follow(LineRenderer line, int side) => lines.Add((line, side, [.. line.Positions]));

    public void Update()
    {
        var landmarks = TrackedFace()?.Landmarks;
        foreach (var (place, code, side) in points)
        {
            place.LocalPosition = Place(code, side, FigurePlace(code, side), landmarks);
        }

        foreach (var (line, side, drawn) in lines)
        {
            Bend(line, side, drawn, landmarks);
        }
    }

    private static Vector3 FigurePlace(string code, int side)
    {
        var drawn = FigurePoints.Get(code).Position;
        return new Vector3(drawn.X * side, -drawn.Y, 0) * PracticeFigures.FaceMetresPerUnit;
    }

    private static void Bend(LineRenderer line, int side, Vector3[] drawn, FaceLandmarks? landmarks)
    {
        var shift = Vector3.Zero;
        for (var i = 0; i < drawn.Length; i++)
        {
            if (i < FaceCodes.Length)
            {
                shift = Place(FaceCodes[i], side, drawn[i], landmarks) - drawn[i];
            }

            line.SetPosition(i, drawn[i] + shift);
        }
    }

    private ArFace? TrackedFace()
    {
        var faces = Host.Ar.Faces;
        for (var i = 0; i < faces.Count; i++)
        {
            if (faces[i].IsTracking)
            {
                return faces[i];
            }
        }

        return null;
    }

    /// <param name="Landmark">The feature.</param>
    /// <param name="Share">Of its distance from the anchor inwards, and of its distance up.</param>
    private readonly record struct Term(FaceLandmark Landmark, Vector2 Share);

    /// <param name="Anchor">The feature that the point lies nearest.</param>
    /// <param name="Offset">From the anchor, in pupil distances inwards and up.</param>
    /// <param name="Terms">The other features and their shares.</param>
    private sealed record Rule(FaceLandmark Anchor, Vector2 Offset, Term[] Terms)
    {
        public Vector3 Place(FaceLandmarks landmarks, int side)
        {
            var anchor = Inwards(landmarks[Anchor, side], side);
            var place = anchor + Offset;
            foreach (var term in Terms)
            {
                place += term.Share * (Inwards(landmarks[term.Landmark, side], side) - anchor);
            }

            return new Vector3(-side * place.X, place.Y, 0) * ArFace.PupilDistance;
        }

        /// <summary>In pupil distances, inwards and up: mirrored on the picture's right, so that one rule serves both sides.</summary>
        private static Vector2 Inwards(Vector3 onFace, int side) => new Vector2(-side * onFace.X, onFace.Y) / ArFace.PupilDistance;
    }
}
