namespace Qilume.App;

/// <summary>The search by name and the search by symptom.</summary>
public static class SearchScene
{
    private const int RowHeight = 128;
    private const float FieldHeight = 132;
    private const float ListTop = Theme.Margin + FieldHeight + Theme.Gap;

    // The magnifier sits as far in from the field's left as the typed text keeps from its right.
    private const float FieldInset = 32;
    private const float PastMagnifier = FieldInset + Theme.IconSize + Theme.Gap;

    // Until something is typed, the explanation stands in the first row's place, a little inside it.
    private const float ExplanationInset = 4;

    private const float TextInset = 40;
    private const float ChevronInset = 36;

    // A title stops short of the chevron.
    private const float PastChevron = 100;
    private const float RuleWidth = 2;

    public static void ByName(Scene scene)
    {
        var texts = new acu_recherche_interfacetext();
        var (field, list) = Page(scene, texts);
        Bind(scene.Add(new AutoCompleteScrollRect { m_InputField = field, m_ScrollRect = list, m_OptionsParent = list.Content!, m_OptionPrefab = Row(scene) }));
    }

    public static void BySymptom(Scene scene)
    {
        var texts = new acu_rechercheBySymptom_interfacetext();
        var (field, list) = Page(scene, texts);
        Bind(scene.Add(new AutoCompleteScrollRectBySymptom { m_InputField = field, m_ScrollRect = list, m_OptionsParent = list.Content!, m_OptionPrefab = Row(scene) }));
    }

    private static (InputField Field, ScrollView List) Page(Scene scene, SearchTexts texts)
    {
        var page = scene.Page(out texts.recherche_bar_text, scene.Add(new LoadScene()).LoadLevel_Accueil);
        var box = page.Child("Field").Top(FieldHeight, Theme.Margin, Theme.Margin);
        box.Add(new Image { Color = Theme.Card, Radius = Theme.Radius, Border = Theme.Accent });
        box.Glyph(Icons.Search, Theme.SecondaryInk).Owner.Pin(Widgets.LeftEdge, new(Theme.IconSize), new(FieldInset, 0));
        var prompt = box.Child("Line").Fill(left: PastMagnifier, right: FieldInset).Label("Prompt", size: Theme.LeadSize, color: Theme.SecondaryInk);
        var field = box.Add(new InputField { Placeholder = prompt, TextColor = Theme.Ink, CaretColor = Theme.Accent, StartsFocused = true });

        var explanation = page.Label("Explanation", size: Theme.CaptionSize, color: Theme.SecondaryInk).Centred();
        explanation.Owner.Top(RowHeight - (2 * ExplanationInset), ListTop + ExplanationInset, Theme.Margin + Theme.Gap);
        var list = page.Card("Options").Top(0, ListTop, Theme.Margin);
        (texts.recherche_page_edittext, texts.recherche_page_explain) = (prompt, explanation);
        scene.Add(texts);
        return (field, list.Scrolls(list.Child("Content").Column(gap: 0)));
    }

    private static OptionButton Row(Scene scene)
    {
        var row = scene.Template("Option");
        row.Add(new Image { Radius = Theme.Radius });
        var title = row.Label("Text", color: Theme.Navy);
        title.Owner.Fill(left: TextInset, right: PastChevron);
        row.Glyph(Icons.Next, Theme.Accent).Owner.Pin(Widgets.RightEdge, new(Theme.ChevronSize), new(-ChevronInset, 0));
        row.Panel("Rule", Theme.Outline, radius: 0).Bottom(RuleWidth, sides: TextInset);
        return row.Add(new OptionButton { m_ButtonTitle = title, m_Button = row.OnClick(null), m_LayoutElement = row.Add(new LayoutElement()), m_RectTransform = row.Rect });
    }

    private static void Bind<TKey>(PointSearch<TKey> search)
        where TKey : notnull
    {
        // The page is gone as soon as a row is clicked, so this label needs no place on it.
        search.validate = search.Scene.Template("Chosen").Add(new Text());
        search.m_ComponentsHeight = RowHeight;
        search.m_InputField.ValueChanged += _ => search.OnValueChanged();
        search.m_ScrollRect.Owner.Parent!.Add(new Responsive(_ => FitList(search)));
    }

    private static void FitList<TKey>(PointSearch<TKey> search)
        where TKey : notnull
    {
        var room = search.Host.Screen.Height - Theme.BarHeight - ListTop - Theme.Gap;
        search.m_OptionsOnDisplay = Math.Max(1, (int)(room / RowHeight));
        if (search.m_ScrollRect.Owner.ActiveSelf)
        {
            // A new query starts the list at its top; a new window size is no new query.
            var offset = search.m_ScrollRect.Offset;
            search.OnValueChanged();
            search.m_ScrollRect.Offset = offset;
        }
    }
}
