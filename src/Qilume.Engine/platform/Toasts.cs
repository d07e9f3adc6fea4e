/*
 * Queues messages and, as Update compares the host's time with NextChange, shows each for two
 * seconds before the next.
 */
namespace Qilume.Engine;

/// <summary>Short messages at the bottom of the window, shown one after the other.</summary>
public sealed class Toasts(Host host)
{
    private const double Seconds = 2;

    private readonly Queue<string> queue = new();
    private double until;

    public string? Current { get; private set; }

    /// <summary>
    /// Zero makes a waiting message due at once when none is showing; infinity means that nothing
    /// is due.
    /// </summary>
    internal double NextChange => Current is not null ? until : queue.Count > 0 ? 0 : double.PositiveInfinity;

    public void Show(string message) => queue.Enqueue(message);

    internal void Update()
    {
        if (host.Time >= NextChange)
        {
            Current = queue.TryDequeue(out var next) ? next : null;
            until = host.Time + Seconds;
            host.Scene.Invalidate();
        }
    }
}
