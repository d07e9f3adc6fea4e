namespace Qilume.Engine;

/// <summary>The session that needs no camera: it films a drawing.</summary>
public sealed class PracticeSession : IArSession
{
    public ArStatus Status => ArStatus.Stopped;

    public LostTrackingReason LostTrackingReason => LostTrackingReason.None;

    public bool IsCamera => false;

    public CameraView View => default;

    public CameraPicture? Picture => null;

    public IReadOnlyList<ArSurface> Surfaces => [];

    public IReadOnlyList<ArFace> Faces => [];

    public IReadOnlyList<ArFeaturePoint> FeaturePoints => [];

    public Task<ArAvailability> CheckAvailability() => Task.FromResult(ArAvailability.SupportedInstalled);

    public void RequestInstall(bool userRequested)
    {
    }

    public void Start(ArSubject subject)
    {
    }

    public bool Update(float deltaTime, Vector2 screenSize) => false;

    public ArAnchor CreateAnchor(ArHit hit) => new(hit);

    public void Stop()
    {
    }
}
