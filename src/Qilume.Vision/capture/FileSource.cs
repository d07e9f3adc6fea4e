using OpenCvSharp;

namespace Qilume.Vision;

/// <summary>A video or a photograph on disk, or a stream of video through a pipe.</summary>
/// <param name="path">Where to open it.</param>
/// <param name="name">How to name it to the user.</param>
internal sealed class FileSource(string path, string name) : CameraSource
{
    private const double UsualFrameRate = 30;
    private const double SlowestFrameRate = 1;
    private const double FastestFrameRate = 240;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>FFmpeg plays text files as if they were films of a terminal.</summary>
    private static readonly string[] TextCodecs = ["ansi", "bint", "xbin", "idf"];

    /// <summary>What is read from a stream is gone: it can be neither tried beforehand nor played again.</summary>
    private bool IsStream => FileKinds.Of(path) == FileKind.Stream;

    private string Shown => name.ReplaceLineEndings(" ");

    internal override bool CanReopen => !IsStream;

    public override string? Problem()
    {
        // A decoder cannot be interrupted, so it is left behind if it does not answer.
        var check = Task.Factory.StartNew(FindFault, TaskCreationOptions.LongRunning);
        var fault = check.Wait(Patience) ? check.Result : "takes too long to open";
        return fault is null ? null : $"The camera file '{Shown}' {fault}.";
    }

    internal override Mat? ReadPhotograph()
    {
        if (IsStream)
        {
            return null;
        }

        using var photograph = Photograph.Open(path);
        return photograph is null ? OnlyFrame() : photograph.ToMat();
    }

    internal override VideoCapture OpenVideo()
    {
        // A full path cannot be taken for a network address.
        var video = new VideoCapture(Path.GetFullPath(path), VideoCaptureAPIs.FFMPEG);
        if (video.IsOpened() && (TextCodecs.Contains(video.FourCC.TrimEnd('\0')) || (long)video.FrameWidth * video.FrameHeight > Photograph.MostPixels))
        {
            video.Release();
        }

        return video;
    }

    internal override void DemandAccess()
    {
        // Opening a pipe waits for its writer, and closing it again would tell the writer that nobody reads.
        if (!IsStream)
        {
            System.IO.File.OpenHandle(path, share: FileShare.ReadWrite).Dispose();
        }
    }

    internal override string Loss() => FileKinds.Of(path) switch
    {
        FileKind.Missing => $"The camera file '{Shown}' has gone.",
        FileKind.Stream => $"The camera stream '{Shown}' has ended.",
        _ => $"The camera file '{Shown}' gives no more pictures.",
    };

    internal override TimeSpan FrameTime(VideoCapture video) =>
        TimeSpan.FromSeconds(1 / (video.Fps is >= SlowestFrameRate and <= FastestFrameRate ? video.Fps : UsualFrameRate));

    private string? FindFault()
    {
        try
        {
            return FileFault() ?? (IsStream ? null : ContentFault());
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or OpenCVException)
        {
            return "cannot be read";
        }
    }

    private string? FileFault() => FileKinds.Of(path) switch
    {
        FileKind.Missing => "does not exist",
        FileKind.Folder => "is a folder",
        FileKind.Regular when FileKinds.LengthOf(path) == 0 => "is empty",
        _ => null,
    };

    private string? ContentFault()
    {
        DemandAccess();
        using var photograph = Photograph.Open(path);
        if (photograph is not null)
        {
            return photograph.Fault();
        }

        return !OpenCv.TryLoad() || HasFrame() ? null : "is neither a picture nor a video";
    }

    private bool HasFrame()
    {
        using var video = OpenVideo();
        using var frame = new Mat();
        return video.Read(frame);
    }

    /// <summary>TIFF and other rare pictures reach us as videos of one frame.</summary>
    private Mat? OnlyFrame()
    {
        using var video = OpenVideo();
        using var frame = new Mat();
        return video.Read(frame) && !video.Grab() ? frame.Clone() : null;
    }
}
