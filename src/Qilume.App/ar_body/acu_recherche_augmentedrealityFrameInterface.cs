/*
 * Writes each fixed label of the body scene once, at Start, from the texts in Lang.Get. The
 * inherited Start does the settings dialogs first, then the calls here fill the refresh button,
 * the content panel, the placement and information dialogs and the marker instruction. Nothing
 * here rewrites them later, so a change of language shows only when the component starts anew.
 */
namespace Qilume.App;

/// <summary>Writes the fixed labels of the body scene in the current language.</summary>
public class acu_recherche_augmentedrealityFrameInterface : SettingsDialogTexts
{
    /// <summary>
    /// Required, so unlike the inherited labels these have to be set wherever the component is
    /// constructed.
    /// </summary>
    public required Text Text_Refresh_Button;
    public required Text Text_ContentTitle;
    public required Text Text_ContentText;
    public required Text TitleDialogPlacementPoint;
    public required Text Button_PlacementPoint_Portrait;
    public required Text Button_PointInformation_Portrait;
    public required Text TitleCanvasDialog_PlacementPoint_Portrait;
    public required Text TitleCanvasDialog_PointInformation_Portrait;
    public required Text Button_PlacementPoint_Landscape;
    public required Text Button_PointInformation_Landscape;
    public required Text TitleCanvasDialog_PlacementPoint_Landscape;
    public required Text TitleCanvasDialog_PointInformation_Landscape;
    public required Text Text_WatchTarget_DisplayPoints;
    public required Text Text_Button_DisplayPoints;

    protected override void Start()
    {
        // Without this call the twelve settings labels would keep whatever text they had.
        base.Start();
        Write(Lang.Get.AR_refreshButton, Text_Refresh_Button);
        Write(Lang.Get.ARTitleHowTo, Text_ContentTitle);
        Write(Lang.Get.ARHowToContent, Text_ContentText);
        Write(Lang.Get.Recherche_dialog_TitleDialog, TitleDialogPlacementPoint);
        // The button and the dialog title carry the same text in both orientations, so four labels
        // are written together.
        Write(
            Lang.Get.Recherche_dialog_Button_PlacementPoint,
            Button_PlacementPoint_Portrait, TitleCanvasDialog_PlacementPoint_Portrait, Button_PlacementPoint_Landscape, TitleCanvasDialog_PlacementPoint_Landscape);
        Write(
            Lang.Get.Recherche_dialog_Button_PointInformation,
            Button_PointInformation_Portrait, TitleCanvasDialog_PointInformation_Portrait, Button_PointInformation_Landscape, TitleCanvasDialog_PointInformation_Landscape);
        Write(Lang.Get.Recherche_PlaceVisualize_Markers, Text_WatchTarget_DisplayPoints);
        Write(Lang.Get.Recherche_ButtonText_DisplayMarkers, Text_Button_DisplayPoints);
    }
}
