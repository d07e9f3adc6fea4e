using OpenCvSharp;
using OpenCvSharp.Features2D;

namespace Qilume.Vision;

/// <summary>
/// The SIFT features of a picture: blobs and corners, each with a descriptor of the gradients around it that is
/// recognised across turns, sizes and a good deal of slant, and so after a change of viewpoint that a search by turns and sizes alone cannot
/// cover. Bare skin has few; a textured body, and even a line drawing, has many.
/// </summary>
internal sealed class Landmarks : IDisposable
{
    public const int FewestAgreeing = 12;

    /// <summary>Enough that agree to look again near where they put the rest.</summary>
    private const int FewestToLead = 7;

    /// <summary>The places, each put by its own landmarks, that are looked at more closely.</summary>
    private const int MostLeads = 3;

    /// <summary>The most distinctive pairs, each of which is tried as a lead on its own.</summary>
    private const int PairsToLead = 20;

    /// <summary>Leads from single pairs, beside those that landmarks agree on.</summary>
    private const int MostPairLeads = 2;

    /// <summary>The pair itself and some others near where it puts them.</summary>
    private const int FewestNearALead = 4;

    /// <summary>In pixels of the picture in which the landmarks are found: about a lead's error, and then a fit's.</summary>
    private static readonly float[] GuidedReaches = [16, 8];

    private const int FrameCount = 1500;

    /// <summary>
    /// A frame is looked at a little smaller: landmarks at its finest scale are mostly the sensor's noise and the
    /// background's, and this makes the search several times quicker.
    /// </summary>
    private const float FrameShrink = 1.5f;

    private const int LayersPerOctave = 3;

    /// <summary>
    /// Somewhat below the usual: a body seen at a slant keeps few of its strong landmarks, and fainter ones are what
    /// tells it from a look-alike.
    /// </summary>
    private const double ContrastThreshold = 0.03;

    private const int Strips = 3;

    private const int DescriptorLength = 128;

    private const int MatchingParts = 3;

    /// <summary>In pixels of the smaller frame: about the reach of the larger landmarks' descriptors.</summary>
    private const int StripOverlap = 32;

    /// <summary>A match must be clearly better than the second best, as repeated patterns give many that are not.</summary>
    private const float MostSecondBestRatio = 0.8f;

    /// <summary>In pixels of the picture in which the landmarks are found.</summary>
    private const float Tolerance = 4;

    private const int RansacTries = 1000;

    private readonly Point2f[] places;
    private readonly Patch[] patches;
    private readonly Mat descriptors;

    /// <summary>Takes ownership of the descriptors, one row for each place.</summary>
    public Landmarks(Point2f[] places, Patch[] patches, Mat descriptors) => (this.places, this.patches, this.descriptors) = (places, patches, descriptors);

    public int Count => places.Length;

    /// <summary>
    /// In a frame, in 8-bit grey. Takes tens of milliseconds, so it is best done off the frame's own thread, and in
    /// strips side by side.
    /// </summary>
    public static Landmarks InFrame(Mat grey, CancellationToken stop)
    {
        using var smaller = new Mat();
        Cv2.Resize(grey, smaller, new((int)MathF.Round(grey.Width / FrameShrink), (int)MathF.Round(grey.Height / FrameShrink)), interpolation: InterpolationFlags.Area);
        var scale = new Vector2(grey.Width / (float)smaller.Width, grey.Height / (float)smaller.Height);
        var strips = new (Point2f[] Places, Patch[] Patches, Mat Descriptors)[Strips];
        Parallel.For(0, Strips, TrackerThreads.ForSearch(stop), i => strips[i] = InStrip(smaller, i, scale));

        return Joined(strips);
    }

    /// <summary>Takes ownership of the parts' descriptors.</summary>
    public static Landmarks Joined(IReadOnlyList<(Point2f[] Places, Patch[] Patches, Mat Descriptors)> parts)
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

