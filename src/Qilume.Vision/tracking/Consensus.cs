using OpenCvSharp;

namespace Qilume.Vision;

/// <summary>
/// A RANSAC: the homography that most pairs of places agree on, found by trying those that four pairs at a time put.
/// On a repeated pattern or along a line drawing's strokes, wrong pairs agree on many poses, so only poses that a
/// camera could have are kept, and no four pairs are tried of which three lie nearly on a line, as those fit any slant
/// across it, or which turn one way in one picture and the other way in the other, as a folded pose would.
/// OpenCV's robust fits are quicker on their own, but give one pose where a search needs several that differ, and
/// refuse a mirrored one, which a front camera shows; peeling off one pose after another, they found bricks at a strong
/// slant later, so the sampling is done here.
/// </summary>
internal static class Consensus
{
    private const int SampleSize = 4;

    /// <summary>How often the fit on all that agree is taken again, each time with all that agree with it.</summary>
    private const int Refits = 2;

    /// <summary>The share of the pairs that two poses must put apart to be told apart.</summary>
    private const float ApartShare = 0.25f;

    /// <summary>The pose that most pairs agree on, as <see cref="Several"/> finds it.</summary>
    public static LandmarkFit? Find(IReadOnlyList<Vector2> from, IReadOnlyList<Vector2> to, float tolerance, int tries, Func<Homography, bool> isPlausible, CancellationToken stop = default) =>
        Several(from, to, tolerance, tries, isPlausible, 1, stop: stop) is [var best] ? best : null;

    /// <summary>
    /// The poses that most pairs agree on, most first, each of which puts many of the pairs that agree with it far from
    /// where the others put them. A view at a strong slant leaves few right pairs, and look-alikes, or the background
    /// that the region took in when it was marked and that stayed where it was, can agree on as many or more; only the
    /// picture itself tells them apart.
    /// </summary>
    /// <param name="from">The places in one picture.</param>
    /// <param name="to">The places paired with them in the other.</param>
    /// <param name="tolerance">How far, in pixels of the other picture, a pair may lie from a pose and still agree.</param>
    /// <param name="tries">How many samples of four pairs are looked at.</param>
    /// <param name="isPlausible">Whether a camera could see the one picture in the other at a pose.</param>
    /// <param name="most">How many poses are kept.</param>
    /// <param name="isRanked">
    /// The pairs come likeliest first, and every second sample is drawn from the better half of them: the right pairs
    /// of a hard view are few, but most of them are among the most distinctive.
    /// </param>
    /// <param name="stop">Ends it between two samples.</param>
    public static List<LandmarkFit> Several(IReadOnlyList<Vector2> from, IReadOnlyList<Vector2> to, float tolerance, int tries, Func<Homography, bool> isPlausible, int most, bool isRanked = false, CancellationToken stop = default)
    {
        List<(LandmarkFit Fit, List<int> Agreeing)> kept = [];
        if (from.Count < SampleSize)
        {
            return [];
        }

        // The same pairs give the same poses: a search's result does not depend on chance.
        var random = new Random(from.Count);
        var sample = new int[SampleSize];
        var needed = tries;
        for (var attempt = 0; attempt < needed; attempt++)
        {
            stop.ThrowIfCancellationRequested();
            Pick(random, isRanked && attempt % 2 == 0 ? Math.Min(from.Count, Math.Max(2 * SampleSize, from.Count / 2)) : from.Count, sample);
            if (!IsSpread(from, sample, tolerance) || !IsSpread(to, sample, tolerance) || !TurnAlike(from, to, sample) || Through(from, to, sample) is not { } pose)
            {
                continue;
            }

            // Four pairs that agree decide a pose only roughly, and one seen from far can look absurd, so only
            // the fit on all that agree is judged.
            // Most samples of a pose already kept give that pose again, and are not worth fitting anew.
            var weakest = Math.Max(kept.Count < most ? SampleSize - 1 : kept[^1].Fit.Agreeing, kept.Count > 0 ? Worthwhile(kept[0].Fit) - 1 : 0);
            if (CountAgreeing(pose, from, to, tolerance) > weakest
                && Agreeing(pose, from, to, tolerance) is var agreeing
                && !kept.Exists(other => other.Fit.Agreeing >= agreeing.Count && IsMostlyWithin(agreeing, other.Agreeing))
                && Refined(pose, agreeing, from, to, tolerance) is var refined
                && refined.Fit.Agreeing > weakest && isPlausible(refined.Fit.Pose)
                && Keep(kept, refined, from, tolerance, most))
            {
                // Enough tries that a pose which as many agree on as on the weakest that is still worth keeping would
                // almost surely have been drawn.
                var least = most == 1 ? kept[0].Fit.Agreeing : Math.Max(Worthwhile(kept[0].Fit), kept.Count == most ? kept[^1].Fit.Agreeing : 0);
                needed = Math.Min(tries, TriesToFind((float)least / from.Count));
            }
        }

        return [.. kept.Select(fit => fit.Fit).Where(fit => fit.Agreeing >= Worthwhile(kept[0].Fit))];
    }

