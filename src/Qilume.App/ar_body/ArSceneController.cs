/*
 * Holds what the AR scene controllers share: the searched point's texts, two placement and two
 * settings dialogs, one of each per screen shape, and the reaction to the session's state. A
 * derived class supplies Update and has the protected steps to call. FindSearchedPoint has to run
 * before InitializeDialogs, because the dialogs take their texts when they are built. From then on
 * HandOverDialogs matches an open dialog to the screen, and _UpdateApplicationLifecycle quits when
 * the session fails. DataPersistance.DialogIsShow is one flag for both kinds of dialog, and
 * ArMenuState reads it too.
 */
namespace Qilume.App;

/// <summary>What the controller of any AR scene does: it names the searched point, runs the dialogs and watches the session.</summary>
public abstract class ArSceneController : Component, IPerFrame
{
    private const string PermissionMessage = "Camera permission is needed to run this application.";
    private const string ErrorMessage = "ARCore encountered a problem connecting.  Please start the app again.";
    private const float QuitDelay = 0.5f;
    private const int SleepSecondsWhileNotTracking = 15;

    public required SceneObject LayoutVerticalPanel;
    public required Text Text_Tuto_Display_Points_Button;
    public required Text searchTextDisplay;
    public SceneObject? DialogPanel;

    /// <summary>The back's upper and lower marker, then the torso's lower and upper one.</summary>
    public Sprite[] dialogPlacementTargetImages = [];

    /// <summary>
    /// Null until the Initialize methods run and again after ReturnHomeFrom, so code that uses the
    /// dialogs has to allow for null.
    /// </summary>
    public DialogPlacementTarget? dialogPlacementTargetPortrait;
    public DialogPlacementTarget? dialogPlacementTargetLandscape;
    public DialogSettings? dialogsettings;
    public DialogSettings? dialogsettingsLandscape;
    public SceneObject? dialogPlacementTargetPanelPortrait;
    public SceneObject? dialogPlacementTargetPanelLandscape;
    public SceneObject? dialogSettingsPanelPortrait;
    public SceneObject? dialogSettingsPanelLandscape;
    public List<ListTutorialTargetPlacement> listTargetPlacement = [];

    /// <summary>The international code of the searched point, once it is found.</summary>
    public string? PointToSearch;
    /// <summary>
    /// Reset to null at the start of each search and filled with the point's codes when it is
    /// found. DialogBodyText passes it on to the catalogue.
    /// </summary>
    public string? pointSearchAllNomenclature;
    public string? InformationPointLocation;

    /// <summary>
    /// Set once the quit is scheduled, so that later frames neither repeat the message nor schedule
    /// it again.
    /// </summary>
    private bool m_IsQuitting;

    /// <summary>The searched point's description. Each kind of controller keeps its own from one visit to the next.</summary>
    protected abstract string? Description { get; set; }

    /// <summary>
    /// The toggle is looked up by this name in the settings panel, so an override must name one
    /// that the scene has.
    /// </summary>
    protected virtual string ShowOnlyToggleName => "Toggle-ShowOnlySearchPoint";

    /// <summary>
    /// Read once for each placement dialog, while it is built; a later change of the two fields
    /// does not reach a finished dialog.
    /// </summary>
    protected virtual string? DialogBodyText => Catalogue.LocatedOn(pointSearchAllNomenclature, InformationPointLocation);

    public abstract void Update();

    public virtual void ShowTuto_Display_Points_Button() => Text_Tuto_Display_Points_Button.Owner.SetActive(true);

    public virtual void HideTuto_Display_Points_Button() => Text_Tuto_Display_Points_Button.Owner.SetActive(false);

    /// <summary>
    /// Each call for the back or the torso adds one entry and nothing here removes it, so calling
    /// twice lists the same pair twice. Other names add nothing.
    /// </summary>
    public virtual void TutorialListText_BodyParts(string bodyParts)
    {
        if (bodyParts == BodyGroup.Back)
        {
            listTargetPlacement.Add(new(Lang.Get.Recherche_dialog_PlacementPositionDosHaut, Lang.Get.Recherche_dialog_PlacementPositionDosBas));
        }
        else if (bodyParts == BodyGroup.Torso)
        {
            listTargetPlacement.Add(new(Lang.Get.Recherche_dialog_PlacementPosTorseHaut, Lang.Get.Recherche_dialog_PlacementPosTorseBas));
        }
    }

    public void InitializeDialog_PlacementTargetPortrait()
    {
        // The panel is kept beside the dialog because ReturnHomeFrom has to destroy it.
        dialogPlacementTargetPanelPortrait = Scene.Root.At("/DialogTargetPlacementPortrait/DialogTargetPortrait");
        dialogPlacementTargetPortrait = BuildPlacementDialog(dialogPlacementTargetPanelPortrait);
    }

