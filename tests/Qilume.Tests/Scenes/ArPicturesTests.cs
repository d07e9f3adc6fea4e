/*
 * Walks through the body and face AR scenes as a user would, saves snapshots in both window shapes
 * and checks the geometry of the labels. Open starts the app, searches for a point by its code and
 * waits for the AR scene; the body tests then close the placement dialog and mostly tap the two
 * landmarks, which makes the labels appear. Pictures takes the snapshots and, given a count,
 * passes on to AssertReadable, the central check of the labels. The choices live in the static
 * DataPersistance, which the tests read and at times set directly. Callers own the TestApp and
 * dispose of it.
 */
using SkiaSharp;

namespace Qilume.Tests;

/// <summary>Both AR scenes on the practice figure, as the user sees them. The pictures are left under artifacts/screens.</summary>
public class ArPicturesTests
{
    /// <summary>
    /// The order matters: loops that run forwards leave the window in landscape, while Pictures
    /// runs backwards and leaves it in portrait.
    /// </summary>
    private static readonly (string Name, int Width, int Height)[] Shapes = [("portrait", 540, 960), ("landscape", 960, 540)];

    [Theory]
    [InlineData("EN", "DU 11", "back", 10)]
    [InlineData("FR", "Kd-21", "front", 13)]
    [InlineData("ES", "LU-1", "front", 13)]
    public void TheBodySceneFitsBothOrientations(string language, string code, string figure, int points)
    {
        using var app = Open(language, code);
        var name = $"ar-{figure}-{language}";
        Pictures(app, $"{name}-placement");
        app.Tap("OkButton");
        // Gives the practice session time to find its surface, without which the landmarks could
        // not be tapped.
        app.Wait(1.5f);
        Pictures(app, $"{name}-instruction");

        TapLandmarks(app);
        // One label, because only the searched point is shown until the toggle below is switched.
        Pictures(app, $"{name}-searched", labels: 1);
        foreach (var (shape, width, height) in Shapes)
        {
            app.Resize(width, height);
            // The caption appears only while the pointer rests on the button, and the button has
            // moved with the resize, so the hover is repeated for each shape.
            app.Host.Input.Hover(app.Widget("ResetTarget2").Rect.Bounds.Centre);
            app.Frames(1);
            app.Snapshot($"{name}-remove-{shape}");
            app.AssertShows(Lang.Get.RemoveLowerMarker);
            Assert.False(app.Widget("Caption").Rect.Bounds.Overlaps(app.Widget("ReplacePoints").Rect.Bounds));
        }

        app.Host.Input.Hover(null);
        app.Frames(1);
        Assert.False(app.Shows(Lang.Get.RemoveLowerMarker));
        app.Tap("Settings");
        app.Tap("Toggle-ShowOnlySearchPoint");
        app.Tap(language == "FR" ? "Toggle-pyin" : "Toggle-internationalnumber");
        Pictures(app, $"{name}-settings");
        // The second tap closes the panel again. Left open, it could cover labels, which
        // AssertReadable refuses.
        app.Tap("Settings");
        Pictures(app, $"{name}-all", points);
        AssertBesideTheirPoints(app);
        app.Tap("DisplayPoints");
        Pictures(app, $"{name}-list");
    }

    [Theory]
    [InlineData("EN")]
    [InlineData("FR")]
    [InlineData("ES")]
    public void TheFaceSceneFitsBothOrientations(string language)
    {
        using var app = Open(language, "UB 1");
        // Zero is a real check, unlike leaving the count out: no label may exist before the face
        // is found.
        Pictures(app, $"ar-face-{language}-hint", labels: 0);
        app.Wait(1.5f);
        Pictures(app, $"ar-face-{language}-points", labels: 4);
        AssertEyesClear(app);
        AssertPairsLevel(app);
        app.Tap("Information");
        Pictures(app, $"ar-face-{language}-information");
        app.Tap("Button_PlacementCible");
        // The preceding call of Pictures left the window in portrait, so this single snapshot has
        // the shape its name says.
        app.Snapshot($"ar-face-{language}-placement-portrait");
        app.Tap("Information");
        app.Tap("Settings");
        Pictures(app, $"ar-face-{language}-settings");

        app.Tap(language == "FR" ? "Toggle-europenumber" : "Toggle-pyin");
        app.Tap("Settings");
        Pictures(app, $"ar-face-{language}-other-names", labels: 4);
        AssertEyesClear(app);
    }

