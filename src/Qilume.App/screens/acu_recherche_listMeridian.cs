/*
 * Turns the screen to portrait on Start and writes the meridian list's title from Lang.Get.
 */
namespace Qilume.App;

/// <summary>The title of the meridian list.</summary>
public class acu_recherche_listMeridian : Component
{
    public required Text recherche_bar_text;

    protected override void Start()
    {
        Host.Screen.Orientation = Orientation.Portrait;
        recherche_bar_text.Value = Lang.Get.Recherche_MeridienList;
    }
}
