namespace Qilume.Engine;

/// <summary>Shows a picture, whole and centred, on a veil over the entire scene. Touches pass through it.</summary>
public sealed class FullScreenPicture(Color veil) : Component
{
    private Image? view;

    /// <summary>No picture shows nothing, not even the veil.</summary>
    public void Show(Sprite? picture)
    {
        view ??= Scene.Create(nameof(FullScreenPicture)).Add(new Image { Color = veil, BlocksTouches = false });
        view.Sprite = picture;
        view.Owner.SetActive(picture is not null);
        view.Owner.BringToFront();
    }

    public void Hide() => view?.Owner.SetActive(false);

    protected internal override void OnDestroy() => view?.Owner.Destroy();
}
