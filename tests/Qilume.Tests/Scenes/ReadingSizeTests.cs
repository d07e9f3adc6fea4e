namespace Qilume.Tests;

public class ReadingSizeTests
{
    private const float SmallestPixels = 12;

    private static readonly (int Width, int Height)[] Windows = [(360, 640), (540, 960), (960, 540), (1920, 1080), (640, 360)];

    /// <summary>Every screen but augmented reality, as a user reaches it.</summary>
    private static readonly (string Name, Action<TestApp> Open)[] Screens =
    [
        ("home", app => app.Load(SceneNames.Home)),
        ("no-network", app =>
        {
            app.Load(SceneNames.Home);
            app.Find<acu_menu_interfaceText>().LaunchShop();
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

    [Theory]
    [InlineData("EN")]
    [InlineData("FR")]
    [InlineData("ES")]
    public void NoTextOfTheScreensIsSmallerThanTwelvePixels(string language)
    {
        using var app = TestApp.Start(language);
        var small = new List<string>();
        foreach (var (width, height) in Windows)
        {
            app.Resize(width, height);
            foreach (var (name, open) in Screens)
            {
                open(app);
                app.Snapshot($"reading-{name}-{width}x{height}-{language}");
                small.AddRange(app.Texts
                    .Where(text => text.Value.Trim().Length > 0 && text.ShownSize * app.Host.Screen.Scale < SmallestPixels - 0.01f)
                    .Select(text => $"{name} at {width}×{height}: {text.Owner.Name} '{text.Value}' is {text.ShownSize * app.Host.Screen.Scale:0.0} px"));
            }
        }

        Assert.Empty(small);
    }

    private static void Open(TestApp app, string code, string scene)
    {
        Catalogue.Shared().First(point => point.CodeInternational == code).ChooseWithMeridian();
        app.Load(scene);
    }
}
