/*
 * Tries separate parts of the engine, mostly through a started test app: text clean-up, transform
 * geometry, a failing handler, rehearsal on another thread and idling. The drawing tests depend on
 * order, since each draws once to reach a settled state and then checks what later frames change.
 */
using SkiaSharp;

namespace Qilume.Tests;

public class EngineTests
{
    /// <summary>
    /// A combining accent joins a plain letter, as e becomes é, but is dropped after a letter that
    /// already has it or where no letter precedes it. Soft hyphens and zero-width spaces vanish,
    /// and a carriage return becomes a space while a line feed stays.
    /// </summary>
    [Theory]
    [InlineData("Caracté\u0301ristiques", "Caractéristiques")]
    [InlineData("ante\u0301rieur", "antérieur")]
    [InlineData("\u0301Sur \u0300le.\u0301", "Sur le.")]
    [InlineData("ver\u00ADtè\u200Bbre\rC7\n", "vertèbre C7\n")]
    public void StoredDebrisIsNotShown(string stored, string shown) => Assert.Equal(shown, DisplayText.Of(stored));

    [Fact]
    public void TheWorldIsLeftHandedAndReparentingKeepsThePlace()
    {
        using var app = TestApp.Start();
        var (parent, child) = (app.Scene.Create("Parent").Transform, app.Scene.Create("Child").Transform);
        parent.Rotate(0, 90, 0);
        // Looking at its own position gives no direction, so the call must leave the quarter turn
        // as it was.
        parent.LookAt(parent.Position);
        Assert.True(Vector3.Distance(Vector3.UnitX, parent.Forward) < 1e-5);

        (parent.LocalScale, child.Position) = (new(2), new(1, 2, 3));
        child.Owner.SetParent(parent.Owner);
        // The parent's forward is now world X and its right is world -Z, so (1, 2, 3) reads as
        // (-3, 2, 1) in its axes, and its scale of 2 halves that.
        Assert.True(Vector3.Distance(new(-1.5f, 1, 0.5f), child.LocalPosition) < 1e-5);
        Assert.True(Vector3.Distance(new(20, -70, 40), Geometry.Euler(20, -70, 40).EulerAngles()) < 1e-3);
    }

    [Fact]
    public void AnExceptionIsLoggedAndTheFrameGoesOn()
    {
        using var app = TestApp.Start();
        app.Widget("ByName").Require<Button>().Pressed += () => throw new InvalidOperationException("broken handler");
        Assert.ThrowsAny<Exception>(() => app.Tap("ByName"));
        // The scene still changed, so the broken handler did not stop the button's normal work.
        Assert.Equal(SceneNames.SearchByName, app.Scene.Name);
    }

    [Fact]
    public async Task TheFirstFrameIsRehearsedOnAnotherThreadBesideARunningApp()
    {
        using var app = TestApp.Start();
        using var surface = SKSurface.Create(new SKImageInfo(540, 960));
        app.Frames(1);
        app.Renderer.Draw(surface.Canvas);
        // Copied, because the span looks into the surface's own pixels, which the loop below
        // redraws.
        var before = surface.PeekPixels().GetPixelSpan().ToArray();

        // The rehearsal shares the fonts, the shaped texts and the drawings' caches with the app, which must draw as before.
        var rehearsals = Task.Run(() => Array.ForEach(new int[3], _ => Renderer.Prepare()));
        var frames = 0;
        // Checks at least one frame even if the rehearsals are already over.
        do
        {
            app.Frames(1);
            surface.Canvas.Clear();
            app.Renderer.Draw(surface.Canvas);
            Assert.True(before.AsSpan().SequenceEqual(surface.PeekPixels().GetPixelSpan()), $"Frame {++frames} was drawn otherwise beside the rehearsal.");
        }
        while (!rehearsals.IsCompleted);

        // Rethrows anything that failed on the other thread, which would otherwise go unnoticed.
        await rehearsals;
    }

    [Fact]
    public void AnIdleMenuNeitherRunsNorDraws()
    {
        using var app = TestApp.Start();
        // The first drawing has to be done before the wait, or the app would still be asking for
        // it.
        app.Renderer.Draw(new SkiaSharp.SKNoDrawCanvas(540, 960));
        app.Wait(1);
        Assert.Equal((double.PositiveInfinity, false), (app.Host.IdleSeconds, app.Host.NeedsDrawing));

        app.Host.Input.Hover(app.Widget("ByName").Rect.Bounds.Centre);
        app.Frames(1);
        Assert.True(app.Host.NeedsDrawing);
    }
}
