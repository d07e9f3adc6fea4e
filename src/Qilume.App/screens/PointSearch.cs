/*
 * Builds the catalogue on Start, keeps a folded search text for each key and offers the points as
 * drop-down rows. Filter folds the query in the same way and looks for it in those texts. A click
 * turns the row's label back into a point through its pinyin, chooses that point with its meridian
 * and opens the point page.
 */
namespace Qilume.App;

/// <summary>A drop-down over a catalogue of its own, whose rows open the point page.</summary>
public abstract class PointSearch<TKey> : DropDown<TKey>
    where TKey : notnull
{
    public Text validate = null!;

    private readonly Dictionary<TKey, string> searchedTexts = [];
    private List<ListPointAcu> m_Options = [];

    protected override IEnumerable<(TKey Key, string Label)> Options => m_Options.Select(point => (KeyOf(point), LabelOf(point)));

    public string getTextButton() => validate.Value;

    protected static string LabelOf(ListPointAcu point) => point.CodeInternational + " | " + point.pinyin + " | " + point.CodeFR + " | ";

    protected abstract TKey KeyOf(ListPointAcu point);

    protected abstract string SearchedText(ListPointAcu point);

    /// <summary>The form in which the query and the searched texts are compared.</summary>
    protected abstract string Fold(string text);

    protected abstract void OpenPointPage();

    protected override void Start()
    {
        m_Options = Catalogue.Build();
        m_Options.ForEach(point => searchedTexts[KeyOf(point)] = Fold(SearchedText(point)));
        base.Start();
    }

    protected override Predicate<TKey> Filter(string query)
    {
        var folded = Fold(query);
        // An empty query has to be ruled out first, since Contains finds the empty text in every
        // string and would let all rows through.
        return key => folded.Length > 0 && searchedTexts[key].Contains(folded, StringComparison.Ordinal);
    }

    protected override void OnOptionClicked(string label)
    {
        base.OnOptionClicked(label);
        validate.Value = label;
        if (m_Options.Find(point => label.Contains(point.pinyin, StringComparison.Ordinal)) is { } chosen)
        {
            chosen.ChooseWithMeridian();
            OpenPointPage();
        }
    }
}
