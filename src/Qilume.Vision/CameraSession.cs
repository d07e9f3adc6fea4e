using SkiaSharp;

namespace Qilume.Vision;

/// <summary>Augmented reality on a real body, seen through a webcam or in a video or a photograph.</summary>
/// <param name="source">The camera. It is open only between <see cref="Start"/> and <see cref="Stop"/>.</param>
/// <param name="tellUser">Shows a line of advice.</param>
public sealed class CameraSession(CameraSource source, Action<string> tellUser) : IArSession, IDisposable
{
    private const string MissingModelAdvice =
        "The face points follow the eyes alone: their model is missing. It comes with Debian's libdlib-data, and ./run fetches it.";

    private static readonly TimeSpan ClosingPatience = TimeSpan.FromSeconds(3);
    private static readonly CameraView NoView = Lens.AtOrigin(new(640, 480));

    private readonly AnchorWatch anchors = new();
    private readonly List<ArSurface> surfaces = [];
    private readonly List<ArFace> faces = [];
    private readonly ArFace face = new();
    private CameraFeed? feed;
    private TrackedFrame? shown;
    private ArMode mode;
    private Exception? told;
    private Task<LandmarkReading>? landmarks;
    private bool isLandmarkModelTold;

    public ArStatus Status { get; private set; }

    public LostTrackingReason LostTrackingReason { get; private set; }

    public bool IsCamera => true;

    public CameraView View => shown?.Sighting.View ?? NoView;

    public CameraPicture? Picture => shown is null ? null : new(shown.Image, SKMatrix.Identity);

    public IReadOnlyList<ArSurface> Surfaces => surfaces;

    public IReadOnlyList<ArFace> Faces => faces;

    public IReadOnlyList<ArFeaturePoint> FeaturePoints => [];

    /// <summary>What ended the session, while its status is an error or a denied permission.</summary>
    public Exception? Failure => feed?.Failure;

    /// <summary>Says, once, in one line, why the camera stopped giving pictures.</summary>
    public event Action<string>? Failed;

    /// <summary>Says, once for each kind, in one line, what went wrong inside tracking: tracking went on without that frame or that search.</summary>
    public event Action<string>? Faulted;

    /// <summary>After <see cref="Stop"/>, completes when the camera, the threads and their memory have been let go.</summary>
    public Task Released { get; private set; } = Task.CompletedTask;

    internal Cascades Cascades { get; init; } = Cascades.Installed;

    /// <summary>The face landmark model, read on another thread: the installed one, unless another is given.</summary>
    internal Task<LandmarkReading> Landmarks
    {
        get => landmarks ??= LandmarkModel.Installed;
        init => landmarks = value;
    }

    /// <summary>Makes the tracker for a mode, on the thread that tracks.</summary>
    internal Func<ArMode, ITracker>? Trackers { get; init; }

    private int ShownFrame => shown?.Sighting.Frame ?? 0;

    public Task<ArAvailability> CheckAvailability() => Task.Run(() =>
        !source.IsPresent ? ArAvailability.DeviceNotCapable
        : Cascades.Exist && OpenCv.TryLoad() ? ArAvailability.SupportedInstalled
        : ArAvailability.SupportedNotInstalled);

    public void RequestInstall(bool userRequested) => tellUser(OpenCv.TryLoad()
        ? $"Face tracking needs {Cascades.Missing}, which is missing: it comes with Debian's package opencv-data. Install it with: sudo apt-get install opencv-data"
        : OpenCv.Advice!);

    public void Start(ArSubject subject)
    {
        Stop();
        mode = subject.Mode;
        isLandmarkModelTold = mode != ArMode.Face;
        feed = new(source, NewTracker, Released);
        Released = feed.Ended;
        Status = ArStatus.Initializing;
    }

