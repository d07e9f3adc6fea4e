namespace Qilume.Engine;

/// <summary>What an object asks of the stack that holds it.</summary>
public sealed class LayoutElement : Component
{
    /// <summary>0 leaves the height to the rectangle's size, or else to the content.</summary>
    public float PreferredHeight { get; set => Set(ref field, value, affectsLayout: true); }

    public float Share { get; init; }

    /// <summary>In a row, it is left out wherever a caption beside it would not fit on one line.</summary>
    public bool GivesWay { get; init; }
}
