using System.Globalization;
using SkiaSharp;
using Xunit.Abstractions;

namespace Qilume.Tests;

/// <summary>
/// Uses the whole app at random through real input. QILUME_SOAK_STEPS and QILUME_SOAK_SEED make a longer or another run.
/// A run of the usual length must have been everywhere, and once warmed up keep its memory, threads and open files flat.
/// </summary>
public class SoakTests(ITestOutputHelper output)
{
    private const int UsualSteps = 12000;
    private const int Reports = 10;
    private const int StepsBetweenSamples = 400;
    private const int StepsBetweenTripsHome = 100;

    /// <summary>Even at its slowest the walk enters an AR scene every few dozen steps; far fewer means that they can't be reached.</summary>
    private const int MostStepsPerArVisit = 400;

    // By then every cache is full, even of pictures drawn for the largest window, so what grows from there on is a leak.
    private const int LeastWarmUpSteps = 4000;
    private const int WarmUpShare = 10;
    private const long MostManagedGrowth = 8 << 20;
    private const long MostNativeGrowth = 32 << 20;
    private const int MostNewThreads = 4;
    private const int MostNewFiles = 8;

    private static readonly string[] ConfirmButtons = ["OkButton", "GotIt"];

    [Fact]
    public void RandomUseBreaksNothing()
    {
        var (steps, seed) = (Setting("QILUME_SOAK_STEPS", UsualSteps), Setting("QILUME_SOAK_SEED", 1));
        output.WriteLine($"seed {seed}, {steps} steps");
        var walk = new SoakWalk(new(seed));
        using var app = TestApp.Start();

        // A run is then the same on every machine, so that where it has been does not hang on how fast the probe failed.
        app.SettlesBackgroundWork = true;

        // In this app a logged error is a button that leads to no scene, or a message that nothing receives.
        string? error = null;
        app.Host.Log.Written += (level, line) => error ??= level == LogLevel.Error ? line : null;
        using var surface = SKSurface.Create(new SKImageInfo(960, 960));
        var (practice, reportEvery) = (app.Host.Ar, Math.Max(1, steps / Reports));
        var usage = new List<(int Step, ProcessUsage Usage)> { (0, ProcessUsage.Now()) };
        Report(0, walk, usage[0].Usage);
        for (var step = 1; step <= steps; step++)
        {
            try
            {
                if (app.Scene.Name == SceneNames.Home)
                {
                    app.Host.Ar = walk.Random.Next(2) == 0 ? practice : walk.Session;
                }

                (var before, walk.Step) = (app.Scene, step);
                walk.Act(app);
                walk.Note(app, before, app.Host.Ar == practice ? "practice" : "camera");
                Assert.True(error is null, error);
                AssertAllFinite(app.Scene);
                if (step % 10 == 0)
                {
                    app.Renderer.Draw(surface.Canvas);
                }

                if (step % StepsBetweenTripsHome == 0)
                {
                    GoHome(app);
                }

                if (step % StepsBetweenSamples == 0 || step % reportEvery == 0)
                {
                    GoHome(app);
                    usage.Add((step, ProcessUsage.Now()));
                }

                if (step % reportEvery == 0)
                {
                    Report(step, walk, usage[^1].Usage);
                }
            }
            catch
            {
                output.WriteLine($"failed at step {step} of seed {seed}, in {app.Scene.Name}, after: {string.Join("; ", walk.Trail)}");
                throw;
            }
        }

        output.WriteLine($"first seen: {string.Join(", ", walk.Seen.OrderBy(seen => seen.Value).Select(seen => $"{seen.Key} at {seen.Value}"))}");
        Assert.True(walk.ArVisits >= steps / MostStepsPerArVisit, $"only {walk.ArVisits} AR visits in {steps} steps");
        if (steps >= UsualSteps)
        {
            Assert.Empty(Everywhere().Except(walk.Seen.Keys));
        }

        AssertFlat(usage, warmUp: Math.Max(LeastWarmUpSteps, steps / WarmUpShare));
    }

    private static int Setting(string name, int usual) => Environment.GetEnvironmentVariable(name) is { } value ? int.Parse(value, CultureInfo.InvariantCulture) : usual;

    /// <summary>Every screen, both AR scenes on both sessions, each language, each dialog, markers and tracking lost and found.</summary>
    private static IEnumerable<string> Everywhere() =>
    [
        .. SceneList.All().Keys,
        .. new[] { SceneNames.BodyAr, SceneNames.FaceAr }.SelectMany(_ => new[] { "practice", "camera" }, (scene, session) => $"AR {scene} on the {session}"),
        .. new[] { "EN", "FR", "ES" }.Select(language => $"language {language}"),
        .. SoakWalk.Dialogs,
        "markers placed", "tracking lost", "tracking found", "surface lost", "surface found", "face lost", "face found",
    ];