    public void InitializeDialog_PlacementTargetLandscape()
    {
        // The path has to repeat the scene's own spelling, "Lanscape" included.
        dialogPlacementTargetPanelLandscape = Scene.Root.At("/DialogTargetPlacementLanscape/DialogTargetLanscape");
        dialogPlacementTargetLandscape = BuildPlacementDialog(dialogPlacementTargetPanelLandscape);
    }

    public void InitializeDialog_SettingsPortrait()
    {
        dialogSettingsPanelPortrait = Scene.Root.At("/DialogOptions/");
        dialogsettings = BuildSettingsDialog(dialogSettingsPanelPortrait);
    }

    public void InitializeDialog_SettingsLandscape()
    {
        dialogSettingsPanelLandscape = Scene.Root.At("/DialogOptionsLandscape/");
        dialogsettingsLandscape = BuildSettingsDialog(dialogSettingsPanelLandscape);
    }

    public void ShowDialog_PlacementTargetPortrait() => ShowPlacementDialog(dialogPlacementTargetPortrait, dialogPlacementTargetLandscape);

    public void ShowDialog_PlacementTargetLanscape() => ShowPlacementDialog(dialogPlacementTargetLandscape, dialogPlacementTargetPortrait);

    public void ShowDialog_SettingsPortrait() => ShowSettingsDialog(inLandscape: false);

    public void ShowDialog_SettingsLandscape() => ShowSettingsDialog(inLandscape: true);

    /// <summary>Opens the placement dialog, or closes it if any dialog counts as shown.</summary>
    public void DialogInformation()
    {
        if (DataPersistance.DialogIsShow)
        {
            dialogPlacementTargetPortrait?.HideDialog();
            dialogPlacementTargetLandscape?.HideDialog();
            DataPersistance.DialogIsShow = false;
        }
        else
        {
            ShowPlacementDialogForScreen();
        }
    }

    /// <summary>Opens the settings dialog, or closes it if any dialog counts as shown.</summary>
    public void DialogOptionsFunc()
    {
        if (DataPersistance.DialogIsShow)
        {
            dialogsettings?.HideDialog();
            dialogsettingsLandscape?.HideDialog();
            DataPersistance.DialogIsShow = false;
        }
        else
        {
            ShowSettingsDialog(Host.Screen.IsLandscape);
        }
    }

    /// <summary>
    /// For LU-1 the text begins with "LU-1 | "; a derived class can override it to name the point
    /// in another form.
    /// </summary>
    protected virtual string Identification(ListPointAcu point) => point.CodeInternational + " | " + point.CodeFR + " | " + point.MeridienName;

    /// <summary>Both placement show operations end here. Neither dialog exists without a searched point.</summary>
    protected virtual void ShowPlacementDialog(DialogPlacementTarget? dialog, DialogPlacementTarget? counterpart)
    {
        // The counterpart is hidden first, so that the two shapes do not show together. A null
        // dialog is passed over.
        counterpart?.setPanelInvisible();
        dialog?.ShowDialog();
    }

    /// <summary>
    /// Runs with each lifecycle update, so the screen may sleep again soon after tracking stops.
    /// </summary>
    protected virtual void UpdateSleepTimeout() =>
        Host.Screen.SleepTimeout = Host.Ar.Status == ArStatus.Tracking ? Screen.NeverSleep : SleepSecondsWhileNotTracking;

    protected void FollowWindowShape() => Host.Screen.Orientation = Orientation.AutoRotation;

    /// <summary>Takes over the searched point's codes and texts; false if the catalogue has no such point.</summary>
    protected bool FindSearchedPoint()
    {
        (PointToSearch, pointSearchAllNomenclature) = (DataPersistance.SearchPoint, null);
        // On a miss, PointToSearch keeps the text as it was searched and
        // pointSearchAllNomenclature is null, while Description and InformationPointLocation keep
        // their former values.
        if (Catalogue.SearchedPoint() is not { } point)
        {
            return false;
        }

        PointToSearch = point.CodeInternational;
        searchTextDisplay.Value = Identification(point);
        pointSearchAllNomenclature = point.Codes();
        Description = point.descriptionlocalisation;
        InformationPointLocation = point.MeridienNumber;
        return true;
    }

    /// <summary>
    /// Builds all four up front, so a turn of the screen only swaps which one shows.
    /// </summary>
    protected void InitializeDialogs()
    {
        InitializeDialog_PlacementTargetPortrait();
        InitializeDialog_PlacementTargetLandscape();
        InitializeDialog_SettingsPortrait();
        InitializeDialog_SettingsLandscape();
    }

    /// <summary>Replaces an open dialog by its counterpart when the screen no longer has the shape that it was made for.</summary>
    protected void HandOverDialogs()
    {
        // In landscape the portrait dialogs are the ones that no longer fit, and the other way
        // round. Showing the counterpart hides the old dialog, so the hand-over happens once for
        // each turn. After ReturnHomeFrom the dialogs are null, and comparing null with true gives
        // false, so nothing is shown.
        var isLandscape = Host.Screen.IsLandscape;
        if ((isLandscape ? dialogPlacementTargetPortrait : dialogPlacementTargetLandscape)?.isDialogPlacementTargetVisible() == true)
        {
            ShowPlacementDialogForScreen();
        }

        if ((isLandscape ? dialogsettings : dialogsettingsLandscape)?.isDialogSettingsVisible() == true)
        {
            ShowSettingsDialog(isLandscape);
        }
    }

