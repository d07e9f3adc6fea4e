using OpenCvSharp;

namespace Qilume.Tests;

/// <summary>A picture to film, with two places on it marked by hand.</summary>
/// <param name="Picture">In BGRA. Where it is clear, the still background shows.</param>
/// <param name="First">The upper marker, or the pupil on the picture's left.</param>
/// <param name="Second">The lower marker, or the other pupil.</param>
/// <param name="Span">How far apart the two are in the clip, in pixels, before any zoom.</param>
public sealed record Model(Mat Picture, Vector2 First, Vector2 Second, float Span) : IDisposable
{
    /// <summary>For a face, where each of its points truly lies in the picture, on the picture's left and on its right.</summary>
    public IReadOnlyDictionary<string, (Vector2 Left, Vector2 Right)> Spots { get; init; } = new Dictionary<string, (Vector2, Vector2)>();

    public void Dispose() => Picture.Dispose();
}
