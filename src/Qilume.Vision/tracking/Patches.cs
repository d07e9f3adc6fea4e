using OpenCvSharp;

namespace Qilume.Vision;

/// <summary>Measures small squares of a texture picture.</summary>
internal readonly ref struct Patches(Mat texture)
{
    public const int Radius = 10;
    public const int Side = (2 * Radius) + 1;

    private readonly ReadOnlySpan<byte> pixels = texture.AsSpan<byte>();
    private readonly int width = texture.Width;
    private readonly int height = texture.Height;

    public bool Contains(Vector2 centre) =>
        centre.X > Radius + 1 && centre.Y > Radius + 1 && centre.X < width - Radius - 2 && centre.Y < height - Radius - 2;

    /// <summary>The mean of (gx², gx·gy, gy²), for the gradient g.</summary>
    public Vector3 Sharpness(Vector2 centre)
    {
        var sum = Vector3.Zero;
        for (var y = 0; y < Side; y++)
        {
            var start = Corner(centre) + (y * width);
            for (var i = start; i < start + Side; i++)
            {
                var (gx, gy) = ((pixels[i + 1] - pixels[i - 1]) / 2f, (pixels[i + width] - pixels[i - width]) / 2f);
                sum += new Vector3(gx * gx, gx * gy, gy * gy);
            }
        }

        return sum / (Side * Side);
    }

    /// <summary>The correlation with a patch of another picture of the same size, from -1 to 1.</summary>
    public float Likeness(Vector2 centre, Patches other, Vector2 otherCentre)
    {
        // The texture is smooth, so every second pixel tells as much as all of them.
        const int Step = 2;
        var (start, otherStart) = (Corner(centre), other.Corner(otherCentre));
        float count = 0, sumA = 0, sumB = 0, sumAA = 0, sumBB = 0, sumAB = 0;
        for (var row = 0; row < Side * width; row += Step * width)
        {
            for (var i = row; i < row + Side; i += Step)
            {
                float a = pixels[start + i] - TextureFilter.Neutral, b = other.pixels[otherStart + i] - TextureFilter.Neutral;
                (count, sumA, sumB) = (count + 1, sumA + a, sumB + b);
                (sumAA, sumBB, sumAB) = (sumAA + (a * a), sumBB + (b * b), sumAB + (a * b));
            }
        }

        var spread = MathF.Sqrt(((count * sumAA) - (sumA * sumA)) * ((count * sumBB) - (sumB * sumB)));
        return spread > 0 ? ((count * sumAB) - (sumA * sumB)) / spread : 0;
    }

    private int Corner(Vector2 centre) => (((int)MathF.Round(centre.Y) - Radius) * width) + (int)MathF.Round(centre.X) - Radius;
}
