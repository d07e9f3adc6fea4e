namespace Qilume.Tests;

/// <summary>
/// A session that reports whatever a test sets. Its camera hangs <see cref="CameraHeight"/> above the origin and looks straight down,
/// with x to the right of the screen and z up it: a metre on the ground is 1000 screen pixels.
/// </summary>
public sealed class ScriptedSession : IArSession
{
    public const float CameraHeight = 1;
    public const float FocalLength = 1000;

    private Vector2 pictureSize = new(1080, 1920);

    public ArStatus Status { get; set; } = ArStatus.Tracking;

    public LostTrackingReason LostTrackingReason { get; set; }

    public ArAvailability Availability { get; set; } = ArAvailability.SupportedInstalled;

    /// <summary>Answers in place of <see cref="Availability"/>, for a check that takes its time.</summary>
    public Task<ArAvailability>? PendingAvailability { get; set; }

    public int InstallRequests { get; private set; }

    public bool IsCamera { get; set; } = true;

    public Pose CameraPose { get; set; } = new(new(0, CameraHeight, 0), Geometry.Euler(90, 0, 0));

    public CameraView View => CameraView.Pinhole(CameraPose, FocalLength, pictureSize);

    public CameraPicture? Picture => null;

    public List<ArSurface> Surfaces { get; } = [];

    public List<ArFace> Faces { get; } = [];

    public List<ArFeaturePoint> FeaturePoints { get; } = [];

    /// <summary>What the running session was started for; none while it is stopped.</summary>
    public ArSubject? Subject { get; private set; }

    IReadOnlyList<ArSurface> IArSession.Surfaces => Surfaces;

    IReadOnlyList<ArFace> IArSession.Faces => Faces;

    IReadOnlyList<ArFeaturePoint> IArSession.FeaturePoints => FeaturePoints;

    /// <summary>A tracked square on the ground, reaching this far from the origin.</summary>
    public ArSurface AddSurface(float reach = 0.45f)
    {
        Surfaces.Add(new() { IsTracking = true, Polygon = [new(-reach, -reach), new(reach, -reach), new(reach, reach), new(-reach, reach)] });
        return Surfaces[^1];
    }

    /// <summary>A tracked face, upright and looking into the camera from this far away.</summary>
    public ArFace AddFace(float distance = 0.4f)
    {
        Faces.Add(new() { IsTracking = true, Pose = CameraPose.ToWorld(new(new(0, 0, distance), Quaternion.Identity)) });
        return Faces[^1];
    }

    public Task<ArAvailability> CheckAvailability() => PendingAvailability ?? Task.FromResult(Availability);

    public void RequestInstall(bool userRequested) => InstallRequests++;

    public void Start(ArSubject subject) => Subject = subject;

    public bool Update(float deltaTime, Vector2 screenSize)
    {
        pictureSize = screenSize * Screen.ShortSide / MathF.Min(screenSize.X, screenSize.Y);
        return false;
    }

    public ArAnchor CreateAnchor(ArHit hit) => new(hit);

    public void Stop() => Subject = null;
}
