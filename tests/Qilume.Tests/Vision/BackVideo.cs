using OpenCvSharp;

namespace Qilume.Tests;

/// <summary>Films the swaying back into a video file, for a camera session to play.</summary>
internal static class BackVideo
{
    /// <param name="path">Where to write it.</param>
    /// <param name="frames">The clip's frames, in the order in which the video shows them.</param>
    public static string Write(string path, IEnumerable<int> frames)
    {
        using var clip = new Clip(Models.Named("back"));
        using var writer = new VideoWriter(path, VideoCaptureAPIs.OPENCV_MJPEG, FourCC.MJPG, Clip.FramesPerSecond, Clip.Size);
        foreach (var frame in frames)
        {
            using var shot = clip.Render(frame);
            writer.Write(shot);
        }

        return path;
    }
}
