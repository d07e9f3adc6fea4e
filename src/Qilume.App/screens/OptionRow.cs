/*
 * Setup gives a row its caption, click action and height, and can be called again to reuse the
 * row.
 */
namespace Qilume.App;

/// <summary>A row of a drop-down list.</summary>
public abstract class OptionRow : Component
{
    public required Text m_ButtonTitle;
    public required Button m_Button;
    public required LayoutElement m_LayoutElement;
    public required RectTransform m_RectTransform;

    public virtual void Setup(string label, float height, Action action)
    {
        m_ButtonTitle.Value = label;
        // Clearing first leaves one action per row, however often Setup runs.
        m_Button.RemoveAllListeners();
        m_Button.Clicked += action;
        m_LayoutElement.PreferredHeight = height;
        m_RectTransform.Size = m_RectTransform.Size with { Y = height };
    }
}
