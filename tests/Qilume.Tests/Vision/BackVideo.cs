using OpenCvSharp;
using Qilume.Vision;

namespace Qilume.Tests;

/// <summary>Films the swaying back: into a video file, for a camera session to play, or a frame for a tracker to take.</summary>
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

    /// <summary>The first frame of the back, seen from the second seed's camera, as a tracker takes it; the caller disposes of it.</summary>
    public static GreyFrame FirstFrame()
    {
        OpenCv.Load();
        using var clip = new Clip(Models.Named("back"), 2);
        using var picture = clip.Render(0);
        var frame = new GreyFrame();
        frame.Load(picture);
        return frame;
    }
}
