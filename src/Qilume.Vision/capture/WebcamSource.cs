using OpenCvSharp;

namespace Qilume.Vision;

/// <summary>A webcam, by its number.</summary>
internal sealed class WebcamSource(int index) : CameraSource
{
    public const string DevicePrefix = "/dev/video";

    internal override bool IsPresent => !OperatingSystem.IsLinux() || Path.Exists(Device);

    private string Device => FormattableString.Invariant($"{DevicePrefix}{index}");

    // The driver's own format is left alone: it is 640×480 at full rate on nearly every webcam, and larger ones are often slow.
    internal override VideoCapture OpenVideo() => new(index, OperatingSystem.IsLinux() ? VideoCaptureAPIs.V4L2 : VideoCaptureAPIs.ANY);

    public override string? Problem() => IsPresent ? null : $"There is no webcam {index}: {Device} does not exist.";

    internal override void DemandAccess()
    {
        if (!IsPresent)
        {
            throw new IOException(Loss());
        }

        if (OperatingSystem.IsLinux())
        {
            System.IO.File.OpenHandle(Device, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite).Dispose();
        }
    }

    internal override string Loss() => IsPresent ? $"Webcam {index} gives no picture." : $"Webcam {index} has gone: {Device} no longer exists.";
}
