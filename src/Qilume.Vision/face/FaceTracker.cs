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

    /// <summary>
    /// In degrees, with how many other looks must agree on a face that leans so: most photographs show a face about upright,
    /// and things that are no face fool the detectors more often in a turned picture.
    /// </summary>
    private static readonly (float Roll, int LeastAgreement)[] PhotographRolls = [(0, 0), (20, 0), (-20, 0), (40, 2), (-40, 2), (65, 2), (-65, 2), (90, 2), (-90, 2)];

    /// <summary>The sturdy detector is there for glasses and dark faces, which are seldom lying down; it looks at small and large faces in turn.</summary>
    private static readonly (float Roll, FaceSearch Search)[] SturdySearches =
    [
        .. from roll in (float[])[0, 20, 0, -20]
           from search in (FaceSearch[])[FaceSearch.SturdyForSmallFaces, FaceSearch.SturdyForLargeFaces]
           select (roll, search),
    ];

    private readonly Task<LandmarkModel?> landmarks;
    private readonly GreyFrame frame = new();
    private FaceDetector? detector;
    private FollowedFace? face;
    private bool isTurnedAside;
    private int searches;
    private int sturdySearches;

    public FaceTracker()
        : this(LandmarkModel.Installed.ContinueWith(reading => reading.Result.Model, TaskScheduler.Default))
    {
    }

    /// <summary>Finds no face until the landmark model is read, so that the points never start out of place.</summary>
    internal FaceTracker(Task<LandmarkModel?> landmarks)
    {
        OpenCv.Load();
        this.landmarks = landmarks;
    }

    public Sighting Track(Mat picture, Marks marks)
    {
        frame.Load(picture);
        if (Detector(wait: false) is not { } detector)
        {
            return Report(picture, null);
        }

        try
        {
            // A face that was just lost is looked for where it was; the search of the whole frame waits for the next one.
            if (face?.Follow(frame, detector) != true)
            {
                var found = face is null ? SearchNext(detector) : detector.Confirm(frame, face.Pupils);
                Forget();
                face = found is { } pupils ? new(frame, pupils, detector) : null;
                isTurnedAside = false;
            }

            return Report(picture, face?.Pupils, face?.Landmarks, ref isTurnedAside);
        }
        catch
        {
            // What a fault left of the face cannot be trusted: the next frame looks for it afresh.
            Forget();
            throw;
        }
    }

    public Sighting Examine(Mat photograph)
    {
        frame.Load(photograph);
        var detector = Detector(wait: true)!;
        var found = detector.Examine(frame, PhotographRolls, ThoroughSearch);
        var wasTurnedAside = false;
        return found is { } pupils
            ? Report(photograph, pupils, detector.FindLandmarks(frame, pupils), ref wasTurnedAside)
            : Report(photograph, null);
    }

    public void Dispose()
    {
        Forget();
        detector?.Dispose();
        frame.Dispose();
    }

    private void Forget()
    {
        face?.Dispose();
        face = null;
    }

    private FaceDetector? Detector(bool wait)
    {
        if (detector is null && (wait || landmarks.IsCompleted))
        {
            detector = new(Cascades.Installed, landmarks.Result);
        }

        return detector;
    }

    /// <summary>
    /// The exact detector and the sturdy one take turns, since together they would take too long for one frame;
    /// each looks at every lean twice, the second time at the sizes in between.
    /// </summary>
    private Pupils? SearchNext(FaceDetector detector)
    {
        var isSturdy = (searches + sturdySearches) % 2 == 1;
        var (roll, search) = isSturdy ? SturdySearches[sturdySearches / 2] : (Rolls[searches / 2], FaceSearch.Exact);
        var isInBetween = (isSturdy ? sturdySearches : searches) % 2 == 1;

        // The turn moves on before the search, so that one that throws does not come back in every frame.
        (searches, sturdySearches) = isSturdy
            ? (searches, (sturdySearches + 1) % (2 * SturdySearches.Length))
            : ((searches + 1) % (2 * Rolls.Length), sturdySearches);
        var found = detector.Search(frame, roll, QuickSearch, search, isInBetween);
        if (found is not null)
        {
            (searches, sturdySearches) = (0, 0);
        }

        return found;
    }

    private Sighting Report(Mat picture, Pupils? inFrame) => Report(picture, inFrame, null, ref isTurnedAside);

    private Sighting Report(Mat picture, Pupils? inFrame, Vector2[]? landmarksInFrame, ref bool wasTurnedAside)
    {
        var size = new Vector2(picture.Width, picture.Height);
        if (inFrame is not { } pupils)
        {
            return new(Lens.AtOrigin(size), null);
        }

        var inPicture = pupils.Map(frame.ToPicture);
        var landmarks = landmarksInFrame?.Select(frame.ToPicture.Map).ToArray();
        wasTurnedAside = landmarks is not null && FaceFitQuality.IsTurnedAside(landmarks, wasTurnedAside);
        if (wasTurnedAside)
        {
            // The face is still followed, so that its points come back as soon as it turns back.
            return new(Lens.AtOrigin(size), null, LostTrackingReason.BadState);
        }

        return new(Lens.AtOrigin(size), PoseOf(inPicture, size), Landmarks: landmarks is null ? null : OnFace(landmarks, inPicture));
    }

    /// <summary>The face lies square to the camera, so its frame is the picture's, turned and scaled to the pupils.</summary>
    private static FaceLandmarks OnFace(Vector2[] inPicture, Pupils pupils)
    {
        var toFace = pupils.FromFace.Inverse;
        var landmarks = new FaceLandmarks();
        foreach (var (point, place) in LandmarkPoint.Used.Zip(inPicture))
        {
            var onFace = toFace.Map(place) * ArFace.PupilDistance;
            landmarks[point.Feature, point.Side] = new(onFace.X, -onFace.Y, 0);
        }

        return landmarks;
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
