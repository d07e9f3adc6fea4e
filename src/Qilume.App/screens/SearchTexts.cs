namespace Qilume.App;

/// <summary>The three labels of a search screen.</summary>
public abstract class SearchTexts : Component
{
    public Text recherche_page_edittext = null!;
    public Text recherche_bar_text = null!;
    public Text recherche_page_explain = null!;
}