    /// <summary>
    /// Takes a fit in among the best kept, most agreeing first, in place of one that it does not differ from, if it
    /// is better than that one.
    /// </summary>
    private static bool Keep(List<(LandmarkFit Fit, List<int> Agreeing)> kept, (LandmarkFit Fit, List<int> Agreeing) fit, IReadOnlyList<Vector2> from, float tolerance, int most)
    {
        var same = kept.FindIndex(other => !AreApart(other, fit, from, tolerance));
        if (same >= 0 && kept[same].Fit.Agreeing >= fit.Fit.Agreeing)
        {
            return false;
        }

        if (same >= 0)
        {
            kept.RemoveAt(same);
        }

        kept.Insert(kept.FindIndex(other => other.Fit.Agreeing < fit.Fit.Agreeing) is var place and >= 0 ? place : kept.Count, fit);
        if (kept.Count > most)
        {
            kept.RemoveAt(kept.Count - 1);
        }

        return true;
    }

    /// <summary>
    /// Many of the pairs that agree with one of two fits, or with the other, are put by the two further apart than twice
    /// the tolerance. Fits of the same pairs differ only where few agree, far out, where their poses diverge.
    /// </summary>
    private static bool AreApart((LandmarkFit Fit, List<int> Agreeing) one, (LandmarkFit Fit, List<int> Agreeing) other, IReadOnlyList<Vector2> from, float tolerance) =>
        IsApartAt([.. one.Agreeing.Union(other.Agreeing)], one.Fit.Pose, other.Fit.Pose, from, tolerance);

    /// <summary>Half as many as agree on the best: the right pose is seldom weaker than a look-alike by more.</summary>
    private static int Worthwhile(LandmarkFit best) => (best.Agreeing + 1) / 2;

    /// <summary>All but a few of the pairs that agree with one pose agree with another.</summary>
    private static bool IsMostlyWithin(List<int> agreeing, List<int> others) => agreeing.Count(others.Contains) > (1 - ApartShare) * agreeing.Count;

    private static bool IsApartAt(List<int> agreeing, Homography one, Homography other, IReadOnlyList<Vector2> from, float tolerance) =>
        ApartShare * agreeing.Count <= agreeing.Count(i => Vector2.DistanceSquared(one.Map(from[i]), other.Map(from[i])) > 4 * tolerance * tolerance);

    /// <summary>
    /// Enough tries that a sample of four pairs that all agree would almost surely have been drawn, were that share
    /// of them to agree: many fewer where most pairs do.
    /// </summary>
    private static int TriesToFind(float share)
    {
        const double Sureness = 0.999;
        var allAgree = Math.Pow(share, SampleSize);
        return allAgree >= 1 ? 1 : (int)Math.Ceiling(Math.Log(1 - Sureness) / Math.Log(1 - allAgree));
    }

    /// <summary>Fitted again on all that agree, each time with all that agree with the fit, while more do.</summary>
    private static (LandmarkFit Fit, List<int> Agreeing) Refined(Homography pose, List<int> agreeing, IReadOnlyList<Vector2> from, IReadOnlyList<Vector2> to, float tolerance)
    {
        for (var refit = 0; refit < Refits; refit++)
        {
            using var some = Mat.FromArray(agreeing.Select(i => new Point2f(from[i].X, from[i].Y)));
            using var others = Mat.FromArray(agreeing.Select(i => new Point2f(to[i].X, to[i].Y)));
            using var fit = Cv2.FindHomography(some, others);
            if (fit.Empty() || Agreeing(FromMatrix(fit), from, to, tolerance) is var more && more.Count < agreeing.Count)
            {
                break;
            }

            (pose, agreeing) = (FromMatrix(fit), more);
        }

        return (new(pose, agreeing.Count), agreeing);
    }

    private static void Pick(Random random, int count, int[] sample)
    {
        for (var i = 0; i < sample.Length; i++)
        {
            do
            {
                sample[i] = random.Next(count);
            }
            while (Array.IndexOf(sample, sample[i], 0, i) >= 0);
        }
    }

