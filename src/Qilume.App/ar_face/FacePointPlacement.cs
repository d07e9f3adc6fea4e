namespace Qilume.App;

/// <summary>
/// Puts each face point where it lies on the tracked face, found from that face's eyes and brows; on a face known
/// only by its pupils, or on the practice drawing, a point keeps its place on the drawing. The meridian follows the points.
/// </summary>
public sealed class FacePointPlacement : Component, IPerFrame
{
    // Where the points lie beside the features that the landmark model finds, in pupil distances along the eye's line (inwards, towards
    // the nose) and across it (up the face), set from hand marks on real faces. The model puts the eye's inner corner a little out on the
    // eye itself, where UB 1 lies just inside the true corner and above it; and it follows the brow's upper edge, where UB 2 lies in the
    // hollow at the brow's inner head, below that edge and a little further out.
    private const float Ub1Inwards = 0.074f;
    private const float Ub1Up = 0.02f;
    private const float Ub2Inwards = -0.013f;
    private const float Ub2Up = -0.054f;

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

        var (inner, outer) = (landmarks[FaceLandmark.InnerEyeCorner, side], landmarks[FaceLandmark.OuterEyeCorner, side]);
        var inwards = Vector3.Normalize(inner - outer);
        var up = new Vector3(-inwards.Y, inwards.X, 0) * -side;
        return code switch
        {
            "UB 1" => inner + (((Ub1Inwards * inwards) + (Ub1Up * up)) * ArFace.PupilDistance),
            "UB 2" => landmarks[FaceLandmark.InnerBrowEnd, side] + (((Ub2Inwards * inwards) + (Ub2Up * up)) * ArFace.PupilDistance),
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
}
