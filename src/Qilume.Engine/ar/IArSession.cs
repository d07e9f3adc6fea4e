namespace Qilume.Engine;

/// <summary>All that a scene knows of augmented reality. Every member is called on the main thread.</summary>
public interface IArSession
{
    ArStatus Status { get; }

    LostTrackingReason LostTrackingReason { get; }

    /// <summary>False where the picture is a drawing that stands in for a camera.</summary>
    bool IsCamera { get; }

    /// <summary>The camera's pose and lens for <see cref="Picture"/>.</summary>
    CameraView View { get; }

    /// <summary>None until the first frame. Valid until the next <see cref="Update"/> or <see cref="Stop"/>.</summary>
    CameraPicture? Picture { get; }

    IReadOnlyList<ArSurface> Surfaces { get; }

    IReadOnlyList<ArFace> Faces { get; }

    IReadOnlyList<ArFeaturePoint> FeaturePoints { get; }

    Task<ArAvailability> CheckAvailability();

    void RequestInstall(bool userRequested);

    /// <summary>Opens the camera, without waiting for it. A stopped session can be started again.</summary>
    void Start(ArSubject subject);

    /// <summary>Takes over the newest frame and what was tracked in it; true if the picture changed.</summary>
    bool Update(float deltaTime, Vector2 screenSize);

    ArAnchor CreateAnchor(ArHit hit);

    /// <summary>Closes the camera and forgets all that was tracked.</summary>
    void Stop();
}
