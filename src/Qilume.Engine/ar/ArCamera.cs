namespace Qilume.Engine;

/// <summary>Runs the host's AR session for as long as its scene lives, and sees the world through it. Add it before what reads the session.</summary>
public sealed class ArCamera(ArSubject subject) : Camera, IPerFrame
{
    public override CameraView View => Host.Ar.View;

    internal override bool SeesWorld => Host.Ar.Status == ArStatus.Tracking;

    internal override CameraPicture? Picture => Host.Ar.Picture;

    public void Update()
    {
        var before = Host.Ar.Status;
        if (Host.Ar.Update(Host.DeltaTime, Host.Screen.WindowSize) || Host.Ar.Status != before)
        {
            Scene.Invalidate();
        }
    }

    /// <summary>Takes the first picture at once, where the session has one, so that the scene's first frame shows it.</summary>
    protected internal override void Start()
    {
        Host.Ar.Start(subject);
        Host.Ar.Update(0, Host.Screen.WindowSize);
    }

    protected internal override void OnDestroy() => Host.Ar.Stop();
}
