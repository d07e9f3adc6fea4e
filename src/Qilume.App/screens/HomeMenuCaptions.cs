namespace Qilume.App;

/// <summary>Keeps the symptom button, the website button and the language marks of the home menu in the current language.</summary>
public class HomeMenuCaptions : Component
{
    public required Text Symptom;
    public required Text Website;
    public required Icon WebsiteIcon;
    public required (Type Language, Button Button)[] Languages;

    private bool websiteBusy;

    public void Refresh()
    {
        Symptom.Value = Lang.Get.Recherche_BarTextBySymptom;
        Website.Value = websiteBusy ? Lang.Get.WebsiteOpening : Lang.Get.MenuDialog_ButtonAccessWebsite;
        foreach (var (language, button) in Languages)
        {
            button.MarkChosen(Lang.Get.GetType() == language);
        }
    }

    /// <summary>Greys the website button and says what it waits for, while it waits.</summary>
    public void ShowWebsiteBusy(bool busy)
    {
        websiteBusy = busy;
        (Website.Color, WebsiteIcon.Color) = busy ? (Theme.SecondaryInk, Theme.SecondaryInk) : (Theme.Navy, Theme.Navy);
        Refresh();
    }
}
