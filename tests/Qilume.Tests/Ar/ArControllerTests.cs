/*
 * Drives the AR scenes through a scripted session and checks what the user meets around them:
 * toasts and quitting, the placement and settings dialogs, the menu and header, and the points on
 * a face. A test opens a point through ArVisit, changes the session or taps widgets, lets frames
 * pass, then reads the scene back. The searched point, the markers and the open dialog are static
 * state in DataPersistance, so they outlast a scene load, and some tests read or set them there
 * directly.
 */
namespace Qilume.Tests;

public class ArControllerTests
{
    /// <summary>
    /// A null toast also means that the app must not quit, because the helper expects a quit just
    /// where there is a toast. PermissionNotGranted therefore ends the app as Error does, but with
    /// the sleep timeout still at 15.
    /// </summary>
    [Theory]
    [InlineData("DU 11", ArStatus.Stopped, 15, null)]
    [InlineData("DU 11", ArStatus.Initializing, 15, null)]
    [InlineData("DU 11", ArStatus.LostTracking, 15, null)]
    [InlineData("DU 11", ArStatus.Tracking, Screen.NeverSleep, null)]
    [InlineData("DU 11", ArStatus.PermissionNotGranted, 15, "Camera permission is needed to run this application.")]
    [InlineData("UB 1", ArStatus.Error, Screen.SystemSleep, "ARCore encountered a problem connecting.  Please start the app again.")]
    public void OnlyAnErrorEndsTheAppAfterOneToast(string code, ArStatus status, int sleep, string? toast)
    {
        using var app = ArVisit.Open(code, out var session);
        session.Status = status;
        app.AssertOnlyAnErrorQuitsAfterOneToast(sleep, toast);
        app.Press(Key.Back);
        // In the rows without a toast no quit has been requested up to here, so there it is the
        // Back key that asks for it.
        Assert.True(app.Host.QuitRequested);
    }

    [Fact]
    public void ThePlacementDialogIsHandedOverOnceEachWay()
    {
        using var app = ArVisit.Open("LU-1", out _);
        var controller = app.Find<TrackableListarcore>();
        var point = ArVisit.Record("LU-1");
        // Both sizes run in one visit, so the second round checks that the landscape panel gives
        // way to the portrait one: at 540 by 960 the expected pair is (true, false).
        foreach (var (width, height) in new[] { (960, 540), (540, 960) })
        {
            app.Resize(width, height);
            Assert.Equal((width < height, width > height), (controller.dialogPlacementTargetPanelPortrait!.IsActive, controller.dialogPlacementTargetPanelLandscape!.IsActive));
            app.AssertShows(Lang.Get.Recherche_dialog_PlacementPosTorseBas);
            app.Tap("Button_InformationPoint");
            app.AssertShows(point.descriptionlocalisation);
            app.AssertShows($"LU-1 ; {point.pinyin} ; {point.CodeFR} is located on : \n{point.MeridienNumber}");
        }

        // The placement dialog has been open since the scene loaded, so this tap closes it.
        app.Tap("Information");
        Assert.False(app.Shows("is located on"));
    }

    /// <summary>
    /// The first round reads the title as the scene opened it. The two taps then close the dialog
    /// and open it again, so the second round reads the title after a reopening and a turn of the
    /// window.
    /// </summary>
    [Theory]
    [InlineData("LU-1", true)]
    [InlineData("DU 11", false)]
    public void ThePlacementDialogKeepsTheTitleOfItsBodyGroupFromItsFirstOpening(string code, bool isTorso)
    {
        using var app = ArVisit.Open(code, out _);
        var title = isTorso ? Lang.Get.Recherche_InstructionTitle : Lang.Get.Recherche_dialog_TitleDialog;
        foreach (var (width, height) in new[] { (540, 960), (960, 540) })
        {
            app.Resize(width, height);
            Assert.Equal(title, app.Widget("titleDialog").Require<Text>().Value);
            app.Tap("Information");
            app.Tap("Information");
        }
    }

