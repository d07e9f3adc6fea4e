using OpenCvSharp;

namespace Qilume.Vision;

/// <summary>Tracks one face before a camera that stands at the world's origin.</summary>
public sealed class FaceTracker : ITracker
{
    // The long side of the frame while it is searched: a video must keep up, a photograph has time.
    private const float QuickSearch = 240;
    private const float ThoroughSearch = 640;

    /// <summary>In degrees, one per frame; upright is the likeliest, and sideways is a patient lying down.</summary>
    private static readonly float[] Rolls = [0, 20, -20, 0, 40, -40, 0, 20, -20, 0, 90, -90, 0, 65, -65];

    private readonly FaceDetector detector;
    private readonly GreyFrame frame;
    private FollowedFace? face;
    private int searches;

    public FaceTracker()
    {
        OpenCv.Load();
        detector = new(Cascades.Installed);
        frame = new();
    }

    public Sighting Track(Mat picture, Marks marks)
    {
        frame.Load(picture);
        if (face?.Follow(frame, detector) != true)
        {
            var found = face is null ? SearchNext() : detector.Confirm(frame, face.Pupils) ?? SearchNext();
            face?.Dispose();
            face = found is { } pupils ? new(frame, pupils) : null;
        }

        return Report(picture, face?.Pupils);
    }

    public Sighting Examine(Mat photograph)
    {
        frame.Load(photograph);
        var found = Rolls.Distinct().Select(roll => detector.Search(frame, roll, QuickSearch) ?? detector.Search(frame, roll, ThoroughSearch));
        return Report(photograph, found.FirstOrDefault(pupils => pupils is not null));
    }

    public void Dispose()
    {
        face?.Dispose();
        detector.Dispose();
        frame.Dispose();
    }

    private Pupils? SearchNext()
    {
        var found = detector.Search(frame, Rolls[searches], QuickSearch);
        searches = found is null ? (searches + 1) % Rolls.Length : 0;
        return found;
    }

    private Sighting Report(Mat picture, Pupils? inFrame)
    {
        var size = new Vector2(picture.Width, picture.Height);
        return new(Lens.AtOrigin(size), inFrame is { } pupils ? PoseOf(pupils.Map(frame.ToPicture), size) : null);
    }

    private static Pose PoseOf(Pupils pupils, Vector2 pictureSize)
    {
        var metresPerPixel = ArFace.PupilDistance / pupils.Distance;
        var offset = pupils.Middle - (pictureSize / 2);
        var across = pupils.Right - pupils.Left;
        return new(
            new Vector3(offset.X, -offset.Y, Lens.FocalLength(pictureSize)) * metresPerPixel,
            Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(-across.Y, across.X)));
    }
}
