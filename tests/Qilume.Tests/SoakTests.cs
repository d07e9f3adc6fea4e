using System.Diagnostics;
using System.Globalization;
using SkiaSharp;
using Xunit.Abstractions;

namespace Qilume.Tests;

/// <summary>Uses the whole app at random. QILUME_SOAK_STEPS and QILUME_SOAK_SEED make a longer or another run.</summary>
public class SoakTests(ITestOutputHelper output)
{
    private static readonly (int Width, int Height)[] Windows = [(540, 960), (960, 540), (400, 420), (280, 900), (1, 1)];
    private static readonly string[] Words = ["1", "lu", "u", "zhōng", "pain", "é", "🪡", " "];

    [Fact]
    public void RandomUseBreaksNothing()
    {
        var (steps, seed) = (Setting("QILUME_SOAK_STEPS", 4000), Setting("QILUME_SOAK_SEED", 1));
        output.WriteLine($"seed {seed}");
        var random = new Random(seed);
        var session = new ScriptedSession();
        session.AddSurface();
        session.AddFace();
        using var app = TestApp.Start();
        using var surface = SKSurface.Create(new SKImageInfo(960, 960));
        var (practice, visits) = (app.Host.Ar, 0);
        for (var step = 1; step <= steps; step++)
        {
            var before = app.Scene;
            if (app.Scene.Name == SceneNames.Home)
            {
                app.Host.Ar = random.Next(2) == 0 ? practice : session;
            }

            Act(app, session, random);
            visits += app.Scene != before && app.Scene.Camera is not null ? 1 : 0;
            Assert.DoesNotContain(app.Scene.Root.Tree(), node => !float.IsFinite(node.Transform.ToWorld(Vector3.One).Length() + node.Rect.Bounds.Centre.Length()));
            if (step % 10 == 0)
            {
                app.Renderer.Draw(surface.Canvas);
            }

            if (step % 100 == 0)
            {
                GoHome(app);
            }

            if (step % (steps / 10) == 0)
            {
                using var process = Process.GetCurrentProcess();
                output.WriteLine($"step {step}: {visits} AR visits, {GC.GetTotalMemory(true) >> 20} MB managed, {process.WorkingSet64 >> 20} MB in all, {process.Threads.Count} threads");
            }
        }

        Assert.NotEqual(0, visits);
    }

    private static int Setting(string name, int usual) => Environment.GetEnvironmentVariable(name) is { } value ? int.Parse(value, CultureInfo.InvariantCulture) : usual;

    private static void Act(TestApp app, ScriptedSession session, Random random)
    {
        Website.ProbeAddress = "no address";
        var controls = app.Scene.Root.All<Control>().Where(control => control.Owner.IsActive).ToList();
        switch (random.Next(20))
        {
            case < 9:
                app.Tap(controls[random.Next(controls.Count)].Owner.Rect.Bounds.Centre);
                break;
            case < 13:
                app.Tap(Anywhere());
                break;
            case 13:
                app.Drag(Anywhere(), Anywhere());
                break;
            case 14:
                app.Type(Words[random.Next(Words.Length)]);
                break;
            case 15:
                app.Press((Key)random.Next((int)Key.Left, (int)Key.Paste + 1), shift: random.Next(2) == 0);
                break;
            case 16:
                var (width, height) = Windows[random.Next(Windows.Length)];
                app.Resize(width, height);
                break;
            case 17:
                session.Status = random.Next(3) == 0 ? ArStatus.LostTracking : ArStatus.Tracking;
                session.LostTrackingReason = (LostTrackingReason)random.Next(5);
                break;
            default:
                app.Frames(4, seconds: 0.3f);
                break;
        }

        Vector2 Anywhere() => new Vector2(random.NextSingle(), random.NextSingle()) * app.Host.Screen.Size;
    }

    private static void GoHome(TestApp app)
    {
        for (var tries = 0; tries < 8 && app.Scene.Name != SceneNames.Home; tries++)
        {
            app.Tap(app.Scene.Camera is null ? "Back" : "Quit");
        }

        Assert.Equal(SceneNames.Home, app.Scene.Name);
    }
}
