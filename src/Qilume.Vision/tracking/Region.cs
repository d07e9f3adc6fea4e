namespace Qilume.Vision;

/// <summary>The rectangle of a plane that a tracker follows.</summary>
/// <param name="Centre">Its middle, in the plane's units.</param>
/// <param name="Across">The direction of its width, of length one.</param>
/// <param name="Size">Its width and height.</param>
/// <param name="ShowsPerspective">False where it is too uneven to tell how it is tilted, as the whole view, which may take in the background.</param>
internal readonly record struct Region(Vector2 Centre, Vector2 Across, Vector2 Size, bool ShowsPerspective = false)
{
    public float LongSide => MathF.Max(Size.X, Size.Y);
}
