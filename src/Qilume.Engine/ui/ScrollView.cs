namespace Qilume.Engine;

/// <summary>Shows part of a taller object that lies below it, and scrolls by wheel and by drag.</summary>
public sealed class ScrollView : Component
{
    public SceneObject? Content { get; set; }

    /// <summary>Pixels for one notch of the wheel.</summary>
    public float Sensitivity { get; set; } = 150;

    public Color IndicatorColor { get; init; } = Color.Grey;

    /// <summary>How far the content's top lies above the view's.</summary>
    public float Offset { get; set => Set(ref field, Math.Clamp(value, 0, Range), affectsLayout: true); }

    public float Range { get; private set; }

    internal void ArrangeContent()
    {
        if (Content is { IsDestroyed: false })
        {
            var (view, across) = (Owner.Rect.Bounds, Content.Rect.Bounds);
            var margin = MathF.Max(0, -Content.Rect.OffsetMax.Y);
            var height = Layout.MeasureContent(Content, across.Width);
            Range = MathF.Max(0, height + (2 * margin) - view.Height);
            Offset = Math.Min(Offset, Range);
            var top = view.Top - margin + Offset;
            Layout.Arrange(Content, across with { Top = top, Bottom = top - height });
        }
    }
}