    [Fact]
    public void TheMenuDimsAButtonThatWouldOpenNothing()
    {
        using var app = ArVisit.Open("DU 11", out _);
        // The placement dialog is open from the start, so Settings is dimmed and Information,
        // which closes it, stays lit.
        Assert.Equal((1, Theme.DimmedOpacity), Opacities());
        app.Tap("Information");
        Assert.Equal((1, 1), Opacities());
        app.Tap("Settings");
        Assert.Equal((Theme.DimmedOpacity, 1), Opacities());
        app.Resize(960, 540);
        Assert.Equal((Theme.DimmedOpacity, 1), Opacities());
        // The dimmed button still takes a tap: it closes the settings but does not open its own
        // dialog, or Settings would come out dimmed here.
        app.Tap("Information");
        Assert.Equal((1, 1), Opacities());

        DataPersistance.SearchPoint = null;
        app.Load(SceneNames.BodyAr);
        Assert.Equal((Theme.DimmedOpacity, Theme.DimmedOpacity), Opacities());

        (float, float) Opacities()
        {
            // A frame has to pass before the icons are read, so that they can follow the last tap,
            // turn or load.
            app.Frames(1);
            return (app.Widget("Information").First<Icon>().Opacity, app.Widget("Settings").First<Icon>().Opacity);
        }
    }

    [Fact]
    public void TheWholeHeaderLeadsHomeAndBreaksOnlyBeforeTheMeridian()
    {
        using var app = ArVisit.Open("UB 18", out _);
        var point = ArVisit.Record("UB 18");
        var shown = app.Widget("Identification").Require<Text>();
        Assert.Equal($"<b>UB 18 | {point.CodeFR}</b>\n{point.MeridienName}", shown.Value);
        var line = shown.Owner.Rect.Bounds;
        // Ten pixels inside the right edge of the text's rectangle, to show that its far end
        // answers too.
        app.Tap(new Vector2(line.Right - 10, line.Centre.Y));
        Assert.Equal(SceneNames.Home, app.Scene.Name);
    }

    [Theory]
    [InlineData("EN")]
    [InlineData("FR")]
    [InlineData("ES")]
    public void TheHeaderNamesEveryPointWithoutSpilling(string language)
    {
        TestApp.ResetSharedState(language);
        // ToList copies the codes before the first app starts, so the catalogue is not still being
        // enumerated while each visit chooses a point.
        foreach (var code in Catalogue.Shared().Where(point => point.Scene is SceneNames.BodyAr or SceneNames.FaceAr).Select(point => point.CodeInternational).ToList())
        {
            using var app = ArVisit.Open(code, out _, language);
            foreach (var (width, height) in new[] { (360, 640), (960, 540) })
            {
                app.Resize(width, height);
                Assert.False(app.Widget("Identification").Require<Text>().Overflows, $"{code} in {width}x{height}");
            }
        }
    }

    [Fact]
    public void BothSettingsDialogsShowTheSharedChoice()
    {
        using var app = ArVisit.Marked("DU 11", ArVisit.Upper, ArVisit.Lower);
        app.Tap("Settings");
        app.Tap("Toggle-pyin");
        // One label, although the scene has more points: at first just the searched point is
        // shown.
        Assert.Equal([ArVisit.Record("DU 11").pinyin], app.WorldLabels());
        app.Tap("Toggle-ShowOnlySearchPoint");
        app.Resize(960, 540);
        // The list holds every active toggle that is on, so this also shows that
        // ShowOnlySearchPoint went off, and that the landscape dialog took over both choices made
        // in portrait.
        Assert.Equal(["Toggle-pyin"], SwitchedOn());
        app.Tap("Toggle-europenumber");
        app.Resize(540, 960);
        Assert.Equal(["Toggle-europenumber"], SwitchedOn());
        app.Tap("OkButton");
        Assert.Empty(SwitchedOn());
        // WorldLabels comes back sorted, so the expected codes are sorted as well.
        Assert.Equal(app.BodyPoints().Select(point => point.getPointFromAcuList().CodeFR).Order(), app.WorldLabels());

        IEnumerable<string> SwitchedOn() => app.Scene.Root.All<Toggle>().Where(toggle => toggle.Owner.IsActive && toggle.IsOn).Select(toggle => toggle.Owner.Name);
    }

    /// <summary>
    /// The app is started without a visit, so no point is chosen. The taps on Information and
    /// Settings must open nothing, since an open dialog would swallow the tap meant for the first
    /// marker.
    /// </summary>
    [Fact]
    public void WithoutAPointOrAnInstructionPairTheSceneStillRuns()
    {
        var session = new ScriptedSession();
        session.AddSurface();
        using var app = TestApp.Start(ar: session);
        app.Load(SceneNames.BodyAr);
        app.Tap("Information");
        app.Tap("Settings");
        app.AssertShows(Lang.Get.Recherche_SearchSurface);
        app.Tap(ArVisit.Upper);
        app.Tap(ArVisit.Lower);
        Assert.True(DataPersistance.mIsSecondTargetVisible);
        Assert.False(DataPersistance.DialogIsShow);
        Assert.Empty(app.BodyPoints());
    }

