namespace Qilume.Engine;

/// <summary>Owns the scene, the clock and the platform's services, and runs the frames.</summary>
public sealed class Host : IDisposable
{
    private readonly IReadOnlyDictionary<string, Action<Scene>> builders;
    private string? nextScene;

    public Host(IPlatform platform, IReadOnlyDictionary<string, Action<Scene>> scenes, Assets assets)
    {
        (Platform, builders, Assets) = (platform, scenes, assets);
        Scene = new(this, "");
        Input = new(this);
        Toasts = new(this);
        Bridge = new(this);
    }

    public IPlatform Platform { get; }

    public Assets Assets { get; }

    public IArSession Ar { get; set; } = new PracticeSession();

    public Scene Scene { get; private set; }

    public Screen Screen { get; } = new();

    public Input Input { get; }

    public Log Log { get; } = new();

    public Toasts Toasts { get; }

    /// <summary>The look of the toasts, spheres and labels, which the app chooses.</summary>
    public Style Style { get; set; } = new();

    public NativeBridge Bridge { get; }

    /// <summary>Seconds from the start of the app to the start of this frame.</summary>
    public double Time { get; private set; }

    public float DeltaTime { get; private set; }

    public int TargetFrameRate { get; set; } = 60;

    public bool QuitRequested { get; private set; }

    public bool NeedsDrawing => Scene.NeedsDrawing;

    /// <summary>How long nothing will happen unless input arrives.</summary>
    public double IdleSeconds => nextScene is not null || Input.HasPending || Bridge.HasPending || Scene.RunsEveryFrame
        ? 0
        : Math.Max(0, Math.Min(Routines.NextDue, Toasts.NextChange) - Time);

    internal RoutineRunner Routines { get; } = new();

    internal bool IsLoading => nextScene is not null;

    /// <summary>Replaces the scene between frames. An unknown name is logged and changes nothing.</summary>
    public void LoadScene(string name)
    {
        if (builders.ContainsKey(name))
        {
            nextScene = name;
        }
        else
        {
            Log.Error($"There is no scene named '{name}'.");
        }
    }

    /// <summary>Empties the scene of that name between frames, if it is the current one.</summary>
    public void UnloadScene(string name)
    {
        if (name == Scene.Name)
        {
            nextScene ??= "";
        }
    }

    public void Quit() => QuitRequested = true;

    public void Update(float deltaTime)
    {
        DeltaTime = deltaTime;
        Time += deltaTime;
        var routines = Routines.Count;
        Settle();
        Bridge.RunPending();
        Input.Dispatch();
        Scene.UpdateComponents();
        Routines.Resume(routines);
        Toasts.Update();
        if (nextScene is { } name)
        {
            Replace(name);
        }

        Settle();
    }

    /// <summary>Runs code of the app; an exception is logged and the frame goes on.</summary>
    public void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    public void Dispose() => Scene.End(null);

    private void Replace(string name)
    {
        nextScene = null;
        var next = new Scene(this, name);
        Scene.End(next);
        Scene = next;
        Input.Forget();

        // Only a running scene may keep the display awake.
        Screen.SleepTimeout = Screen.SystemSleep;
        Guard(() => builders.GetValueOrDefault(name)?.Invoke(next));
    }

    private void Settle()
    {
        Scene.RemoveDestroyed();
        Scene.StartComponents();
        if (Screen.TakeChange() | Scene.NeedsLayout)
        {
            Layout.Arrange(Scene.Root, new(0, 0, Screen.Width, Screen.Height));
            Scene.NeedsLayout = false;
            Scene.Invalidate();
            Input.Relocate();
        }
    }
}