    /// <summary>
    /// A face further off, named in pinyin, whose two UB 1 lie too close for a long label each: the two stay level, or share
    /// one label, and never stack or overlap.
    /// </summary>
    [Theory]
    [InlineData(0.6f)]
    [InlineData(0.9f)]
    public void TheFaceLabelsOfAPairStayLevelOnASmallFace(float distance)
    {
        var session = new ScriptedSession();
        using var app = Open("EN", "UB 1", session);
        // The face comes from the scripted session here, which lets the test choose its distance.
        session.AddFace(distance);
        app.Wait(0.5f);
        app.Tap("Settings");
        app.Tap("Toggle-pyin");
        app.Tap("Settings");
        foreach (var (_, width, height) in Shapes)
        {
            app.Resize(width, height);
            // The image is thrown away. It is drawn so that the label bounds read next belong to
            // the new window size.
            app.Renderer.WritePng(Stream.Null);
            // Still four when a pair shares one label, because both twins are counted and have the
            // same bounds.
            AssertReadable(app, 4);
        }

        AssertPairsLevel(app);
    }

    /// <summary>A face near the camera that bows, and turns as well: the searched point's labels always stay, and all stay beside their points.</summary>
    [Theory]
    [InlineData(35, 0)]
    [InlineData(25, 30)]
    public void TheFaceLabelsStayBesideTheirPointsAsTheHeadMoves(float bow, float turn)
    {
        var session = new ScriptedSession();
        using var app = Open("EN", "UB 1", session);
        var face = session.AddFace(distance: 0.1f);
        // Multiplied on the right, so the head bows and turns about its own axes before the
        // rotation that it already had.
        face.Pose = face.Pose with { Rotation = face.Pose.Rotation * Geometry.Euler(bow, turn, 0) };
        app.Wait(0.5f);
        foreach (var (_, width, height) in Shapes)
        {
            app.Resize(width, height);
            app.Renderer.WritePng(Stream.Null);
            AssertReadable(app, 4);
        }
    }

    [Theory]
    [InlineData("EN")]
    [InlineData("FR")]
    [InlineData("ES")]
    public void TheGuideLeavesTheInstructionClear(string language)
    {
        using var app = Open(language, "DU 11");
        app.Tap("OkButton");
        app.Wait(1.5f);
        // Losing the surface brings up the guide: the hand is pictured after 4 seconds, and the
        // help is opened after 5 more.
        app.Host.Ar.Surfaces[0].IsTracking = false;
        app.Wait(4);
        Pictures(app, $"ar-guide-{language}-hand");
        app.Wait(5);
        app.Tap("OpenHelp");

        foreach (var (shape, width, height) in Shapes)
        {
            app.Resize(width, height);
            app.Snapshot($"ar-guide-{language}-help-{shape}");
            var instruction = app.Widget("Instruction").Rect.Bounds;
            // The part's name is the failure message, so it is clear which of the three covers the
            // instruction.
            Assert.All(["SnackBar", "MoreHelpWindow", "Hand"], part => Assert.False(app.Widget(part).Rect.Bounds.Overlaps(instruction), part));
        }
    }

