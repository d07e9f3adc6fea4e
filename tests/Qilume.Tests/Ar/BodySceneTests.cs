/*
 * Follows a visit to the body scene from the search for a surface to the two markers, and checks
 * the points that are then laid out between them: position, size, colour, blinking and their rows
 * in the list. ArVisit.Open stops at the placement dialog, while ArVisit.Marked goes on until both
 * markers are placed. Taps are in screen pixels with Y pointing up, and the scripted session
 * decides whether they meet a surface. The helpers at the end watch the blink by running frames,
 * so they move the app on as well as read it.
 */
namespace Qilume.Tests;

public class BodySceneTests
{
    [Fact]
    public void TheInstructionLeadsFromTheSurfaceToBothMarkers()
    {
        using var app = ArVisit.Open("DU 11", out var session);
        app.Tap("OkButton");
        app.AssertShows(Lang.Get.Recherche_SearchSurface);
        session.AddSurface();
        app.Frames(1);
        app.AssertShows(Lang.Get.Recherche_dialog_PlacementPositionDosHaut);
        app.Tap(ArVisit.Upper);
        app.AssertShows(Lang.Get.Recherche_dialog_PlacementPositionDosBas);
        // The points already exist after the first marker, but stay hidden until the second gives
        // their scale and direction.
        Assert.All(app.BodyPoints(), point => Assert.False(point.objectPoint.Require<MeshRenderer>().Enabled));
        Assert.Empty(app.WorldLabels());

        app.Tap(ArVisit.Lower);
        Assert.False(app.Shows(Lang.Get.Recherche_dialog_PlacementPositionDosBas));
        Assert.Equal(["DU 11"], app.WorldLabels());
        Assert.Equal(-1.04f, DataPersistance.Target3!.Transform.Position.Z, 1e-3f);

        // A third tap, right on a point, only moves the anchor.
        var (marker, anchor) = (DataPersistance.Target2, DataPersistance.anchor);
        // This is the pixel where DU 11 stands with these markers, as the table of the next test
        // has it.
        app.Tap(new Vector2(540, 1111));
        Assert.Same(marker, DataPersistance.Target2);
        Assert.NotSame(anchor, DataPersistance.anchor);
        // The points hang from the anchor, so a new one has to take them over.
        Assert.Same(DataPersistance.anchor!.Owner, app.BodyPoint("DU 11").objectPoint.Parent);

        app.Tap("ResetTarget2");
        app.AssertShows(Lang.Get.Recherche_dialog_PlacementPositionDosBas);
        app.Tap("ReplacePoints");
        app.AssertShows(Lang.Get.Recherche_dialog_PlacementPositionDosHaut);
        // Starting over hides the points but keeps them in the list.
        Assert.Equal(10, app.BodyPoints().Count);
        Assert.Empty(app.WorldLabels());
    }

    // Worked out by hand: the markers are 30 pixels a unit apart on the back, and 40 on the torso.
    [Theory]
    [InlineData("DU 11", 540, 610, 540, 1111)]
    [InlineData("UB 18", 540, 610, 582, 948.4f)]
    [InlineData("SJ-14", 540, 610, 796.5f, 1240)]
    [InlineData("Gb-25", 540, 610, 678.6f, 815.5f)]
    [InlineData("SJ-14", 126, 748, 709.2f, 1098.1f)]
    [InlineData("Ren15", 540, 621.6f, 540, 950)]
    [InlineData("Liv-13", 540, 621.6f, 742, 726.4f)]
    [InlineData("LU-2", 540, 621.6f, 767.6f, 1292)]
    [InlineData("LU-1", 540, 621.6f, 766, 1252)]
    public void APointStandsAtItsMeasures(string code, float lowerX, float lowerY, float x, float y)
    {
        // Gb-25 is read from the scene of DU 11, whose set includes it. The fifth row slants the
        // line between the markers, at the same length of 690 pixels: SJ-14 lies 256.5 across and
        // 60 down from the upper marker, which turns into 709.2 = 540 + 256.5 * 0.8 - 60 * 0.6.
        using var app = ArVisit.Marked(code == "Gb-25" ? "DU 11" : code, ArVisit.Upper, new(lowerX, lowerY));
        var seen = app.Scene.Camera!.WorldToScreen(app.BodyPoint(code).objectPoint.Transform.Position)!.Value;
        Assert.Equal(x, seen.X, 0.2f);
        Assert.Equal(y, seen.Y, 0.2f);
    }

