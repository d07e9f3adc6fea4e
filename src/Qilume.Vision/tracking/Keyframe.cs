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

    /// <summary>In keyframe pixels, between the places at which a frame is compared with the keyframe.</summary>
    private const int AlikeStep = 4;
    private const float LeastInView = 0.2f;

    /// <summary>After a correction of more pixels than this, a second pass still finds more.</summary>
    private const float SettledWithin = 2;

    private const int MostPasses = 3;

    /// <summary>In keyframe pixels: more than a frame to frame correction of a body in hand.</summary>
    private const float FarCorrection = 8;

    /// <summary>After a far move, only a last correction as small as this tells that the fit has come to rest.</summary>
    private const float SettledAfterFarMove = 0.5f;

    /// <summary>A guess that so few features confirm is not near enough for more passes to help.</summary>
    private const float HopelessSupport = 0.1f;

    /// <summary>A guess that so few features confirm after a correction does not come to convince in the last pass.</summary>
    private const float HopelessToConvince = 0.25f;

    /// <summary>How far from a place that still looked alike the body counts as seen, in keyframe pixels.</summary>
    private const int SeenReach = AlikeStep;

    /// <summary>The most by which one corner may look larger than another before a pose counts as absurd: a tilt of 50° and more reaches 3.</summary>
    private const float MostForeshortening = 4.5f;

    private static readonly TermCriteria FlowEnd = new(CriteriaTypes.Count | CriteriaTypes.Eps, 10, 0.03);

    /// <summary>
    /// The frame's own thread waits on every pass, so a pass is shared out: the keyframe in bands of rows, and its
    /// features in parts. Bands come out very nearly as the whole would, so there are as many on any machine, for it to
    /// track alike on all.
    /// </summary>
    private const int Bands = 3;

    private readonly KeyframeStrip[] strips;
    private readonly Mat texture;
    private readonly Mat piece = new();
    private readonly Mat pieceTexture = new();
    private readonly List<Feature> inView = [];
    private readonly List<Feature> matched = [];
    private readonly Feature[] features;
    private readonly Homography toPlane;
    private readonly Size size;
    private readonly int turning;
    private readonly Vector2 centre;

    /// <summary>A twin shares the look of the keyframe that it was made from, which disposes of it.</summary>
    private readonly bool isTwin;

    // Kept from the first frame until the landmarks are worked out.
    private Mat? grey;
    private Mat? inside;
    private SearchJob<Landmarks>? gathering;
    private Landmarks? gathered;

    /// <param name="frame">The frame that shows the region.</param>
    /// <param name="planeToFrame">Where the region lies in it.</param>
    /// <param name="region">The part of the plane to follow.</param>
    /// <param name="seen">
    /// The places of the plane where the body was just found, if only those are to be taken: whatever covers the rest,
    /// such as a hand held still, must not become part of the body.
    /// </param>
    public Keyframe(GreyFrame frame, Homography planeToFrame, Region region, IReadOnlyList<Vector2>? seen = null)
    {
        (Region, texture, grey) = (region, new(), new());
        var longSide = Math.Clamp(region.LongSide * planeToFrame.ScaleAt(region.Centre), SmallestSide, LargestSide);
        var inner = region.Size * longSide / region.LongSide;
        size = new((int)inner.X + (2 * Margin), (int)inner.Y + (2 * Margin));
        strips = [.. Enumerable.Range(0, Bands).Select(strip => new KeyframeStrip(strip * size.Height / Bands, (strip + 1) * size.Height / Bands, size.Height, Grain))];
        centre = new Vector2(size.Width, size.Height) / 2;
        toPlane = Homography.Shift(-centre) * Homography.Similarity(region.Across * region.LongSide / longSide, region.Centre);

        turning = Turning(toPlane * planeToFrame);
        using var coverage = Coverage(frame, toPlane * planeToFrame);
        if (seen is not null)
        {
            KeepOnlyNear(seen, coverage);
        }

        Straighten(frame, planeToFrame, texture);
        BlankOutside(coverage);
        features = FeaturePicker.Pick(texture, coverage, centre, inner);
        KeepForLandmarks(coverage);
        Miniature = new(frame, planeToFrame, region);
    }

    /// <summary>Looks as <paramref name="other"/> does, and trusts its features as much, but aligns on its own.</summary>
    private Keyframe(Keyframe other)
    {
        isTwin = true;
        (Region, Miniature, texture, size, centre, toPlane, turning) = (other.Region, other.Miniature, other.texture, other.size, other.centre, other.toPlane, other.turning);
        strips = [.. other.strips.Select(strip => strip.Twin())];
        features = [.. other.features.Select(feature => feature.Twin())];
    }

    public Region Region { get; }

    public Miniature Miniature { get; }

    public bool HasTexture => features.Length >= MotionFit.FewestFeatures;

    /// <summary>
    /// Whether a search by landmarks may find it: they have been worked out, and there are enough. Asked on the frames'
    /// thread, which takes them in once they are due.
    /// </summary>
    public bool HasLandmarks
    {
        get
        {
            if (gathered is null && gathering is { IsDue: true } done)
            {
                gathered = done.Take();
            }

            return gathered?.Count >= Landmarks.FewestAgreeing;
        }
    }

    /// <summary>Corrects a guess that is no more than a few percent of the region off.</summary>
    /// <param name="frame">The frame to find the region in.</param>
    /// <param name="guess">Where it may lie.</param>
    /// <param name="mustConvince">
    /// Only an alignment that convinces is of use, as in a search, so a guess is given up sooner. One that merely
    /// holds still tells that a body which is partly covered goes on where it was.
    /// </param>
    public Alignment Align(GreyFrame frame, Homography guess, bool mustConvince = false)
    {
        var alignment = new Alignment(guess, 0, 0);
        var passes = MostPasses;
        for (var pass = 0; pass < passes; pass++)
        {
            var before = alignment.PlaneToFrame;
            alignment = AlignOnce(frame, before);
            if (alignment.Support < (mustConvince && pass > 0 ? HopelessToConvince : HopelessSupport))
            {
                break;
            }

            // A fit that had to move far, as after a cut to another view or when a lead is carried, may stop a little
            // short, or on a half fit with its far corners still off, with a last step that looks small.
            var movedFar = Correction(guess, alignment.PlaneToFrame) >= FarCorrection;
            alignment = alignment with { HasMovedFar = movedFar };
            if (Correction(before, alignment.PlaneToFrame) < (movedFar ? SettledAfterFarMove : SettledWithin))
            {
                alignment = alignment with { IsSettled = true };
                break;
            }

            // A search's find is not shown before the next frames confirm it, which also settle it.
            passes = movedFar && !mustConvince ? MostPasses + 1 : MostPasses;
        }

        if (alignment.Convinces)
        {
            matched.ForEach(feature => feature.Confirm());
        }

        return alignment;
    }

    /// <summary>
    /// A keyframe to align with on another thread while this one goes on in its own. It shares this one's look, so it
    /// is disposed of first; whatever it finds leaves this one as it was.
    /// </summary>
    public Keyframe Twin() => new(this);

    /// <summary>
    /// Starts working out its landmarks beside the frames, as they take long and only a search needs them.
    /// </summary>
    public void PrepareLandmarks(ISearchRunner runner)
    {
        if (gathering is not null)
        {
            return;
        }

        var (region, body, isMirrored) = (grey!, inside!, turning < 0);
        (grey, inside) = (null, null);
        gathering = runner.Start(stop =>
        {
            using (region)
            using (body)
            {
                return LandmarkGatherer.Gather(region, body, isMirrored, stop);
            }
        });
    }

    /// <summary>
    /// Where the region may lie, from any viewpoint, by its landmarks: rough poses, the likeliest first, each worked
    /// out as it is asked for, to be aligned. Safe on any thread once <see cref="HasLandmarks"/> has told that it has them.
    /// </summary>
    /// <param name="seen">The landmarks of a frame, which must last while the poses are asked for.</param>
    /// <param name="stop">Ends it between its steps.</param>
    public IEnumerable<LandmarkFit> Locate(Landmarks seen, CancellationToken stop) =>
        (gathered?.FindIn(seen, IsPlausible, stop) ?? []).Select(fit => fit with { Pose = toPlane.Inverse * fit.Pose });

    /// <summary>
    /// The places of the plane, on a grid, where the frame still looks as this keyframe does at a pose. Whatever
    /// covers the rest, such as a hand held still, does not, and neither do the edges of what covers it.
    /// </summary>
    public List<Vector2> StillAlike(GreyFrame frame, Homography pose)
    {
        Straighten(frame, pose, pieceTexture);
        using var agreement = Agreement(texture, pieceTexture);
        List<Vector2> alike = [];
        for (var y = 2 * Margin; y < size.Height - (2 * Margin); y += AlikeStep)
        {
            for (var x = 2 * Margin; x < size.Width - (2 * Margin); x += AlikeStep)
            {
                if (agreement.At<float>(y, x) >= LeastLikeness)
                {
                    alike.Add(toPlane.Map(new(x, y)));
                }
            }
        }

        return alike;
    }

    public void Dispose()
    {
        if (!isTwin)
        {
            Miniature.Dispose();
            texture.Dispose();
        }

        gathering?.Dispose();
        gathered?.Dispose();
        grey?.Dispose();
        inside?.Dispose();
        Array.ForEach(strips, strip => strip.Dispose());
        piece.Dispose();
        pieceTexture.Dispose();
    }

    /// <summary>
    /// Four, or minus four where the frame shows the keyframe mirrored, if the keyframe's corners turn the same way
    /// in the frame and lie in front of the camera; less where the pose folds the region over or reaches behind.
    /// </summary>
    private int Turning(Homography toFrame)
    {
        ReadOnlySpan<Vector2> corners = [Vector2.Zero, new(size.Width, 0), new(size.Width, size.Height), new(0, size.Height)];
        var (turns, depths) = (0, 0);
        for (var i = 0; i < corners.Length; i++)
        {
            var (from, through, to) = (corners[i], corners[(i + 1) % corners.Length], corners[(i + 2) % corners.Length]);
            var (first, second) = (toFrame.Map(through) - toFrame.Map(from), toFrame.Map(to) - toFrame.Map(through));
            turns += Math.Sign((first.X * second.Y) - (first.Y * second.X));
            depths += Math.Sign(Vector3.TransformNormal(new(from, 1), toFrame.Matrix).Z);
        }

        return Math.Abs(depths) == corners.Length ? turns : 0;
    }

    private Mat Coverage(GreyFrame frame, Homography toFrame)
    {
        var coverage = new Mat();
        frame.SampleCoverage(toFrame, size, coverage);
        coverage.Rectangle(new Rect(default, size), Scalar.Black, 2 * Margin);
        return coverage;
    }

    private void KeepForLandmarks(Mat coverage)
    {
        piece.ConvertTo(grey!, MatType.CV_8UC1);
        inside = coverage.Threshold(byte.MaxValue - 1, byte.MaxValue, ThresholdTypes.Binary);
    }

    /// <summary>The correlation of each patch of one texture with the same patch of the other, from -1 to 1.</summary>
    private static Mat Agreement(Mat first, Mat second)
    {
        var window = new Size(Patches.Side, Patches.Side);
        using var a = new Mat();
        using var b = new Mat();
        first.ConvertTo(a, MatType.CV_32FC1, 1, -TextureFilter.Neutral);
        second.ConvertTo(b, MatType.CV_32FC1, 1, -TextureFilter.Neutral);
        using var spreadA = Spread(a, a, window);
        using var spreadB = Spread(b, b, window);
        var together = Spread(a, b, window);
        Cv2.Multiply(spreadA, spreadB, spreadA);
        Cv2.Sqrt(spreadA, spreadA);
        Cv2.Max(spreadA, 1e-3, spreadA);
        Cv2.Divide(together, spreadA, together);
        return together;
    }

    /// <summary>The covariance of two pictures over each window around a pixel.</summary>
    private static Mat Spread(Mat a, Mat b, Size window)
    {
        using var meanA = a.Blur(window);
        using var meanB = b.Blur(window);
        var product = new Mat();
        Cv2.Multiply(a, b, product);
        Cv2.Blur(product, product, window);
        Cv2.Multiply(meanA, meanB, meanA);
        Cv2.Subtract(product, meanA, product);
        return product;
    }

    private void KeepOnlyNear(IReadOnlyList<Vector2> seen, Mat coverage)
    {
        using var near = new Mat(coverage.Size(), MatType.CV_8UC1, Scalar.Black);
        foreach (var place in seen)
        {
            var pixel = toPlane.Inverse.Map(place);
            near.Circle(new Point(pixel.X, pixel.Y), SeenReach, Scalar.White, thickness: -1);
        }

        Cv2.BitwiseAnd(coverage, near, coverage);
    }

    /// <summary>The coarse steps of optical flow look far, and would be drawn to whatever lies around the region.</summary>
    private void BlankOutside(Mat coverage)
    {
        using var outside = coverage.Threshold(byte.MaxValue - 1, byte.MaxValue, ThresholdTypes.BinaryInv);
        texture.SetTo(TextureFilter.Neutral, outside);
    }

    private void Straighten(GreyFrame frame, Homography planeToFrame, Mat target)
    {
        var toFrame = toPlane * planeToFrame;
        var level = GreyFrame.LevelFor(toFrame, size);
        piece.Create(size, MatType.CV_32FC1);
        target.Create(size, MatType.CV_8UC1);
        Parallel.For(0, strips.Length, TrackerThreads.ForFrame, strip => strips[strip].Straighten(frame, toFrame, level, piece, target));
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
        var parts = strips.Length;
        Parallel.For(0, parts, TrackerThreads.ForFrame, part => FollowFeatures(part * inView.Count / parts, (part + 1) * inView.Count / parts));
        matched.Clear();
        matched.AddRange(inView.Where(feature => feature.Likeness >= LeastLikeness));
    }

    private void FollowFeatures(int first, int end)
    {
        var from = inView[first..end].Select(feature => new Point2f(feature.Position.X, feature.Position.Y)).ToArray();
        Point2f[] to = [.. from];
        Cv2.CalcOpticalFlowPyrLK(texture, pieceTexture, from, ref to, out var found, out _, new(Patches.Side, Patches.Side), FlowLevels, FlowEnd);

        var then = new Patches(texture);
        var now = new Patches(pieceTexture);
        for (var i = 0; i < from.Length; i++)
        {
            var feature = inView[first + i];
            feature.Found = new(to[i].X, to[i].Y);
            feature.Likeness = found[i] != 0 && now.Contains(feature.Found) ? then.Likeness(feature.Position, now, feature.Found) : 0;
        }
    }

    private float Correction(Homography before, Homography after)
    {
        var motion = toPlane * after * before.Inverse * toPlane.Inverse;
        return MathF.Max(motion.Map(Vector2.Zero).Length(), Vector2.Distance(motion.Map(2 * centre), 2 * centre));
    }

    /// <summary>Wholly in front of the camera, not folded over, and not too slanted: a pose that a camera could have.</summary>
    private bool IsPlausible(Homography toFrame)
    {
        if (Turning(toFrame) != turning)
        {
            return false;
        }

        var falling = toFrame.ScaleAt(Vector2.Zero) / toFrame.ScaleAt(2 * centre);
        var rising = toFrame.ScaleAt(new(0, size.Height)) / toFrame.ScaleAt(new(size.Width, 0));
        return falling is > 1 / MostForeshortening and < MostForeshortening && rising is > 1 / MostForeshortening and < MostForeshortening;
    }
}
