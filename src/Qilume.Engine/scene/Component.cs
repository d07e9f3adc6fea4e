namespace Qilume.Engine;

/// <summary>A piece of behaviour or appearance on a scene object.</summary>
public abstract class Component
{
    public SceneObject Owner { get; internal set; } = null!;

    public Scene Scene => Owner.Scene;

    public Host Host => Owner.Scene.Host;

    /// <summary>Runs once the object is active in a scene, before any component of that frame starts.</summary>
    protected internal virtual void Awake()
    {
    }

    /// <summary>Runs once, before the component's first frame.</summary>
    protected internal virtual void Start()
    {
    }

    protected internal virtual void OnDestroy()
    {
    }

    /// <summary>Runs the routine up to its first wait at once, and the rest from the frame loop.</summary>
    protected Routine StartRoutine(IEnumerable<Wait> steps) => Host.Routines.Start(this, steps);

    protected void Invoke(Action action, float delay) => StartRoutine(Calls(action, delay, null));

    protected void InvokeRepeating(Action action, float delay, float period) => StartRoutine(Calls(action, delay, period));

    /// <summary>Stores a value that shows on screen, asking for a new frame only if it changed.</summary>
    protected void Set<T>(ref T field, T value, bool affectsLayout = false)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            Owner?.Scene.Invalidate(affectsLayout);
        }
    }

    internal Component Copy() => (Component)MemberwiseClone();

    private IEnumerable<Wait> Calls(Action action, float delay, float? period)
    {
        // Counted from the first call, so that late frames do not add up.
        for (var due = Host.Time + delay; ; due += period.Value)
        {
            yield return Wait.Seconds((float)(due - Host.Time));
            action();
            if (period is null)
            {
                yield break;
            }
        }
    }
}
