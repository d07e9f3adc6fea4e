/*
 * Types queries into the searches by name and by symptom and counts the rows they leave visible.
 * Further tests paste odd Unicode, resize the window while a list is scrolled, edit the field by
 * key and drag, and open the blank entry. Rows is the shared measure: it counts active option
 * buttons only, so rows that are merely hidden do not count as matches.
 */
namespace Qilume.Tests;

public class SearchTests
{
    /// <summary>
    /// By name, zhong and zhōng find the same point. By symptom accents count, so caracteristiques
    /// finds nothing, yet COEUR finds the same six as cœur.
    /// </summary>
    [Theory]
    [InlineData("ByName", "EN", "zhong", 1)]
    [InlineData("ByName", "EN", "zhōng", 1)]
    [InlineData("ByName", "EN", "LI-", 1)]
    [InlineData("ByName", "EN", "lu", 2)]
    [InlineData("ByName", "EN", "1", 22)]
    [InlineData("ByName", "EN", "|", 27)]
    [InlineData("BySymptom", "EN", "INDICATIONS", 26)]
    [InlineData("BySymptom", "FR", "méridien d'acupuncture", 26)]
    [InlineData("BySymptom", "FR", "caractéristiques particulières", 18)]
    [InlineData("BySymptom", "FR", "caracteristiques", 0)]
    [InlineData("BySymptom", "FR", "cœur", 6)]
    [InlineData("BySymptom", "FR", "COEUR", 6)]
    [InlineData("BySymptom", "FR", "œdème", 2)]
    [InlineData("BySymptom", "FR", "➞ ig 10", 1)]
    public void TheListShowsTheMatchingRows(string search, string language, string query, int matches)
    {
        using var app = TestApp.Start(language);
        System.Globalization.CultureInfo.CurrentCulture = new("tr-TR");
        app.Tap(search);
        app.Type(query);

        Assert.Equal(matches, Rows(app));
        // A row is 128 high and the list stops growing at eleven: 2 matches give 256, and 22 give
        // 1408 rather than 2816. Its bottom edge must stay on the screen.
        Assert.True(matches == 0 || app.Widget("Options").Rect.Bounds is { Bottom: >= 0 } list && list.Height == Math.Min(matches, 11) * 128);
    }

    [Theory]
    [InlineData("nausée")]
    [InlineData("vomissement")]
    [InlineData("antérieur")]
    [InlineData("bénéfiques")]
    [InlineData("l'épaule")]
    public void FrenchWordsAreFoundAsTheyAreDisplayed(string word)
    {
        using var app = TestApp.Start("FR");
        app.Tap("BySymptom");
        app.Type(word);
        Assert.NotEqual(0, Rows(app));
    }

    [Theory]
    [InlineData("ByName")]
    [InlineData("BySymptom")]
    public void StrangeQueriesFindNothingAndBreakNothing(string search)
    {
        using var app = TestApp.Start();
        app.Tap(search);
        // A very long text, right-to-left scripts, an emoji joined from several code points, half
        // a surrogate pair, a combining mark without its letter, and nothing at all.
        foreach (var query in new[] { new string('x', 100_000), "مرحبا שלום", "👩‍⚕️🪡", "a\uD800b\uFFFE", "\u0301", "" })
        {
            app.Clipboard = query;
            app.Press(Key.SelectAll);
            app.Press(Key.Paste);
            app.Press(Key.Left, shift: true);
            app.Tap("Field");
            // Draws the field with the pasted text in it; the picture is thrown away, as only a
            // failure to draw matters.
            app.Renderer.WritePng(Stream.Null);
            Assert.Equal(0, Rows(app));
        }
    }

    [Theory]
    [InlineData("ByName", "1")]
    [InlineData("BySymptom", "a")]
    [InlineData("point page", "")]
    public void AResizedWindowKeepsTheScrollPosition(string screen, string query)
    {
        using var app = TestApp.Start();
        // The row without a query stands for the point page, which is reached by choosing a point
        // and loading its scene.
        if (query.Length > 0)
        {
            app.Tap(screen);
            app.Type(query);
        }
        else
        {
            Catalogue.Shared()[0].ChooseWithMeridian();
            app.Load(SceneNames.PointFromName);
        }

        var list = app.Scene.Root.All<ScrollView>().First(view => view.Owner.IsActive);
        list.Offset = 200;
        foreach (var (width, height) in new[] { (360, 640), (960, 540), (1920, 1080), (540, 960) })
        {
            app.Resize(width, height);
            // The width stands on both sides only so that a failure tells which window it was.
            Assert.Equal((width, 200f), (width, list.Offset));
        }
    }

    [Fact]
    public void TheFieldEditsByWholeCharacters()
    {
        using var app = TestApp.Start();
        app.Tap("ByName");
        var field = app.Find<InputField>();
        // Backspace takes the needle emoji whole, though it is two UTF-16 units, leaving ab.
        // Shift+Left selects b, Cut leaves a, and pasting at the start gives ba.
        app.Type("ab🪡");
        app.Press(Key.Backspace);
        app.Press(Key.Left, shift: true);
        app.Press(Key.Cut);
        app.Press(Key.Home);
        app.Press(Key.Paste);
        Assert.Equal("ba", field.Text);

        // The drag selects the text, so the next letter replaces it instead of joining it.
        app.Drag(new(150, field.Owner.Rect.Bounds.Centre.Y), field.Owner.Rect.Bounds.Centre);
        app.Type("é");
        Assert.Equal("é", field.Text);
    }

    [Fact]
    public void TheBlankRowOpensAnEmptyPage()
    {
        using var app = TestApp.Start();
        app.Tap("ByName");
        // Only the entry with blank fields matches these separators, so the first option is that
        // entry and the stored point becomes empty.
        app.Type("|  |");
        app.Tap("Option");
        Assert.Equal((SceneNames.PointFromName, ""), (app.Scene.Name, DataPersistance.SearchPoint));
        Assert.False(app.Shows("View in Augmented Reality"));
    }

    private static int Rows(TestApp app) => app.Scene.Root.All<OptionButton>().Count(row => row.Owner.IsActive);
}
