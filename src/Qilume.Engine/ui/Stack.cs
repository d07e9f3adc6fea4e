namespace Qilume.Engine;

/// <summary>Lays the active children out in a column or a row. In a row, those with no width share the room.</summary>
public sealed class Stack : Component
{
    public bool IsRow { get; set => Set(ref field, value, affectsLayout: true); }

    public float Gap { get; init; }

    public Vector2 Padding { get; init; }
}
