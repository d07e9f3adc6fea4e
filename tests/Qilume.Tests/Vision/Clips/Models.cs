using System.Drawing;
using OpenCvSharp;
using SkiaSharp;
using Point = OpenCvSharp.Point;
using Size = OpenCvSharp.Size;

namespace Qilume.Tests;

/// <summary>The pictures that clips are made from.</summary>
public static class Models
{
    /// <summary>The portrait that ./test fetches.</summary>
    public static string PhotographPath => FixturePath("astronaut");

    /// <summary>The face landmark model that ./test fetches, read once for all the trials.</summary>
    internal static Task<Vision.LandmarkModel?> Landmarks { get; } =
        Task.Run(() => (Vision.LandmarkModel?)Vision.LandmarkModel.Load(Fetched("models", Vision.LandmarkModel.FileName)));

    /// <summary>The photograph that a body of <see cref="Named"/> is made of, if any.</summary>
    public static string? PhotographOf(string name) => name switch
    {
        "suit" or "portrait" => "astronaut",
        "cat" => "chelsea",
        "coffee" => "coffee",
        _ => null,
    };

    public static Model Named(string name) => name switch
    {
        "back" => Figure("back.svg", new(-300, -268, 600, 808), new(0, 0), new(0, 460), span: 280),
        "front" => Figure("front.svg", new(-300, -310, 600, 780), new(0, 0), new(0, 339), span: 240),
        "drawn face" => Figure("face.svg", new(-400, -440, 800, 1120), new(-100, 0), new(100, 0), span: 80),
        "skin" => Skin(seed: 1),
        "suit" => Photograph(PhotographOf(name)!, new(215, 235), new(205, 450), span: 230),
        "portrait" => Photograph(PhotographOf(name)!, new(203.5f, 101.5f), new(247, 104), span: 60) with { Spots = PortraitSpots },
        "cat" => Photograph(PhotographOf(name)!, new(170, 60), new(290, 250), span: 240),
        "coffee" => Photograph(PhotographOf(name)!, new(250, 60), new(330, 320), span: 250),
        "gravel" => Ground("gravel", contrast: 1),
        "brick" => Ground("brick", contrast: 1),
        "plain ground" => Ground("gravel", contrast: 0.25, blur: 2),
        _ when OtherFaces.Names.Contains(name) || OtherFaces.Conditions.Contains(name) || OtherFaces.PoorFits.Contains(name) => OtherFaces.Make(Named("portrait"), name),
        _ when RealFaces.IsReal(name) => RealFaces.Make(name),
        _ => throw new ArgumentOutOfRangeException(nameof(name)),
    };

    /// <summary>
    /// Marked by hand on the enlarged photograph: UB 1 just above the eye's inner corner and on the nose's side of it, clear of
    /// the eye; UB 2 in the hollow at the eyebrow's inner head.
    /// </summary>
    private static Dictionary<string, (Vector2 Left, Vector2 Right)> PortraitSpots => new()
    {
        ["UB 1"] = (new(215, 101), new(234.8f, 102.6f)),
        ["UB 2"] = (new(211, 91.5f), new(239, 93)),
    };

    /// <summary>A bare torso: soft shading and mottling of a few grey levels, and no lines at all.</summary>
    public static Model Skin(int seed, double contrast = 1)
    {
        var size = new Size(400, 560);
        var random = new Random(seed);
        using Mat shading = Mottling(size, grain: 30, 5 * contrast, random), mottling = Mottling(size, grain: 3, 1.5 * contrast, random);
        Cv2.Add(shading, mottling, shading);
        using var colour = shading.CvtColor(ColorConversionCodes.GRAY2BGR);
        Cv2.Add(colour, new Scalar(140, 165, 205), colour);
        colour.ConvertTo(colour, MatType.CV_8UC3);

        using var body = colour.CvtColor(ColorConversionCodes.BGR2BGRA);
        using var outline = new Mat(size, MatType.CV_8UC1, Scalar.Black);
        Point[] half = [new(45, 0), new(42, 75), new(170, 125), new(150, 250), new(122, 400), new(150, 559)];
        outline.FillPoly([[.. half.Select(p => new Point(200 + p.X, p.Y)), .. half.Reverse().Select(p => new Point(200 - p.X, p.Y))]], Scalar.White);
        var picture = new Mat(size, MatType.CV_8UC4, Scalar.All(0));
        body.CopyTo(picture, outline);
        return new(picture, new(200, 100), new(200, 460), Span: 280);
    }