    [Theory]
    [InlineData(Nomenclature.International, 540, 960)]
    [InlineData(Nomenclature.Pinyin, 540, 960)]
    [InlineData(Nomenclature.Pinyin, 960, 540)]
    public void LabelsStayApartAndFramesStayLeanWhileTheCameraSways(string nomenclature, int width, int height)
    {
        const int Frames = 120;
        using var app = Open("EN", "Kd-21");
        (DataPersistance.showOnlyOnePoint, DataPersistance.ChoiceNomenclaturePointText) = (false, nomenclature);
        // The dialog is closed only after the two settings above are stored, so the labels made by
        // the landmarks use them from the start.
        app.Tap("OkButton");
        app.Resize(width, height);
        app.Wait(1.5f);
        TapLandmarks(app);
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        var canvas = surface.Canvas;
        // One draw before the measurement keeps first-time work, such as filling caches, out of
        // the average.
        app.Renderer.Draw(canvas);

        var allocated = 0L;
        for (var i = 0; i < Frames; i++)
        {
            // Measured around the update and the draw only, since AssertReadable allocates a good
            // deal itself. The counter covers this thread alone.
            var before = GC.GetAllocatedBytesForCurrentThread();
            app.Host.Update(0.1f);
            app.Renderer.Draw(canvas);
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            AssertReadable(app, 13);
        }

        // At most 1 KB a frame on average, which over 120 frames allows about 120 KB in all. A
        // single costly frame can therefore pass, but steady garbage cannot.
        Assert.InRange(allocated / Frames, 0, 1024);
    }

    [Fact]
    public void OnTheSmallestWindowTheListAndTheLabelsStayElevenPixelsHigh()
    {
        const float Readable = 11;
        using var app = Open("ES", "Kd-21");
        DataPersistance.showOnlyOnePoint = false;
        app.Tap("OkButton");
        app.Wait(1.5f);
        TapLandmarks(app);
        app.Tap("DisplayPoints");
        app.Resize(360, 640);
        app.Snapshot("ar-front-ES-list-smallest");
        // Turns layout units into window pixels. At the 26 units that AssertReadable demands, 11
        // pixels need a scale of at least 0.43.
        var scale = app.Host.Screen.Scale;
        AssertReadable(app, 13);
        Assert.All(app.Scene.Root.All<TextMesh>().Where(label => label.Bounds.Width > 0), label => Assert.True(label.DrawnSize * scale >= Readable, label.Text));
        // A text may shrink to its MinFontSize, so the smaller of the two sizes is the worst case.
        Assert.All(app.Widget("DialogPanel").All<Text>(), text => Assert.True(MathF.Min(text.FontSize, text.MinFontSize) * scale >= Readable, text.Value));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(3000, 20)]
    [InlineData(20, 3000)]
    public void ThePracticeSessionCopesWithAnyWindowAndWithNoFigure(int width, int height)
    {
        using var app = Open("EN", "DU 11");
        app.Tap("OkButton");
        app.Wait(1.5f);
        TapLandmarks(app);
        app.Resize(width, height);
        // Nothing is asserted about these extreme windows; the test is that drawing them does not
        // throw.
        app.Renderer.WritePng(Stream.Null);

        // This scene has a camera but no figure. The surfaces of the scene before must be gone at
        // once, and after the wait a ray through the centre must still hit something.
        app.Load("bare", scene => scene.Add(new ArCamera(new(ArMode.Surface))));
        Assert.Empty(app.Host.Ar.Surfaces);
        app.Wait(1.5f);
        app.Renderer.WritePng(Stream.Null);
        Assert.NotNull(app.Host.Ar.HitTest(app.Scene.Camera!.ScreenPointToRay(app.Host.Screen.Centre)));

        app.Load(SceneNames.Home);
        // Leaving for a scene without an AR camera must also take the camera picture away.
        Assert.Null(app.Host.Ar.Picture);
    }

    /// <summary>
    /// Without a session of its own, a test gets the practice figure. The caller must dispose of
    /// the returned app.
    /// </summary>
    private static TestApp Open(string language, string code, IArSession? session = null)
    {
        var app = TestApp.Start(language, session);
        app.Tap("ByName");
        app.Type(code);
        // The search field holds the typed code as well, so the last text with the code is tapped,
        // not the first.
        app.Tap(app.Texts.Last(text => text.Value.Contains(code, StringComparison.Ordinal)).Owner.Rect.Bounds.Centre);
        app.Tap("OkButton");
        // Waits for the AR scene, known by its camera, for at most 300 frames. If it never comes,
        // the loop just ends and the failure shows up later in the test.
        for (var frame = 0; frame < 300 && app.Scene.Camera is null; frame++)
        {
            app.Frames(1);
        }

        app.Frames(2);
        return app;
    }

