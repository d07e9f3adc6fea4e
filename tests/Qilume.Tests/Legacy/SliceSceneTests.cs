/*
 * Drives a TrackablePizzaSlice through taps, drags and window turns, against a ScriptedSession
 * whose surfaces, feature points and status the tests set by hand. Each test first calls Load,
 * which fills the static DataPersistance and then has Build make the scene, and after that uses
 * Touch to aim at a spot in metres. The results are read from the controller's fields, the app's
 * log and the texts on show. No surface exists until a test adds one, so a touch before that can
 * place nothing.
 */
namespace Qilume.Tests;

/// <summary>The older body scene, with its slice and its slider.</summary>
public sealed class SliceSceneTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so surfaces and status set here do not carry
    /// over to the next one. The app holds this same session, and changes to it reach the running
    /// scene.
    /// </summary>
    private readonly ScriptedSession session = new();
    private readonly TestApp app;

    public SliceSceneTests() => app = TestApp.Start(ar: session);

    private TrackablePizzaSlice Controller => app.Find<TrackablePizzaSlice>();

    public void Dispose() => app.Dispose();

    [Fact]
    public void TheFirstTouchOnASurfacePlacesTheSliceUntilItIsReset()
    {
        Load(BodyGroup.Back);
        app.AssertShows("LU-1 | Lung meridian");
        // There is no surface yet, so this touch only changes the instruction and leaves the
        // search hint up and the slider hidden.
        Touch(0.1f);
        app.AssertShows(Lang.Get.Recherche_dialog_PlacementPositionDosHaut);
        Assert.Equal((true, false), (Controller.SearchingForPlaneUI.IsActive, Controller.Slider.Owner.IsActive));

        session.AddSurface();
        Touch(0.1f);
        // The second touch has to be ignored: the slice is still expected at 0.1 below, not at
        // 0.2.
        Touch(0.2f);
        // Kept in a local because target1 refers to a new slice after the reset, while the old one
        // must be seen to be destroyed.
        var slice = Controller.target1!.Transform;
        Props.AssertNear(new(0.1f, 0, 0), slice.Position);
        Props.AssertNear(-Vector3.UnitY, slice.Forward);
        Assert.Equal((false, true), (Controller.SearchingForPlaneUI.IsActive, Controller.Slider.Owner.IsActive));

        app.Tap("Reset");
        Touch(0.2f);
        Assert.True(slice.Owner.IsDestroyed);
        Props.AssertNear(new(0.2f, 0, 0), Controller.target1.Transform.Position);
    }

    [Fact]
    public void TheBackOfASurfaceIsRefusedButThatOfAFeaturePointIsNot()
    {
        Load(BodyGroup.Torso);
        // Half a turn about x points the surface's upper side down, so the camera looks at its
        // back.
        var upsideDown = new Pose(Vector3.Zero, Geometry.Euler(180, 0, 0));
        session.AddSurface().Pose = upsideDown;
        Touch(0);
        Assert.Equal("Hit at back of the current DetectedPlane", app.Log[^1]);
        Assert.Null(Controller.target1);
        // This is the label's text from Build, so the refused touch must not have changed the
        // instruction.
        app.AssertShows("Touch the body");

        // With the surfaces gone, the hit can come only from the feature point, which has the same
        // upside-down pose.
        session.Surfaces.Clear();
        session.FeaturePoints.Add(new() { IsTracking = true, Pose = upsideDown });
        Touch(0);
        Assert.NotNull(Controller.target1);
    }

    [Fact]
    public void TheSliderChoosesAmongThePicturesThatThereAre()
    {
        Load(BodyGroup.Back);
        session.AddSurface();
        // The slider is inactive until a slice is placed, so this touch has to come before the
        // drags.
        Touch(0);
        var track = Controller.Slider.Owner.Rect.Bounds;
        foreach (var (value, picture) in new[] { (2, "blue"), (9, "blue"), (1, "red") })
        {
            // Maps the values 1 to 9 onto the track's width: 1 is the left end, 2 lies at 1/8 of
            // the way and 9 is the right end.
            app.Drag(track.Centre, track.Centre with { X = float.Lerp(track.Left, track.Right, (value - 1) / 8f) });
            Assert.Equal((value, picture), ((int)Controller.Slider.Value, Controller.target1!.Require<SpriteRenderer>().Sprite?.Name));
        }
    }

    [Fact]
    public void AfterATurnTheSettingsAreHandedOverOnce()
    {
        Load(BodyGroup.Back);
        app.Resize(960, 540);
        app.Tap("Options");
        // The settings are opened in landscape, and turning back must bring up the portrait
        // dialog, which is the one read below.
        app.Resize(540, 960);
        Touch(0.5f);
        var panel = Controller.dialogsettings!.getDialogPanel();
        Assert.True(panel.IsActive);

        app.Tap("OkButton");
        // Without a surface the touch places nothing. It shows that the panel, once closed, is not
        // opened again by the earlier turn.
        Touch(0.5f);
        Assert.False(panel.IsActive);

        app.Tap("Quit");
        Assert.Equal(SceneNames.Home, app.Scene.Name);
    }

    [Theory]
    [InlineData(Orientation.Portrait, true)]
    [InlineData(Orientation.LandscapeLeft, true)]
    [InlineData(Orientation.LandscapeRight, false)]
    public void TheSettingsOpenOnlyWhereThereIsADialogForTheScreen(Orientation orientation, bool opens)
    {
        Load(BodyGroup.Back);
        if (orientation != Orientation.Portrait)
        {
            app.Resize(960, 540);
            // Both landscape cases have the same window size, so the orientation alone tells them
            // apart.
            app.Host.Screen.Orientation = orientation;
        }

        app.Tap("Options");
        Touch(0);
        var shown = new[] { Controller.dialogsettings!, Controller.dialogsettingsLandscape! }.Where(dialog => dialog.isDialogSettingsVisible());
        // Counts over both dialogs, so two open at once would fail as well as none.
        Assert.Equal(opens ? 1 : 0, shown.Count());
        Assert.Equal(opens, DataPersistance.DialogIsShow);
    }

    [Fact]
    public void TheSliceSaysWhereItWasPlaced()
    {
        Load(BodyGroup.Back);
        session.AddSurface();
        Touch(0.25f);
        var shown = Controller.debugP1.Value.Split(" : ").Select(number => float.Parse(number, System.Globalization.CultureInfo.InvariantCulture)).ToArray();
        // The label reads "x : y : z". Exact equality holds only if the numbers are written
        // without loss and with a decimal point, whatever the culture.
        Assert.Equal(Controller.target1!.Transform.Position, new Vector3(shown));
        Props.AssertNear(new(0.25f, 0, 0), new Vector3(shown));
    }

    [Fact]
    public void TheInformationButtonNeverShowsThePlacementDialogs()
    {
        Load(BodyGroup.Back);
        foreach (var (width, height) in new[] { (540, 960), (960, 540) })
        {
            app.Resize(width, height);
            app.Tap("Information");
            Assert.Equal((false, false, false), (Controller.dialogPlacementTargetPanelPortrait!.IsActive, Controller.dialogPlacementTargetPanelLandscape!.IsActive, DataPersistance.DialogIsShow));
        }
    }

    [Fact]
    public void ThePlacementDialogsAreLabelledWithTheCodesAndTheDescription()
    {
        Load(BodyGroup.Back);
        var point = Catalogue.Shared().Find(point => point.CodeInternational == "LU-1")!;
        var codes = point.CodeInternational + " ; " + point.pinyin + " ; " + point.CodeFR;
        // The paths must match the names of the scene's objects letter by letter, including their
        // uneven spelling.
        foreach (var (dialog, path) in new[] { (Controller.dialogPlacementTargetPortrait!, "/DialogTargetPlacementPortrait/DialogTargetPortrait"), (Controller.dialogPlacementTargetLandscape!, "/DialogTargetPlacementLanscape/DialogTargetLanscape") })
        {
            dialog.DisplayInfosPlacement();
            var texts = new[] { "CanvasTargetPlacementPanel/Dialog_textbodyparts", "CanvasTargeInformationPoint/Dialog_textbodyparts", "CanvasTargeInformationPoint/ScrollRect/InformationPoint_ScrollText" }
                .Select(part => app.Scene.Root.At<Text>($"{path}/{part}").Value);
            Assert.Equal([codes, codes, point.descriptionlocalisation], texts);
        }
    }

    /// <summary>
    /// A null toast marks the statuses that are not errors. Only Tracking expects NeverSleep; the
    /// others expect 15.
    /// </summary>
    [Theory]
    [InlineData(ArStatus.Tracking, Screen.NeverSleep, null)]
    [InlineData(ArStatus.LostTracking, 15, null)]
    [InlineData(ArStatus.PermissionNotGranted, 15, "Camera permission is needed to run this application.")]
    [InlineData(ArStatus.Error, 15, "ARCore encountered a problem connecting.  Please start the app again.")]
    public void EachFrameKeepsTheDisplayAwakeOnlyWhileTrackingAndAnErrorQuitsAfterOneToast(ArStatus status, int sleep, string? toast)
    {
        Load(BodyGroup.Back);
        session.Status = status;
        app.AssertOnlyAnErrorQuitsAfterOneToast(sleep, toast);
    }

    private static void Build(Scene scene)
    {
        var camera = scene.Add(new ArCamera(new(ArMode.Surface)));
        var bar = scene.Create("Bar").Top(Theme.TouchSize).Row();
        var track = scene.Root.Card("Slider").Bottom(Theme.TouchSize, sides: Theme.Margin);
        var handle = track.Panel("Handle", Theme.Accent).Pin(Widgets.Centre, new(Theme.IconSize));
        var controller = scene.Add(new TrackablePizzaSlice
        {
            FirstPersonCamera = camera,
            LayoutVerticalPanel = bar,
            SearchingForPlaneUI = scene.Create("Searching"),
            InformationButton = bar.TextButton("Information", "", null),
            Refresh = bar.TextButton("Reset", "", null),
            dialogOptionsButton = bar.TextButton("Options", "", null),
            Slider = track.Add(new Slider { Handle = handle, MinValue = 1, MaxValue = 9, WholeNumbers = true }),
            Display_SliderNumbers = scene.Create("Numbers"),
            Text_Tuto_Display_Points_Button = scene.Root.Label("Instruction", "Touch the body"),
            searchTextDisplay = scene.Root.Label("Point"),
            debugP1 = scene.Root.Label("Place"),
            slice0 = scene.Template("Slice").Add(new SpriteRenderer()).Owner,
            spriteList = [Props.Picture("red"), Props.Picture("lime"), Props.Picture("blue")],
        });
        // Wired after the initializer, because the handler belongs to the controller that is being
        // created there.
        controller.Slider.ValueChanged += controller.OnValueChanged;
        bar.TextButton("Quit", "", controller.QuitScene);
        // The views are discarded since their constructors add the dialogs to the scene. They are
        // not passed to the controller here, although the tests read the dialogs from its fields.
        foreach (var landscape in new[] { false, true })
        {
            _ = new PlacementDialogView(scene, landscape);
            _ = new SettingsDialogView(scene, landscape, "Toggle_ShowOnlySearchPoint");
        }
    }

    private void Load(string bodyGroup)
    {
        // Set before the scene is loaded, so that they are in place when it starts. SearchPoint
        // takes the pinyin name, not the international code by which the point is looked up.
        DataPersistance.SearchPoint = Catalogue.Shared().Find(point => point.CodeInternational == "LU-1")!.pinyin;
        DataPersistance.BodyPartsSelected = bodyGroup;
        app.Load(SceneNames.BodyAr, Build);
    }

    /// <summary>
    /// Metres times focal length gives pixels for a surface one metre from the camera, so
    /// Touch(0.1f) lands at x = 0.1.
    /// </summary>
    private void Touch(float metresToTheRight) => app.Tap(app.Host.Screen.Centre + new Vector2(metresToTheRight * ScriptedSession.FocalLength, 0));
}
