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

    private Routine? visit;

    /// <summary>Lets the rest of the menu follow the language.</summary>
    public event Action? TextsChanged;

    /// <summary>True while the website button waits for the network or the browser.</summary>
    public event Action<bool>? WebsiteBusy;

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

    /// <summary>Probes the network and opens the website, without holding up the frames. A click while it runs changes nothing.</summary>
    public void LaunchShop()
    {
        if (visit is not { IsFinished: false })
        {
            visit = StartRoutine(VisitWebsite());
        }
    }

    /// <summary>The first 80 characters of the page, padded with U+0000, or the empty text on any failure.</summary>
    public string GetHtmlFromUri(string resource)
    {
        try
        {
            var start = new char[ProbedCharacters];
            return Host.Platform.Web.Get(resource, start) is >= 200 and < 299 ? new string(start) : "";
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

    private IEnumerable<Wait> VisitWebsite()
    {
        WebsiteBusy?.Invoke(true);
        try
        {
            var answer = Task.Run(() => GetHtmlFromUri(Website.ProbeAddress));
            yield return Wait.For(answer);
            if (answer.Result.Length == 0)
            {
                ShowMessage(NoNetwork);
            }
            else if (answer.Result.Contains(Website.PageMarker, StringComparison.Ordinal))
            {
                var opened = Host.Platform.OpenUrl(Website.Address);
                yield return Wait.For(opened);
                if (!opened.Result)
                {
                    ShowMessage(Lang.Get.BrowserMissing + "\n<b>" + Website.Address + "</b>");
                }
            }
        }
        finally
        {
            // A routine also ends when its scene does, and then there is no button left to restore.
            if (!Owner.IsDestroyed)
            {
                WebsiteBusy?.Invoke(false);
            }
        }
    }

    private void ShowMessage(string message)
    {
        dialog = new Dialog(DialogPanel, DialogText, DialogText, DialogOK, "");
        dialog.ShowDialog();
        dialog.setText(message);
    }

    private void SetLanguage(Lang language, string code)
    {
        Lang.currentLang = language;
        DataPersistance.language = code;
        InitializeListAcupuncture();
        InitialiazTextInterface();
    }
}
