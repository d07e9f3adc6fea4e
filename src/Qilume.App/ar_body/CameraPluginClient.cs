namespace Qilume.App;

/// <summary>A component that connects to the camera plugin, once in its life.</summary>
public abstract class CameraPluginClient : Component
{
    internal const string TestMessage = "This is a Toast message";

    private NativeObject? toastExample;
    private NativeObject? activityContext;

    /// <summary>Only the first call does anything.</summary>
    public void TakePicture()
    {
        if (toastExample is not null)
        {
            return;
        }

        activityContext = Host.Bridge.CurrentActivity ?? throw new InvalidOperationException("There is no current activity.");
        toastExample = Host.Bridge.Class(VyrAndroidPermission.PackageClassName).Call<NativeObject>("instance");
        toastExample.Call("setContext", activityContext);
        activityContext.Call("runOnUiThread", () => UsePlugin(toastExample));
    }

    /// <summary>Lets go of the plugin, so that the next call connects and tries again.</summary>
    protected void Disconnect() => (toastExample, activityContext) = (null, null);

    /// <summary>Runs on the platform's UI thread.</summary>
    protected virtual void UsePlugin(NativeObject plugin) => plugin.Call("showMessage", TestMessage);
}
