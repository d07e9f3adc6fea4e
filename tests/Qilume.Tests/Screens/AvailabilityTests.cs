/*
 * Walks from the home menu to a point's augmented reality button while a scripted session reports
 * one availability answer, then checks the toast, the install request and that the point page
 * stays open.
 */
namespace Qilume.Tests;

public class AvailabilityTests
{
    [Theory]
    [InlineData(ArAvailability.UnknownError, "ARKit Unknown Error")]
    [InlineData(ArAvailability.UnknownChecking, "Unknown Checking")]
    [InlineData(ArAvailability.UnknownTimedOut, "ARKit availability Unknown Timed out")]
    [InlineData(ArAvailability.DeviceNotCapable, "Your Device do not support")]
    [InlineData(ArAvailability.SupportedNotInstalled, "ARKit is supported but not installed")]
    [InlineData(ArAvailability.SupportedTooOld, "Your Supported ARKit services is too old")]
    [InlineData((ArAvailability)99, "no toast")]
    public void AnyAnswerButInstalledIsAToastOfTwoSeconds(ArAvailability answer, string toast)
    {
        var session = new ScriptedSession { Availability = answer };
        using var app = TestApp.Start(ar: session);
        app.Tap("ByBodyPart");
        app.Tap("LU-1");
        app.Tap("View in Augmented Reality");

        // The two checks bracket the two seconds: the toast still stands after 1.8 s and is gone
        // at 2.2 s.
        app.Wait(1.8f);
        // The row with the undefined value 99 expects no toast, so a null is turned into the words
        // that row gives.
        Assert.StartsWith(toast, app.Host.Toasts.Current ?? "no toast", StringComparison.Ordinal);
        Assert.Equal(answer == ArAvailability.SupportedNotInstalled ? 1 : 0, session.InstallRequests);
        app.Snapshot($"toast-{answer}");
        app.Wait(0.4f);
        Assert.Equal((null, SceneNames.PointFromName), (app.Host.Toasts.Current, app.Scene.Name));
    }
}
