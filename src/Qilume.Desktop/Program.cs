using System.CommandLine;
using System.Globalization;
using Qilume.App;
using Qilume.Vision;

namespace Qilume.Desktop;

internal static class Program
{
    private const string Practice = "practice";
    private const string NoFont = "Qilume has no font to write with: install Debian's package fonts-inter (sudo apt-get install fonts-inter), or any other font.";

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
        var preparing = Task.Run(Renderer.Prepare);

        // The fonts load meanwhile, while the window opens.
        var hasFonts = Task.Run(Fonts.AreInstalled);

        // The usual start looks for a webcam while the window opens; the webcam that it finds cannot be refused.
        var firstWebcam = camera is null ? Task.Run(CameraSource.FirstWebcam) : null;
        CameraSource? source = null;
        if (camera is not null && Refusal(camera, out source) is { } refusal)
        {
            return Fail(refusal, preparing, hasFonts);
        }

        using var window = Window.Open("Qilume", out var reason);
        if (window is null)
        {
            return Fail($"Qilume needs a display and cannot open a window: {reason}", preparing, hasFonts);
        }

        if (!hasFonts.Result)
        {
            return Fail(NoFont, preparing);
        }

        source ??= firstWebcam?.Result is { } first ? CameraSource.Webcam(first) : null;
        using var host = QilumeApp.Start(window);
        var logsEverything = Environment.GetEnvironmentVariable("QILUME_LOG") == "all";
        host.Log.Written += (level, line) => (logsEverything || level != LogLevel.Info ? Console.Error : TextWriter.Null).WriteLine(line);
        using var session = source is null ? null : new CameraSession(source, advice => Advise(host, advice));
        session?.Failed += host.Log.Error;
        session?.Faulted += host.Log.Error;
        host.Ar = session ?? host.Ar;

        using var loop = new FrameLoop(window, host);
        loop.Run(afterFirstFrame: () =>
        {
            window.SetIcon(Icons.Logo, Theme.Accent, Theme.Navy);
            _ = Task.Run(QilumeApp.Preload);
        });
        return 0;
    }

    /// <summary>Why the camera that the command line asks for cannot serve, in one line; and that camera.</summary>
    private static string? Refusal(string camera, out CameraSource? source)
    {
        var openable = UndecodedName.Openable(camera);
        var usage = Misread(camera, openable);
        source = usage is null ? Source(camera, openable) : null;
        return usage ?? source?.Problem();
    }

    private static CameraSource? Source(string camera, string openable) => camera switch
    {
        Practice => null,
        _ => WebcamNumber(camera) is { } index ? CameraSource.Webcam(index) : CameraSource.File(openable, camera),
    };

    private static int? WebcamNumber(string camera) => int.TryParse(camera, NumberStyles.None, CultureInfo.InvariantCulture, out var index) ? index : null;

    /// <summary>A value that was surely meant as a number or as the practice figure, and is neither; a file of that name would do.</summary>
    private static string? Misread(string camera, string openable)
    {
        var isMisread = camera != Practice && WebcamNumber(camera) is null && !Path.Exists(openable)
            && (string.IsNullOrWhiteSpace(camera) || camera.Equals(Practice, StringComparison.OrdinalIgnoreCase)
                || double.TryParse(camera, NumberStyles.Float | NumberStyles.AllowThousands, CultureInfo.InvariantCulture, out _));
        return isMisread ? $"--camera takes a webcam's number, such as 0 or 1, a video or a photograph, or {Practice}: '{camera}' is none of these." : null;
    }

    private static void Advise(Host host, string advice)
    {
        host.ShowToast(advice);
        host.Log.Error(advice);
    }

    /// <summary>Refuses to go on, once the work begun beside the start has ended: native drawing or font loading still
    /// running on another thread can crash the process as it exits.</summary>
    private static int Fail(string line, params Task[] running)
    {
        Task.WhenAll(running).ContinueWith(_ => { }, TaskScheduler.Default).Wait();
        Console.Error.WriteLine(line);
        return 1;
    }
}
