/*
 * Fills and switches a dialog with two tabs, of which one panel is shown at a time. ShowDialog
 * opens it, connects the three buttons, fills in texts and pictures through DisplayInfosPlacement
 * and ends by selecting the placement tab. From then on the tab buttons call the two ShowPanel
 * methods, each of which shows its own panel and hides the other, and OK calls HideDialog. What is
 * filled in depends on the body group in DataPersistance at that moment, not on the group given to
 * the constructor.
 */
namespace Qilume.App;

/// <summary>The two-tab dialog of the AR scenes: where the markers go, and what the searched point is.</summary>
public class DialogPlacementTarget(
    SceneObject dialogPlacementTargetPanel, SceneObject CanvasDialogPlacementTargetPanel, SceneObject CanvasDialogInformationPointPanel,
    Button dialogPlacementTarge_ButtonPlacementTarget, Button dialogPlacementTarge_ButtonInformationPoint, Text dialogPlacementTargetTitle,
    Text dialogPlacementTargetTextPositionBody, Text dialogInformationPointTextPositionBodyPortrait,
    SceneObject dialogPlacementTargetImagePositionTargetHaut, SceneObject dialogPlacementTargetImagePositionTargetBas,
    Text dialogPlacementTargetTextPositionTargetHaut, Text dialogPlacementTargetTextPositionTargetBas,
    Button dialogPlacementTargetButtonOK, Text InformationPoint_ScrollText, Sprite[] dialogPlacementTargetImages, string bodyPartsSelected, string? SearchPoint)
{
    /// <summary>
    /// These are positions in dialogPlacementTargetImages, so the array must keep this order. The
    /// back has its upper picture first, the torso its lower one.
    /// </summary>
    private const int BackUpperPicture = 0;
    private const int BackLowerPicture = 1;
    private const int TorsoLowerPicture = 2;
    private const int TorsoUpperPicture = 3;

    /// <summary>
    /// Inside the methods these names mean the public fields, not the constructor parameters, so
    /// assigning a field from outside takes effect. bodyPartsSelected and SearchPoint have no field
    /// and keep the values given at construction.
    /// </summary>
    public SceneObject dialogPlacementTargetPanel = dialogPlacementTargetPanel;
    public SceneObject CanvasDialogPlacementTargetPanel = CanvasDialogPlacementTargetPanel;
    public SceneObject CanvasDialogInformationPointPanel = CanvasDialogInformationPointPanel;
    public Button dialogPlacementTarge_ButtonPlacementTarget = dialogPlacementTarge_ButtonPlacementTarget;
    public Button dialogPlacementTarge_ButtonInformationPoint = dialogPlacementTarge_ButtonInformationPoint;
    public bool toogleButtonPlacemenTarget;
    public bool toogleButtonInformationPoint;
    public Text dialogPlacementTargetTitle = dialogPlacementTargetTitle;
    public Text dialogPlacementTargetTextPositionBody = dialogPlacementTargetTextPositionBody;
    public Text dialogInformationPointTextPositionBodyPortrait = dialogInformationPointTextPositionBodyPortrait;
    public Text dialogPlacementTargetTextPositionTargetHaut = dialogPlacementTargetTextPositionTargetHaut;
    public Text dialogPlacementTargetTextPositionTargetBas = dialogPlacementTargetTextPositionTargetBas;
    public SceneObject dialogPlacementTargetImagePositionTargetHaut = dialogPlacementTargetImagePositionTargetHaut;
    public SceneObject dialogPlacementTargetImagePositionTargetBas = dialogPlacementTargetImagePositionTargetBas;
    public Button dialogPlacementTargetButtonOK = dialogPlacementTargetButtonOK;
    public Sprite[] dialogPlacementTargetImages = dialogPlacementTargetImages;
    public Text InformationPoint_ScrollText = InformationPoint_ScrollText;

    /// <summary>Opens on the placement tab.</summary>
    public void ShowDialog()
    {
        dialogPlacementTargetPanel.ShowCentred();
        toogleButtonPlacemenTarget = true;
        dialogPlacementTargetButtonOK.Clicked += HideDialog;
        dialogPlacementTarge_ButtonPlacementTarget.Clicked += ShowPanelPlacementTarget;
        dialogPlacementTarge_ButtonInformationPoint.Clicked += ShowPanelPlacementInformationPoint;
        DisplayInfosPlacement();
        // Selecting the tab last brings the dialog back to placement even if it was closed on the
        // information tab.
        ShowPanelPlacementTarget();
    }

    public void HideDialog() => dialogPlacementTargetPanel.HideAsDialog();

    /// <summary>Fills in what the shared body group calls for, and leaves the rest as it is.</summary>
    public void DisplayInfosPlacement()
    {
        // The shared group is read afresh on each call, so it can differ from what
        // getBodyPartSelected returns.
        var group = DataPersistance.BodyPartsSelected;
        if (BodyGroup.HasAugmentedReality(group))
        {
            // Without a searched point both texts are blanked, so none from an earlier filling
            // stays behind.
            setTextPositionOnBody(SearchPoint ?? "");
        }

        // For the back the title keeps the value it already has, while the head gets a title but
        // no marker pictures or texts.
        if (group is BodyGroup.Torso or BodyGroup.Head)
        {
            dialogPlacementTargetTitle.Value = Lang.Get.Recherche_InstructionTitle;
        }

        if (group == BodyGroup.Back)
        {
            ShowMarkers(BackUpperPicture, Lang.Get.Recherche_dialog_PlacementPosDosHaut, BackLowerPicture, Lang.Get.Recherche_dialog_PlacementPosDosBas);
        }
        else if (group == BodyGroup.Torso)
        {
            ShowMarkers(TorsoUpperPicture, Lang.Get.Recherche_dialog_PlacementPosTorseHaut, TorsoLowerPicture, Lang.Get.Recherche_dialog_PlacementPosTorseBas);
        }
    }

    public void ShowPanelPlacementTarget()
    {
        // Three things change together: this panel, the look of the two tab buttons and the other
        // panel. Leaving one out would show both panels at once or mark the wrong tab.
        CanvasDialogPlacementTargetPanel.SetActive(true);
        Tabs.Select(dialogPlacementTarge_ButtonPlacementTarget, dialogPlacementTarge_ButtonInformationPoint);
        HideInformationPointPanel();
    }

    public void ShowPanelPlacementInformationPoint()
    {
        CanvasDialogInformationPointPanel.SetActive(true);
        Tabs.Select(dialogPlacementTarge_ButtonInformationPoint, dialogPlacementTarge_ButtonPlacementTarget);
        HidePanelPlacementTarget();
    }

    public void HidePanelPlacementTarget() => CanvasDialogPlacementTargetPanel.SetActive(false);

    public void HideInformationPointPanel() => CanvasDialogInformationPointPanel.SetActive(false);

    /// <summary>
    /// Writes the same string to both texts, so that they cannot disagree; change them through here
    /// rather than singly.
    /// </summary>
    public void setTextPositionOnBody(string enteredText)
    {
        dialogPlacementTargetTextPositionBody.Value = enteredText;
        dialogInformationPointTextPositionBodyPortrait.Value = enteredText;
    }

    public void setTextPositionTargetHaut(string enteredText) => dialogPlacementTargetTextPositionTargetHaut.Value = enteredText;

    public void setTextPositionTargetBas(string enteredText) => dialogPlacementTargetTextPositionTargetBas.Value = enteredText;

    /// <summary>
    /// Only switches the panel on. Unlike ShowDialog it connects no buttons, fills in nothing and
    /// selects no tab.
    /// </summary>
    public void setPanelVisible() => dialogPlacementTargetPanel.SetActive(true);

    public void setPanelInvisible() => dialogPlacementTargetPanel.SetActive(false);

    public bool isDialogPlacementTargetVisible() => dialogPlacementTargetPanel.ActiveSelf;

    public string getBodyPartSelected() => bodyPartsSelected;

    public SceneObject getDialogPanel() => dialogPlacementTargetPanel;

    public Text getTextObject() => dialogPlacementTargetTextPositionBody;

    private void ShowMarkers(int upperPicture, string upperText, int lowerPicture, string lowerText)
    {
        // A picture missing from a short array becomes a null sprite instead of an exception, and
        // the texts below are still set. The picture objects must carry an Image, since Require
        // asks for one.
        dialogPlacementTargetImagePositionTargetHaut.Require<Image>().Sprite = dialogPlacementTargetImages.ElementAtOrDefault(upperPicture);
        dialogPlacementTargetImagePositionTargetBas.Require<Image>().Sprite = dialogPlacementTargetImages.ElementAtOrDefault(lowerPicture);
        setTextPositionTargetHaut(upperText);
        setTextPositionTargetBas(lowerText);
    }
}
