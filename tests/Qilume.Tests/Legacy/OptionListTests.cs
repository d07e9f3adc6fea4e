/*
 * Types into a field above an AutoCompleteScrollORI list and checks the rows, the list's height
 * and the effect of a tap, in a small scene that Build puts together.
 */
namespace Qilume.Tests;

/// <summary>The early drop-down of fixed texts.</summary>
public sealed class OptionListTests
{
    [Theory]
    [InlineData("lu", "LU1 LU2", 100)]
    [InlineData("2", "LU2", 50)]
    [InlineData("x", "xa Xb xc xd", 150)]
    public void MatchingRowsShowOnceEachAndOnlyLogWhenTapped(string typed, string rows, float height)
    {
        using var app = TestApp.Start();
        app.Load("Options", Build);
        app.Type(typed);
        var list = app.Widget("List");
        // A row is 50 high and the list stops growing at 150, so the four matches of "x" get the
        // height of three; Xb among them shows that case is ignored. LU2 is not in the options
        // that Build passes, so the component has to supply it.
        Assert.Equal((rows, height), (string.Join(' ', list.Labels()), list.Rect.Bounds.Height));

        var first = list.Labels()[0];
        app.Tap(first);
        Assert.Equal(("Clicked option " + first, typed), (app.Log[^1], app.Find<InputField>().Text));

        // Typing adds to the text, so "lu" becomes "lu3", which matches nothing and must hide the
        // list.
        app.Type("3");
        Assert.False(list.IsActive);
    }

    private static void Build(Scene scene)
    {
        var canvas = scene.Canvas();
        var field = canvas.Child("Search").Top(100).Field();
        var list = canvas.Card("List").Top(0, from: 100);
        var content = list.Child("Content").Column(gap: 0);
        var row = scene.Template("Row");
        var options = scene.Add(new AutoCompleteScrollORI
        {
            m_InputField = field,
            m_ScrollRect = list.Scrolls(content),
            m_OptionsParent = content,
            m_Options = ["LU1", "xa", "Xb", "xc", "xd"],
            m_OptionPrefab = row.Add(new OptionButton
            {
                m_ButtonTitle = row.Label("Title"),
                m_Button = row.OnClick(null),
                m_LayoutElement = row.Add(new LayoutElement()),
                m_RectTransform = row.Rect,
            }),
        });
        field.ValueChanged += _ => options.OnValueChanged();
    }
}
