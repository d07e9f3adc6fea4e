namespace Qilume.Vision;

/// <summary>
/// A cascade of regression trees that places the 68 usual points on a face, read from the file in which dlib stores one.
/// Its shapes are in the units of a face detector's box, whose corners are (0, 0) and (1, 1).
/// </summary>
internal sealed class LandmarkModel
{
    public const string FileName = "shape_predictor_68_face_landmarks.dat";

    public const int PointCount = 68;

    private const int Version = 1;
    private const int MostStages = 100;
    private const int MostTrees = 10_000;
    private const int MostPixels = 10_000;

    private static readonly Lazy<Task<LandmarkModel?>> Reading = new(() => Task.Run(ReadInstalled));

    private LandmarkModel(Vector2[] meanShape, LandmarkStage[] stages) => (MeanShape, Stages) = (meanShape, stages);

    public Vector2[] MeanShape { get; }

    public LandmarkStage[] Stages { get; }

    /// <summary>Beside the app, where its scripts put it, or where Debian's libdlib-data installs it.</summary>
    public static string[] Places => [Path.Combine(AppContext.BaseDirectory, "..", "models", FileName), Path.Combine("/usr/share/dlib", FileName)];

    /// <summary>The installed model, read on another thread when first asked for; none where it is missing or damaged.</summary>
    public static Task<LandmarkModel?> Installed => Reading.Value;

    public static string? Locate() => Array.Find(Places, File.Exists);

    public static LandmarkModel Load(string path)
    {
        var reader = new DlibReader(File.ReadAllBytes(path));
        if (reader.Integer() != Version)
        {
            throw new InvalidDataException($"{path} is not a shape model of a known version.");
        }

        var meanShape = Points(reader.Column(2 * PointCount));
        var forests = reader.Repeat(MostStages, () => Forest(reader));
        var anchors = reader.Repeat(MostStages, () => reader.Repeat(MostPixels, () => reader.Count(PointCount - 1)));
        var offsets = reader.Repeat(MostStages, () => reader.Repeat(MostPixels, () => new Vector2(reader.Float(), reader.Float())));
        if (!reader.IsAtEnd || anchors.Length != forests.Length || offsets.Length != forests.Length)
        {
            throw new InvalidDataException($"{path} does not hold one shape model.");
        }

        var stages = forests.Select((forest, i) => forest with { Anchors = anchors[i], Offsets = offsets[i] }).ToArray();
        return Array.TrueForAll(stages, IsWhole) ? new(meanShape, stages) : throw new InvalidDataException($"{path} compares pixels that it does not have.");
    }

    private static bool IsWhole(LandmarkStage stage) =>
        stage.Anchors.Length == stage.Offsets.Length
        && Array.TrueForAll(stage.Splits, split => split.First < stage.Anchors.Length && split.Second < stage.Anchors.Length);

    /// <summary>The trees of one stage, whose pixels and offsets the file gives later.</summary>
    private static LandmarkStage Forest(DlibReader reader)
    {
        var trees = reader.Repeat(MostTrees, () => Tree(reader));
        return new([], [], [.. trees.SelectMany(tree => tree.Splits)], [.. trees.SelectMany(tree => tree.Leaves.SelectMany(leaf => leaf))]);
    }

    private static ((int, int, float)[] Splits, float[][] Leaves) Tree(DlibReader reader)
    {
        var splits = reader.Repeat(LandmarkStage.SplitsPerTree, () => ((int)reader.Integer(), (int)reader.Integer(), reader.Float()));
        var leaves = reader.Repeat(LandmarkStage.LeavesPerTree, () => reader.Column(2 * PointCount));
        return splits.Length == LandmarkStage.SplitsPerTree && leaves.Length == LandmarkStage.LeavesPerTree
            ? (splits, leaves)
            : throw new InvalidDataException("A tree of another depth.");
    }

    private static LandmarkModel? ReadInstalled()
    {
        try
        {
            return Locate() is { } path ? Load(path) : null;
        }
        catch (Exception problem) when (problem is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static Vector2[] Points(float[] coordinates) => [.. Enumerable.Range(0, coordinates.Length / 2).Select(i => new Vector2(coordinates[2 * i], coordinates[(2 * i) + 1]))];
}
