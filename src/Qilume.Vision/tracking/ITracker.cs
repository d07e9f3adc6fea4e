using OpenCvSharp;

namespace Qilume.Vision;

/// <summary>Works out, on the calling thread, what each frame of a camera shows.</summary>
public interface ITracker : IDisposable
{
    /// <summary>Takes the next frame of a moving picture, in BGR.</summary>
    Sighting Track(Mat picture, Marks marks);

    /// <summary>Takes a picture that no other will follow.</summary>
    Sighting Examine(Mat photograph);
}
