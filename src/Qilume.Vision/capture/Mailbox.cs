namespace Qilume.Vision;

/// <summary>Hands items from one thread to another. It holds the newest only, so a slow reader never falls behind.</summary>
internal sealed class Mailbox<T>
    where T : class, IDisposable
{
    private readonly object gate = new();
    private T? item;
    private bool isClosed;

    public bool IsClosed => Volatile.Read(ref isClosed);

    public void Post(T newest)
    {
        T? dropped;
        lock (gate)
        {
            (dropped, item) = isClosed ? (newest, null) : (item, newest);
            Monitor.PulseAll(gate);
        }

        dropped?.Dispose();
    }

    public T? Take()
    {
        lock (gate)
        {
            var taken = item;
            item = null;
            return taken;
        }
    }

    /// <summary>The next item; none once the mailbox is closed.</summary>
    public T? WaitAndTake()
    {
        lock (gate)
        {
            while (item is null && !isClosed)
            {
                Monitor.Wait(gate);
            }

            return Take();
        }
    }

    /// <summary>Sleeps, but no longer than until the mailbox is closed.</summary>
    public void Pause(TimeSpan time)
    {
        lock (gate)
        {
            if (!isClosed && time > TimeSpan.Zero)
            {
                Monitor.Wait(gate, time);
            }
        }
    }

    /// <summary>Drops what it holds, and all that is posted later.</summary>
    public void Close()
    {
        lock (gate)
        {
            isClosed = true;
            Monitor.PulseAll(gate);
        }

        Take()?.Dispose();
    }
}
