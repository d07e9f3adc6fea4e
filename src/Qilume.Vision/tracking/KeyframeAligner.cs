using OpenCvSharp;

namespace Qilume.Vision;

/// <summary>
/// Aligns frames to a keyframe's look: corrects a guess of where the region lies by optical flow of its features. It
/// learns which features to trust as it goes, and works in buffers of its own, so a twin aligns on another thread
/// beside it.
/// </summary>
internal sealed class KeyframeAligner : IDisposable
{
    /// <summary>In keyframe pixels, between the places at which a frame is compared with the keyframe.</summary>
    public const int AlikeStep = 4;

    private const int FlowLevels = 2;
    private const float LeastLikeness = 0.5f;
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

    private static readonly TermCriteria FlowEnd = new(CriteriaTypes.Count | CriteriaTypes.Eps, 10, 0.03);

    private readonly KeyframeLook look;
    private readonly Straightener straightener;
    private readonly Feature[] features;
    private readonly Mat pieceTexture = new();
    private readonly List<Feature> inView = [];
    private readonly List<Feature> matched = [];

    /// <param name="look">What it aligns to, which outlives it.</param>
    /// <param name="straightener">Its own, which it takes ownership of.</param>
    /// <param name="features">Its own, which it alone changes.</param>
    public KeyframeAligner(KeyframeLook look, Straightener straightener, Feature[] features) =>
        (this.look, this.straightener, this.features) = (look, straightener, features);

    public bool HasTexture => features.Length >= MotionFit.FewestFeatures;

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
            var movedFar = look.Correction(guess, alignment.PlaneToFrame) >= FarCorrection;
            alignment = alignment with { HasMovedFar = movedFar };
            if (look.Correction(before, alignment.PlaneToFrame) < (movedFar ? SettledAfterFarMove : SettledWithin))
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
    /// One to align with on another thread while this one goes on in its own: it trusts the features as much as this
    /// one does now, and whatever it learns leaves this one as it was.
    /// </summary>
    public KeyframeAligner Twin() => new(look, straightener.Twin(), [.. features.Select(feature => feature.Twin())]);

    /// <summary>
    /// The places of the plane, on a grid, where the frame still looks as the keyframe does at a pose. Whatever
    /// covers the rest, such as a hand held still, does not, and neither do the edges of what covers it.
    /// </summary>
    public List<Vector2> StillAlike(GreyFrame frame, Homography pose)
    {
        straightener.Straighten(frame, look.ToPlane * pose, pieceTexture);
        using var agreement = Agreement(look.Texture, pieceTexture);
        var (inset, size) = (2 * KeyframeLook.Margin, look.Size);
        List<Vector2> alike = [];
        for (var y = inset; y < size.Height - inset; y += AlikeStep)
        {
            for (var x = inset; x < size.Width - inset; x += AlikeStep)
            {
                if (agreement.At<float>(y, x) >= LeastLikeness)
                {
                    alike.Add(look.ToPlane.Map(new(x, y)));
                }
            }
        }

        return alike;
    }

    public void Dispose()
    {
        straightener.Dispose();
        pieceTexture.Dispose();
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

    private Alignment AlignOnce(GreyFrame frame, Homography guess)
    {
        var failure = new Alignment(guess, 0, 0);
        var toPlane = look.ToPlane;
        ListFeaturesInView(frame, toPlane * guess);
        if (inView.Count < Math.Max(MotionFit.FewestFeatures, LeastInView * features.Length))
        {
            return failure;
        }

        straightener.Straighten(frame, toPlane * guess, pieceTexture);
        FollowFeatures();
        if (MotionFit.Find(matched, look.Centre, look.Centre.Length(), look.Region.ShowsPerspective) is not { } motion)
        {
            return failure;
        }

        matched.RemoveAll(feature => !(feature.MissBy(motion) <= MotionFit.Tolerance));
        var pose = toPlane.Inverse * motion * toPlane * guess;
        var support = matched.Sum(feature => feature.Vote) / inView.Sum(feature => feature.Vote);
        return matched.Count >= MotionFit.FewestFeatures && look.IsPlausible(toPlane * pose) ? new(pose, support, (float)inView.Count / features.Length) : failure;
    }

    private void ListFeaturesInView(GreyFrame frame, Homography toFrame)
    {
        var margin = Patches.Radius * toFrame.ScaleAt(look.Centre) / 2;
        inView.Clear();
        inView.AddRange(features.Where(feature => frame.Contains(toFrame.Map(feature.Position), margin)));
    }

    /// <summary>
    /// Optical flow reports success even on a blank wall, so each result is checked by its likeness. The features are
    /// followed in parts side by side, as the frames' own thread waits for them.
    /// </summary>
    private void FollowFeatures()
    {
        var parts = TrackerThreads.ForFrame.MaxDegreeOfParallelism;
        Parallel.For(0, parts, TrackerThreads.ForFrame, part => FollowFeatures(part * inView.Count / parts, (part + 1) * inView.Count / parts));
        matched.Clear();
        matched.AddRange(inView.Where(feature => feature.Likeness >= LeastLikeness));
    }

    private void FollowFeatures(int first, int end)
    {
        var from = inView[first..end].Select(feature => new Point2f(feature.Position.X, feature.Position.Y)).ToArray();
        Point2f[] to = [.. from];
        Cv2.CalcOpticalFlowPyrLK(look.Texture, pieceTexture, from, ref to, out var found, out _, new(Patches.Side, Patches.Side), FlowLevels, FlowEnd);

        var then = new Patches(look.Texture);
        var now = new Patches(pieceTexture);
        for (var i = 0; i < from.Length; i++)
        {
            var feature = inView[first + i];
            feature.Found = new(to[i].X, to[i].Y);
            feature.Likeness = found[i] != 0 && now.Contains(feature.Found) ? then.Likeness(feature.Position, now, feature.Found) : 0;
        }
    }
}
