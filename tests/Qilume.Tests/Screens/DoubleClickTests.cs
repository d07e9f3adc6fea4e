/*
 * Sends quick repeated clicks to one spot and checks that the repeats do not hit whatever the
 * first click uncovered there. The cases are looked up by name: each opens a screen, names the
 * widget to click and tells whether the state is that of a single click. A later click on the same
 * spot must then change that state, which shows that clicks are not blocked for good. Inside one
 * screen, by contrast, the repeats must count.
 */
namespace Qilume.Tests;

/// <summary>A double or triple click does what one click does, when its first click opens or closes a screen or a dialog.</summary>
public class DoubleClickTests
{
    /// <summary>
    /// Given to the press and to its release alike, so that the two belong to one pointer.
    /// </summary>
    private const long Mouse = -1;

    // A hand's double click: the next press comes about 150 ms after the last.
    private const int FramesBetweenClicks = 9;

    /// <summary>
    /// DidOnce must hold after one effective click and fail after another. The back arrow is an
    /// example: one click leads from the point list to the meridian list, and a second would leave
    /// that list too.
    /// </summary>
    private static readonly Dictionary<string, (Action<TestApp> Open, string Target, Func<TestApp, bool> DidOnce)> Cases = new()
    {
        ["search by meridian"] = (_ => { }, "ByMeridian", app => app.Scene.Name == SceneNames.MeridianList),
        ["a meridian"] = (app => app.Tap("ByMeridian"), "Lung meridian", app => app.Scene.Name == SceneNames.PointList && app.Shows("LU-1")),
        ["back arrow"] = (app =>
        {
            app.Tap("ByMeridian");
            app.Tap("Lung meridian");
        }, "Back", app => app.Scene.Name == SceneNames.MeridianList),
        ["information in the body scene"] = (app => OpenAr(app, "LU-1"), "Information", IsAnyDialogShown),
        ["settings in the body scene"] = (app => OpenAr(app, "LU-1"), "Settings", IsAnyDialogShown),
        ["information in the face scene"] = (app => OpenAr(app, "UB 1"), "Information", IsAnyDialogShown),
        ["settings in the face scene"] = (app => OpenAr(app, "UB 1"), "Settings", IsAnyDialogShown),
    };

    /// <summary>
    /// Rows carry only the name and the number of clicks, since the test finds the delegates in
    /// Cases. Seven cases with two and three clicks make 14 rows.
    /// </summary>
    public static TheoryData<string, int> Clicks
    {
        get
        {
            var data = new TheoryData<string, int>();
            foreach (var name in Cases.Keys)
            {
                data.Add(name, 2);
                data.Add(name, 3);
            }

            return data;
        }
    }

    [Theory]
    [MemberData(nameof(Clicks))]
    public void AQuickRepeatActsOnNothingThatTheFirstClickUncovered(string name, int clicks)
    {
        var (open, target, didOnce) = Cases[name];
        using var app = TestApp.Start(ar: new ScriptedSession());
        open(app);
        var point = Click(app, target, clicks);
        Assert.True(didOnce(app), $"{app.Scene.Name} after {clicks} clicks on {target}");

        // A click of its own, later, acts as usual.
        app.Host.Input.TouchDown(Mouse, point);
        app.Host.Input.TouchUp(Mouse, point);
        app.Frames(3);
        // The spot is the one measured before the first click, so this click lands on whatever the
        // new screen shows there and must move the app on.
        Assert.False(didOnce(app), $"a later click on {target} did nothing");
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void InsideOneScreenEveryClickActs(int clicks)
    {
        using var app = TestApp.Start(ar: new ScriptedSession());
        OpenAr(app, "LU-1");
        app.Tap("Settings");
        Click(app, "Toggle-ShowOnlySearchPoint", clicks);
        // Each click flips the toggle: two bring it back to true, three leave it false. The
        // settings dialog has to stay open throughout.
        Assert.Equal((clicks % 2 == 0, true), (DataPersistance.showOnlyOnePoint, DataPersistance.DialogIsShow));
    }

    private static Vector2 Click(TestApp app, string target, int clicks)
    {
        // Measured once, because after the first click the target may be gone while a real hand
        // would still press the same place.
        var point = app.Widget(target).Rect.Bounds.Centre;
        for (var click = 1; click <= clicks; click++)
        {
            // The last argument is the click's number in the series, 1, 2 and then 3, as for a
            // real double or triple click.
            app.Host.Input.TouchDown(Mouse, point, click);
            app.Host.Input.TouchUp(Mouse, point);
            app.Frames(FramesBetweenClicks);
        }

        return point;
    }

    private static void OpenAr(TestApp app, string code)
    {
        app.Visit(code);
        if (DataPersistance.DialogIsShow)
        {
            app.Tap("OkButton");
        }
    }

    private static bool IsAnyDialogShown(TestApp app) => app.Scene.Root.All<Modal>().Any(modal => modal.Owner.IsActive);
}
