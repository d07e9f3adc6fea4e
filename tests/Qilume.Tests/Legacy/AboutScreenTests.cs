/*
 * Holds the given keys for three frames, during which nothing may happen, then releases them and
 * checks after one frame whether the sample scene was loaded or the app was asked to quit.
 */
namespace Qilume.Tests;

/// <summary>The keys of the sample's start screen.</summary>
public sealed class AboutScreenTests
{
    [Theory]
    [InlineData(true, false, Key.Return)]
    [InlineData(true, false, Key.ControllerButton)]
    [InlineData(true, false, Key.Back, Key.Return)]
    [InlineData(false, true, Key.Back)]
    [InlineData(false, false, Key.Home)]
    public void KeysActWhenTheyAreReleased(bool starts, bool quits, params Key[] keys)
    {
        using var app = TestApp.Start();
        app.Load("Sample", _ => { });
        app.Load("About", scene => scene.Add(new AboutScreen { LoadingScene = "Sample" }));

        Array.ForEach(keys, key => app.Host.Input.KeyDown(key));
        app.Frames(3);
        Assert.Equal(("About", false), (app.Scene.Name, app.Host.QuitRequested));

        Array.ForEach(keys, app.Host.Input.KeyUp);
        app.Frames(1);
        // The scene change and the log entry are expected together. With Back and Return both
        // released, the start wins and no quit is requested.
        Assert.Equal((starts, starts, quits), (app.Scene.Name == "Sample", app.Log.Contains("Starttt"), app.Host.QuitRequested));
    }
}
