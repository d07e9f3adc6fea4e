using System.Diagnostics;
using System.Globalization;
using SkiaSharp;
using Xunit.Abstractions;

namespace Qilume.Tests;

/// <summary>
/// Uses the whole app at random through real input. QILUME_SOAK_STEPS and QILUME_SOAK_SEED make a longer or another run;
/// the usual run must also have been everywhere, and a long one watches for leaks.
/// </summary>
public class SoakTests(ITestOutputHelper output)
{
    private const int UsualSteps = 8000;
    private const int Reports = 10;
    private const int StepsBetweenTripsHome = 100;

    /// <summary>Even at its slowest the walk enters an AR scene every few dozen steps; far fewer means that they can't be reached.</summary>
    private const int MostStepsPerArVisit = 400;

    // By then every cache is full, even of pictures drawn for the largest window, so what grows from there on is a leak.
    private const int WarmUpSteps = 4000;
    private const long MostManagedGrowth = 8 << 20;
    private const long MostNativeGrowth = 64 << 20;
    private const int MostNewThreads = 4;
    private const int MostNewFiles = 8;

    private static readonly (int Width, int Height)[] Windows = [(540, 960), (960, 540), (400, 420), (280, 900), (1920, 1080), (1, 1)];
    private static readonly string[] Words = ["1", "lu", "u", "zhōng", "pain", "é", "🪡", " ", "ST-36", "douleur de tête"];
    private static readonly string[] ConfirmButtons = ["OkButton", "GotIt"];

    /// <summary>Each dialog, by scene and by the name of its panel.</summary>
    private static readonly string[] Dialogs =
    [
        .. new[] { "Message" }.Select(name => $"{SceneNames.Home}/{name}"),
        .. new[] { "DialogTargetPortrait", "DialogTargetLanscape", "PanelOptions", "MoreHelpWindow", "DialogPanel" }.Select(name => $"{SceneNames.BodyAr}/{name}"),
        .. new[] { "DialogTargetPortrait", "DialogTargetLanscape", "PanelOptions" }.Select(name => $"{SceneNames.FaceAr}/{name}"),
    ];