    /// <summary>A room full of sharp corners, which is what feature detectors like best.</summary>
    public static Mat BusyBackground(Size size, Random random)
    {
        var background = new Mat(size, MatType.CV_8UC3, Scalar.Gray);
        for (var i = 0; i < 700; i++)
        {
            var box = new Rect(random.Next(-20, size.Width), random.Next(-20, size.Height), random.Next(6, 50), random.Next(6, 50));
            background.Rectangle(box, new Scalar(random.Next(256), random.Next(256), random.Next(256)), thickness: -1);
        }

        return background;
    }

    private static Mat Mottling(Size size, double grain, double deviation, Random random)
    {
        using var noise = new Mat(size, MatType.CV_32FC1);
        foreach (ref var value in noise.AsSpan<float>())
        {
            value = random.NextSingle() - 0.5f;
        }

        var smooth = noise.GaussianBlur(default, grain);
        Cv2.Normalize(smooth, smooth, deviation * Math.Sqrt(size.Width * size.Height), 0, NormTypes.L2);
        return smooth;
    }

    private static Model Figure(string file, RectangleF view, Vector2 first, Vector2 second, float span)
    {
        // A little finer than the clip, so that zooming neither blurs nor aliases much.
        var scale = 1.2f * span / Vector2.Distance(first, second);
        var sprite = new Sprite(file, view, Drawing.FromResource(typeof(App.Lang).Assembly, file));
        using var image = sprite.Rasterise((int)(view.Width * scale), (int)(view.Height * scale));
        using var bitmap = SKBitmap.FromImage(image);
        using var pixels = Mat.FromPixelData(bitmap.Height, bitmap.Width, MatType.CV_8UC4, bitmap.GetPixels(), bitmap.RowBytes);
        var corner = new Vector2(view.X, view.Y);
        Vector2 InPicture(Vector2 drawn) => (drawn - corner) * scale;

        // The face's points were placed on this very drawing, which so shows where they truly lie.
        var spots = FigurePoints.All.Where(point => point.Figure == App.Figure.Face && file == "face.svg")
            .ToDictionary(point => point.Code, point => (InPicture(point.Position with { X = -point.Position.X }), InPicture(point.Position)));
        return new(pixels.Clone(), InPicture(first), InPicture(second), span) { Spots = spots };
    }

    /// <summary>A photograph or a texture, in BGR, named by its file or, for a PNG file, by its file's name alone.</summary>
    public static Mat Fixture(string name) => Cv2.ImDecode(File.ReadAllBytes(FixturePath(name)), ImreadModes.Color);

    /// <summary>A whole photograph, corner to corner, with two places marked on it.</summary>
    public static Model Photograph(string name, Vector2 first = default, Vector2 second = default, float span = 200)
    {
        using var photograph = Fixture(name);
        return new(photograph.CvtColor(ColorConversionCodes.BGR2BGRA), first, second, span);
    }

    /// <summary>
    /// Ground or a wall that fills the view, from a texture enlarged to twice its size. Its markers lie 200 pixels
    /// apart about its middle, and its contrast and sharpness can be lowered. It is not tiled, as copies side by side
    /// would give the tracker places that truly look the same.
    /// </summary>
    private static Model Ground(string name, double contrast, double blur = 0)
    {
        using var texture = Fixture(name);
        using var square = texture.Resize(default, 2, 2, InterpolationFlags.Cubic);
        var mean = square.Mean();
        square.ConvertTo(square, -1, contrast, mean.Val0 * (1 - contrast));
        if (blur > 0)
        {
            Cv2.GaussianBlur(square, square, default, blur);
        }

        var middle = new Vector2(square.Width, square.Height) / 2;
        return new(square.CvtColor(ColorConversionCodes.BGR2BGRA), middle - new Vector2(0, 100), middle + new Vector2(0, 100), Span: 200);
    }

    private static string FixturePath(string name) => Fetched("fixtures", Path.HasExtension(name) ? name : name + ".png");

    /// <summary>
    /// A file that ./test fetches, as the pictures and the landmark model are too large for the repository: without it,
    /// a test fails with one line that says how to fetch it.
    /// </summary>
    private static string Fetched(string folder, string name)
    {
        var path = Path.Combine(RepositoryRoot(), "artifacts", folder, name);
        return File.Exists(path) ? path : throw new FileNotFoundException($"{path} is missing: run ./test once, which fetches it.", path);
    }

    private static string RepositoryRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Qilume.slnx")))
        {
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests run outside the repository.");
        }

        return folder.FullName;
    }
}
