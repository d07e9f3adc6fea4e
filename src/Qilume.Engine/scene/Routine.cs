namespace Qilume.Engine;

/// <summary>A started routine. It ends with the object of the component that started it.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;

    internal Routine(Component owner, IEnumerable<Wait> steps) => (this.owner, this.steps) = (owner, steps.GetEnumerator());

    public bool IsFinished { get; private set; }

    internal double Due { get; private set; }

    internal Task? Awaited => IsFinished ? null : steps.Current.Task;

    /// <summary>Ends the routine at once, running its finally blocks.</summary>
    public void Stop()
    {
        IsFinished = true;
        steps.Dispose();
    }

    internal void Resume()
    {
        if (owner.Owner.IsDestroyed)
        {
            Stop();
        }
        else if (!IsFinished && owner.Host.Time >= Due && steps.Current.Task?.IsCompleted != false)
        {
            Step();
        }
    }

    internal void Step()
    {
        try
        {
            IsFinished |= !steps.MoveNext();
            Due = owner.Host.Time + steps.Current.Duration;
        }
        catch (Exception exception)
        {
            IsFinished = true;
            owner.Host.Log.Exception(exception);
        }
    }
}
