/*
 * Writes a short video of a swaying body, starts the app on a camera session that plays it and
 * times the frames of the body scene. The constructor sets up the file, host, session and
 * renderer. FrameP95 then loads the scene, waits for the surface to be tracked, taps two places
 * and waits for all 13 labels before it measures 600 paced frames. Frame is the single step by
 * which the scene advances, also while waiting.
 */
using System.Diagnostics;
using OpenCvSharp;
using Qilume.Tests;
using Qilume.Vision;
using SkiaSharp;

namespace Qilume.Benchmarks;

/// <summary>
/// Times whole frames of the body scene, update and drawing, while a camera file plays and is tracked on the
/// session's own threads, as in the window: in software, at 1280×720, paced at 60 frames a second.
/// </summary>
internal sealed class TrackedWindow : IDisposable
{
    private const int FramesPerSecond = 60;
    private const int VideoFrames = 240;
    private const int MeasuredFrames = 600;
    private const int LabelledPoints = 13;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly SKSurface surface = SKSurface.Create(new SKImageInfo(1280, 720, SKColorType.Bgra8888));
    private readonly string video = Path.Combine(Path.GetTempPath(), $"qilume-bench-{Environment.ProcessId}.avi");
    private readonly BenchPlatform platform = new();
    private readonly Host host;
    private readonly CameraSession session;
    private readonly Renderer renderer;

    public TrackedWindow()
    {
        // The file must be complete before the session opens it. Advice from the session is turned
        // into an exception.
        WriteVideo();
        host = QilumeApp.Start(platform);
        host.Screen.WindowSize = new(1280, 720);
        session = new(CameraSource.File(video), advice => throw new InvalidOperationException(advice));
        host.Ar = session;
        renderer = new(host);
    }

    /// <summary>The 95th percentile of the time a frame takes, in milliseconds, with both markers tracked.</summary>
    public double FrameP95()
    {
        Catalogue.Shared().First(point => point.CodeInternational == "LU-1").ChooseWithMeridian();
        DataPersistance.showOnlyOnePoint = false;
        host.LoadScene(SceneNames.BodyAr);
        Frame();
        host.Scene.Root.First<TrackableListarcore>().DialogInformation();
        RunUntil(() => session.Surfaces is [{ IsTracking: true }]);
        Tap(Vector3.Zero);
        Tap(new(0, 0, -0.2f));
        RunUntil(() => host.Scene.Root.All<TextMesh>().Count(label => label.Enabled && label.Text.Length > 0) == LabelledPoints);

        var times = new List<double>();
        var clock = Stopwatch.StartNew();
        for (var i = 0; i < MeasuredFrames; i++)
        {
            var start = clock.Elapsed;
            Frame();
            times.Add((clock.Elapsed - start).TotalMilliseconds);
            // Due times count from the start of the loop, so a late frame shortens the next wait
            // instead of delaying all that follow: frame 59 is due at one second whatever came
            // before. The wait is not part of the sample.
            WaitUntil(clock, TimeSpan.FromSeconds((i + 1.0) / FramesPerSecond));
        }

        // A session that stopped tracking midway would give times without the tracking work, so it
        // gives no figure at all.
        if (session.Status != ArStatus.Tracking)
        {
            throw new InvalidOperationException($"The camera file was not tracked to the end: {session.Status}.");
        }

        return Statistics.Percentile(times, 95);
    }

    public void Dispose()
    {
        // The session goes before the host that holds it, and the file goes last, when the session
        // no longer reads it.
        session.Dispose();
        host.Dispose();
        renderer.Dispose();
        surface.Dispose();
        platform.Dispose();
        File.Delete(video);
    }

    private static void WaitUntil(Stopwatch clock, TimeSpan due)
    {
        var left = due - clock.Elapsed;
        if (left > TimeSpan.Zero)
        {
            Thread.Sleep(left);
        }
    }

    /// <summary>A body that sways before a busy room, to and fro so that the loop does not jump.</summary>
    private void WriteVideo()
    {
        using var clip = new Clip(Models.Named("back"));
        using var writer = new VideoWriter(video, FourCC.MJPG, Clip.FramesPerSecond, Clip.Size);
        for (var i = 0; i < 2 * VideoFrames; i++)
        {
            // Frames 0 to 239 are written forwards and then backwards: i = 240 renders 239 again,
            // and i = 479 renders 0, where the next loop begins.
            using var picture = clip.Render(i < VideoFrames ? i : (2 * VideoFrames) - 1 - i);
            writer.Write(picture);
        }
    }

    private void Tap(Vector3 place)
    {
        var point = host.Scene.Camera!.WorldToScreen(place)!.Value;
        host.Input.TouchDown(0, point);
        host.Input.TouchUp(0, point);
        for (var i = 0; i < 3; i++)
        {
            Frame();
        }
    }

    private void RunUntil(Func<bool> condition)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed > Patience)
            {
                throw new TimeoutException($"The camera scene never got there: {session.Status}, {session.Failure?.Message}.");
            }

            Frame();
            Thread.Sleep(1000 / FramesPerSecond);
        }
    }

    private void Frame()
    {
        host.Update(1f / FramesPerSecond);
        renderer.Draw(surface.Canvas);
    }
}
