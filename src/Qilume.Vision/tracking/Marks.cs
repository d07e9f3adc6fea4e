namespace Qilume.Vision;

/// <summary>The places on the surface that tracking must hold on to, each as (x, z).</summary>
/// <param name="First">The older of the two, or the only one.</param>
/// <param name="Second">The newer of the two.</param>
/// <param name="Frame">The frame that the user was looking at when placing the newest.</param>
public sealed record Marks(Vector2? First, Vector2? Second, int Frame)
{
    public static Marks None { get; } = new(null, null, 0);
}
