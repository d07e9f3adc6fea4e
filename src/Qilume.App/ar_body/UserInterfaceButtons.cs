/*
 * Changes the scale, rotation and position of the tagged object, one step per call or one per
 * frame while a button is held. A Repeat method sets a flag, Update runs the matching step in each
 * frame for as long as it is set, and the Off method clears it, so each press needs its release to
 * stop the motion. The steps work through Grow, Turn and Move, which do nothing when the scene has
 * no such object. The camera call to the plugin is separate from all this.
 */
namespace Qilume.App;

/// <summary>Scales, turns and moves the object tagged "Model" for as long as its buttons are held.</summary>
public sealed class UserInterfaceButtons : CameraPluginClient, IPerFrame
{
    public const string ModelTag = "Model";

    /// <summary>Per frame, however long the frame takes.</summary>
    public float scalingSpeed = 0.03f;

    /// <summary>Degrees per second.</summary>
    public float rotationSpeed = 70;

    /// <summary>Units per second.</summary>
    public float translationSpeed = 5;

    private bool repeatScaleUp;
    private bool repeatScaleDown;
    private bool repeatRotateLeft;
    private bool repeatRotateRight;
    private bool repeatPositionUp;
    private bool repeatPositionDown;
    private bool repeatPositionLeft;
    private bool repeatPositionRight;

    /// <summary>
    /// Looked up by tag on each use, so a model that is replaced while a button is held is picked
    /// up by the next step.
    /// </summary>
    private Transform? Model => Scene.FindWithTag(ModelTag)?.Transform;

    public void Update()
    {
        // The flags are independent: with opposite buttons held, both steps run and cancel out
        // within the frame.
        Repeat(repeatScaleUp, ScaleUpButton);
        Repeat(repeatScaleDown, ScaleDownButton);
        Repeat(repeatRotateRight, RotationRightButton);
        Repeat(repeatRotateLeft, RotationLeftButton);
        Repeat(repeatPositionUp, PositionUpButton);
        Repeat(repeatPositionDown, PositionDownButton);
        Repeat(repeatPositionLeft, PositionLeftButton);
        Repeat(repeatPositionRight, PositionRightButton);
    }

    /// <summary>
    /// A single call is one step too: a scale of 1 grows to 1.03 on each axis.
    /// </summary>
    public void ScaleUpButton() => Grow(scalingSpeed);

    public void ScaleDownButton() => Grow(-scalingSpeed);

    public void RotationRightButton() => Turn(-rotationSpeed);

    public void RotationLeftButton() => Turn(rotationSpeed);

    /// <summary>
    /// Up and down move along Z, not Y, and left is positive X.
    /// </summary>
    public void PositionUpButton() => Move(-Vector3.UnitZ);

    public void PositionDownButton() => Move(Vector3.UnitZ);

    public void PositionLeftButton() => Move(Vector3.UnitX);

    public void PositionRightButton() => Move(-Vector3.UnitX);

    public void ScaleUpButtonRepeat()
    {
        repeatScaleUp = true;
        Host.Log.Info("Up");
    }

    public void ScaleDownButtonRepeat()
    {
        repeatScaleDown = true;
        Host.Log.Info("Down");
    }

    public void RotationRightButtonRepeat() => repeatRotateRight = true;

    public void RotationLeftButtonRepeat() => repeatRotateLeft = true;

    public void PositionUpButtonRepeat() => repeatPositionUp = true;

    public void PositionDownButtonRepeat() => repeatPositionDown = true;

    public void PositionLeftButtonRepeat() => repeatPositionLeft = true;

    public void PositionRightButtonRepeat() => repeatPositionRight = true;

    public void ScaleUpButtonOff() => Release(out repeatScaleUp);

    public void ScaleDownButtonOff() => Release(out repeatScaleDown);

    public void RotateRightButtonOff() => Release(out repeatRotateRight);

    public void RotateLeftButtonOff() => Release(out repeatRotateLeft);

    public void PositionUpButtonOff() => Release(out repeatPositionUp);

    public void PositionDownButtonOff() => Release(out repeatPositionDown);

    public void PositionLeftButtonOff() => Release(out repeatPositionLeft);

    public void PositionRightButtonOff() => Release(out repeatPositionRight);

    public void CloseAppButton() => Host.Quit();

    public void ChangeScene(string a) => Host.LoadScene(a);

    public void AnyButton() => Host.Log.Info("Any");

    protected override void UsePlugin(NativeObject plugin)
    {
        // Only an IOException is caught here; another exception leaves the method before the base
        // call.
        try
        {
            plugin.Call("dispatchTakePictureIntent");
        }
        catch (IOException)
        {
            // The plugin has told the user what went wrong; once that is put right, a press tries again.
            Disconnect();
        }

        base.UsePlugin(plugin);
    }

    private static void Repeat(bool held, Action step)
    {
        if (held)
        {
            step();
        }
    }

    /// <summary>
    /// The out parameter lets one method clear whichever flag it is handed.
    /// </summary>
    private void Release(out bool held)
    {
        held = false;
        Host.Log.Info("Off");
    }

    /// <summary>
    /// Not multiplied by the frame time, so 0.03 a frame adds 1.8 in a second at 60 frames and 0.9
    /// at 30.
    /// </summary>
    private void Grow(float amount) => Model?.LocalScale += new Vector3(amount);

    /// <summary>
    /// At 70 degrees a second, a frame of 0.02 seconds turns the model by 1.4 degrees.
    /// </summary>
    private void Turn(float degreesPerSecond) => Model?.Rotate(0, degreesPerSecond * Host.DeltaTime, 0);

    /// <summary>
    /// At 5 units a second, a frame of 0.02 seconds moves the model by 0.1.
    /// </summary>
    private void Move(Vector3 direction) => Model?.Translate(direction * translationSpeed * Host.DeltaTime);
}
