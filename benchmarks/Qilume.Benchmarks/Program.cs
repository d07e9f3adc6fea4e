using Qilume.Tests;

namespace Qilume.Benchmarks;

internal static class Program
{
    /// <summary>Measures the surface tracker alone.</summary>
    private const string SurfaceOnly = "--surface";

    /// <summary>Takes the path of the published app.</summary>
    private static void Main(string[] args)
    {
        if (args[0] == BareWindow.Argument)
        {
            BareWindow.Show();
            return;
        }

        if (args[0] == SurfaceOnly)
        {
            PrintSurface();
            return;
        }

        var start = StartUp.Measure(args[0]);
        Print("first_frame_ms", start.Milliseconds);
        Print("idle_cpu_percent", start.IdlePercent);
        Print("extra_memory_mb", start.ExtraMegabytes);
        Print("first_frame_ratio", start.Ratio);

        using (var frames = new Frames())
        {
            Print("keystroke_ms", frames.Keystroke());
            Print("scene_change_ms", frames.SlowestSceneChange());
            var body = frames.BodyFrame();
            Print("body_frame_ms", body.Milliseconds);
            Print("body_frame_bytes", body.Bytes);
        }

        PrintSurface();
        var face = FaceTrial.Measure();
        Print("face_track_ms", face.TrackMs);
        Print("face_error_percent", face.ErrorPercent);
    }

    private static void PrintSurface()
    {
        foreach (var (name, value) in SurfaceFigures.Measure())
        {
            Print(name, value);
        }

        using var window = new TrackedWindow();
        Print("surface_window_frame_p95_ms", window.FrameP95());
    }

    private static void Print(string name, double value) => Console.WriteLine(FormattableString.Invariant($"{name} {value:0.##}"));
}