    protected void _UpdateApplicationLifecycle()
    {
        // While the back key is held this asks to quit in each update, and the steps below still
        // run in the same one.
        if (Host.Input.IsHeld(Key.Back))
        {
            Host.Quit();
        }

        UpdateSleepTimeout();
        // The two statuses form one pattern after "is", so the m_IsQuitting test holds for both of
        // them.
        if (!m_IsQuitting && Host.Ar.Status is ArStatus.PermissionNotGranted or ArStatus.Error)
        {
            _ShowAndroidToastMessage(Host.Ar.Status == ArStatus.PermissionNotGranted ? PermissionMessage : ErrorMessage);
            m_IsQuitting = true;
            // The delay leaves the message some time on screen before the app ends.
            Invoke(_DoQuit, QuitDelay);
        }
    }

    /// <summary>Destroys the panels and dialogs, unloads the scene of that name and loads the home menu.</summary>
    protected void ReturnHomeFrom(string sceneName)
    {
        // Only the vertical panel is required. The others may be null, as when their dialogs were
        // never built.
        LayoutVerticalPanel.Destroy();
        dialogSettingsPanelLandscape?.Destroy();
        dialogSettingsPanelPortrait?.Destroy();
        dialogPlacementTargetPanelPortrait?.Destroy();
        dialogPlacementTargetPanelLandscape?.Destroy();
        DialogPanel?.Destroy();

        // The scene still runs to the end of this frame, in which no dialog may be handed over.
        (dialogPlacementTargetPortrait, dialogPlacementTargetLandscape, dialogsettings, dialogsettingsLandscape) = (null, null, null, null);
        Host.UnloadScene(sceneName);
        Host.LoadScene(SceneNames.Home);
    }

    private void _DoQuit() => Host.Quit();

    private void _ShowAndroidToastMessage(string message) => Host.ShowToast(message);

    private void ShowPlacementDialogForScreen()
    {
        if (Host.Screen.IsLandscape)
        {
            ShowDialog_PlacementTargetLanscape();
        }
        else
        {
            ShowDialog_PlacementTargetPortrait();
        }
    }

    private void ShowSettingsDialog(bool inLandscape)
    {
        // These are the roots, while the dialogs work on the PanelOptions below them. The wanted
        // root is switched on, and the other one off, before the dialog opens.
        dialogSettingsPanelLandscape?.SetActive(inLandscape);
        dialogSettingsPanelPortrait?.SetActive(!inLandscape);
        (inLandscape ? dialogsettings : dialogsettingsLandscape)?.setPanelInvisible();
        (inLandscape ? dialogsettingsLandscape : dialogsettings)?.ShowDialog();
    }

    private DialogPlacementTarget BuildPlacementDialog(SceneObject panel)
    {
        var placement = panel.At("CanvasTargetPlacementPanel");
        var information = panel.At("CanvasTargeInformationPoint");
        var description = information.At<Text>("ScrollRect/InformationPoint_ScrollText");
        description.Value = Description ?? "";
        // The dialog gets the image array, the body part and the body text as they are now, so
        // dialogPlacementTargetImages must be set before the dialogs are initialised.
        var dialog = new DialogPlacementTarget(
            panel, placement, information,
            panel.At<Button>("Top/Button_PlacementCible"), panel.At<Button>("Top/Button_InformationPoint"), panel.At<Text>("Top/titleDialog"),
            placement.At<Text>("Dialog_textbodyparts"), information.At<Text>("Dialog_textbodyparts"),
            placement.At("Imagetarget1"), placement.At("Imagetarget2"),
            placement.At<Text>("textTarget1"), placement.At<Text>("Dialog_textTarget2"),
            panel.At<Button>("OkButton"), description, dialogPlacementTargetImages, DataPersistance.BodyPartsSelected, DialogBodyText);
        dialog.setPanelInvisible();
        return dialog;
    }

    /// <summary>
    /// Takes the root but hands the dialog only its PanelOptions child, which starts hidden;
    /// ShowSettingsDialog switches the root itself.
    /// </summary>
    private DialogSettings BuildSettingsDialog(SceneObject root)
    {
        var panel = root.At("PanelOptions");
        var dialog = new DialogSettings(
            panel, panel.At<Button>("OkButton"), DataPersistance.ChoiceNomenclaturePointText,
            panel.At<Toggle>("Toggle-pyin"), panel.At<Toggle>("Toggle-europenumber"), panel.At<Toggle>("Toggle-internationalnumber"),
            panel.At<Toggle>(ShowOnlyToggleName));
        dialog.setPanelInvisible();
        return dialog;
    }
}
