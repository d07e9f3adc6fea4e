/*
 * Holds one button at a time and checks how the model's scale, heading and position change. The
 * constructor loads a scene with a tagged model and a button for each action, where pressing
 * starts the action and releasing ends it. The field initialiser has already started the app when
 * the constructor body runs.
 */
namespace Qilume.Tests;

/// <summary>The held buttons that drive a model.</summary>
public sealed class ModelButtonTests : IDisposable
{
    private readonly TestApp app = TestApp.Start();

    public ModelButtonTests() => app.Load("Model", scene =>
    {
        var model = scene.Create("Model");
        // Set before any press, since the buttons work on the model with this tag.
        model.Tag = UserInterfaceButtons.ModelTag;
        // The quarter turn separates the model's own axes from those of the world, so "Up" is
        // expected to move it along the world's X.
        model.Transform.Rotate(0, 90, 0);

        var buttons = scene.Add(new UserInterfaceButtons());
        var column = scene.Canvas().Column();
        Hold("Grow", buttons.ScaleUpButtonRepeat, buttons.ScaleUpButtonOff);
        Hold("Shrink", buttons.ScaleDownButtonRepeat, buttons.ScaleDownButtonOff);
        Hold("Turn right", buttons.RotationRightButtonRepeat, buttons.RotateRightButtonOff);
        Hold("Turn left", buttons.RotationLeftButtonRepeat, buttons.RotateLeftButtonOff);
        Hold("Up", buttons.PositionUpButtonRepeat, buttons.PositionUpButtonOff);
        Hold("Down", buttons.PositionDownButtonRepeat, buttons.PositionDownButtonOff);
        Hold("Left", buttons.PositionLeftButtonRepeat, buttons.PositionLeftButtonOff);
        Hold("Right", buttons.PositionRightButtonRepeat, buttons.PositionRightButtonOff);

        void Hold(string name, Action pressed, Action released)
        {
            var button = column.TextButton(name, name, null);
            button.Pressed += pressed;
            button.Released += released;
        }
    });

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData("Grow", 1.3f, 90, 0, 0)]
    [InlineData("Shrink", 0.7f, 90, 0, 0)]
    [InlineData("Turn right", 1, 20, 0, 0)]
    [InlineData("Turn left", 1, 160, 0, 0)]
    [InlineData("Up", 1, 90, -5, 0)]
    [InlineData("Down", 1, 90, 5, 0)]
    [InlineData("Left", 1, 90, 0, -5)]
    [InlineData("Right", 1, 90, 0, 5)]
    public void AButtonActsOnTheModelsOwnAxesUntilItIsReleased(string button, float scale, float heading, float x, float z)
    {
        var point = app.Widget(button).Rect.Bounds.Centre;
        app.Host.Input.TouchDown(0, point);
        // Ten frames of 0.1 seconds make one second, so the rows hold rates per second: 0.3 in
        // scale, 70 degrees of turn (90 to 20 or 160) and 5 units of movement.
        app.Frames(10, seconds: 0.1f);
        app.Host.Input.TouchUp(0, point);
        // Further frames after the release would add to the values if the action had not stopped.
        app.Frames(5);

        var model = app.Widget("Model").Transform;
        Props.AssertNear(new(scale), model.LocalScale);
        Props.AssertNear(new(0, heading, 0), model.Rotation.EulerAngles(), 0.01f);
        Props.AssertNear(new(x, 0, z), model.Position);
    }

    [Fact]
    public void WithoutAModelTheButtonsOnlyLog()
    {
        app.Widget("Model").Destroy();
        app.Log.Clear();
        app.Tap("Grow");
        app.Tap("Shrink");
        app.Tap("Left");
        // Growing logs "Up" on the press and "Off" on the release, shrinking "Down" and "Off",
        // while "Left" logs only its release.
        Assert.Equal(["Up", "Off", "Down", "Off", "Off"], app.Log);
    }
}
