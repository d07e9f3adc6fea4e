using OpenCvSharp;

namespace Qilume.Tests;

/// <summary>A picture to film, with two places on it marked by hand.</summary>
/// <param name="Picture">In BGRA. Where it is clear, the still background shows.</param>
/// <param name="First">The upper marker, or the pupil on the picture's left.</param>
/// <param name="Second">The lower marker, or the other pupil.</param>
/// <param name="Span">How far apart the two are in the clip, in pixels, before any zoom.</param>
public sealed record Model(Mat Picture, Vector2 First, Vector2 Second, float Span) : IDisposable
{
    public void Dispose() => Picture.Dispose();
}