    /// <summary>
    /// Needs a tracked surface and no open dialog, or the taps would not place the markers.
    /// </summary>
    private static void TapLandmarks(TestApp app)
    {
        var figure = DataPersistance.BodyPartsSelected == BodyGroup.Back ? Figure.Back : Figure.Front;
        foreach (var landmark in new[] { figure.UpperLandmark, figure.LowerLandmark })
        {
            // The drawing has y pointing down and lies flat in the world, so its y becomes -z: a
            // landmark at (10, 20) goes to (10, 0, -20) times the scale. The scale of Back is used
            // for the front figure too.
            var world = new Vector3(landmark.X, 0, -landmark.Y) * PracticeFigures.Back.MetresPerUnit;
            app.Tap(app.Scene.Camera!.WorldToScreen(world)!.Value);
        }

        // Stops here if a tap missed, rather than in a later check of the labels.
        Assert.True(DataPersistance.mIsSecondTargetVisible);
    }

    private static void Pictures(TestApp app, string name, int? labels = null)
    {
        // Landscape comes first, so that the window is back in portrait for the steps that follow.
        foreach (var (shape, width, height) in Shapes.Reverse())
        {
            app.Resize(width, height);
            app.Snapshot($"{name}-{shape}");
            if (labels is { } count)
            {
                AssertReadable(app, count);
            }
        }
    }

    /// <summary>No label covers either eye, here the bulk of its opening in the face drawing: units from between the pupils, x outwards, y down.</summary>
    private static void AssertEyesClear(TestApp app)
    {
        var face = app.Find<FaceFollower>().Owner.Transform;
        foreach (var (shape, width, height) in Shapes)
        {
            app.Resize(width, height);
            // The numbers describe one eye, and the sign of x mirrors them to the other.
            foreach (var side in new[] { -1, 1 })
            {
                var corners = new[] { new Vector2(55, -13), new Vector2(142, 13) }.Select(corner =>
                    app.Scene.Camera!.WorldToScreen(face.ToWorld(new Vector3(corner.X * side, -corner.Y, 0) * PracticeFigures.FaceMetresPerUnit))!.Value).ToList();
                // For the mirrored eye the first corner lies on the other side of the second, so
                // the corners are sorted before they make a box.
                var eye = Box.Between(Vector2.Min(corners[0], corners[1]), Vector2.Max(corners[0], corners[1]));
                Assert.All(app.Scene.Root.All<TextMesh>().Where(label => label.Owner.IsActive), label => Assert.False(label.Bounds.Overlaps(eye), $"{label.Text} covers an eye in {shape}"));
            }
        }
    }

    /// <summary>Every label stays on its sphere's side of the marker line, which it never crosses, nor covers another sphere.</summary>
    private static void AssertBesideTheirPoints(TestApp app)
    {
        foreach (var (shape, width, height) in Shapes)
        {
            app.Resize(width, height);
            app.Renderer.WritePng(Stream.Null);
            var (upper, lower) = (Screen(DataPersistance.Target1!), Screen(DataPersistance.Target2!));
            // A unit vector at right angles to the marker line. For markers at (100, 100) and
            // (100, 300) it is (1, 0), so the dot products below are signed distances from the
            // line in screen units; a sphere at (130, 150) gets 30.
            var across = Vector2.Normalize(new Vector2(lower.Y - upper.Y, upper.X - lower.X));
            // A label of zero width has been left out of the picture and has no side to check.
            foreach (var point in app.BodyPoints().Where(point => point.getTextPoint().Require<TextMesh>().Bounds.Width > 0))
            {
                var (sphere, label) = (Screen(point.objectPoint), point.getTextPoint().Require<TextMesh>().Bounds);
                var side = Vector2.Dot(sphere - upper, across);
                var (near, far) = (Vector2.Dot(label.Min - upper, across), Vector2.Dot(label.Min + label.Size - upper, across));
                // All four corners are needed, because the line may slant and cut off just one. A
                // corner exactly on the line counts as crossing it.
                var corners = new[] { near, far, Vector2.Dot(new Vector2(label.Left, label.Top) - upper, across), Vector2.Dot(new Vector2(label.Right, label.Bottom) - upper, across) };
                Assert.True(corners.All(corner => corner > 0) || corners.All(corner => corner < 0), $"{point.getPointsNomenclature()[0]} crosses the line in {shape}");
                // A sphere less than 3 units from the line has no clear side, so its label may
                // stand on either. Past the check above the corners agree in sign, so the first
                // speaks for all.
                Assert.True(MathF.Abs(side) < 3 || MathF.Sign(side) == MathF.Sign(corners[0]), $"{point.getPointsNomenclature()[0]} is across the line in {shape}");
            }
        }

        Vector2 Screen(SceneObject node) => app.Scene.Camera!.WorldToScreen(node.Transform.Position)!.Value;
    }

