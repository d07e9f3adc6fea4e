namespace Qilume.App;

/// <summary>Has the camera plugin show a test toast when the scene starts.</summary>
public sealed class CameraPlugin : CameraPluginClient
{
    protected override void Start() => TakePicture();
}
