namespace Qilume.App;

/// <summary>Hides the demo's three objects when the scene starts.</summary>
public class PelvarStart : Component
{
    public required SceneObject icon;
    public required SceneObject video;
    public required SceneObject gallery;

    protected override void Start() => Renderers.Hide(icon, video, gallery);
}
