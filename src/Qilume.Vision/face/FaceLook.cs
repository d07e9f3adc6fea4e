using OpenCvSharp;

namespace Qilume.Vision;

/// <summary>
/// One search of a whole frame for faces, with detectors and buffers of its own, so that a photograph, which has time for many
/// searches, can run several at once.
/// </summary>
internal sealed class FaceLook(Cascades cascades) : IDisposable
{
    /// <summary>The usual face in each detector's box: the pupils' distance and the height of the eyes, in shares of the box's side.</summary>
    private static readonly (float PupilDistance, float EyeLine) InFaceBox = (0.41f, 0.39f), InSturdyBox = (0.59f, 0.235f);

    private const double SizeStep = 1.3;

    /// <summary>The sturdy detector knows a face at fewer sizes, so it looks at more.</summary>
    private const double SturdySizeStep = 1.1;

    /// <summary>Where the sturdy detector's sizes are split in two, which then take about as long: the small ones need more windows.</summary>
    private const int SturdyBandLimit = 62;
    private const int MostCandidates = 3;

    /// <summary>The sturdier detector misses small faces, so it looks at a larger frame.</summary>
    private const float SturdyEnlargement = 4 / 3f;
    private const float LongestSearch = 640;

    public CascadeClassifier Faces { get; } = cascades.Load(Cascades.Face);

    public CascadeClassifier SturdyFaces { get; } = cascades.Load(Cascades.SturdyFace);

    private readonly Mat piece = new();
    private readonly Mat bytes = new();

    /// <summary>The pupils of the largest faces that one search finds, in the frame.</summary>
    /// <param name="frame">The frame to search.</param>
    /// <param name="roll">In degrees.</param>
    /// <param name="longSide">For the sturdier detector, which needs larger faces, the frame is reduced less.</param>
    /// <param name="search">Which detector looks, and for which sizes.</param>
    /// <param name="isInBetween">Looks at the sizes halfway between the usual ones, which a still face of an unlucky size needs, in a smaller frame.</param>
    /// <param name="isEven">Spreads the grey levels evenly first, which brings out a face darker or fainter than what surrounds it.</param>
    public List<Pupils> Candidates(GreyFrame frame, float roll, float longSide, FaceSearch search, bool isInBetween, bool isEven)
    {
        var shift = (float)Math.Sqrt(search == FaceSearch.Exact ? SizeStep : SturdySizeStep);
        var (exactSide, sturdySide) = (longSide, MathF.Min(SturdyEnlargement * longSide, LongestSearch));
        if (isInBetween)
        {
            (exactSide, sturdySide) = (exactSide / shift, sturdySide / shift);
        }

        return search switch
        {
            FaceSearch.Exact => Candidates(Faces, frame, roll, exactSide, SizeStep, (FaceDetector.SmallestFace, int.MaxValue), InFaceBox, isEven),
            FaceSearch.SturdyForSmallFaces => Candidates(SturdyFaces, frame, roll, sturdySide, SturdySizeStep, (FaceDetector.SmallestFace, SturdyBandLimit), InSturdyBox, isEven),
            _ => Candidates(SturdyFaces, frame, roll, sturdySide, SturdySizeStep, (SturdyBandLimit, int.MaxValue), InSturdyBox, isEven),
        };
    }

    /// <summary>At full contrast, since the cascades pass over whatever is faint.</summary>
    public Mat Cut(GreyFrame frame, Homography toFrame, Vector2 extent)
    {
        frame.Sample(toFrame, new(extent.X, extent.Y), piece);
        Cv2.Normalize(piece, bytes, 0, byte.MaxValue, NormTypes.MinMax, (int)MatType.CV_8UC1);
        return bytes;
    }

    public void Dispose()
    {
        Faces.Dispose();
        SturdyFaces.Dispose();
        piece.Dispose();
        bytes.Dispose();
    }

    private List<Pupils> Candidates(
        CascadeClassifier detector, GreyFrame frame, float roll, float longSide, double sizeStep, (int Least, int Most) sides, (float PupilDistance, float EyeLine) face, bool isEven)
    {
        var step = MathF.Max(frame.Size.X, frame.Size.Y) / longSide;
        var extent = Vector2.Max(frame.Size / step, new(FaceDetector.SmallestFace));
        var toFrame = Homography.Shift(-extent / 2) * Homography.Turn(roll) * Homography.Scale(step) * Homography.Shift(frame.Centre);
        var picture = Cut(frame, toFrame, extent);
        if (isEven)
        {
            Cv2.EqualizeHist(picture, picture);
        }

        var boxes = detector.DetectMultiScale(picture, sizeStep, FaceDetector.LeastVotes, 0, new(sides.Least, sides.Least), new(sides.Most, sides.Most));
        return
        [
            .. from box in boxes.OrderByDescending(box => box.Width).Take(MostCandidates)
               let inCut = Homography.Similarity(new(face.PupilDistance * box.Width, 0), new(box.X + (box.Width / 2f), box.Y + (face.EyeLine * box.Height)))
               select Pupils.Standard.Map(inCut * toFrame),
        ];
    }
}
