using OpenCvSharp;

namespace Qilume.Vision;

/// <summary>Finds faces, their pupils and their features in a single frame. The cascades know upright faces only, so the frame is turned for them.</summary>
/// <param name="cascades">The face and eye detectors.</param>
/// <param name="landmarks">None where the landmark model is missing.</param>
internal sealed class FaceDetector(Cascades cascades, LandmarkModel? landmarks) : IDisposable
{
    /// <summary>The usual face in each detector's box: the pupils' distance and the height of the eyes, in shares of the box's side.</summary>
    private static readonly (float PupilDistance, float EyeLine) InFaceBox = (0.41f, 0.39f), InSturdyBox = (0.59f, 0.235f);

    private const double SizeStep = 1.3;

    /// <summary>The sturdy detector knows a face at fewer sizes, so it looks at more.</summary>
    private const double SturdySizeStep = 1.1;

    /// <summary>Where the sturdy detector's sizes are split in two, which then take about as long: the small ones need more windows.</summary>
    private const int SturdyBandLimit = 62;
    private const double CloseSizeStep = 1.1;
    private const int LeastVotes = 2;
    private const int SmallestFace = 24;
    private const int MostCandidates = 3;

    /// <summary>The sturdier detector misses small faces, so it looks at a larger frame, and closer at a face that it checks.</summary>
    private const float SturdyEnlargement = 4 / 3f;
    private const float LongestSearch = 640;
    private const float SturdyResolution = 56;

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
    private readonly CascadeClassifier sturdyFaces = cascades.Load(Cascades.SturdyFace);
    private readonly EyeFinder eyes = new(cascades);
    private readonly LandmarkFinder? features = landmarks is null ? null : new(landmarks);
    private readonly Mat piece = new();
    private readonly Mat bytes = new();

    /// <summary>The largest face that leans by about <paramref name="roll"/> degrees, with the frame reduced to <paramref name="longSide"/>.</summary>
    /// <param name="frame">The frame to search.</param>
    /// <param name="roll">In degrees.</param>
    /// <param name="longSide">For the sturdier detector, which needs larger faces, the frame is reduced less.</param>
    /// <param name="search">Which detector looks, and for which sizes.</param>
    /// <param name="isInBetween">Looks at the sizes halfway between the usual ones, which a still face of an unlucky size needs, in a smaller frame.</param>
    public Pupils? Search(GreyFrame frame, float roll, float longSide, FaceSearch search, bool isInBetween = false)
    {
        var shift = (float)Math.Sqrt(search == FaceSearch.Exact ? SizeStep : SturdySizeStep);
        var (exactSide, sturdySide) = (longSide, MathF.Min(SturdyEnlargement * longSide, LongestSearch));
        if (isInBetween)
        {
            (exactSide, sturdySide) = (exactSide / shift, sturdySide / shift);
        }

        var candidates = search switch
        {
            FaceSearch.Exact => Candidates(faces, frame, roll, exactSide, SizeStep, (SmallestFace, int.MaxValue), InFaceBox),
            FaceSearch.SturdyForSmallFaces => Candidates(sturdyFaces, frame, roll, sturdySide, SturdySizeStep, (SmallestFace, SturdyBandLimit), InSturdyBox),
            _ => Candidates(sturdyFaces, frame, roll, sturdySide, SturdySizeStep, (SturdyBandLimit, int.MaxValue), InSturdyBox),
        };
        return candidates.Select(pupils => FindPupils(frame, pupils) is { } rough ? Confirm(frame, rough) : null).FirstOrDefault(pupils => pupils is not null);
    }

    /// <summary>The pupils of a face that is where it is expected to be.</summary>
    public Pupils? Confirm(GreyFrame frame, Pupils expected) => ShowsFace(frame, expected) ? FindPupils(frame, expected) : null;

    public bool ShowsFace(GreyFrame frame, Pupils expected)
    {
        return Shows(faces, frame, expected, FaceResolution) || Shows(sturdyFaces, frame, expected, SturdyResolution);
    }

    private bool Shows(CascadeClassifier detector, GreyFrame frame, Pupils expected, float resolution)
    {
        var toFrame = Homography.Scale(1 / resolution) * Homography.Shift(HeadCorner) * expected.FromFace;
        var head = Cut(frame, toFrame, HeadSize * resolution);
        return detector.DetectMultiScale(head, CloseSizeStep, LeastVotes, 0, new(SmallestFace, SmallestFace)).Length > 0;
    }

    public Pupils? FindPupils(GreyFrame frame, Pupils expected)
    {
        var extent = EyesSize * EyeResolution;
        var faceToPortrait = Homography.Scale(EyeResolution) * Homography.Shift(extent / 2);
        var toFrame = faceToPortrait.Inverse * expected.FromFace;
        var found = eyes.Find(Cut(frame, toFrame, extent), Pupils.Standard.Map(faceToPortrait))?.Map(toFrame) ?? features?.FindEyes(frame, expected);
        return found is { } pupils && Agree(pupils, expected) ? pupils : null;
    }

    /// <summary>Where the features of <see cref="LandmarkPoint.Used"/> lie on a face with these pupils.</summary>
    public Vector2[]? FindLandmarks(GreyFrame frame, Pupils pupils) => features?.Find(frame, pupils);

    public void Dispose()
    {
        faces.Dispose();
        sturdyFaces.Dispose();
        eyes.Dispose();
        features?.Dispose();
        piece.Dispose();
        bytes.Dispose();
    }

    private static bool Agree(Pupils one, Pupils other) =>
        MathF.Max(Vector2.Distance(one.Left, other.Left), Vector2.Distance(one.Right, other.Right)) < MostDisagreement * other.Distance;

    /// <summary>The pupils of the largest faces that a detector finds, in the frame; it looks only when they are asked for.</summary>
    private IEnumerable<Pupils> Candidates(
        CascadeClassifier detector, GreyFrame frame, float roll, float longSide, double sizeStep, (int Least, int Most) sides, (float PupilDistance, float EyeLine) face)
    {
        var step = MathF.Max(frame.Size.X, frame.Size.Y) / longSide;
        var extent = Vector2.Max(frame.Size / step, new(SmallestFace));
        var toFrame = Homography.Shift(-extent / 2) * Homography.Turn(roll) * Homography.Scale(step) * Homography.Shift(frame.Centre);
        var boxes = detector.DetectMultiScale(Cut(frame, toFrame, extent), sizeStep, LeastVotes, 0, new(sides.Least, sides.Least), new(sides.Most, sides.Most));
        foreach (var box in boxes.OrderByDescending(box => box.Width).Take(MostCandidates))
        {
            var inCut = Homography.Similarity(new(face.PupilDistance * box.Width, 0), new(box.X + (box.Width / 2f), box.Y + (face.EyeLine * box.Height)));
            yield return Pupils.Standard.Map(inCut * toFrame);
        }
    }

    /// <summary>At full contrast, since the cascades pass over whatever is faint.</summary>
    private Mat Cut(GreyFrame frame, Homography toFrame, Vector2 extent)
    {
        frame.Sample(toFrame, new(extent.X, extent.Y), piece);
        Cv2.Normalize(piece, bytes, 0, byte.MaxValue, NormTypes.MinMax, (int)MatType.CV_8UC1);
        return bytes;
    }
}
