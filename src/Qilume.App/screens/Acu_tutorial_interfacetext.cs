/*
 * Sets the screen to portrait and fills the explanation and the button's caption from the current
 * language when the component starts.
 */
namespace Qilume.App;

/// <summary>The texts of the tutorial screen.</summary>
public class Acu_tutorial_interfacetext : Component
{
    public required Text tutorial_page_textexplain;
    public required Text tutorial_buttonText;

    protected override void Start()
    {
        Host.Screen.Orientation = Orientation.Portrait;
        tutorial_page_textexplain.Value = Lang.Get.TutorialTextEplain;
        tutorial_buttonText.Value = Lang.Get.TutorialTextButtonLaunch;
    }
}
