namespace Qilume.Tests;

public class InputTests
{
    [Fact]
    public void APressMadeBeforeTheSceneChangedFallsOnNothingInTheNext()
    {
        using var app = TestApp.Start();
        var clicks = 0;
        app.Load("Next", scene => scene.Canvas().Column().TextButton("Count", "Count", () => clicks++));
        app.Load("First", scene => scene.Canvas().Column().TextButton("Go", "Go", () => app.Host.LoadScene("Next")));
        var spot = app.Widget("Go").Rect.Bounds.Centre;
        for (var press = 0; press < 2; press++)
        {
            app.Host.Input.TouchDown(0, spot);
            app.Host.Input.TouchUp(0, spot);
        }

        app.Frames(6);
        Assert.Equal(("Next", 0), (app.Scene.Name, clicks));
        Assert.Equal(spot, app.Widget("Count").Rect.Bounds.Centre);
        app.Tap(spot);
        Assert.Equal(1, clicks);
    }
}