    // Markers 200 pixels apart lie 0.2 m apart on the scripted ground.
    [Theory]
    [InlineData("DU 11", true, 0.0018f, 0.001f, 0.002f, 45)]
    [InlineData("UB 18", false, 0.0014f, 0.0008f, 0.0016f, 40)]
    public void SizesFollowTheDistanceBetweenTheMarkers(string code, bool isSearched, float labelX, float labelY, float labelZ, int fontSize)
    {
        using var app = ArVisit.Open("DU 11", out var session);
        DataPersistance.showOnlyOnePoint = false;
        session.AddSurface();
        app.Tap("OkButton");
        app.Tap(ArVisit.Upper);
        var line = app.Find<TrackableListarcore>().rendere;
        // One marker gives no distance yet, so the line has no width.
        Assert.Equal(0, line.StartWidth);
        // The second tap lands 200 pixels from the first, too far to count as a double tap, so no
        // wait is needed between them.
        app.Tap(ArVisit.Upper - new Vector2(0, 200));
        app.Frames(1);

        var point = app.BodyPoint(code);
        AssertNear(new(0.004f, 0.001f, 0.004f), point.objectPoint.Transform.LocalScale);
        AssertNear(new(labelX, labelY, labelZ), point.getTextPoint().Transform.LocalScale);
        Assert.Equal(fontSize, point.getTextPoint().Require<TextMesh>().FontSize);
        Assert.Equal(isSearched, code == app.Find<TrackableListarcore>().PointToSearch);
        // A hundredth of the 0.2 m between the markers; the spheres above are a fiftieth across.
        Assert.Equal((0.002f, 0.002f), (line.StartWidth, line.EndWidth));
    }

    [Fact]
    public void OnlyTheSearchedPointBlinksAndItKeepsItsColour()
    {
        using var app = ArVisit.Marked("DU 11", ArVisit.Upper, ArVisit.Lower);
        Assert.Equal(["Red", "White"], Colours(app, "DU 11"));
        app.Tap("DisplayPoints");
        // Another point is chosen just while DU 11 is white, the moment at which it could be left
        // white for good.
        RunUntilWhite(app, "DU 11");
        app.Tap("UB 18");
        Assert.Equal(["Red"], Colours(app, "DU 11"));
        Assert.Equal(["Blue", "White"], Colours(app, "UB 18"));

        // The marker is again removed in the white phase. Had white been taken for the point's own
        // colour, Blue would be missing after the marker is placed anew.
        RunUntilWhite(app, "UB 18");
        app.Tap("ResetTarget2");
        app.Tap(ArVisit.Lower);
        Assert.Equal(["Blue", "White"], Colours(app, "UB 18"));
        RunUntilWhite(app, "UB 18");
        app.Tap("ResetTarget2");
        // Gives the blink time to end; the point must then rest in its own colour.
        app.Wait(0.3f);
        Assert.Equal(["Blue"], Colours(app, "UB 18"));
    }

    [Fact]
    public void EachRowOfTheListWearsItsSpheresColourThroughTheBlink()
    {
        using var app = ArVisit.Open("LU-1", out var session);
        session.AddSurface();
        app.Tap("OkButton");
        // Taken before the markers are placed, while no sphere blinks yet, so that white is not
        // recorded as the searched point's colour.
        var colours = app.BodyPoints().ToDictionary(point => point.getPointsNomenclature()[0], point => point.objectPoint.Require<MeshRenderer>().Material!.Color);
        app.Tap(ArVisit.Upper);
        app.Tap(ArVisit.Lower);
        // The list is opened while the sphere is white, and the five looks, 0.1 s apart, go on
        // through the blink: a row must show the point's own colour, not the sphere's present one.
        RunUntilWhite(app, "LU-1");
        app.Tap("DisplayPoints");
        for (var step = 0; step < 5; step++)
        {
            AssertRows("LU-1");
            app.Wait(0.1f);
        }

        app.Tap("Kd-21");
        AssertRows("Kd-21");

        void AssertRows(string searched)
        {
            var rows = app.Find<TrackableListarcore>().content.Children;
            // Comparing the counts makes sure that no point lacks a row, which the check of each
            // row could not tell.
            Assert.Equal(colours.Count, rows.Count);
            Assert.All(rows, row => Assert.Equal((colours[row.First<Text>().Value], row.First<Text>().Value == searched), (row.At<Image>("Swatch").Color, row.At("Searched").ActiveSelf)));
        }
    }

    /// <summary>
    /// Tries in turn a tap while the placement dialog is open, one near the right edge once it is
    /// closed, a drag between the usual marker spots, and a tap on a surface that shows its back.
    /// </summary>
    [Fact]
    public void StrayTouchesPlaceNothing()
    {
        using var app = ArVisit.Open("DU 11", out var session);
        var surface = session.AddSurface();
        app.Tap(new Vector2(540, 960));
        app.Tap("Information");
        app.Tap(new Vector2(1060, 960));
        app.Drag(ArVisit.Upper, ArVisit.Lower);
        surface.Pose = new(Vector3.Zero, Geometry.Euler(180, 0, 0));
        app.Tap(ArVisit.Upper);
        // The log shows that the last tap did reach the surface and was turned down for its side,
        // not lost on the way.
        Assert.Contains("Hit at back of the current DetectedPlane", app.Log);
        Assert.Null(DataPersistance.anchor);
    }

