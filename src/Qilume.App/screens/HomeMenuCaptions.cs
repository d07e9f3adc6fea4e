namespace Qilume.App;

/// <summary>Keeps the symptom button, the website button and the language marks of the home menu in the current language.</summary>
public class HomeMenuCaptions : Component
{
    public required Text Symptom;
    public required Text Website;
    public required (Type Language, Button Button)[] Languages;

    public void Refresh()
    {
        Symptom.Value = Lang.Get.Recherche_BarTextBySymptom;
        Website.Value = Lang.Get.MenuDialog_ButtonAccessWebsite;
        foreach (var (language, button) in Languages)
        {
            button.MarkChosen(Lang.Get.GetType() == language);
        }
    }
}
