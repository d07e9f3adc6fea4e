/*
 * Runs the benchmarks and prints the figures to standard output, a name and a value to a line. The
 * first argument picks the work: the bare window, the surface tracker, the face tracker, or else
 * it is taken as the path of the app and everything is measured. A full run goes from start-up
 * through the app's own frames to the two trackers. StartUp launches the app and the bare window
 * as processes of their own, while the other measurements run inside this one.
 */
using Qilume.Tests;

namespace Qilume.Benchmarks;

internal static class Program
{
    /// <summary>Measures the surface tracker alone.</summary>
    private const string SurfaceOnly = "--surface";

    /// <summary>Measures the face tracker alone.</summary>
    private const string FaceOnly = "--face";

    /// <summary>Takes the path of the published app.</summary>
    private static void Main(string[] args)
    {
        // StartUp starts this same program again with this argument to have its yardstick. Show
        // sleeps without end, so that child process runs until StartUp kills it.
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

        if (args[0] == FaceOnly)
        {
            PrintFace();
            return;
        }

        // Start-up comes first, while this process has no app host of its own running.
        var start = StartUp.Measure(args[0]);
        Print("first_frame_median_ms", start.MedianMilliseconds);
        Print("first_frame_ratio_median", start.MedianRatio);
        Print("idle_menu_cpu_mean_percent", start.IdlePercent);
        Print("idle_menu_extra_working_set_mb", start.ExtraMegabytes);

        // The block disposes the app's host before PrintSurface starts another one in
        // TrackedWindow.
        using (var frames = new Frames())
        {
            Print("keystroke_frame_p95_ms", frames.KeystrokeP95());
            Print("scene_change_slowest_median_ms", frames.SlowestSceneChangeMedian());
            Print("language_change_median_ms", frames.LanguageChangeMedian());
            var body = frames.BodyFrame();
            Print("body_frame_p95_ms", body.P95Milliseconds);
            Print("body_frame_allocated_mean_bytes", body.MeanBytes);
        }

        PrintSurface();
        PrintFace();
    }

    private static void PrintFace()
    {
        var face = FaceTrial.Measure();
        Print("face_error_p95_percent", face.PortraitError);
        Print("face_other_faces_error_p95_percent", face.OtherFacesError);
        Print("face_other_conditions_error_p95_percent", face.OtherConditionsError);
        Print("face_still_jitter_max_percent", face.Jitter);
        Print("face_track_p95_ms", face.TrackMs);
        Print("face_search_p95_ms", face.SearchMs);
        var photographs = FaceTrial.MeasurePhotographs();
        Print("face_photo_wrong_percent", photographs.Wrong);
        Print("face_photo_missed_percent", photographs.Missed);
        Print("face_photo_error_max_percent", photographs.Worst);
        var turned = FaceTrial.MeasureTurnedPhotographs();
        Print("face_photo_turned_wrong_percent", turned.Wrong);
        Print("face_photo_turned_missed_percent", turned.Missed);
        PrintRealFaces();
    }

    /// <summary>Percentiles over each face's frames, then the worst and the median face.</summary>
    private static void PrintRealFaces()
    {
        var real = FaceTrial.MeasureRealFaces();
        // Worst, Median and their sharp counterparts are read by the index of PointNames, so they
        // must keep its order and length.
        for (var point = 0; point < FaceTrial.PointNames.Length; point++)
        {
            Print($"face_real_{FaceTrial.PointNames[point]}_error_p95_worst_face_percent", real.Worst[point]);
            Print($"face_real_{FaceTrial.PointNames[point]}_error_p95_median_face_percent", real.Median[point]);
        }

        for (var point = 0; point < FaceTrial.PointNames.Length; point++)
        {
            Print($"face_real_sharp_{FaceTrial.PointNames[point]}_error_p95_worst_face_percent", real.SharpWorst[point]);
            Print($"face_real_sharp_{FaceTrial.PointNames[point]}_error_p95_median_face_percent", real.SharpMedian[point]);
        }

        Print("face_real_worst_face_error_p95_percent", real.WorstFace.Error);
        Print("face_real_missed_faces", real.Missed);
        Print("face_real_hidden_faces", real.Hidden.Count);
        Print("face_real_still_jitter_max_percent", real.Jitter);

        // Which faces those are goes to the error stream, so that every line of the output stays a figure.
        Console.Error.WriteLine($"The worst real face: {real.WorstFace.Name}. Hidden: {(real.Hidden.Count > 0 ? string.Join(", ", real.Hidden) : "none")}.");
    }

    private static void PrintSurface()
    {
        foreach (var (name, value) in SurfaceFigures.Measure())
        {
            Print(name, value);
        }

        // The window's disposal at the end of the method also ends its session and deletes its
        // temporary video.
        using var window = new TrackedWindow();
        Print("surface_window_frame_p95_ms", window.FrameP95());
    }

    /// <summary>
    /// The invariant culture keeps the decimal point a point on any machine. At most two decimals
    /// are printed: 12.346 gives 12.35, and 12 gives 12.
    /// </summary>
    private static void Print(string name, double value) => Console.WriteLine(FormattableString.Invariant($"{name} {value:0.##}"));
}
