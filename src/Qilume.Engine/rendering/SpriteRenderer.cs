namespace Qilume.Engine;

/// <summary>Draws a picture in its object's x-y plane, centred and 1 wide.</summary>
public sealed class SpriteRenderer : Component
{
    public Sprite? Sprite { get; set => Set(ref field, value); }

    public bool Enabled { get; set => Set(ref field, value); } = true;
}
