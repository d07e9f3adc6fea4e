namespace Qilume.Tests;

/// <summary>The steps of a visit to an AR scene.</summary>
public static class ArVisit
{
    public static Vector2 Upper => new(540, 1300);

    public static Vector2 Lower => new(540, 610);

    /// <summary>Starts the app and opens the scene of the point with this international code.</summary>
    public static TestApp Open(string code, out ScriptedSession session, string language = "EN")
    {
        session = new();
        var app = TestApp.Start(language, session);
        app.Visit(code);
        return app;
    }

    /// <summary>The body scene with its dialog closed and both markers placed.</summary>
    public static TestApp Marked(string code, Vector2 upper, Vector2 lower)
    {
        var app = Open(code, out var session);
        session.AddSurface();
        app.Tap("OkButton");
        app.Tap(upper);

        // As long as a person takes to aim at the second landmark: a quick second tap on the same spot is a double tap.
        app.Wait(0.5f);
        app.Tap(lower);
        return app;
    }

    public static void Visit(this TestApp app, string code)
    {
        Record(code).Choose();
        app.Load(DataPersistance.SceneToLaunch!);
        app.Frames(1);
    }

    /// <summary>Checks the display's sleep and the toast a moment after a session status, and that only an error quits, 0.5 s after its toast, which then goes.</summary>
    public static void AssertOnlyAnErrorQuitsAfterOneToast(this TestApp app, int sleep, string? toast)
    {
        app.Wait(0.4f);
        Assert.Equal((sleep, toast, false), (app.Host.Screen.SleepTimeout, app.Host.Toasts.Current, app.Host.QuitRequested));
        app.Wait(0.2f);
        Assert.Equal(toast is not null, app.Host.QuitRequested);
        app.Wait(2);
        Assert.Null(app.Host.Toasts.Current);
    }

    public static ListPointAcu Record(string code) => Catalogue.Shared().Single(point => point.CodeInternational == code);

    public static List<ListAcu> BodyPoints(this TestApp app) => app.Find<TrackableListarcore>().createPoints.AcuPointsSecondary;

    public static ListAcu BodyPoint(this TestApp app, string code) => app.BodyPoints().Single(point => point.getPointsNomenclature()[0] == code);

    public static string[] WorldLabels(this TestApp app) =>
        [.. app.Scene.Root.All<TextMesh>().Where(label => label is { Enabled: true, Owner.IsActive: true, Text: not "" }).Select(label => label.Text).Order()];
}
