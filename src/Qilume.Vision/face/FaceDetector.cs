using OpenCvSharp;

namespace Qilume.Vision;

/// <summary>Finds faces and their pupils in a single frame. The cascades know upright faces only, so the frame is turned for them.</summary>
internal sealed class FaceDetector(Cascades cascades) : IDisposable
{
    // The usual face in a detector's box, in shares of the box's side.
    private const float PupilDistanceInBox = 0.41f;
    private const float EyeLineInBox = 0.39f;

    private const double SizeStep = 1.2;
    private const double CloseSizeStep = 1.1;
    private const int LeastVotes = 2;
    private const int SmallestFace = 24;
    private const int MostCandidates = 3;

    // Pupil distances, in pixels, at which a face and its eyes are looked at closely.
    private const float FaceResolution = 14;
    private const float EyeResolution = 48;

    /// <summary>How far a second look may be from the first, in pupil distances.</summary>
    private const float MostDisagreement = 0.35f;

    // What is cut out for those looks, in face units.
    private static readonly Vector2 HeadCorner = new(-1.95f, -1.7f);
    private static readonly Vector2 HeadSize = new(3.9f);
    private static readonly Vector2 EyesSize = new(2.4f, 1.4f);

    private readonly CascadeClassifier faces = cascades.Load(Cascades.Face);
    private readonly EyeFinder eyes = new(cascades);
    private readonly Mat piece = new();
    private readonly Mat bytes = new();

    /// <summary>The largest face that leans by about <paramref name="roll"/> degrees, with the frame reduced to <paramref name="longSide"/>.</summary>
    public Pupils? Search(GreyFrame frame, float roll, float longSide)
    {
        var step = MathF.Max(frame.Size.X, frame.Size.Y) / longSide;
        var extent = Vector2.Max(frame.Size / step, new(SmallestFace));
        var toFrame = Homography.Shift(-extent / 2) * Homography.Turn(roll) * Homography.Scale(step) * Homography.Shift(frame.Centre);
        return faces.DetectMultiScale(Cut(frame, toFrame, extent), SizeStep, LeastVotes, 0, new(SmallestFace, SmallestFace))
            .OrderByDescending(box => box.Width)
            .Take(MostCandidates)
            .Select(box => FindPupils(frame, UsualPupils(box).Map(toFrame)) is { } rough ? Confirm(frame, rough) : null)
            .FirstOrDefault(pupils => pupils is not null);
    }

    /// <summary>The pupils of a face that is where it is expected to be.</summary>
    public Pupils? Confirm(GreyFrame frame, Pupils expected) => ShowsFace(frame, expected) ? FindPupils(frame, expected) : null;

    public bool ShowsFace(GreyFrame frame, Pupils expected)
    {
        var toFrame = Homography.Scale(1 / FaceResolution) * Homography.Shift(HeadCorner) * expected.FromFace;
        return faces.DetectMultiScale(Cut(frame, toFrame, HeadSize * FaceResolution), CloseSizeStep, LeastVotes, 0, new(SmallestFace, SmallestFace)).Length > 0;
    }

    public Pupils? FindPupils(GreyFrame frame, Pupils expected)
    {
        var extent = EyesSize * EyeResolution;
        var faceToPortrait = Homography.Scale(EyeResolution) * Homography.Shift(extent / 2);
        var toFrame = faceToPortrait.Inverse * expected.FromFace;
        var found = eyes.Find(Cut(frame, toFrame, extent), Pupils.Standard.Map(faceToPortrait))?.Map(toFrame);
        return found is { } pupils && Agree(pupils, expected) ? pupils : null;
    }

    public void Dispose()
    {
        faces.Dispose();
        eyes.Dispose();
        piece.Dispose();
        bytes.Dispose();
    }

    private static bool Agree(Pupils one, Pupils other) =>
        MathF.Max(Vector2.Distance(one.Left, other.Left), Vector2.Distance(one.Right, other.Right)) < MostDisagreement * other.Distance;

    private static Pupils UsualPupils(Rect box) =>
        Pupils.Standard.Map(Homography.Similarity(new(PupilDistanceInBox * box.Width, 0), new(box.X + (box.Width / 2f), box.Y + (EyeLineInBox * box.Height))));

    /// <summary>At full contrast, since the cascades pass over whatever is faint.</summary>
    private Mat Cut(GreyFrame frame, Homography toFrame, Vector2 extent)
    {
        frame.Sample(toFrame, new(extent.X, extent.Y), piece);
        Cv2.Normalize(piece, bytes, 0, byte.MaxValue, NormTypes.MinMax, (int)MatType.CV_8UC1);
        return bytes;
    }
}