    [Fact]
    public void MarkersOnOneSpotAndAQuitInMidBlinkLeaveNothingBehind()
    {
        // The markers coincide, so the distance between them is zero and their direction
        // undefined. Marked waits between its taps, so the second is not taken for a double tap.
        using var app = ArVisit.Marked("LU-1", ArVisit.Upper, ArVisit.Upper);
        Assert.True(DataPersistance.CoroutineBlinking);
        // A NaN or an infinity in any component carries through the length and the sum, so one
        // test covers position and rotation.
        Assert.All(app.Scene.Root.Tree(), node => Assert.True(float.IsFinite(node.Transform.Position.Length() + node.Transform.Rotation.Length())));
        app.Tap("Settings");
        app.Find<TrackableListarcore>().QuitScene();
        app.Resize(960, 540);
        Assert.Equal(SceneNames.Home, app.Scene.Name);
        // These flags are static and would otherwise carry over into the next scene that is
        // opened.
        Assert.False(DataPersistance.DialogIsShow || DataPersistance.CoroutineBlinking);
        Assert.False(DataPersistance.mIsFirsttargetVisible || DataPersistance.mIsSecondTargetVisible);
    }

    [Fact]
    public void TheGuideOffersHelpAndLeavesOnceASurfaceHolds()
    {
        using var app = ArVisit.Open("DU 11", out var session);
        var guide = app.Find<SurfaceSearchGuide>();
        app.Tap("OkButton");
        // The waits bracket the guide's delays: the prompt is hidden after 0.8 s and shown by 1.1
        // s, and further down it outlasts the new surface by 0.7 s but not by 0.8 s. A change to a
        // delay has to move both sides of its bracket.
        app.Wait(0.8f);
        Assert.False(guide.SnackBar.IsActive);
        app.Wait(0.3f);
        app.AssertShows(Lang.Get.AR_PointCamera);
        app.Wait(5);
        app.AssertShows(Lang.Get.AR_BesoinAide);
        app.Tap("OpenHelp");
        app.AssertShows(Lang.Get.ARTitleHowTo);
        app.Tap("GotIt");
        Assert.False(guide.MoreHelpWindow.IsActive);
        session.AddSurface();
        app.Wait(0.7f);
        Assert.True(guide.SnackBar.IsActive && guide.HandAnimation.Enabled);
        app.Wait(0.1f);
        Assert.False(guide.SnackBar.IsActive || guide.HandAnimation.Enabled);
    }

    /// <summary>
    /// A null message stands for a hidden bar. The scene has only just opened, so the guide's own
    /// prompt is not due yet, and a reason for lost tracking has to appear within one frame,
    /// without that delay.
    /// </summary>
    [Theory]
    [InlineData(LostTrackingReason.None, null)]
    [InlineData(LostTrackingReason.BadState, "Motion tracking is lost")]
    [InlineData(LostTrackingReason.InsufficientLight, "Too dark. Try moving to a well-lit area.")]
    [InlineData(LostTrackingReason.ExcessiveMotion, "Moving too fast. Slow down.")]
    [InlineData(LostTrackingReason.InsufficientFeatures, "Aim device at a surface with more texture or color.")]
    public void TheGuideSaysWhyTrackingIsLost(LostTrackingReason reason, string? message)
    {
        using var app = ArVisit.Open("DU 11", out var session);
        var guide = app.Find<SurfaceSearchGuide>();
        (session.Status, session.LostTrackingReason) = (ArStatus.LostTracking, reason);
        app.Frames(1);
        Assert.Equal(message, guide.SnackBar.IsActive ? guide.SnackBarText.Value : null);
        session.Status = ArStatus.Tracking;
        app.Frames(1);
        Assert.False(guide.SnackBar.IsActive);
    }

    private static string Colour(TestApp app, string code) => app.BodyPoint(code).objectPoint.Require<MeshRenderer>().Material!.Name;

    /// <summary>
    /// Collects the names of the materials seen over 45 frames, in alphabetical order. It reads
    /// before it moves on, so a colour left over from the last action counts too.
    /// </summary>
    private static SortedSet<string> Colours(TestApp app, string code)
    {
        var seen = new SortedSet<string>();
        for (var frame = 0; frame < 45; frame++)
        {
            seen.Add(Colour(app, code));
            app.Frames(1);
        }

        return seen;
    }

    /// <summary>
    /// Returns with the point still white, as no frame runs after the match, so the caller can act
    /// in mid-blink. It gives up after 20 frames instead of looping for ever on a point that does
    /// not blink.
    /// </summary>
    private static void RunUntilWhite(TestApp app, string code)
    {
        for (var frame = 0; Colour(app, code) != "White"; frame++)
        {
            Assert.True(frame < 20, $"{code} does not blink.");
            app.Frames(1);
        }
    }

    /// <summary>
    /// The limit of 0.00001 is far below the closest sizes told apart here, such as 0.0008 and
    /// 0.001.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 1e-5f, $"{actual} is not {expected}");
}
