using System.CommandLine;
using System.Globalization;
using Qilume.App;
using Qilume.Vision;

namespace Qilume.Desktop;

internal static class Program
{
    private const string Practice = "practice";

    private static int Main(string[] args)
    {
        if (args.Length == 0)
        {
            // The usual start does not wait for the parser to load.
            return Run(camera: null);
        }

        return Parse(args);
    }

    private static int Parse(string[] args)
    {
        var camera = new Option<string>("--camera")
        {
            HelpName = $"N|FILE|{Practice}",
            Description = "What augmented reality looks at: a webcam's number, a video or a photograph, or the practice figure. "
                + "By default the first webcam, or the practice figure where there is none.",
        };
        var command = new RootCommand("Look up acupuncture points and see them on the body.") { camera };
        command.SetAction(result => Run(result.GetValue(camera)));
        return command.Parse(args).Invoke();
    }

    private static int Run(string? camera)
    {
        _ = Task.Run(Renderer.Prepare);
        var source = Source(camera);
        if (source?.Problem() is { } problem)
        {
            return Fail(problem);
        }

        using var window = Window.Open("Qilume", out var reason);
        if (window is null)
        {
            return Fail($"Qilume needs a display and cannot open a window: {reason}");
        }

        using var host = QilumeApp.Start(window);
        var logsEverything = Environment.GetEnvironmentVariable("QILUME_LOG") == "all";
        host.Log.Written += (level, line) => (logsEverything || level != LogLevel.Info ? Console.Error : TextWriter.Null).WriteLine(line);
        using var session = source is null ? null : new CameraSession(source, advice => Advise(host, advice));
        host.Ar = session ?? host.Ar;

        using var loop = new FrameLoop(window, host);
        loop.Run(afterFirstFrame: () =>
        {
            window.SetIcon(Icons.Logo, Theme.Accent, Theme.Navy);
            _ = Task.Run(QilumeApp.Preload);
        });
        return 0;
    }

    private static CameraSource? Source(string? camera) => camera switch
    {
        null => CameraSource.FirstWebcam() is { } first ? CameraSource.Webcam(first) : null,
        Practice => null,
        _ => int.TryParse(camera, NumberStyles.None, CultureInfo.InvariantCulture, out var index) ? CameraSource.Webcam(index) : CameraSource.File(camera),
    };

    private static void Advise(Host host, string advice)
    {
        host.ShowToast(advice);
        host.Log.Error(advice);
    }

    private static int Fail(string line)
    {
        Console.Error.WriteLine(line);
        return 1;
    }
}