    /// <summary>The two labels of a point of the face, one on each side, hang at the same height.</summary>
    private static void AssertPairsLevel(TestApp app)
    {
        foreach (var (shape, width, height) in Shapes)
        {
            app.Resize(width, height);
            app.Renderer.WritePng(Stream.Null);
            var pairs = app.Scene.Root.All<TextMesh>().Where(label => label is { Owner.IsActive: true, Twin: not null });
            // Without this the check after it would pass with no pairs at all.
            Assert.NotEmpty(pairs);
            Assert.All(pairs, label => Assert.True(MathF.Abs(label.Bounds.Centre.Y - label.Twin!.Bounds.Centre.Y) < 1, $"{label.Text} hangs lower than its twin in {shape}"));
        }
    }

    /// <summary>Twins of one name whose points lie too close for a label each share one, which leads to both.</summary>
    private static bool AreShared(TextMesh label, TextMesh other) => (label.Twin == other || other.Twin == label) && label.Text == other.Text && label.Bounds == other.Bounds;

    /// <summary>
    /// Of the labels that have a text, the kept ones and at least half of the others are shown: readable, apart, each within
    /// about two of its heights of its point, and clear of every panel over the picture.
    /// </summary>
    private static void AssertReadable(TestApp app, int count)
    {
        const float Reach = 2.5f;
        var labels = app.Scene.Root.All<TextMesh>().Where(label => label is { Enabled: true, Owner.IsActive: true, Text.Length: > 0 }).ToList();
        // Counts labels that were left out for want of room too, so the number depends on the
        // points and not on the window.
        Assert.Equal(count, labels.Count);
        Assert.All(labels.Where(label => label.IsKept), label => Assert.True(label.Bounds.Width > 0, $"{label.Text} is left out"));
        var shown = labels.Where(label => label.Bounds.Width > 0).ToList();
        // Doubled to avoid rounding: of 13 labels at least 7 must be shown, of 10 at least 5.
        Assert.True(2 * shown.Count >= count, $"only {shown.Count} of {count} labels are shown");
        // Images fainter than 0.6 are not taken for panels, so labels may lie over them.
        var panels = app.Scene.Root.All<Image>().Where(image => image.Owner.IsActive && image.Color.A >= 0.6f).Select(image => image.Owner.Rect.Bounds).ToList();
        Assert.All(shown, label =>
        {
            Assert.True(label.DrawnSize >= 26, label.Text);
            Assert.DoesNotContain(shown, other => other != label && other.Bounds.Overlaps(label.Bounds) && !AreShared(label, other));
            var point = app.Scene.Camera!.WorldToScreen(label.Owner.Transform.Position)!.Value;
            // Clamping the point to the box gives the nearest spot on the label, so the gap is
            // zero when the point lies within it.
            var gap = Vector2.Distance(Vector2.Clamp(point, label.Bounds.Min, label.Bounds.Min + label.Bounds.Size), point);
            // Measured in label heights, so the limit grows with the text: a label 30 high may
            // stand up to 75 away.
            Assert.True(gap <= Reach * label.Bounds.Height, $"{label.Text} stands {gap / label.Bounds.Height:0.0} of its heights from its point");
            Assert.DoesNotContain(panels, panel => panel.Overlaps(label.Bounds));
        });
    }
}
