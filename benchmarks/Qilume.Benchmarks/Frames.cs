using System.Diagnostics;
using SkiaSharp;

namespace Qilume.Benchmarks;

/// <summary>Times whole frames of the app, update and drawing, in software at 540×960.</summary>
internal sealed class Frames : IDisposable
{
    private const int SteadyFrames = 300;
    private const int KeystrokeRounds = 3;
    private const int LongestWaitFrames = 60;
    private const double FramePeriodMilliseconds = 1000.0 / 60;

    private readonly SKSurface surface = SKSurface.Create(new SKImageInfo(540, 960, SKColorType.Bgra8888));
    private readonly Host host;
    private readonly BenchPlatform platform = new();
    private Renderer renderer;

    public Frames()
    {
        host = QilumeApp.Start(platform);
        host.Log.Written += (level, line) => _ = level == LogLevel.Info ? line : throw new InvalidOperationException(line);
        renderer = new(host);
        QilumeApp.Preload();
        Frame();
    }

    /// <summary>The 95th percentile of the frames that follow a typed letter.</summary>
    public double KeystrokeP95()
    {
        Load(SceneNames.SearchBySymptom);
        return Enumerable.Range(0, KeystrokeRounds).SelectMany(_ => "shoulder painheadachecoughnausea".Select((letter, i) => Samples.Milliseconds(() =>
        {
            if (i is 0 or 13 or 21 or 26)
            {
                host.Input.KeyDown(Key.SelectAll);
            }

            host.Input.Type(letter.ToString());
            Frame();
        }))).P95();
    }

    /// <summary>The median time from a click on a language button to the redrawn home menu, across the three languages in turn.</summary>
    public double LanguageChangeMedian()
    {
        Load(SceneNames.Home);
        string[] buttons = ["Français", "Español", "English"];
        return Enumerable.Range(0, 30).Select(i => Samples.Milliseconds(() =>
        {
            var button = host.Scene.Root.All<Text>().First(text => text.Value == buttons[i % buttons.Length]).Owner.Rect.Bounds.Centre;
            host.Input.TouchDown(0, button);
            Frame();
            host.Input.TouchUp(0, button);
            Frame();
        })).Median();
    }

    /// <summary>The median, over a few loads, of the slowest scene to its first frame as the user sees it.</summary>
    public double SlowestSceneChangeMedian()
    {
        return SceneList.All().Keys.ToList().Max(name => Enumerable.Range(0, 7).Select(_ => Change(name)).Median());

        double Change(string name)
        {
            Load(SceneNames.Home);
            Choose(name == SceneNames.FaceAr ? "UB 1" : "LU-1");

            // A new renderer has none of the scene's pictures ready.
            renderer.Dispose();
            renderer = new(host);
            host.LoadScene(name);
            return UntilShown();
        }
    }

    /// <summary>The 95th percentile of a steady frame's time, and the bytes that every thread allocates in one, on average.</summary>
    public (double P95Milliseconds, double MeanBytes) BodyFrame()
    {
        Choose("LU-1");
        DataPersistance.showOnlyOnePoint = false;
        Load(SceneNames.BodyAr);
        host.Scene.Root.First<TrackableListarcore>().DialogInformation();
        Run(SteadyFrames);
        Tap(Vector3.Zero);
        Tap(new(0, 0, -0.34f));
        Run(SteadyFrames);
        if (host.Scene.Root.All<TextMesh>().Count(label => label.Enabled && label.Text.Length > 0) != 13)
        {
            throw new InvalidOperationException("The 13 points are not all labelled.");
        }

        // The timings are kept in room made beforehand, so that the measuring itself allocates nothing.
        var milliseconds = new double[SteadyFrames];
        var bytes = GC.GetTotalAllocatedBytes(precise: true);
        for (var i = 0; i < SteadyFrames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            Frame();
            milliseconds[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        return (milliseconds.P95(), (double)(GC.GetTotalAllocatedBytes(precise: true) - bytes) / SteadyFrames);
    }

    public void Dispose()
    {
        host.Dispose();
        renderer.Dispose();
        surface.Dispose();
        platform.Dispose();
    }

    private static void Choose(string code) => Catalogue.Shared().First(point => point.CodeInternational == code).ChooseWithMeridian();

    private void Tap(Vector3 place)
    {
        var point = host.Scene.Camera!.WorldToScreen(place)!.Value;
        host.Input.TouchDown(0, point);
        host.Input.TouchUp(0, point);
        Run(3);
    }

    private void Load(string scene)
    {
        host.LoadScene(scene);
        Frame();
    }

    private void Run(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            Frame();
        }
    }

    /// <summary>
    /// Runs frames until the scene shows all that the user will see first, its camera's picture included. A frame
    /// after the first starts a frame period after the one before, as in the window.
    /// </summary>
    private double UntilShown()
    {
        var total = 0.0;
        for (var frame = 0; frame < LongestWaitFrames; frame++)
        {
            var milliseconds = Samples.Milliseconds(Frame);
            if (host.Scene.Camera is not ArCamera || host.Ar.Picture is not null)
            {
                return total + milliseconds;
            }

            total += Math.Max(milliseconds, FramePeriodMilliseconds);
        }

        throw new InvalidOperationException($"{host.Scene.Name} shows no picture after {LongestWaitFrames} frames.");
    }

    private void Frame()
    {
        host.Update(1 / 60f);
        renderer.Draw(surface.Canvas);
    }
}
