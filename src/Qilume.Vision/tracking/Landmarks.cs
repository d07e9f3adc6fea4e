using OpenCvSharp;
using OpenCvSharp.Features2D;

namespace Qilume.Vision;

/// <summary>
/// Blobs and corners of a picture, each with a descriptor of the gradients around it that is recognised across turns,
/// sizes and a good deal of slant, and so after a change of viewpoint that a search by turns and sizes alone cannot
/// cover. Bare skin has few; a textured body, and even a line drawing, has many.
/// </summary>
internal sealed class Landmarks : IDisposable
{
    public const int FewestAgreeing = 12;

    private const int FrameCount = 1500;

    /// <summary>
    /// A frame is looked at a little smaller: landmarks at its finest scale are mostly the sensor's noise and the
    /// background's, and this makes the search several times quicker.
    /// </summary>
    private const float FrameShrink = 1.5f;

    private const int LayersPerOctave = 3;

    private const int Strips = 3;

    private const int DescriptorLength = 128;

    private const int MatchingParts = 3;

    /// <summary>In pixels of the smaller frame: about the reach of the larger landmarks' descriptors.</summary>
    private const int StripOverlap = 32;

    /// <summary>A match must be clearly better than the second best, as repeated patterns give many that are not.</summary>
    private const float MostSecondBestRatio = 0.8f;

    /// <summary>In pixels of the picture in which the landmarks are found.</summary>
    private const double Tolerance = 4;

    private const int RansacTries = 1000;

    /// <summary>
    /// A search runs beside the frames, the window and perhaps another search, so it takes a share of the cores and
    /// leaves them room.
    /// </summary>
    public static readonly ParallelOptions Sharing = new() { MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount / 2, 1, 3) };

    private readonly Point2f[] places;
    private readonly Mat descriptors;

    /// <summary>Takes ownership of the descriptors, one row for each place.</summary>
    public Landmarks(Point2f[] places, Mat descriptors) => (this.places, this.descriptors) = (places, descriptors);

    public int Count => places.Length;

    /// <summary>
    /// In a frame, in 8-bit grey. Takes tens of milliseconds, so it is best done off the frame's own thread, and in
    /// strips side by side.
    /// </summary>
    public static Landmarks InFrame(Mat grey)
    {
        using var smaller = new Mat();
        Cv2.Resize(grey, smaller, new((int)MathF.Round(grey.Width / FrameShrink), (int)MathF.Round(grey.Height / FrameShrink)), interpolation: InterpolationFlags.Area);
        var scale = new Vector2(grey.Width / (float)smaller.Width, grey.Height / (float)smaller.Height);
        var strips = new (Point2f[] Places, Mat Descriptors)[Strips];
        Parallel.For(0, Strips, Sharing, i => strips[i] = InStrip(smaller, i, scale));

        return Joined(strips);
    }

    /// <summary>Takes ownership of the parts' descriptors.</summary>
    public static Landmarks Joined(IReadOnlyList<(Point2f[] Places, Mat Descriptors)> parts)
    {
        var descriptors = new Mat();
        var described = parts.Select(part => part.Descriptors).Where(part => !part.Empty()).ToArray();
        if (described.Length > 0)
        {
            Cv2.VConcat(described, descriptors);
        }

        foreach (var part in parts)
        {
            part.Descriptors.Dispose();
        }

        return new([.. parts.SelectMany(part => part.Places)], descriptors);
    }

    /// <summary>
    /// A landmark is described by the pixels around it, so each strip is looked at with some of its neighbours' rows,
    /// and keeps only the landmarks that lie on its own.
    /// </summary>
    private static (Point2f[] Places, Mat Descriptors) InStrip(Mat picture, int index, Vector2 scale)
    {
        var (top, bottom) = (picture.Height * index / Strips, picture.Height * (index + 1) / Strips);
        var (from, to) = (Math.Max(0, top - StripOverlap), Math.Min(picture.Height, bottom + StripOverlap));
        using var strip = picture[new Rect(0, from, picture.Width, to - from)];
        using var detector = Detector(FrameCount / Strips);
        using var all = new Mat();
        detector.DetectAndCompute(strip, null, out var points, all);
        var own = Enumerable.Range(0, points.Length).Where(i => points[i].Pt.Y + from >= top && points[i].Pt.Y + from < bottom).ToArray();
        var descriptors = new Mat(own.Length, DescriptorLength, MatType.CV_32FC1);
        var source = all.AsSpan<float>();
        var target = descriptors.AsSpan<float>();
        for (var i = 0; i < own.Length; i++)
        {
            source.Slice(own[i] * DescriptorLength, DescriptorLength).CopyTo(target.Slice(i * DescriptorLength, DescriptorLength));
        }

        // Pixel centres lie half a pixel in, at either size.
        return ([.. own.Select(i => new Point2f(((points[i].Pt.X + 0.5f) * scale.X) - 0.5f, ((points[i].Pt.Y + from + 0.5f) * scale.Y) - 0.5f))], descriptors);
    }

    /// <summary>Where this picture lies in <paramref name="other"/>, if enough landmarks agree on it.</summary>
    public LandmarkFit? FindIn(Landmarks other)
    {
        if (Count < FewestAgreeing || other.Count < FewestAgreeing)
        {
            return null;
        }

        var pairs = Matches(other).GroupBy(pair => pair.TrainIdx).Select(same => same.MinBy(pair => pair.Distance)).ToList();
        if (pairs.Count < FewestAgreeing)
        {
            return null;
        }

        using var from = Mat.FromArray(pairs.Select(pair => places[pair.QueryIdx]));
        using var to = Mat.FromArray(pairs.Select(pair => other.places[pair.TrainIdx]));
        using var agreeing = new Mat();
        // Each landmark of the frame keeps only its best match, as a corner of the region is found in several views.
        // Often only a third of the pairs agree, so the fit is given tries enough for that; it refits on all that do.
        using var fit = Cv2.FindHomography(from, to, HomographyMethods.Ransac, Tolerance, agreeing, RansacTries);
        var count = fit.Empty() ? 0 : Cv2.CountNonZero(agreeing);
        return count < FewestAgreeing ? null : new(FromMatrix(fit), count);
    }

    public void Dispose() => descriptors.Dispose();

    /// <summary>
    /// For each of these landmarks, the nearest of the other's, where it is clearly nearer than the second nearest.
    /// Comparing them all takes long, so the work is shared out.
    /// </summary>
    private List<DMatch> Matches(Landmarks other)
    {
        var parts = new List<DMatch>[MatchingParts];
        Parallel.For(0, MatchingParts, Sharing, part =>
        {
            var (first, end) = (Count * part / MatchingParts, Count * (part + 1) / MatchingParts);
            using var some = descriptors.RowRange(first, end);
            using var matcher = new BFMatcher(NormTypes.L2);
            parts[part] = [.. matcher.KnnMatch(some, other.descriptors, 2)
                .Where(best => best.Length == 2 && best[0].Distance < MostSecondBestRatio * best[1].Distance)
                .Select(best => new DMatch(best[0].QueryIdx + first, best[0].TrainIdx, best[0].Distance))];
        });
        return [.. parts.SelectMany(part => part)];
    }

    public static SIFT Detector(int count) => SIFT.Create(count, LayersPerOctave);

    private static Homography FromMatrix(Mat fit)
    {
        fit.GetArray(out double[] h);
        return new(new((float)h[0], (float)h[3], (float)h[6], 0, (float)h[1], (float)h[4], (float)h[7], 0, (float)h[2], (float)h[5], (float)h[8], 0, 0, 0, 0, 1));
    }
}
