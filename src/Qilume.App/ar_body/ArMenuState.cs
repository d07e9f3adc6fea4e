namespace Qilume.App;

/// <summary>
/// Dims the information or the settings button while a press of it would open nothing: while the other dialog is open,
/// or while there is no dialog at all. A button whose own dialog is open stays lit, since it closes that dialog.
/// </summary>
public sealed class ArMenuState : Component, IPerFrame
{
    public required ArSceneController Controller { get; init; }

    public required Icon Information { get; init; }

    public required Icon Settings { get; init; }

    /// <summary>The opacity of a dimmed button's icon.</summary>
    public required float Dimmed { get; init; }

    public void Update()
    {
        var c = Controller;
        Information.Opacity = Opacity(IsShown(c.dialogPlacementTargetPortrait?.getDialogPanel()) || IsShown(c.dialogPlacementTargetLandscape?.getDialogPanel()), c.dialogPlacementTargetPortrait is not null);
        Settings.Opacity = Opacity(IsShown(c.dialogsettings?.getDialogPanel()) || IsShown(c.dialogsettingsLandscape?.getDialogPanel()), c.dialogsettings is not null);
    }

    private static bool IsShown(SceneObject? panel) => panel?.IsActive == true;

    private float Opacity(bool isOpen, bool exists) => isOpen || (exists && !DataPersistance.DialogIsShow) ? 1 : Dimmed;
}
