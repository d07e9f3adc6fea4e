using OpenCvSharp;

namespace Qilume.Vision;

/// <summary>
/// How a region looked in one frame. Later frames are straightened and compared with this, not with
/// one another, so errors do not add up.
/// </summary>
internal sealed class Keyframe : IDisposable
{
    private const float SmallestSide = 144;
    private const float LargestSide = 240;

    /// <summary>Room around the region for features to move into.</summary>
    private const int Margin = 16;

    private const double Grain = 1.2;
    private const int FlowLevels = 2;
    private const float LeastLikeness = 0.5f;
    private const float LeastInView = 0.2f;

    /// <summary>After a correction of more pixels than this, a second pass still finds more.</summary>
    private const float SettledWithin = 2;

    private const int MostPasses = 3;

    /// <summary>The most by which one corner may look larger than another before a pose counts as absurd.</summary>
    private const float MostForeshortening = 3;

    private static readonly TermCriteria FlowEnd = new(CriteriaTypes.Count | CriteriaTypes.Eps, 10, 0.03);

    private readonly TextureFilter filter = new(Grain, Patches.Side);
    private readonly Mat texture = new();
    private readonly Mat piece = new();
    private readonly Mat pieceTexture = new();
    private readonly List<Feature> inView = [];
    private readonly List<Feature> matched = [];
    private readonly Feature[] features;
    private readonly Homography toPlane;
    private readonly Size size;
    private readonly Vector2 centre;

    public Keyframe(GreyFrame frame, Homography planeToFrame, Region region)
    {
        Region = region;
        var longSide = Math.Clamp(region.LongSide * planeToFrame.ScaleAt(region.Centre), SmallestSide, LargestSide);
        var inner = region.Size * longSide / region.LongSide;
        size = new((int)inner.X + (2 * Margin), (int)inner.Y + (2 * Margin));
        centre = new Vector2(size.Width, size.Height) / 2;
        toPlane = Homography.Shift(-centre) * Homography.Similarity(region.Across * region.LongSide / longSide, region.Centre);

        using var coverage = Coverage(frame, toPlane * planeToFrame);
        Straighten(frame, planeToFrame, texture);
        BlankOutside(coverage);
        features = FeaturePicker.Pick(texture, coverage, centre, inner);
        Miniature = new(frame, planeToFrame, region);
    }

    public Region Region { get; }

    public Miniature Miniature { get; }

    public bool HasTexture => features.Length >= MotionFit.FewestFeatures;

    /// <summary>Corrects a guess that is no more than a few percent of the region off.</summary>
    public Alignment Align(GreyFrame frame, Homography guess)
    {
        var alignment = new Alignment(guess, 0, 0);
        for (var pass = 0; pass < MostPasses; pass++)
        {
            var before = alignment.PlaneToFrame;
            alignment = AlignOnce(frame, before);
            if (alignment.Support == 0 || Correction(before, alignment.PlaneToFrame) < SettledWithin)
            {
                break;
            }
        }

        if (alignment.Convinces)
        {
            matched.ForEach(feature => feature.Confirm());
        }

        return alignment;
    }

    public void Dispose()
    {
        Miniature.Dispose();
        filter.Dispose();
        texture.Dispose();
        piece.Dispose();
        pieceTexture.Dispose();
    }

    private Mat Coverage(GreyFrame frame, Homography toFrame)
    {
        var coverage = new Mat();
        frame.SampleCoverage(toFrame, size, coverage);
        coverage.Rectangle(new Rect(default, size), Scalar.Black, 2 * Margin);
        return coverage;
    }

    /// <summary>The coarse steps of optical flow look far, and would be drawn to whatever lies around the region.</summary>
    private void BlankOutside(Mat coverage)
    {
        using var outside = coverage.Threshold(byte.MaxValue - 1, byte.MaxValue, ThresholdTypes.BinaryInv);
        texture.SetTo(TextureFilter.Neutral, outside);
    }

    private void Straighten(GreyFrame frame, Homography planeToFrame, Mat target)
    {
        frame.Sample(toPlane * planeToFrame, size, piece);
        filter.Apply(piece, target);
    }

    private Alignment AlignOnce(GreyFrame frame, Homography guess)
    {
        var failure = new Alignment(guess, 0, 0);
        ListFeaturesInView(frame, toPlane * guess);
        if (inView.Count < Math.Max(MotionFit.FewestFeatures, LeastInView * features.Length))
        {
            return failure;
        }

        Straighten(frame, guess, pieceTexture);
        FollowFeatures();
        if (MotionFit.Find(matched, centre, centre.Length(), Region.ShowsPerspective) is not { } motion)
        {
            return failure;
        }

        matched.RemoveAll(feature => !(feature.MissBy(motion) <= MotionFit.Tolerance));
        var pose = toPlane.Inverse * motion * toPlane * guess;
        var support = matched.Sum(feature => feature.Vote) / inView.Sum(feature => feature.Vote);
        return matched.Count >= MotionFit.FewestFeatures && IsPlausible(toPlane * pose) ? new(pose, support, (float)inView.Count / features.Length) : failure;
    }

    private void ListFeaturesInView(GreyFrame frame, Homography toFrame)
    {
        var margin = Patches.Radius * toFrame.ScaleAt(centre) / 2;
        inView.Clear();
        inView.AddRange(features.Where(feature => frame.Contains(toFrame.Map(feature.Position), margin)));
    }

    /// <summary>Optical flow reports success even on a blank wall, so each result is checked by its likeness.</summary>
    private void FollowFeatures()
    {
        var from = inView.Select(feature => new Point2f(feature.Position.X, feature.Position.Y)).ToArray();
        Point2f[] to = [.. from];
        Cv2.CalcOpticalFlowPyrLK(texture, pieceTexture, from, ref to, out var found, out _, new(Patches.Side, Patches.Side), FlowLevels, FlowEnd);

        var then = new Patches(texture);
        var now = new Patches(pieceTexture);
        matched.Clear();
        for (var i = 0; i < inView.Count; i++)
        {
            var feature = inView[i];
            feature.Found = new(to[i].X, to[i].Y);
            feature.Likeness = found[i] != 0 && now.Contains(feature.Found) ? then.Likeness(feature.Position, now, feature.Found) : 0;
            if (feature.Likeness >= LeastLikeness)
            {
                matched.Add(feature);
            }
        }
    }

    private float Correction(Homography before, Homography after)
    {
        var motion = toPlane * after * before.Inverse * toPlane.Inverse;
        return MathF.Max(motion.Map(Vector2.Zero).Length(), Vector2.Distance(motion.Map(2 * centre), 2 * centre));
    }

    private bool IsPlausible(Homography toFrame)
    {
        var falling = toFrame.ScaleAt(Vector2.Zero) / toFrame.ScaleAt(2 * centre);
        var rising = toFrame.ScaleAt(new(0, size.Height)) / toFrame.ScaleAt(new(size.Width, 0));
        return falling is > 1 / MostForeshortening and < MostForeshortening && rising is > 1 / MostForeshortening and < MostForeshortening;
    }
}
