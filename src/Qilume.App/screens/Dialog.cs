/*
 * Wraps a panel, its text and its OK button, all built elsewhere, as a dialog. The constructor
 * used decides which optional parts exist: a title and a body part, or a second caption for the
 * form about markers. ShowDialog makes OK hide the panel, while ShowDialogRecquireTarget makes it
 * open the website.
 */
namespace Qilume.App;

/// <summary>A message panel with an OK button.</summary>
public class Dialog
{
    private readonly SceneObject dialogPanel;
    private readonly Text textinfo;
    private readonly Text? dialogTitle;
    private readonly Button buttonOK;
    private readonly string? bodyPartsSelected;
    private readonly Text? next;

    public Dialog(SceneObject dialogPanel, Text text, Text dialogTitle, Button buttonOK, string BodyPartSelected) =>
        (this.dialogPanel, textinfo, this.dialogTitle, this.buttonOK, bodyPartsSelected) = (dialogPanel, text, dialogTitle, buttonOK, BodyPartSelected);

    /// <summary>The form that says that markers are needed, and leads to the website.</summary>
    public Dialog(SceneObject dialogPanel, Text text, Text continuer, Button buttonOK) =>
        (this.dialogPanel, textinfo, next, this.buttonOK) = (dialogPanel, text, continuer, buttonOK);

    public void ShowDialog() => Show(HideDialog);

    public void HideDialog() => dialogPanel.HideAsDialog();

    public void setText(string enteredText) => textinfo.Value = enteredText;

    /// <summary>
    /// Does nothing on a dialog built without a title.
    /// </summary>
    public void setTextTitle(string enteredText) => dialogTitle?.Value = enteredText;

    public Text getTextObject() => textinfo;

    public SceneObject getDialogPanel() => dialogPanel;

    public string? getBodyPartSelected() => bodyPartsSelected;

    /// <summary>
    /// Only switches the panel on; unlike ShowDialog, it neither centres it nor gives OK an action.
    /// </summary>
    public void setPanelVisible() => dialogPanel.SetActive(true);

    public void setPanelInvisible() => dialogPanel.SetActive(false);

    /// <summary>
    /// Sets the words only, so showing the panel takes a separate call. The last caption is skipped
    /// where the dialog has none.
    /// </summary>
    public void DisplayInformation_RecquireTarget()
    {
        textinfo.Value = Lang.Get.MenuDialog_recquireTarget;
        buttonOK.Owner.First<Text>().Value = Lang.Get.MenuDialog_ButtonAccessWebsite;
        next?.Value = Lang.Get.MenuDialog_Continuer;
    }

    public void ShowDialogRecquireTarget() => Show(RecquireTargetAccessWebsite);

    /// <summary>
    /// The button lends its Host, because a Dialog is not a component itself.
    /// </summary>
    public void RecquireTargetAccessWebsite() => _ = buttonOK.Host.Platform.OpenUrl(Website.Address);

    private void Show(Action onOK)
    {
        dialogPanel.ShowCentred();
        buttonOK.Clicked += onOK;
    }
}
