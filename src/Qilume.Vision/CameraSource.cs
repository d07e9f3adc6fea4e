using System.Globalization;
using OpenCvSharp;

namespace Qilume.Vision;

/// <summary>What stands behind a camera session: a webcam, or a file that plays the part of one.</summary>
public abstract class CameraSource
{
    private protected CameraSource()
    {
    }

    internal virtual bool IsPresent => true;

    public static CameraSource Webcam(int index) => new WebcamSource(index);

    /// <summary>A video, played in a loop, a stream such as a pipe, or a photograph.</summary>
    /// <param name="path">Where to open it.</param>
    /// <param name="name">How to name it to the user, if not by <paramref name="path"/>.</param>
    public static CameraSource File(string path, string? name = null) => new FileSource(path, name ?? path);

    /// <summary>The lowest number of a webcam that is plugged in. Does not load OpenCV.</summary>
    public static int? FirstWebcam()
    {
        var devices = OperatingSystem.IsLinux() ? Directory.GetFiles("/dev", "video*") : [];
        return devices.Min(device => int.TryParse(device.AsSpan(WebcamSource.DevicePrefix.Length), CultureInfo.InvariantCulture, out var index) ? index : (int?)null);
    }

    /// <summary>Why the source cannot serve as the camera, in one line; none if it can.</summary>
    public virtual string? Problem() => null;

    /// <summary>The picture in BGR, if the source is a photograph.</summary>
    internal virtual Mat? ReadPhotograph() => null;

    internal abstract VideoCapture OpenVideo();

    /// <summary>Throws if the system denies access, which OpenCV would not tell from any other failure.</summary>
    internal abstract void DemandAccess();

    /// <summary>How long a frame lasts; zero for a source that keeps its own pace.</summary>
    internal virtual TimeSpan FrameTime(VideoCapture video) => TimeSpan.Zero;

    /// <summary>Opening the source again after its last frame loops a video, and gives a webcam that faltered a second chance.</summary>
    internal virtual bool CanReopen => true;

    /// <summary>Why the source has stopped giving pictures, in one line.</summary>
    internal abstract string Loss();
}
