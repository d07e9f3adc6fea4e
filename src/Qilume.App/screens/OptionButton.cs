namespace Qilume.App;

/// <summary>A row of the searches' drop-down lists.</summary>
public class OptionButton : OptionRow
{
    public override void Setup(string label, float height, Action action)
    {
        m_ButtonTitle.FontSize = 40;
        m_ButtonTitle.MinFontSize = 30;
        base.Setup(label, height, action);
    }
}
