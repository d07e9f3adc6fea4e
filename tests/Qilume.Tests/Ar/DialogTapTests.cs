namespace Qilume.Tests;

/// <summary>While a dialog of an AR scene is shown, a tap beside it closes it and reaches nothing else.</summary>
public class DialogTapTests
{
    [Theory]
    [InlineData("LU-1", "Information", 540, 960)]
    [InlineData("LU-1", "Information", 960, 540)]
    [InlineData("LU-1", "Settings", 540, 960)]
    [InlineData("LU-1", "Settings", 960, 540)]
    [InlineData("UB 1", "Information", 540, 960)]
    [InlineData("UB 1", "Information", 960, 540)]
    [InlineData("UB 1", "Settings", 540, 960)]
    [InlineData("UB 1", "Settings", 960, 540)]
    public void ATapBesideAnOpenDialogClosesItAndPlacesNothing(string code, string opener, int width, int height)
    {
        using var app = ArVisit.Open(code, out var session);
        session.AddSurface(reach: 2);
        session.AddFace();
        app.Resize(width, height);
        if (DataPersistance.DialogIsShow)
        {
            // The body scene starts with its placement dialog open: a tap beside it closes it too.
            TapBeside(app, ShownDialog(app));
        }

        Assert.False(DataPersistance.DialogIsShow);
        app.Wait(0.5f);
        app.Tap(opener);
        var dialog = ShownDialog(app);
        var beside = TapBeside(app, dialog);
        Assert.False(DataPersistance.DialogIsShow);
        Assert.False(dialog.IsActive);
        Assert.False(DataPersistance.mIsFirsttargetVisible);
        Assert.Null(DataPersistance.anchor);

        // Beneath the dialog lie the scene's own buttons, which a tap beside it does not press.
        app.Tap(opener);
        var buttons = app.Scene.Root.All<Button>().Where(button => button.Owner.IsActive).ToList();
        var tool = buttons.Single(button => button.Owner.Name == "LayoutVerticalPanel" || button.Owner.Parent?.Name == "LayoutVerticalPanel");
        var pressed = 0;
        tool.Clicked += () => pressed++;
        app.Tap(tool.Owner.Rect.Bounds.Centre);
        Assert.Equal((0, false), (pressed, DataPersistance.DialogIsShow));

        // Closed, the scene takes the same tap again.
        app.Wait(0.5f);
        app.Tap(beside);
        Assert.Equal(code == "LU-1", DataPersistance.mIsFirsttargetVisible);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(960, 540)]
    public void TheCheckMarkShownInTheFirstFrameClosesThePlacementDialog(int width, int height)
    {
        using var app = TestApp.Start(ar: new ScriptedSession());
        app.Resize(width, height);
        ArVisit.Record("LU-1").Choose();
        app.Host.LoadScene(DataPersistance.SceneToLaunch!);

        // The frame that builds the scene is the first one drawn.
        app.Frames(1);
        var ok = ShownDialog(app).At("OkButton").Rect.Bounds.Centre;
        app.Tap(ok);
        Assert.False(DataPersistance.DialogIsShow);
        Assert.DoesNotContain(app.Scene.Root.All<Modal>(), modal => modal.Owner.IsActive);
    }

    private static SceneObject ShownDialog(TestApp app) => app.Scene.Root.All<Modal>().Single(modal => modal.Owner.IsActive).Owner;

    /// <summary>Taps halfway between the dialog's left edge and the window's, level with its middle.</summary>
    private static Vector2 TapBeside(TestApp app, SceneObject dialog)
    {
        var bounds = dialog.Rect.Bounds;
        var beside = new Vector2(bounds.Left / 2, bounds.Centre.Y);
        Assert.Null(app.Host.Input.WidgetAt(beside));
        app.Tap(beside);
        return beside;
    }
}
