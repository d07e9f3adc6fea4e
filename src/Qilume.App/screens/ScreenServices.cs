namespace Qilume.App;

/// <summary>Small operations that the components of several screens carry.</summary>
public static class ScreenServices
{
    private const int ShortToast = 0;

    /// <summary>Returns before the toast is on screen. Without an activity there is none.</summary>
    public static void ShowToast(this Host host, string message)
    {
        if (host.Bridge.CurrentActivity is { } activity)
        {
            var toast = host.Bridge.Class(NativeBridge.ToastClass);
            activity.Call("runOnUiThread", () => toast.Call<NativeObject>("makeText", activity, message, ShortToast).Call("show"));
        }
    }

    public static void DestroyCanvas(this Scene scene) => scene.Root.Find("/Canvas/")?.Destroy();

    /// <summary>Shows a dialog's panel in the middle of the screen.</summary>
    public static void ShowCentred(this SceneObject panel)
    {
        panel.Rect.Position = panel.Scene.Host.Screen.Centre;
        panel.SetActive(true);
        DataPersistance.DialogIsShow = true;
    }

    public static void HideAsDialog(this SceneObject panel)
    {
        panel.SetActive(false);
        DataPersistance.DialogIsShow = false;
    }
}
