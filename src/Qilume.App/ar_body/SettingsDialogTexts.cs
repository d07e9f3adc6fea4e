/*
 * Fills twelve labels with six texts, so that the portrait and the landscape dialog read the same.
 * Start looks up each text in Lang.Get once and passes it to Write with its pair of labels; a
 * language changed later does not reach them from here. Subclasses can reuse Write for labels of
 * their own and have to call the base Start when they override it.
 */
namespace Qilume.App;

/// <summary>Writes the labels of the portrait and the landscape settings dialog in the current language.</summary>
public abstract class SettingsDialogTexts : Component
{
    /// <summary>
    /// The null! only quiets the compiler: the labels have to be assigned before Start runs, as
    /// Write sets Value on each without a null check.
    /// </summary>
    public Text dialogSettings_Title_Portrait = null!;
    public Text dialogSettings_SubTitle_Portrait = null!;
    public Text dialogSettings_PyingText_Portrait = null!;
    public Text dialogSettings_InternationalText_Portrait = null!;
    public Text dialogSettings_EastText_Portrait = null!;
    public Text dialogSettings_ShowOnlySearchPoint_Portrait = null!;
    public Text dialogSettings_Title_Landscape = null!;
    public Text dialogSettings_SubTitle_Landscape = null!;
    public Text dialogSettings_PyingText_Landscape = null!;
    public Text dialogSettings_InternationalText_Landscape = null!;
    public Text dialogSettings_EastText_Landscape = null!;
    public Text dialogSettings_ShowOnlySearchPoint_Landscape = null!;

    protected static void Write(string text, params Text[] labels)
    {
        foreach (var label in labels)
        {
            label.Value = text;
        }
    }

    protected override void Start()
    {
        Write(Lang.Get.dialogSettings_Title, dialogSettings_Title_Portrait, dialogSettings_Title_Landscape);
        Write(Lang.Get.dialogSettings_SubTitle, dialogSettings_SubTitle_Portrait, dialogSettings_SubTitle_Landscape);
        Write(Lang.Get.dialogSettings_PyingText, dialogSettings_PyingText_Portrait, dialogSettings_PyingText_Landscape);
        Write(Lang.Get.dialogSettings_InternationalText, dialogSettings_InternationalText_Portrait, dialogSettings_InternationalText_Landscape);
        Write(Lang.Get.dialogSettings_EastText, dialogSettings_EastText_Portrait, dialogSettings_EastText_Landscape);
        Write(Lang.Get.dialogSettings_ShowOnlySearchPoint, dialogSettings_ShowOnlySearchPoint_Portrait, dialogSettings_ShowOnlySearchPoint_Landscape);
    }
}
