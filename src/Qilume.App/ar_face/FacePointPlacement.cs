namespace Qilume.App;

/// <summary>
/// Puts each face point where it lies on the tracked face, found from that face's eyes and brows; on a face known
/// only by its pupils, or on the practice drawing, a point keeps its place on the drawing. The meridian follows the points.
/// </summary>
public sealed class FacePointPlacement : Component, IPerFrame
{
    /// <summary>An eye, from corner to corner, is about a cun and a half: the ruler by which the offsets below scale with each face.</summary>
    private const float CunPerEyeWidth = 1.5f;

    /// <summary>UB 1 lies a tenth of a cun above and inside the inner corner of the eye.</summary>
    private const float InnerCornerToUb1 = 0.1f;

    /// <summary>Where the brow's hair tapers to its tip; UB 2 lies in the hollow under the brow's head, a little further out.</summary>
    private const float BrowTipToUb2 = 0.15f;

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
        var cun = Vector3.Distance(inner, outer) / CunPerEyeWidth;
        var inwards = Vector3.Normalize(inner - outer);
        var up = new Vector3(-inwards.Y, inwards.X, 0) * -side;
        return code switch
        {
            "UB 1" => inner + (Vector3.Normalize(inwards + up) * InnerCornerToUb1 * cun),
            "UB 2" => landmarks[FaceLandmark.InnerBrowEnd, side] - (inwards * BrowTipToUb2 * cun),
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
