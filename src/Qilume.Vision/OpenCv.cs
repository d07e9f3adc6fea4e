using System.Runtime.InteropServices;
using OpenCvSharp;

namespace Qilume.Vision;

/// <summary>Loads OpenCV's native library when it is first needed, and keeps it quiet.</summary>
internal static class OpenCv
{
    private static readonly Lock Gate = new();
    private static bool isLoaded;

    /// <summary>What to install for the library to load, in one line, once a try has failed.</summary>
    public static string? Advice { get; private set; }

    /// <summary>False where the library, or one that it needs, is missing. A later try may succeed.</summary>
    public static bool TryLoad()
    {
        lock (Gate)
        {
            // The wrapper would print its own failure and remember it for good, so it is not touched before this works.
            if (!isLoaded && Open() is { } library)
            {
                Configure(library);
                isLoaded = true;
            }

            return isLoaded;
        }
    }

    public static void Load()
    {
        if (!TryLoad())
        {
            throw new DllNotFoundException(Advice);
        }
    }

    private static nint? Open()
    {
        try
        {
            return NativeLibrary.Load(LoaderFailure.Library, typeof(OpenCv).Assembly, null);
        }
        catch (Exception exception) when (exception is DllNotFoundException or BadImageFormatException)
        {
            Advice = LoaderFailure.Advice(exception.Message);
            return null;
        }
    }

    private static void Configure(nint library)
    {
        Cv2.SetLogLevel(OpenCvSharp.LogLevel.SILENT);

        // The pictures are small: a pool of spinning threads gains little and takes cores from the window.
        // Zero means the same, but a job that is already running would divide by it.
        Cv2.SetNumThreads(1);

        // FFmpeg is linked in, and would complain on stderr about every damaged frame.
        if (NativeLibrary.TryGetExport(library, "av_log_set_callback", out var address))
        {
            Marshal.GetDelegateForFunctionPointer<SetLogCallback>(address)(0);
        }
    }

    private delegate void SetLogCallback(nint callback);
}
