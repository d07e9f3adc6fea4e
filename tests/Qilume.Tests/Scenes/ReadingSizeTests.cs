/*
 * Opens the screens one after another in five window sizes and three languages and collects the
 * texts too small to read and the button captions that wrap. Each table entry pairs a name for the
 * snapshot with an action that brings its screen up. AssertReadable runs a whole table on one app,
 * so an action starts from whatever screen the one before it left open. The augmented reality
 * table also needs a scripted session with a surface and a face.
 */
namespace Qilume.Tests;

public class ReadingSizeTests
{
    /// <summary>
    /// Counted in real pixels, so a text's ShownSize is multiplied by the screen's scale before it
    /// is compared with this.
    /// </summary>
    private const float SmallestPixels = 12;

    /// <summary>
    /// Upright and wide shapes alternate, and the one app is resized from each to the next, so
    /// layouts must also survive the change.
    /// </summary>
    private static readonly (int Width, int Height)[] Windows = [(360, 640), (540, 960), (960, 540), (1920, 1080), (640, 360)];

    /// <summary>Every screen but augmented reality, as a user reaches it.</summary>
    private static readonly (string Name, Action<TestApp> Open)[] Screens =
    [
        ("home", app => app.Load(SceneNames.Home)),
        ("no-network", app =>
        {
            app.Load(SceneNames.Home);
            app.Find<acu_menu_interfaceText>().LaunchShop();
            // The dialog does not come up within LaunchShop itself, so frames run until the flag
            // is set; otherwise the snapshot and the measuring would see the bare menu.
            while (!DataPersistance.DialogIsShow)
            {
                app.Frames(1);
            }
        }),
        ("tutorial", app => app.Load(SceneNames.Tutorial)),
        ("search", app =>
        {
            app.Load(SceneNames.SearchByName);
            app.Type("1");
        }),
        ("symptom", app =>
        {
            app.Load(SceneNames.SearchBySymptom);
            app.Type("a");
        }),
        ("meridians", app => app.Load(SceneNames.MeridianList)),
        ("points", app => Open(app, "UB 1", SceneNames.PointList)),
        ("point", app => Open(app, "SI-13", SceneNames.PointFromList)),
        ("location", app =>
        {
            Open(app, "SI-13", SceneNames.PointFromList);
            app.Tap("Button_Localisation");
        }),
        ("body-parts", app =>
        {
            app.Load(SceneNames.BodyParts);
            app.Find<BodyPartsBrowser>().Show(BodyGroup.Back);
            app.Frames(1);
        }),
    ];

    /// <summary>Both AR scenes with each of their dialogs and panels, over a surface and a face.</summary>
    private static readonly (string Name, Action<TestApp> Open)[] ArScreens =
    [
        ("ar-placement", app => app.Visit("DU 11")),
        ("ar-information", app =>
        {
            app.Visit("LU-1");
            app.Tap("Button_InformationPoint");
        }),
        ("ar-settings", app => OpenAr(app, "LU-1", "Settings")),
        ("ar-list", app =>
        {
            OpenAr(app, "LU-1");
            var screen = app.Host.Screen.Size;
            // These taps hit places rather than named widgets, so they are given as shares of the
            // screen to land on the same spot in each window size.
            app.Tap(screen * new Vector2(0.5f, 0.68f));
            app.Wait(0.5f);
            app.Tap(screen * new Vector2(0.5f, 0.32f));
            app.Tap("DisplayPoints");
        }),
        ("ar-face-information", app => OpenAr(app, "UB 1", "Information")),
        ("ar-face-settings", app => OpenAr(app, "UB 1", "Settings")),
    ];

    [Theory]
    [InlineData("EN")]
    [InlineData("FR")]
    [InlineData("ES")]
    public void NoTextOfTheScreensIsSmallerThanTwelvePixels(string language) => AssertReadable(TestApp.Start(language), Screens, language);

    [Theory]
    [InlineData("EN")]
    [InlineData("FR")]
    [InlineData("ES")]
    public void NoTextOfAugmentedRealityIsSmallerThanTwelvePixels(string language)
    {
        var session = new ScriptedSession();
        // The body scene needs a surface and the face scene a face; with both in one session the
        // table can switch between the scenes.
        session.AddSurface(reach: 2);
        session.AddFace();
        AssertReadable(TestApp.Start(language, session), ArScreens, language);
    }

    /// <summary>Every text at least twelve real pixels high, and every caption of a button on one line.</summary>
    private static void AssertReadable(TestApp started, (string Name, Action<TestApp> Open)[] screens, string language)
    {
        // Takes over the app that the caller started, and disposes it even when a screen throws.
        using var app = started;
        var faults = new List<string>();
        foreach (var (width, height) in Windows)
        {
            app.Resize(width, height);
            foreach (var (name, open) in screens)
            {
                open(app);
                app.Snapshot($"reading-{name}-{width}x{height}-{language}");
                // Blank texts have nothing to read, so they are left out of both checks.
                var shown = app.Texts.Where(text => text.Value.Trim().Length > 0).ToList();
                // A text of size 16 at scale 0.75 is 12 px and passes; at scale 0.7 it is 11.2 px
                // and is reported. The hundredth of a pixel absorbs rounding.
                faults.AddRange(shown
                    .Where(text => text.ShownSize * app.Host.Screen.Scale < SmallestPixels - 0.01f)
                    .Select(text => $"{name} at {width}×{height}: {text.Owner.Name} '{text.Value}' is {text.ShownSize * app.Host.Screen.Scale:0.0} px"));
                faults.AddRange(shown
                    .Where(text => text.LineCount > 1 && IsCaption(text))
                    .Select(text => $"{name} at {width}×{height}: the button's caption '{text.Value}' takes {text.LineCount} lines"));
            }
        }

        // Checked only after the last window, so that one run names all the faults instead of
        // stopping at the first.
        Assert.Empty(faults);
    }

    /// <summary>Whether the text captions a button one touch high; a menu's taller cards may take two lines.</summary>
    private static bool IsCaption(Text text) =>
        (text.Owner.Get<Control>() ?? text.Owner.Parent?.Get<Control>()) is { } button && button.Owner.Rect.Bounds.Height <= Theme.TouchSize + 1;

    private static void OpenAr(TestApp app, string code, string? tap = null)
    {
        // The entry before may have left an AR scene open, perhaps with a dialog, so that scene is
        // quit before the next point is visited.
        if (app.Scene.Name is SceneNames.BodyAr or SceneNames.FaceAr)
        {
            app.Tap("Quit");
        }

        app.Visit(code);
        // A dialog that is up on arrival would cover the button to tap, so it is confirmed first.
        if (app.Scene.Root.All<Modal>().Any(modal => modal.Owner.IsActive))
        {
            app.Tap("OkButton");
        }

        if (tap is not null)
        {
            app.Tap(tap);
        }
    }

    private static void Open(TestApp app, string code, string scene)
    {
        // The point must be chosen before the scene loads, because the scene is given no point of
        // its own. First throws if no point has this code.
        Catalogue.Shared().First(point => point.CodeInternational == code).ChooseWithMeridian();
        app.Load(scene);
    }
}
