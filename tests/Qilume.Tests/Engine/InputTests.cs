/*
 * Checks that input follows what is on screen now: a queued press must not carry over into a new
 * scene, and the hover must be worked out again when content moves under a still pointer.
 */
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
        // Both presses are queued before a frame runs, so the second is still waiting when the
        // first one changes the scene.
        for (var press = 0; press < 2; press++)
        {
            app.Host.Input.TouchDown(0, spot);
            app.Host.Input.TouchUp(0, spot);
        }

        app.Frames(6);
        Assert.Equal(("Next", 0), (app.Scene.Name, clicks));
        // The new button lies on the very same spot, so the zero clicks above cannot come from a
        // press that merely missed.
        Assert.Equal(spot, app.Widget("Count").Rect.Bounds.Centre);
        app.Tap(spot);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void TheHoverFollowsThePointerOverAScrolledList()
    {
        using var app = TestApp.Start();
        app.Tap("ByMeridian");
        var input = app.Host.Input;
        var list = app.Widget("Meridians");
        var resting = list.Rect.Bounds.Centre;
        input.Hover(resting);
        app.Frames(1);
        var before = input.Hovered;
        Assert.NotNull(before);
        // The second turn undoes the first, so the hover must leave the original button and then
        // return to it.
        foreach (var notches in new[] { -3f, 3f })
        {
            input.Wheel(resting, notches);
            app.Frames(2);
            // The pointer has not moved, so the expected button is found afresh from the layout:
            // the last active one in tree order that contains the point.
            var under = app.Scene.Root.Tree().Last(node => node.IsActive && node.Get<Button>() is not null && node.Rect.Bounds.Contains(resting)).Get<Button>();
            Assert.Same(under, input.Hovered);
            Assert.True(under!.IsHovered);
            Assert.Equal(notches > 0, ReferenceEquals(before, under));
        }
    }
}