    [Fact]
    public void TheFaceSetsFollowTheFaceAndTheSettings()
    {
        using var app = ArVisit.Open("UB 1", out var session, "FR");
        var line = app.Find<TrackableAugmentedFaces>().FaceLine;
        app.AssertShows(Lang.Get.VisualizeHead);
        Assert.Empty(app.WorldLabels());
        var face = session.AddFace();
        app.Frames(2);
        // Each code appears twice because a face point has a twin on the other side of the
        // midline.
        Assert.Equal(["UB 1", "UB 1", "UB 2", "UB 2"], app.WorldLabels());
        Assert.True(line.IsActive);
        app.Tap("DisplayLine");
        Assert.False(line.IsActive);

        app.Tap("Settings");
        app.AssertShows(Lang.Get.dialogSettings_SubTitle);
        app.Tap("Toggle-pyin");
        Assert.Equal(2, app.WorldLabels().Count(label => label == ArVisit.Record("UB 2").pinyin));
        app.Tap("OkButton");
        // Losing the face clears the labels, while the point's information can still be opened.
        face.IsTracking = false;
        app.Tap("Information");
        Assert.Empty(app.WorldLabels());
        app.AssertShows(ArVisit.Record("UB 1").descriptionlocalisation);
        // The information dialog is still open here, so quitting has to clear the flag itself.
        app.Find<TrackableAugmentedFaces>().QuitScene();
        Assert.False(DataPersistance.DialogIsShow);
    }

    // UB 1 lies 0.43 and UB 2 0.5 of half the pupil distance from the midline, 0.04 and 0.55 of it above the pupils.
    // At 1000 pixels a metre of focal length, a face 0.4 m away has 157.5 pixels between the pupils.
    [Theory]
    [InlineData(0.4f, 0, 0, "UB 1", 0.43f, 0.04f)]
    [InlineData(0.4f, 0, 0, "UB 2", 0.5f, 0.55f)]
    [InlineData(0.8f, 0, 0, "UB 1", 0.43f, 0.04f)]
    [InlineData(0.4f, 20, 0.05f, "UB 1", 0.43f, 0.04f)]
    [InlineData(0.6f, -15, -0.03f, "UB 2", 0.5f, 0.55f)]
    public void TheFacePointsSitOnTheFaceWhereverItIs(float distance, float roll, float sideways, string code, float across, float up)
    {
        using var app = ArVisit.Open("UB 1", out var session);
        var face = session.AddFace(distance);
        // The pose is given relative to the camera and then taken to the world, so the expected
        // pixels depend on distance, roll and sideways, not on where the scripted camera stands.
        face.Pose = session.CameraPose.ToWorld(new(new(sideways, 0, distance), Quaternion.CreateFromAxisAngle(Vector3.UnitZ, roll * MathF.PI / 180)));
        app.Frames(2);

        var halfPupils = ScriptedSession.FocalLength * ArFace.PupilDistance / 2 / distance;
        var (cos, sin) = (MathF.Cos(roll * MathF.PI / 180), MathF.Sin(roll * MathF.PI / 180));
        // The face's centre moves by focal length times sideways over distance: 0.05 m at 0.4 m is
        // 125 pixels, which puts it at x = 665.
        var centre = new Vector2(540 + ScriptedSession.FocalLength * sideways / distance, 960);
        // Sorted by X, the left point comes first and pairs with side -1 below. This holds for any
        // roll under 90 degrees.
        var seen = app.Find<TrackableAugmentedFaces>().FaceInter.Children.Where(node => node.Name == code)
            .Select(node => app.Scene.Camera!.WorldToScreen(node.Transform.Position)!.Value).OrderBy(point => point.X).ToList();
        // Zip stops at the shorter sequence, so without this count a missing point would go
        // unnoticed.
        Assert.Equal(2, seen.Count);
        foreach (var (point, side) in seen.Zip(new[] { -1, 1 }))
        {
            var (x, y) = (side * across * halfPupils, up * halfPupils);
            // Turns the offset by the roll, with Y pointing up the screen. UB 1 at 0.4 m without
            // roll has half a pupil distance of 78.75 pixels, so its offsets are 33.9 across and
            // 3.2 up, and its left point is expected near (506.1, 963.2).
            var expected = centre + new Vector2((x * cos) - (y * sin), (x * sin) + (y * cos));
            Assert.True(Vector2.Distance(expected, point) < 0.5f, $"{code} at {point}, not {expected}");
        }
    }
}
