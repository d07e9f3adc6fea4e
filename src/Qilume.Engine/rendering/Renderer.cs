using SkiaSharp;

namespace Qilume.Engine;

/// <summary>Draws a host's scene: the camera's picture, the 3D overlay, the user interface and the toast.</summary>
public sealed class Renderer(Host host) : IDisposable
{
    private readonly SpriteCache sprites = new();
    private readonly WorldPainter world = new();
    private readonly UiPainter ui = new(host);

    /// <summary>False leaves only what the camera sees.</summary>
    public bool DrawsInterface { get; init; } = true;

    /// <summary>Loads and compiles what a first frame needs, on any thread, so that it can be done while the window opens.</summary>
    public static void Prepare() => Rehearsal.Run();

    /// <summary>Draws on a canvas of the window's size.</summary>
    public void Draw(SKCanvas canvas)
    {
        var (scene, screen) = (host.Scene, host.Screen);
        if (scene.Camera?.Picture is null || screen.Margin != Vector2.Zero)
        {
            canvas.Clear(scene.Background.Skia);
        }

        canvas.Save();
        canvas.Translate(screen.Margin.X, screen.Margin.Y);
        canvas.Scale(screen.Scale);
        canvas.ClipRect(SKRect.Create(screen.Width + 1, screen.Height + 1));
        if (scene.Camera is { Owner.IsActive: true } camera)
        {
            world.Draw(canvas, camera, sprites, DrawsInterface ? scene.Root : null);
        }

        if (DrawsInterface)
        {
            ui.Draw(canvas, scene.Root, sprites);
            ui.DrawToast(canvas);
        }

        canvas.Restore();
        scene.NeedsDrawing = false;
    }

    /// <summary>Writes a picture of the window as PNG.</summary>
    public void WritePng(Stream stream)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)host.Screen.WindowSize.X, (int)host.Screen.WindowSize.Y));
        Draw(surface.Canvas);
        host.Scene.Invalidate();
        using var image = surface.Snapshot();
        using var png = image.Encode();
        png.SaveTo(stream);
    }

    public void Dispose()
    {
        sprites.Dispose();
        world.Dispose();
        ui.Dispose();
    }
}
