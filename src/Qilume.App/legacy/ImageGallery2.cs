namespace Qilume.App;

/// <summary>A gallery that a touch opens on the full screen, until the back key closes it.</summary>
public sealed class ImageGallery2 : TextureGallery, IPerFrame
{
    private static readonly Color Veil = Color.White with { A = 0.5f };

    private FullScreenPicture? fullScreen;

    public void Update()
    {
        if (Host.Input.WasPressed(Key.Back))
        {
            showFull = false;
            fullScreen?.Hide();
        }
    }

    public void OnPointerDown() => onFullScreen();

    public void onFullScreen()
    {
        showFull = true;
        fullScreen ??= Owner.Add(new FullScreenPicture(Veil));
        fullScreen.Show(CurrentPicture);
    }

    protected override void CycleTextures()
    {
        base.CycleTextures();
        if (showFull)
        {
            fullScreen?.Show(CurrentPicture);
        }
    }
}
