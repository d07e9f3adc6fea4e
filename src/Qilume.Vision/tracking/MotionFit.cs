using OpenCvSharp;

namespace Qilume.Vision;

/// <summary>Finds the small motion that takes most features to where they were found, whatever the others do.</summary>
internal static class MotionFit
{
    /// <summary>In keyframe pixels. Generous, because a body is neither flat nor rigid.</summary>
    public const float Tolerance = 2.5f;

    public const int FewestFeatures = 8;

    private const float NoWeightBeyond = 1.5f * Tolerance;
    private const int Rounds = 4;
    private const int ConsensusTries = 200;
    private const float CoreCentrality = 0.5f;
    private const int SimilarityTerms = 4;
    private const int PerspectiveTerms = 8;

    /// <summary>
    /// How much it takes to change the shape, as a number of features. Where the features are few or
    /// bunched up the shape stays as it was, which a free homography would let swing wildly.
    /// </summary>
    private const double Stiffness = 0.15;

    public static Homography? Find(List<Feature> features, Vector2 centre, float radius, bool perspective)
    {
        if (features.Count < FewestFeatures || Consensus(features) is not { } motion)
        {
            return null;
        }

        var toUnit = Homography.Shift(-centre) * Homography.Scale(1 / radius);
        for (var round = 0; round < Rounds; round++)
        {
            motion = toUnit * Improvement(features, motion, toUnit, perspective ? PerspectiveTerms : SimilarityTerms) * toUnit.Inverse * motion;
        }

        return motion;
    }

    /// <summary>The middle of the region decides where it can, since that is surely the body.</summary>
    private static Homography? Consensus(List<Feature> features)
    {
        var core = features.FindAll(feature => feature.Centrality >= CoreCentrality);
        var voters = core.Count >= Math.Max(FewestFeatures, features.Count / 4) ? core : features;
        using var from = Mat.FromArray(voters.Select(feature => new Point2f(feature.Position.X, feature.Position.Y)));
        using var to = Mat.FromArray(voters.Select(feature => new Point2f(feature.Found.X, feature.Found.Y)));
        using var fit = Cv2.EstimateAffinePartial2D(from, to, null, RobustEstimationAlgorithms.RANSAC, Tolerance, ConsensusTries);
        if (fit is null || fit.Empty())
        {
            return null;
        }

        var rows = fit.AsSpan<double>();
        return Homography.Similarity(new((float)rows[0], (float)rows[3]), new((float)rows[2], (float)rows[5]));
    }

    /// <summary>One step of reweighted least squares.</summary>
    private static Homography Improvement(List<Feature> features, Homography motion, Homography toUnit, int terms)
    {
        using var normal = new Mat(terms, terms, MatType.CV_64FC1, Scalar.Black);
        using var pull = new Mat(terms, 1, MatType.CV_64FC1, Scalar.Black);
        var foundToUnit = motion.Inverse * toUnit;
        var matrix = normal.AsSpan<double>();
        var vector = pull.AsSpan<double>();
        foreach (var feature in features)
        {
            var point = toUnit.Map(feature.Position);
            Accumulate(feature, point, foundToUnit.Map(feature.Found) - point, Weight(feature, motion), matrix, vector);
        }

        for (var term = SimilarityTerms; term < terms; term++)
        {
            matrix[(term * terms) + term] += Stiffness;
        }

        using var step = new Mat();
        return Cv2.Solve(normal, pull, step, DecompTypes.Cholesky) ? FromTerms(step.AsSpan<double>()) : Homography.Identity;
    }

    /// <summary>Fades to nothing for a far miss, so that the pose does not jump when a feature drops out.</summary>
    private static float Weight(Feature feature, Homography motion)
    {
        var miss = feature.MissBy(motion) / NoWeightBeyond;
        var agreement = MathF.Max(0, 1 - (miss * miss)) * feature.Likeness * feature.Likeness;
        return agreement * agreement * MathF.Sqrt(feature.Centrality);
    }

    private static void Accumulate(Feature feature, Vector2 point, Vector2 offset, float weight, Span<double> normal, Span<double> pull)
    {
        // How each term moves the point: two shifts, growth, turn, stretch, shear and two tilts.
        var (x, y) = (point.X, point.Y);
        ReadOnlySpan<Vector2> moves = [new(1, 0), new(0, 1), new(x, y), new(-y, x), new(x, -y), new(y, x), -x * point, -y * point];
        for (var row = 0; row < pull.Length; row++)
        {
            var weighed = feature.Weigh(moves[row]) * weight;
            pull[row] += Vector2.Dot(weighed, offset);
            for (var column = 0; column < pull.Length; column++)
            {
                normal[(row * pull.Length) + column] += Vector2.Dot(weighed, moves[column]);
            }
        }
    }

    private static Homography FromTerms(ReadOnlySpan<double> terms)
    {
        var (shift, growth) = (Pair(terms, 0), Pair(terms, 2));
        var (stretch, tilt) = terms.Length == PerspectiveTerms ? (Pair(terms, 4), Pair(terms, 6)) : default;
        var xAxis = Vector2.UnitX + growth + stretch;
        var yAxis = new Vector2(stretch.Y - growth.Y, 1 + growth.X - stretch.X);
        return Homography.Tilt(tilt) * Homography.FromAxes(xAxis, yAxis, shift);
    }

    private static Vector2 Pair(ReadOnlySpan<double> terms, int first) => new((float)terms[first], (float)terms[first + 1]);
}