    [Fact]
    public void RandomUseBreaksNothing()
    {
        var (steps, seed) = (Setting("QILUME_SOAK_STEPS", UsualSteps), Setting("QILUME_SOAK_SEED", 1));
        output.WriteLine($"seed {seed}, {steps} steps");
        var walk = new Walk(new(seed));
        using var app = TestApp.Start();
        var errors = new SortedSet<string>();
        app.Host.Log.Written += (level, line) => _ = level == LogLevel.Error && errors.Add(line);
        using var surface = SKSurface.Create(new SKImageInfo(960, 960));
        var (practice, reportEvery) = (app.Host.Ar, Math.Max(1, steps / Reports));
        var usage = new List<(int Step, Usage Usage)> { (0, Usage.Now()) };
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
                AssertAllFinite(app.Scene);
                if (step % 10 == 0)
                {
                    app.Renderer.Draw(surface.Canvas);
                }

                if (step % StepsBetweenTripsHome == 0)
                {
                    GoHome(app);
                }

                if (step % reportEvery == 0)
                {
                    GoHome(app);
                    usage.Add((step, Usage.Now()));
                    Report(step, walk, usage[^1].Usage);
                }
            }
            catch
            {
                output.WriteLine($"failed at step {step} of seed {seed}, in {app.Scene.Name}, after: {string.Join("; ", walk.Trail)}");
                throw;
            }
        }

        output.WriteLine($"errors logged: {string.Join(" | ", errors)}");
        output.WriteLine($"first seen: {string.Join(", ", walk.Seen.OrderBy(seen => seen.Value).Select(seen => $"{seen.Key} at {seen.Value}"))}");
        Assert.True(walk.ArVisits >= steps / MostStepsPerArVisit, $"only {walk.ArVisits} AR visits in {steps} steps");
        if (steps >= UsualSteps)
        {
            Assert.Empty(Everywhere().Except(walk.Seen.Keys));
        }

        AssertFlat(usage);
    }

    private static int Setting(string name, int usual) => Environment.GetEnvironmentVariable(name) is { } value ? int.Parse(value, CultureInfo.InvariantCulture) : usual;

    /// <summary>Every screen, both AR scenes on both sessions, each language, each dialog, markers and tracking lost and found.</summary>
    private static IEnumerable<string> Everywhere() =>
    [
        .. SceneList.All().Keys,
        .. new[] { SceneNames.BodyAr, SceneNames.FaceAr }.SelectMany(_ => new[] { "practice", "camera" }, (scene, session) => $"AR {scene} on the {session}"),
        .. new[] { "EN", "FR", "ES" }.Select(language => $"language {language}"),
        .. Dialogs,
        "markers placed", "tracking lost", "tracking found", "surface lost", "face lost",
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

    private static void AssertFlat(List<(int Step, Usage Usage)> usage)
    {
        var warmUp = usage.Count(report => report.Step <= WarmUpSteps);
        if (warmUp == usage.Count)
        {
            return;
        }

        // Against the highest figure while warming up, since the native heap swells and shrinks by a few dozen megabytes.
        var warm = usage.Take(warmUp).Select(report => report.Usage).Aggregate(Usage.Max);
        foreach (var (step, now) in usage.Skip(warmUp))
        {
            Assert.True(now.Managed - warm.Managed <= MostManagedGrowth, $"managed memory grew from {warm.Managed >> 20} to {now.Managed >> 20} MB by step {step}");
            Assert.True(now.Native - warm.Native <= MostNativeGrowth, $"native memory grew from {warm.Native >> 20} to {now.Native >> 20} MB by step {step}");
            Assert.True(now.Threads - warm.Threads <= MostNewThreads, $"threads grew from {warm.Threads} to {now.Threads} by step {step}");
            Assert.True(now.Files - warm.Files <= MostNewFiles, $"open files grew from {warm.Files} to {now.Files} by step {step}");
        }
    }

    private void Report(int step, Walk walk, Usage usage) => output.WriteLine(
        $"step {step}: {walk.ArVisits} AR visits ({walk.BodyVisits} body, {walk.ArVisits - walk.BodyVisits} face), {usage.Managed >> 20} MB managed, {usage.Native >> 20} MB native, {usage.Resident >> 20} MB resident, " +
        $"{usage.Threads} threads, {usage.Files} open files");

    /// <summary>What the process holds, after a full collection.</summary>
    private readonly record struct Usage(long Managed, long Native, long Resident, int Threads, int Files)
    {
        public static Usage Now()
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            var managed = GC.GetTotalMemory(forceFullCollection: true);
            var status = File.Exists("/proc/self/status") ? File.ReadLines("/proc/self/status").ToDictionary(line => line.Split(':')[0], line => line.Split(':')[1].Trim()) : [];
            using var process = Process.GetCurrentProcess();
            var resident = status.TryGetValue("RssAnon", out var anonymous) ? long.Parse(anonymous.Split(' ')[0], CultureInfo.InvariantCulture) << 10 : process.WorkingSet64;
            var files = Directory.Exists("/proc/self/fd") ? Directory.GetFiles("/proc/self/fd").Length : process.HandleCount;
            // The resident memory that the collector has not committed is the native libraries' own.
            return new(managed, resident - GC.GetGCMemoryInfo().TotalCommittedBytes, resident, process.Threads.Count, files);
        }

        public static Usage Max(Usage a, Usage b) =>
            new(Math.Max(a.Managed, b.Managed), Math.Max(a.Native, b.Native), Math.Max(a.Resident, b.Resident), Math.Max(a.Threads, b.Threads), Math.Max(a.Files, b.Files));
    }

    /// <summary>The random user, and what it has seen so far.</summary>
    private sealed class Walk(Random random)
    {
        private const int TrailLength = 12;

        public Random Random => random;

        public ScriptedSession Session { get; } = NewSession();

        /// <summary>What has been reached, with the step at which it first was.</summary>
        public Dictionary<string, int> Seen { get; } = [];

        public int Step { get; set; }

        public Queue<string> Trail { get; } = [];

        public int ArVisits { get; private set; }

        public int BodyVisits { get; private set; }

        public void Act(TestApp app)
        {
            Website.ProbeAddress = "no address";
            var controls = app.Scene.Root.All<Control>().Where(control => control.Owner.IsActive).ToList();
            switch (random.Next(20))
            {
                case < 9 when controls.Count > 0:
                    var control = controls[random.Next(controls.Count)].Owner;
                    Do($"tap {control.Name}", () => app.Tap(control.Rect.Bounds.Centre));
                    break;
                case < 13:
                    var point = Anywhere(app);
                    Do($"tap {point}", () => app.Tap(point));
                    break;
                case 13:
                    var (from, to) = (Anywhere(app), Anywhere(app));
                    Do($"drag {from} to {to}", () => app.Drag(from, to));
                    break;
                case 14:
                    var word = Words[random.Next(Words.Length)];
                    Do($"type {word}", () => app.Type(word));
                    break;
                case 15:
                    var (key, shift) = ((Key)random.Next((int)Key.Paste + 1), random.Next(2) == 0);
                    app.Clipboard = Words[random.Next(Words.Length)];
                    Do($"press {key}", () => app.Press(key, shift));
                    break;
                case 16:
                    var (width, height) = Windows[random.Next(Windows.Length)];
                    Do($"resize to {width}×{height}", () => app.Resize(width, height));
                    break;
                case 17:
                    Do(LoseOrFind(), () => app.Frames(2));
                    break;
                default:
                    Do("wait", () => app.Frames(4, seconds: 0.3f));
                    break;
            }
        }

        /// <summary>Counts what this step reached.</summary>
        public void Note(TestApp app, Scene before, string session)
        {
            var scene = app.Scene;
            See(scene.Name);
            See($"language {Lang.Get.GetType().Name[^2..]}");
            if (scene != before && scene.Camera is not null)
            {
                ArVisits++;
                BodyVisits += scene.Name == SceneNames.BodyAr ? 1 : 0;
                See($"AR {scene.Name} on the {session}");
            }

            if (scene.Name == SceneNames.BodyAr && DataPersistance.mIsSecondTargetVisible)
            {
                See("markers placed");
            }

            foreach (var dialog in Dialogs.Where(dialog => dialog.StartsWith(scene.Name + "/", StringComparison.Ordinal)))
            {
                var name = dialog[(scene.Name.Length + 1)..];
                if (scene.Root.Tree().Any(node => node.Name == name && node.IsActive))
                {
                    See(dialog);
                }
            }
        }

        private void See(string what) => Seen.TryAdd(what, Step);

        private static ScriptedSession NewSession()
        {
            var session = new ScriptedSession();
            session.AddSurface();
            session.AddFace();
            return session;
        }

        private string LoseOrFind()
        {
            var (surface, face) = (Session.Surfaces[0], Session.Faces[0]);
            switch (random.Next(3))
            {
                case 0:
                    Session.Status = random.Next(3) == 0 ? ArStatus.LostTracking : ArStatus.Tracking;
                    Session.LostTrackingReason = Session.Status == ArStatus.Tracking ? LostTrackingReason.None : (LostTrackingReason)random.Next(1, 5);
                    See(Session.Status == ArStatus.Tracking ? "tracking found" : "tracking lost");
                    return $"tracking {Session.Status} ({Session.LostTrackingReason})";
                case 1:
                    surface.IsTracking = random.Next(3) != 0;
                    See(surface.IsTracking ? "surface found" : "surface lost");
                    return $"surface {(surface.IsTracking ? "found" : "lost")}";
                default:
                    face.IsTracking = random.Next(3) != 0;
                    See(face.IsTracking ? "face found" : "face lost");
                    return $"face {(face.IsTracking ? "found" : "lost")}";
            }
        }

        private Vector2 Anywhere(TestApp app) => new Vector2(random.NextSingle(), random.NextSingle()) * app.Host.Screen.Size;

        private void Do(string action, Action act)
        {
            Trail.Enqueue(action);
            if (Trail.Count > TrailLength)
            {
                Trail.Dequeue();
            }

            act();
        }
    }
}
