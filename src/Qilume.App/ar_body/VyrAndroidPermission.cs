namespace Qilume.App;

/// <summary>Asks the camera plugin about permissions, and receives its answers on the object named <see cref="ReceiverName"/>.</summary>
public sealed class VyrAndroidPermission : Component
{
    public const string PackageClassName = "plugincamera.morvat.com.camlink.Camera";
    public const string ReceiverName = nameof(VyrAndroidPermission);

    internal const string PermitMessage = nameof(OnPermit);
    internal const string RefusalMessage = nameof(NotPermit);

    private static Action? permitCallBack;
    private static Action? notPermitCallBack;

    /// <summary>The static operations have no scene through which to reach the bridge, so the app hands it over as it starts.</summary>
    internal static NativeBridge Bridge { private get; set; } = null!;

    private static NativeObject Plugin => Bridge.Class(PackageClassName);

    public static bool IsPermitted(AndroidPermission permission) => Plugin.Call<bool>("hasPermission", GetPermittionStr(permission));

    /// <summary>A second request before the answer replaces the callbacks of the first.</summary>
    public static void RequestPremission(AndroidPermission permission, Action? onPermit, Action? notPermit)
    {
        Plugin.Call("requestPermission", GetPermittionStr(permission));
        (permitCallBack, notPermitCallBack) = (onPermit, notPermit);
    }

    /// <summary>Does nothing.</summary>
    public static void Photo()
    {
    }

    public static void ShowMessage() => Plugin.Call("showMessage", CameraPluginClient.TestMessage);

    /// <summary>Takes a screenshot.</summary>
    public static void TakePicture() => Plugin.Call("takeScreenshot");

    protected override void Awake() => Owner.SurvivesSceneLoad = true;

    private static string GetPermittionStr(AndroidPermission permittion) => "android.permission." + permittion;

    private static void ResetCallBacks() => (permitCallBack, notPermitCallBack) = (null, null);

    private void OnPermit()
    {
        permitCallBack?.Invoke();
        ResetCallBacks();
    }

    private void NotPermit()
    {
        notPermitCallBack?.Invoke();
        ResetCallBacks();
    }
}
