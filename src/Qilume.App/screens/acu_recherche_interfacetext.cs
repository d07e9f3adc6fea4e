/*
 * Turns the screen to portrait on Start, then copies the name search's three texts from Lang.Get
 * into the inherited labels.
 */
namespace Qilume.App;

/// <summary>The texts of the search by name.</summary>
public class acu_recherche_interfacetext : SearchTexts
{
    protected override void Start()
    {
        Host.Screen.Orientation = Orientation.Portrait;
        recherche_page_edittext.Value = Lang.Get.Recherche_editext;
        recherche_bar_text.Value = Lang.Get.Recherche_BarText;
        recherche_page_explain.Value = Lang.Get.Recherche_explain;
    }
}
