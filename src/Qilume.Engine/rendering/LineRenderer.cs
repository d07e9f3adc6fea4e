namespace Qilume.Engine;

/// <summary>Draws a line through some points, as wide as the mean of its two widths.</summary>
public sealed class LineRenderer(params Vector3[] positions) : Component
{
    public IReadOnlyList<Vector3> Positions => positions;

    /// <summary>The positions are relative to the object, not to the world.</summary>
    public bool IsLocal { get; init; }

    public Color Color { get; init; } = Color.White;

    public float StartWidth { get; set => Set(ref field, value); }

    public float EndWidth { get; set => Set(ref field, value); }

    public void SetPosition(int index, Vector3 position) => Set(ref positions[index], position);
}