    public bool Update(float deltaTime, Vector2 screenSize)
    {
        if (feed is null)
        {
            return false;
        }

        TellLandmarkModel();
        foreach (var fault in feed.TakeFaults())
        {
            Faulted?.Invoke(fault);
        }

        if (feed.Failure is { } failure)
        {
            Tell(failure);
            Report(failure is UnauthorizedAccessException ? ArStatus.PermissionNotGranted : ArStatus.Error, default);
            return false;
        }

        feed.Marks = anchors.Current(feed.Marks, ShownFrame);
        if (feed.Take() is not { } frame)
        {
            return false;
        }

        // A frame tracked before the tracker heard of the latest tap would show that marker where the body was.
        // A photograph has no frame number: it is examined once, and the surface never moves.
        if (mode == ArMode.Surface && frame.Sighting.Frame > 0 && frame.Marks != feed.Marks)
        {
            frame.Dispose();
            return false;
        }

        shown?.Dispose();
        shown = frame;
        Report(IsLost(frame) ? ArStatus.LostTracking : ArStatus.Tracking, frame.Sighting);
        return true;
    }

    public ArAnchor CreateAnchor(ArHit hit)
    {
        var anchor = new ArAnchor(hit);
        anchors.Add(anchor, ShownFrame);
        return anchor;
    }

    public void Stop()
    {
        feed?.Close();
        shown?.Dispose();
        (feed, shown) = (null, null);
        Report(ArStatus.Stopped, default);
        surfaces.Clear();
        anchors.Clear();
    }

    /// <summary>Stops and waits for the threads: a process that exits while they are inside OpenCV may crash.</summary>
    public void Dispose()
    {
        Stop();
        Released.Wait(ClosingPatience);
    }

    private ITracker NewTracker() =>
        Trackers?.Invoke(mode) ?? (mode == ArMode.Face ? new FaceTracker(Landmarks.ContinueWith(reading => reading.Result.Model, TaskScheduler.Default)) : new SurfaceTracker());

    /// <summary>A model that is missing and one that was refused are told alike, once the reading, off the frame loop, is done.</summary>
    private void TellLandmarkModel()
    {
        if (!isLandmarkModelTold && Landmarks.IsCompleted)
        {
            isLandmarkModelTold = true;
            if (Landmarks.Result is { Model: null } reading)
            {
                tellUser(reading.Refusal is { } refusal ? RefusedModelAdvice(refusal) : MissingModelAdvice);
            }
        }
    }

    private static string RefusedModelAdvice(string refusal) =>
        $"The face points follow the eyes alone: {refusal} Remove it, and ./run fetches it again; or install Debian's libdlib-data again.";

    private void Tell(Exception failure)
    {
        if (failure != told)
        {
            told = failure;
            Failed?.Invoke(failure switch
            {
                IOException or DllNotFoundException => failure.Message,
                UnauthorizedAccessException => $"The camera cannot be opened: {failure.Message}",
                _ => $"The camera stopped: {failure.Message}",
            });
        }
    }

    /// <summary>
    /// A frame in which markers are held but the body is not seen shows no point, even when the tracker has no reason
    /// to give, as for a frame whose pose is still settling after a sudden change of view.
    /// </summary>
    private bool IsLost(TrackedFrame frame) =>
        frame.Sighting.Problem != LostTrackingReason.None || (mode == ArMode.Surface && frame.Marks.First is not null && frame.Sighting.Subject is null);

    private void Report(ArStatus status, Sighting sighting)
    {
        (Status, LostTrackingReason) = (status, sighting.Problem);
        if (mode == ArMode.Face)
        {
            ReportFace(sighting.Subject, sighting.Landmarks);
        }
        else
        {
            ReportSurface(sighting.Subject is not null);
        }
    }

    private void ReportFace(Pose? pose, FaceLandmarks? landmarks)
    {
        faces.Clear();
        (face.IsTracking, face.Pose, face.Landmarks) = (pose is not null, pose ?? face.Pose, landmarks);
        if (face.IsTracking)
        {
            faces.Add(face);
        }
    }

    private void ReportSurface(bool isSeen)
    {
        if (isSeen && surfaces.Count == 0)
        {
            surfaces.Add(new() { Polygon = new Vector2[Footprint.CornerCount] });
        }

        foreach (var surface in surfaces)
        {
            surface.IsTracking = isSeen;
            Footprint.Outline(View, surface.Polygon);
        }
    }
}
