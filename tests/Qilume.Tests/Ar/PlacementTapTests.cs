/*
 * Drives the raw input against an AR visit whose dialog lies over the camera view, then reads the
 * static DataPersistance to see whether a marker was placed. The scripted session supplies the
 * ground, so a tap that leaked through the dialog would have something to hit. Input calls only
 * queue events; the frames run afterwards deliver them, and the assertions mean something only
 * after those frames.
 */
namespace Qilume.Tests;

/// <summary>Taps that the interface takes never reach the body, however their press and release arrive.</summary>
public class PlacementTapTests
{
    /// <summary>
    /// The two ids differ so that the input can keep a mouse press and a finger press apart when
    /// they overlap.
    /// </summary>
    private const long Mouse = -1;
    private const long Finger = 3;

    [Theory]
    [InlineData("press and release in one frame")]
    [InlineData("release some frames after the press")]
    [InlineData("double click in one frame")]
    [InlineData("double click over several frames")]
    [InlineData("dialog hidden while pressed, release on the body")]
    [InlineData("mouse and finger together")]
    public void ClosingTheDialogPlacesNoMarker(string way)
    {
        using var app = ArVisit.Open("LU-1", out var session);
        // A reach of 2 gives a square 4 metres wide, or 4000 pixels at 1000 pixels a metre,
        // against a picture of 1080 by 1920. The ground therefore lies behind the button, and a
        // leaked tap could not pass unnoticed by missing it.
        session.AddSurface(reach: 2);
        var ok = app.Widget("OkButton").Rect.Bounds.Centre;
        var input = app.Host.Input;
        switch (way)
        {
            case "press and release in one frame":
                Click(input, ok);
                break;
            case "release some frames after the press":
                input.TouchDown(Mouse, ok);
                app.Frames(4);
                input.TouchUp(Mouse, ok);
                break;
            case "double click in one frame":
                Click(input, ok);
                Click(input, ok);
                break;
            case "double click over several frames":
                Click(input, ok);
                app.Frames(5);
                Click(input, ok);
                break;
            // The button is gone by the time the release comes, so the release must still count as
            // belonging to a press that the interface took.
            case "dialog hidden while pressed, release on the body":
                input.TouchDown(Mouse, ok);
                app.Frames(1);
                app.Find<TrackableListarcore>().DialogInformation();
                app.Frames(1);
                input.TouchUp(Mouse, ok);
                break;
            case "mouse and finger together":
                input.TouchDown(Mouse, ok);
                input.TouchDown(Finger, ok);
                input.TouchUp(Mouse, ok);
                input.TouchUp(Finger, ok);
                break;
        }

        // A press and release queued together are seen in successive frames, so a double click
        // needs several frames before the absence of a marker proves anything.
        app.Frames(6);
        Assert.False(DataPersistance.DialogIsShow);
        AssertNoMarker();

        // The body still takes a tap of its own, even on the spot where the dialog was.
        app.Wait(0.5f);
        app.Tap(ok);
        Assert.True(DataPersistance.mIsFirsttargetVisible);
        // Projecting the marker back to the screen shows that it landed under the tap, not merely
        // somewhere on the surface.
        Assert.Equal(ok.X, app.Scene.Camera!.WorldToScreen(DataPersistance.Target1!.Transform.Position)!.Value.X, 1);
    }

    [Fact]
    public void OpeningTheDialogAndADoubleTapOnTheBodyPlaceOneMarkerAtMost()
    {
        using var app = ArVisit.Open("LU-1", out var session);
        session.AddSurface(reach: 2);
        app.Tap("OkButton");
        var information = app.Widget("Information").Rect.Bounds.Centre;
        // This tap opens the dialog again, and the same press must not also reach the body behind
        // it.
        Click(app.Host.Input, information);
        app.Frames(4);
        Assert.True(DataPersistance.DialogIsShow);
        AssertNoMarker();

        app.Tap("OkButton");
        app.Wait(0.5f);
        // Both clicks are queued before a frame runs. The first may place the first marker, but
        // the second must not go on to place the second one.
        Click(app.Host.Input, ArVisit.Upper);
        Click(app.Host.Input, ArVisit.Upper);
        app.Frames(6);
        Assert.True(DataPersistance.mIsFirsttargetVisible);
        Assert.False(DataPersistance.mIsSecondTargetVisible);
    }

    [Fact]
    public void TapsRepeatedUntilTheSurfaceIsFoundPlaceTheMarkerAtOnce()
    {
        using var app = ArVisit.Open("LU-1", out var session);
        app.Tap("OkButton");
        app.Wait(0.5f);
        app.Tap(ArVisit.Upper);
        app.Tap(ArVisit.Upper);
        session.AddSurface();
        // No pause separates this tap from the two that found no surface, so those must not make
        // it count as the tail of a double tap.
        app.Tap(ArVisit.Upper);
        Assert.True(DataPersistance.mIsFirsttargetVisible);
    }

    /// <summary>
    /// Runs no frame itself: the caller has to, or the click has no effect.
    /// </summary>
    private static void Click(Input input, Vector2 point)
    {
        input.TouchDown(Mouse, point);
        input.TouchUp(Mouse, point);
    }

    private static void AssertNoMarker()
    {
        Assert.False(DataPersistance.mIsFirsttargetVisible);
        Assert.Null(DataPersistance.anchor);
    }
}