        return new([.. parts.SelectMany(part => part.Places)], [.. parts.SelectMany(part => part.Patches)], descriptors);
    }

    /// <summary>
    /// A landmark is described by the pixels around it, so each strip is looked at with some of its neighbours' rows,
    /// and keeps only the landmarks that lie on its own.
    /// </summary>
    private static (Point2f[] Places, Patch[] Patches, Mat Descriptors) InStrip(Mat picture, int index, Vector2 scale)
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
        return ([.. own.Select(i => new Point2f(((points[i].Pt.X + 0.5f) * scale.X) - 0.5f, ((points[i].Pt.Y + from + 0.5f) * scale.Y) - 0.5f))],
            [.. own.Select(i => Patch.Of(points[i]).Scaled(scale))], descriptors);
    }

    /// <summary>
    /// Where this picture may lie in <paramref name="other"/>, where enough landmarks agree on it: the places that
    /// landmarks agree on, most first, then, as they are asked for, those that single pairs lead to, for the picture
    /// itself to tell them apart.
    /// </summary>
    /// <param name="other">The landmarks of a frame, which must last while the places are asked for.</param>
    /// <param name="isPlausible">Whether a camera could see the picture at a pose.</param>
    /// <param name="stop">Ends it between its steps.</param>
    public IEnumerable<LandmarkFit> FindIn(Landmarks other, Func<Homography, bool> isPlausible, CancellationToken stop)
    {
        if (Count < FewestAgreeing || other.Count < FewestAgreeing)
        {
            yield break;
        }

        var nearest = Nearest(other, stop);
        var pairs = Distinctive(nearest);
        var leads = pairs.Count < FewestToLead ? [] : Consensus.Several(Sources(pairs), Targets(other, pairs), Tolerance, RansacTries, isPlausible, MostLeads, isRanked: true, stop);
        List<LandmarkFit> found = [];
        foreach (var fit in leads.Where(lead => lead.Agreeing >= FewestToLead).Select(lead => Guided(other, nearest, lead, isPlausible, stop)).OrderByDescending(fit => fit.Agreeing))
        {
            if (IsNew(found, fit))
            {
                found.Add(fit);
                yield return fit;
            }
        }

        foreach (var lead in PairLeads(other, pairs, isPlausible))
        {
            if (Guided(other, nearest, lead, isPlausible, stop) is var fit && IsNew(found, fit))
            {
                found.Add(fit);
                yield return fit;
            }
        }
    }

    public void Dispose() => descriptors.Dispose();

    /// <summary>
    /// A tilted view leaves many landmarks whose best match lies elsewhere, on a look-alike; where a lead puts them,
    /// only their own is near. The fit that more agree on wins.
    /// </summary>
    private LandmarkFit Guided(Landmarks other, DMatch[][] nearest, LandmarkFit lead, Func<Homography, bool> isPlausible, CancellationToken stop)
    {
        var fit = lead;
        foreach (var reach in GuidedReaches)
        {
            fit = Fit(other, Near(other, nearest, fit.Pose, reach), isPlausible, stop) is { } guided && guided.Agreeing > fit.Agreeing ? guided : fit;
        }

        return fit;
    }

    /// <summary>Enough agree, and it is not where one found already lies.</summary>
    private bool IsNew(List<LandmarkFit> found, LandmarkFit fit) => fit.Agreeing >= FewestAgreeing && !found.Exists(other => IsNear(other.Pose, fit.Pose));

    /// <summary>
    /// Where single pairs among the most distinctive put the picture, by the size and turn of their patches, and how
    /// many pairs lie within a lead's error of that: the right pairs of a hard view can lie too close together for
    /// a homography to be drawn through them, but one of them still puts the picture near enough to look again.
    /// </summary>
    private List<LandmarkFit> PairLeads(Landmarks other, List<DMatch> pairs, Func<Homography, bool> isPlausible)
    {
        var reach = GuidedReaches[0];
        return pairs.Take(PairsToLead)
            .Select(pair => patches[pair.QueryIdx].To(other.patches[pair.TrainIdx], Place(places[pair.QueryIdx]), Place(other.places[pair.TrainIdx])))
            .Where(isPlausible)
            .Select(pose => new LandmarkFit(pose, pairs.Count(pair => Vector2.DistanceSquared(pose.Map(Place(places[pair.QueryIdx])), Place(other.places[pair.TrainIdx])) <= reach * reach)))
            .Where(lead => lead.Agreeing >= FewestNearALead)
            .OrderByDescending(lead => lead.Agreeing)
            .Take(MostPairLeads)
            .ToList();
    }

    /// <summary>Each landmark of the frame keeps only its best match, as a corner of the region is found in several views.</summary>
    private static List<DMatch> OnePerFrameLandmark(IEnumerable<DMatch> pairs) => [.. pairs.GroupBy(pair => pair.TrainIdx).Select(same => same.MinBy(pair => pair.Distance))];

    /// <summary>Those clearly better than the second best, the most distinctive first.</summary>
    private static List<DMatch> Distinctive(DMatch[][] nearest) => [.. OnePerFrameLandmark(nearest
        .Where(best => best.Length == 2 && best[0].Distance < MostSecondBestRatio * best[1].Distance)
        .Select(best => best[0]))
        .OrderBy(pair => pair.Distance / nearest[pair.QueryIdx][1].Distance)];

    /// <summary>
    /// For each landmark, the best of the other's that lie within <paramref name="reach"/> of where a pose puts it,
    /// where it is clearly better than the second best there, and not much worse than the best anywhere.
    /// </summary>
    private List<DMatch> Near(Landmarks other, DMatch[][] nearest, Homography pose, float reach)
    {
        var cells = other.Cells(reach);
        var pairs = new List<DMatch>();
        var ours = descriptors.AsSpan<float>();
        var theirs = other.descriptors.AsSpan<float>();
        for (var i = 0; i < Count; i++)
        {
            var there = pose.Map(new(places[i].X, places[i].Y));
            var (best, bestDistance, secondDistance) = (-1, float.MaxValue, float.MaxValue);
            foreach (var candidate in other.Around(cells, there, reach))
            {
                var distance = Distance(ours.Slice(i * DescriptorLength, DescriptorLength), theirs.Slice(candidate * DescriptorLength, DescriptorLength));
                (best, bestDistance, secondDistance) = distance < bestDistance ? (candidate, distance, bestDistance) : (best, bestDistance, Math.Min(secondDistance, distance));
            }

            var anywhere = nearest[i].Length > 0 ? nearest[i][0].Distance : float.MaxValue;
            if (best >= 0 && bestDistance < MostSecondBestRatio * secondDistance && MostSecondBestRatio * bestDistance <= anywhere)
            {
                pairs.Add(new(i, best, bestDistance));
            }
        }

        return OnePerFrameLandmark(pairs);
    }

    private static float Distance(ReadOnlySpan<float> one, ReadOnlySpan<float> other)
    {
        var sum = 0f;
        for (var i = 0; i < one.Length; i++)
        {
            var difference = one[i] - other[i];
            sum += difference * difference;
        }

        return MathF.Sqrt(sum);
    }

    /// <summary>The landmarks by square cells of a side, so that those near a place are found without looking at all.</summary>
    private Dictionary<(int, int), List<int>> Cells(float side)
    {
        var cells = new Dictionary<(int, int), List<int>>();
        for (var i = 0; i < Count; i++)
        {
            var key = ((int)MathF.Floor(places[i].X / side), (int)MathF.Floor(places[i].Y / side));
            if (!cells.TryGetValue(key, out var cell))
            {
                cells[key] = cell = [];
            }

            cell.Add(i);
        }

        return cells;
    }

    private IEnumerable<int> Around(Dictionary<(int, int), List<int>> cells, Vector2 place, float reach)
    {
        var (x, y) = ((int)MathF.Floor(place.X / reach), (int)MathF.Floor(place.Y / reach));
        for (var column = x - 1; column <= x + 1; column++)
        {
            for (var row = y - 1; row <= y + 1; row++)
            {
                if (!cells.TryGetValue((column, row), out var cell))
                {
                    continue;
                }

                foreach (var i in cell)
                {
                    if (Vector2.DistanceSquared(new(places[i].X, places[i].Y), place) <= reach * reach)
                    {
                        yield return i;
                    }
                }
            }
        }
    }

    /// <summary>Often only a third of the pairs agree, so the fit is given tries enough for that.</summary>
    private LandmarkFit? Fit(Landmarks other, List<DMatch> pairs, Func<Homography, bool> isPlausible, CancellationToken stop) =>
        pairs.Count < FewestToLead ? null : Consensus.Find(Sources(pairs), Targets(other, pairs), Tolerance, RansacTries, isPlausible, stop);

    private Vector2[] Sources(List<DMatch> pairs) => [.. pairs.Select(pair => Place(places[pair.QueryIdx]))];

    private static Vector2[] Targets(Landmarks other, List<DMatch> pairs) => [.. pairs.Select(pair => Place(other.places[pair.TrainIdx]))];

    /// <summary>Two poses put every landmark of this picture within the tolerance of each other.</summary>
    private bool IsNear(Homography one, Homography other) =>
        places.All(place => Vector2.DistanceSquared(one.Map(Place(place)), other.Map(Place(place))) <= Tolerance * Tolerance);

    private static Vector2 Place(Point2f point) => new(point.X, point.Y);

    /// <summary>For each of these landmarks, the two nearest of the other's. Comparing them all takes long, so the work is shared out.</summary>
    private DMatch[][] Nearest(Landmarks other, CancellationToken stop)
    {
        var parts = new DMatch[MatchingParts][][];
        Parallel.For(0, MatchingParts, TrackerThreads.ForSearch(stop), part =>
        {
            var (first, end) = (Count * part / MatchingParts, Count * (part + 1) / MatchingParts);
            using var some = descriptors.RowRange(first, end);
            using var matcher = new BFMatcher(NormTypes.L2);
            parts[part] = [.. matcher.KnnMatch(some, other.descriptors, 2).Select(best => best.Select(match => new DMatch(match.QueryIdx + first, match.TrainIdx, match.Distance)).ToArray())];
        });
        return [.. parts.SelectMany(part => part)];
    }

    public static SIFT Detector(int count) => SIFT.Create(count, LayersPerOctave, ContrastThreshold);
}
