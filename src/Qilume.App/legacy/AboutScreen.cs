namespace Qilume.App;

/// <summary>The start screen of an AR sample: Return or a controller's button starts it, and the back key quits.</summary>
public sealed class AboutScreen : Component, IPerFrame
{
    /// <summary>The scene that loads the sample. The app has none of its own.</summary>
    public string LoadingScene { get; init; } = "SampleLoading";

    public void Update()
    {
        if (Host.Input.WasReleased(Key.Return) || Host.Input.WasReleased(Key.ControllerButton))
        {
            OnStartAR();
        }
        else if (Host.Input.WasReleased(Key.Back))
        {
            Host.Quit();
        }
    }

    public void OnStartAR()
    {
        Host.Log.Info("Starttt");
        Host.LoadScene(LoadingScene);
    }
}
