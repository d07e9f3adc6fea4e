namespace Qilume.App;

/// <summary>
/// The search through the descriptions, as they are displayed. Case does not count; accents do.
/// The texts write both "cœur" and "coeur", so a ligature counts as its two letters; they join a code's letters
/// and number with a no-break space, which a typed space matches.
/// </summary>
public class AutoCompleteScrollRectBySymptom : PointSearch<ListPointAcu>
{
    protected override ListPointAcu KeyOf(ListPointAcu point) => point;

    protected override string SearchedText(ListPointAcu point) => point.descriptionlocalisation;

    protected override string Fold(string text) => DisplayText.Of(text).ToLowerInvariant().Replace('\u00A0', ' ').Replace('’', '\'').Replace("œ", "oe").Replace("æ", "ae");

    protected override void OpenPointPage() => Host.LoadScene(SceneNames.PointFromSymptom);
}
