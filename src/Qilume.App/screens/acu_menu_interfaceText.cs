namespace Qilume.App;

/// <summary>The home menu: its texts, the language buttons and the website button.</summary>
public class acu_menu_interfaceText : Component
{
    private const string NoNetwork = "Not network available, please enable your network connections";
    private const int ProbedCharacters = 80;

    public required Text menu_page_text_button_search;
    public required Text menu_page_text_button_group;
    public required Text menu_page_text_button_searchbyMeridian;
    public required Text menu_bar_text;
    public required Text menu_explain;
    public required Text menu_patent;
    public required SceneObject Canvas;
    public required SceneObject DialogPanel;
    public required Text DialogText;
    public required Button DialogOK;
    public Dialog? dialog;

    /// <summary>Lets the rest of the menu follow the language.</summary>
    public event Action? TextsChanged;

    public void InitialiazTextInterface()
    {
        menu_patent.Value = Lang.Get.Patent;
        menu_page_text_button_search.Value = Lang.Get.Menu_button_searchbyNameText;
        menu_page_text_button_group.Value = Lang.Get.Menu_button_searchbyGroupText;
        menu_page_text_button_searchbyMeridian.Value = Lang.Get.Menu_button_searchbyMeridian;
        menu_bar_text.Value = Lang.Get.Menu_button_BarText;
        menu_explain.Value = Lang.Get.Menu_button_ExplainText;
        TextsChanged?.Invoke();
    }

    public void InitializeListAcupuncture()
    {
        DataPersistance.ListeCompletePointAcupuncture.Clear();
        DataPersistance.ListeMeridian.Clear();
        DataPersistance.ListeCompletePointAcupuncture = Catalogue.Build();
    }

    public void setLanguageFR() => SetLanguage(new LangFR(), "FR");

    public void setLanguageEN() => SetLanguage(new LangEN(), "EN");

    public void setLanguageES() => SetLanguage(new LangES(), "ES");

    public void LaunchShop()
    {
        var answer = GetHtmlFromUri(Website.ProbeAddress);
        if (answer.Length == 0)
        {
            dialog = new Dialog(DialogPanel, DialogText, DialogText, DialogOK, "");
            dialog.ShowDialog();
            dialog.setText(NoNetwork);
        }
        else if (answer.Contains(Website.PageMarker, StringComparison.Ordinal))
        {
            Host.Platform.OpenUrl(Website.Address);
        }
    }

    /// <summary>The first 80 characters of the page, padded with U+0000, or the empty text on any failure.</summary>
    public string GetHtmlFromUri(string resource)
    {
        try
        {
            var start = new char[ProbedCharacters];
            return Web.Get(resource, start) is >= 200 and < 299 ? new string(start) : "";
        }
        catch (Exception)
        {
            return "";
        }
    }

    public void CloseDialog() => dialog?.HideDialog();

    public void DestroyCanvas() => Canvas.Destroy();

    protected override void Start()
    {
        Host.Screen.Orientation = Orientation.Portrait;
        InitialiazTextInterface();
        InitializeListAcupuncture();
    }

    private void SetLanguage(Lang language, string code)
    {
        Lang.currentLang = language;
        DataPersistance.language = code;
        InitializeListAcupuncture();
        InitialiazTextInterface();
    }
}
