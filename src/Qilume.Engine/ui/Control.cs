namespace Qilume.Engine;

/// <summary>A widget that answers touches on its rectangle.</summary>
public abstract class Control : Component
{
    public bool IsHovered { get; internal set => Set(ref field, value); }

    public bool IsPressed { get; internal set => Set(ref field, value); }

    /// <summary>True where a drag belongs to the widget and must not scroll the list around it.</summary>
    protected internal virtual bool KeepsDrags => false;

    protected internal virtual void Press(Vector2 point)
    {
    }

    protected internal virtual void Drag(Vector2 point)
    {
    }

    /// <summary>The touch ended; it is a click if it ended on the widget without having scrolled.</summary>
    protected internal virtual void Release(bool isClick)
    {
    }
}
