using OpenCvSharp;

namespace Qilume.Vision;

/// <summary>
/// The last few frames in which the surface was seen. A tap reaches the tracker some frames late,
/// and must hold on to what was under the finger, not to what has moved there since.
/// </summary>
internal sealed class FrameHistory : IDisposable
{
    private const int Length = 8;

    private readonly List<(int Number, GreyFrame Frame, Homography Pose)> seen = [];

    /// <summary>The newest frame, until it is kept.</summary>
    private GreyFrame spare = new();

    public GreyFrame Load(Mat picture)
    {
        spare.Load(picture);
        return spare;
    }

    public void KeepLoaded(int number, Homography pose)
    {
        seen.Add((number, spare, pose));
        spare = seen.Count > Length ? TakeOldest() : new();
    }

    /// <summary>That frame, or the nearest to it that is left.</summary>
    public (int Number, GreyFrame Frame, Homography Pose)? Nearest(int number)
    {
        if (seen.Count == 0)
        {
            return null;
        }

        return seen.MinBy(entry => Math.Abs(entry.Number - number));
    }

    /// <summary>The frames kept since that one, oldest first.</summary>
    public IEnumerable<GreyFrame> After(int number) => seen.Where(entry => entry.Number > number).Select(entry => entry.Frame);

    public void Dispose()
    {
        spare.Dispose();
        seen.ForEach(entry => entry.Frame.Dispose());
    }

    private GreyFrame TakeOldest()
    {
        var oldest = seen[0].Frame;
        seen.RemoveAt(0);
        return oldest;
    }
}
