namespace Qilume.App;

/// <summary>Cycles the demo's pictures, and switches its gallery on and off at each touch.</summary>
public sealed class PelvarGalleryButton : TextureGallery
{
    public required SceneObject icon;
    public required SceneObject video;
    public required SceneObject gallery;

    /// <summary>The next toggle shows the gallery.</summary>
    public bool isactive;
    public bool istouch;

    public void OnPointerDown() => showGallery();

    public void showGallery()
    {
        Renderers.Hide(icon, video);
        Renderers.Switch(isactive, gallery);
        isactive = !isactive;
    }

    protected override void Start()
    {
        base.Start();
        Renderers.Hide(icon, video, gallery);
    }
}
