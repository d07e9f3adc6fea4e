namespace Qilume.App;

/// <summary>Shows a caption that says what a bare icon button does, while the pointer rests on the button or holds it down.</summary>
public sealed class HoverCaption : Component, IPerFrame
{
    public required Control Button { get; init; }

    public required SceneObject Caption { get; init; }

    public void Update() => Caption.SetActive(Button.Owner.IsActive && (Button.IsHovered || Button.IsPressed));
}
