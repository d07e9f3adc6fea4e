namespace Qilume.App;

/// <summary>Switches the demo's icon and video on and off at each touch.</summary>
public sealed class PelvarVideoButon : PelvarStart
{
    /// <summary>The next toggle shows the icon and the video.</summary>
    public bool isactive;
    public bool istouch;

    public void OnPointerDown() => showGallery();

    /// <summary>Toggles the icon and the video, and hides the gallery.</summary>
    public void showGallery()
    {
        Renderers.Switch(isactive, icon, video);
        Renderers.Hide(gallery);
        isactive = !isactive;
    }
}