    private static void AssertAllFinite(Scene scene)
    {
        foreach (var node in scene.Root.Tree())
        {
            var (transform, box) = (node.Transform, node.Rect.Bounds);
            var corner = transform.ToWorld(Vector3.One);
            Assert.True(
                Finite(transform.LocalPosition, transform.LocalScale, transform.Position, transform.WorldScale, corner) && Finite(transform.Rotation)
                && float.IsFinite(box.Left + box.Right + box.Bottom + box.Top),
                $"'{node.Name}' in {scene.Name} is at {transform.Position}, turned {transform.Rotation}, scaled {transform.WorldScale}, in {box}");
        }

        if (scene.Camera is { } camera)
        {
            var view = camera.View.WorldToPicture;
            Assert.True(Enumerable.Range(0, 16).All(i => float.IsFinite(view[i / 4, i % 4])), $"the camera of {scene.Name} sees through {view}");
        }
    }

    private static bool Finite(params Vector3[] vectors) => vectors.All(vector => float.IsFinite(vector.X) && float.IsFinite(vector.Y) && float.IsFinite(vector.Z));

    private static bool Finite(Quaternion rotation) => Finite(new Vector3(rotation.X, rotation.Y, rotation.Z)) && float.IsFinite(rotation.W);

    /// <summary>Home must be a few taps away from anywhere: back or home, after closing whatever dialog covers them.</summary>
    private static void GoHome(TestApp app)
    {
        for (var tries = 0; tries < 12 && app.Scene.Name != SceneNames.Home; tries++)
        {
            var scene = app.Scene;
            var way = new[] { "Quit", "Back" }.FirstOrDefault(name => app.Scene.Root.Tree().Any(node => node.Name == name && node.IsActive));
            if (way is not null)
            {
                app.Tap(way);
            }

            if (app.Scene == scene && ConfirmButtons.FirstOrDefault(name => app.Scene.Root.Tree().Any(node => node.Name == name && node.IsActive)) is { } close)
            {
                app.Tap(close);
            }
        }

        Assert.True(app.Scene.Name == SceneNames.Home, $"no way home from {app.Scene.Name}, which shows: {string.Join(" | ", app.Texts.Select(text => text.Value))}");
    }

    private void AssertFlat(List<(int Step, ProcessUsage Usage)> usage, int warmUp)
    {
        var warming = usage.Count(sample => sample.Step <= warmUp);
        if (warming == usage.Count)
        {
            return;
        }

        // Against the highest figure while warming up, since the native heap still swells and shrinks by some megabytes.
        var warm = usage.Take(warming).Select(sample => sample.Usage).Aggregate(ProcessUsage.Max);
        var after = usage.Skip(warming).Select(sample => sample.Usage).ToList();
        output.WriteLine($"highest until step {warmUp}: {Describe(warm)}");
        output.WriteLine($"highest after: {Describe(after.Aggregate(ProcessUsage.Max))}");
        output.WriteLine($"lowest after: {Describe(after.Aggregate(ProcessUsage.Min))}");
        foreach (var (step, now) in usage.Skip(warming))
        {
            Assert.True(now.Managed - warm.Managed <= MostManagedGrowth, $"managed memory grew from {warm.Managed >> 20} to {now.Managed >> 20} MB by step {step}");
            Assert.True(now.Native - warm.Native <= MostNativeGrowth, $"native memory grew from {warm.Native >> 20} to {now.Native >> 20} MB by step {step}");
            Assert.True(now.Threads - warm.Threads <= MostNewThreads, $"threads grew from {warm.Threads} to {now.Threads} by step {step}");
            Assert.True(now.Files - warm.Files <= MostNewFiles, $"open files grew from {warm.Files} to {now.Files} by step {step}");
        }
    }

    private static string Describe(ProcessUsage usage) =>
        $"{usage.Managed >> 20} MB managed, {usage.Native >> 20} MB native, {usage.Resident >> 20} MB resident, {usage.Threads} threads, {usage.Files} open files";

    private void Report(int step, SoakWalk walk, ProcessUsage usage) =>
        output.WriteLine($"step {step}: {walk.ArVisits} AR visits ({walk.BodyVisits} body, {walk.ArVisits - walk.BodyVisits} face), {Describe(usage)}");
}
