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

    /// <summary>About two and a half times the usual model: anything larger is surely something else.</summary>
    private const long MostBytes = 256L << 20;

    private static readonly Lazy<Task<LandmarkReading>> Reading = new(() => Task.Run(() => Read(Locate())));

    private LandmarkModel(Vector2[] meanShape, LandmarkStage[] stages) => (MeanShape, Stages) = (meanShape, stages);

    public Vector2[] MeanShape { get; }

    public LandmarkStage[] Stages { get; }

    /// <summary>Beside the app, where its scripts put it, or where Debian's libdlib-data installs it.</summary>
    public static string[] Places => [Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "models", FileName)), Path.Combine("/usr/share/dlib", FileName)];

    /// <summary>The installed model, read on another thread when first asked for.</summary>
    public static Task<LandmarkReading> Installed => Reading.Value;

    public static string? Locate() => Array.Find(Places, File.Exists);

    /// <summary>The model at <paramref name="path"/>, or why it cannot serve; a path of none is a missing model.</summary>
    public static LandmarkReading Read(string? path)
    {
        if (path is null)
        {
            return LandmarkReading.Missing;
        }

        try
        {
            return new(Load(path), null);
        }
        catch (Exception problem) when (problem is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            return new(null, problem.Message);
        }
    }

    /// <summary>
    /// Every place that the model gives is checked here, once, so that no frame can take the finder out of its arrays.
    /// </summary>
    public static LandmarkModel Load(string path)
    {
        var bytes = ReadWhole(path);
        try
        {
            return Parse(new DlibReader(bytes));
        }
        catch (InvalidDataException problem)
        {
            throw new InvalidDataException($"{Shown(path)} is not a landmark model that Qilume can use: {problem.Message}.", problem);
        }
    }

    private static LandmarkModel Parse(DlibReader reader)
    {
        if (reader.Integer() != Version)
        {
            throw new InvalidDataException("it is of an unknown version");
        }

        var meanShape = Points(reader.Column(2 * PointCount));
        var forests = reader.Repeat(MostStages, () => Forest(reader));
        var anchors = reader.Repeat(MostStages, () => reader.Repeat(MostPixels, () => reader.Count(PointCount - 1)));
        var offsets = reader.Repeat(MostStages, () => reader.Repeat(MostPixels, () => new Vector2(reader.Float(), reader.Float())));
        if (forests.Length == 0 || anchors.Length != forests.Length || offsets.Length != forests.Length)
        {
            throw new InvalidDataException($"it has {forests.Length} stages of trees, {anchors.Length} of pixels and {offsets.Length} of offsets");
        }

        if (!reader.IsAtEnd)
        {
            throw new InvalidDataException("more follows the model");
        }

        var stages = forests.Select((forest, i) => forest with { Anchors = anchors[i], Offsets = offsets[i] }).ToArray();
        return Array.FindIndex(stages, stage => !IsWhole(stage)) is var broken and >= 0
            ? throw new InvalidDataException($"its stage {broken} compares pixels that it does not have")
            : new(meanShape, stages);
    }

    /// <summary>
    /// Only a regular file of a sane size is read: a named pipe would hold the reading until something writes to it, and
    /// a device such as /dev/zero never ends. Both show a size of 0, as an empty file does, once a link to them is followed.
    /// </summary>
    private static byte[] ReadWhole(string path)
    {
        var file = File.ResolveLinkTarget(path, returnFinalTarget: true)?.FullName ?? path;
        var size = new FileInfo(file).Length;
        if (size is 0 or > MostBytes)
        {
            throw new InvalidDataException(size == 0
                ? $"{Shown(path)} holds nothing to read: it is empty, or a pipe or a device."
                : $"{Shown(path)} is not a landmark model: at {size} bytes, it is far larger than one.");
        }

        using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        var bytes = new byte[size];
        stream.ReadExactly(bytes);
        return stream.ReadByte() < 0 ? bytes : throw new InvalidDataException($"{Shown(path)} grew while it was read.");
    }

    /// <summary>The file's name and its folder apart, so that a toast can wrap the line between them.</summary>
    private static string Shown(string path) => $"{Path.GetFileName(path)} in {Path.GetDirectoryName(Path.GetFullPath(path))}";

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
        // Which pixels a split compares is checked against its stage's pixels once they are read.
        var splits = reader.Repeat(LandmarkStage.SplitsPerTree, () => (reader.Count(MostPixels - 1), reader.Count(MostPixels - 1), reader.Float()));
        var leaves = reader.Repeat(LandmarkStage.LeavesPerTree, () => reader.Column(2 * PointCount));
        return splits.Length == LandmarkStage.SplitsPerTree && leaves.Length == LandmarkStage.LeavesPerTree
            ? (splits, leaves)
            : throw new InvalidDataException($"a tree of {splits.Length} splits and {leaves.Length} leaves, where {LandmarkStage.SplitsPerTree} and {LandmarkStage.LeavesPerTree} were expected");
    }

    private static Vector2[] Points(float[] coordinates) => [.. Enumerable.Range(0, coordinates.Length / 2).Select(i => new Vector2(coordinates[2 * i], coordinates[(2 * i) + 1]))];
}