    /// <summary>No three of the places lie within a tolerance of the line through two of them.</summary>
    private static bool IsSpread(IReadOnlyList<Vector2> places, int[] sample, float tolerance)
    {
        for (var skipped = 0; skipped < SampleSize; skipped++)
        {
            var (a, b, c) = (places[sample[(skipped + 1) % SampleSize]], places[sample[(skipped + 2) % SampleSize]], places[sample[(skipped + 3) % SampleSize]]);
            var twiceArea = MathF.Abs(((b.X - a.X) * (c.Y - a.Y)) - ((b.Y - a.Y) * (c.X - a.X)));
            var longest = MathF.Max(Vector2.Distance(a, b), MathF.Max(Vector2.Distance(b, c), Vector2.Distance(c, a)));
            if (twiceArea < tolerance * longest)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// A camera does not fold a plane over, so any three places turn the same way in both pictures, or, where one
    /// shows the other mirrored, every three the other way.
    /// </summary>
    private static bool TurnAlike(IReadOnlyList<Vector2> from, IReadOnlyList<Vector2> to, int[] sample)
    {
        var first = 0;
        for (var skipped = 0; skipped < SampleSize; skipped++)
        {
            var (a, b, c) = (sample[(skipped + 1) % SampleSize], sample[(skipped + 2) % SampleSize], sample[(skipped + 3) % SampleSize]);
            var alike = Turn(from[a], from[b], from[c]) * Turn(to[a], to[b], to[c]);
            first = skipped == 0 ? alike : first;
            if (alike == 0 || alike != first)
            {
                return false;
            }
        }

        return true;
    }

    private static int Turn(Vector2 a, Vector2 b, Vector2 c) => MathF.Sign(((b.X - a.X) * (c.Y - a.Y)) - ((b.Y - a.Y) * (c.X - a.X)));

    private static int CountAgreeing(Homography pose, IReadOnlyList<Vector2> from, IReadOnlyList<Vector2> to, float tolerance)
    {
        var count = 0;
        for (var i = 0; i < from.Count; i++)
        {
            count += Vector2.DistanceSquared(pose.Map(from[i]), to[i]) <= tolerance * tolerance ? 1 : 0;
        }

        return count;
    }

    private static List<int> Agreeing(Homography pose, IReadOnlyList<Vector2> from, IReadOnlyList<Vector2> to, float tolerance)
    {
        var agreeing = new List<int>();
        for (var i = 0; i < from.Count; i++)
        {
            if (Vector2.DistanceSquared(pose.Map(from[i]), to[i]) <= tolerance * tolerance)
            {
                agreeing.Add(i);
            }
        }

        return agreeing;
    }

    /// <summary>The pose that takes four places exactly to their pairs, unless they leave it undecided.</summary>
    private static Homography? Through(IReadOnlyList<Vector2> from, IReadOnlyList<Vector2> to, int[] sample)
    {
        // Each pair gives two equations in the eight unknown terms, the ninth being 1.
        var system = new double[8, 9];
        for (var k = 0; k < SampleSize; k++)
        {
            var ((x, y), (u, v)) = ((from[sample[k]].X, from[sample[k]].Y), (to[sample[k]].X, to[sample[k]].Y));
            var (first, second) = (2 * k, (2 * k) + 1);
            (system[first, 0], system[first, 1], system[first, 2], system[first, 6], system[first, 7], system[first, 8]) = (x, y, 1, -u * x, -u * y, u);
            (system[second, 3], system[second, 4], system[second, 5], system[second, 6], system[second, 7], system[second, 8]) = (x, y, 1, -v * x, -v * y, v);
        }

        return Solved(system) is { } h ? FromTerms([.. h, 1]) : null;
    }

    /// <summary>
    /// Gaussian elimination with the largest pivot in each column, done here because a search tries up to a thousand
    /// samples, and OpenCV's solvers would make matrices for each.
    /// </summary>
    private static double[]? Solved(double[,] system)
    {
        const int N = 8;
        for (var column = 0; column < N; column++)
        {
            var pivot = column;
            for (var row = column + 1; row < N; row++)
            {
                pivot = Math.Abs(system[row, column]) > Math.Abs(system[pivot, column]) ? row : pivot;
            }

            if (Math.Abs(system[pivot, column]) < 1e-9)
            {
                return null;
            }

            for (var j = 0; j <= N; j++)
            {
                (system[column, j], system[pivot, j]) = (system[pivot, j], system[column, j]);
            }

            for (var row = 0; row < N; row++)
            {
                if (row == column)
                {
                    continue;
                }

                var factor = system[row, column] / system[column, column];
                for (var j = column; j <= N; j++)
                {
                    system[row, j] -= factor * system[column, j];
                }
            }
        }

        var terms = new double[N];
        for (var row = 0; row < N; row++)
        {
            terms[row] = system[row, N] / system[row, row];
        }

        return terms;
    }

    private static Homography FromMatrix(Mat fit)
    {
        fit.GetArray(out double[] h);
        return FromTerms(h);
    }

    /// <summary>From the nine terms of a three by three matrix, row by row, that takes (x, y, 1) to (u·w, v·w, w).</summary>
    private static Homography FromTerms(double[] h) =>
        new(new((float)h[0], (float)h[3], (float)h[6], 0, (float)h[1], (float)h[4], (float)h[7], 0, (float)h[2], (float)h[5], (float)h[8], 0, 0, 0, 0, 1));
}
