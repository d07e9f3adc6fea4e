namespace Qilume.Engine;

/// <summary>A part of the world that labels never cover, such as an eye: the ellipse inside a unit square in its object's x-y plane, drawn as nothing.</summary>
public sealed class LabelFreeArea : Component
{
}
