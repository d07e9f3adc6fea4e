namespace Qilume.App;

/// <summary>Writes the labels of the portrait and the landscape settings dialog in the current language.</summary>
public abstract class SettingsDialogTexts : Component
{
    public required Text dialogSettings_Title_Portrait;
    public required Text dialogSettings_SubTitle_Portrait;
    public required Text dialogSettings_PyingText_Portrait;
    public required Text dialogSettings_InternationalText_Portrait;
    public required Text dialogSettings_EastText_Portrait;
    public required Text dialogSettings_ShowOnlySearchPoint_Portrait;
    public required Text dialogSettings_Title_Landscape;
    public required Text dialogSettings_SubTitle_Landscape;
    public required Text dialogSettings_PyingText_Landscape;
    public required Text dialogSettings_InternationalText_Landscape;
    public required Text dialogSettings_EastText_Landscape;
    public required Text dialogSettings_ShowOnlySearchPoint_Landscape;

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
