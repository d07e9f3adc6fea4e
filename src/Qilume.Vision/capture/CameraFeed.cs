using System.Collections.Concurrent;
using System.Diagnostics;
using OpenCvSharp;

namespace Qilume.Vision;

/// <summary>One opening of the camera: a thread that captures, and a thread that tracks the newest frame.</summary>
internal sealed class CameraFeed
{
    /// <summary>Larger pictures are scaled down to this.</summary>
    public const int LongSide = 1600;

    private readonly Mailbox<Mat> captured = new();
    private readonly Mailbox<TrackedFrame> tracked = new();
    private readonly ConcurrentQueue<string> faults = new();
    private readonly HashSet<string> toldFaults = [];
    private readonly CameraSource source;
    private readonly Func<ITracker> newTracker;
    private volatile Marks marks = Marks.None;
    private volatile Exception? failure;
    private Sighting? lastSighting;

    /// <summary>Opens the source once <paramref name="previous"/> has let go of it, since a webcam serves one reader at a time.</summary>
    /// <param name="source">The camera.</param>
    /// <param name="newTracker">Makes the tracker, on the thread that will use it.</param>
    /// <param name="previous">The feed before this one, done once it has let go of the camera.</param>
    public CameraFeed(CameraSource source, Func<ITracker> newTracker, Task previous)
    {
        (this.source, this.newTracker) = (source, newTracker);
        Ended = OnOwnThread(previous, Run);
    }

    /// <summary>Completes when the source is closed and the threads are done.</summary>
    public Task Ended { get; }

    public Exception? Failure => failure;

    public Marks Marks
    {
        get => marks;
        set => marks = value;
    }

    /// <summary>The newest frame, if there is one that has not been taken; the caller disposes of it.</summary>
    public TrackedFrame? Take() => tracked.Take();

    /// <summary>A line for each new kind of fault inside tracking since the last call: each was survived, and is told once.</summary>
    public IEnumerable<string> TakeFaults()
    {
        while (faults.TryDequeue(out var fault))
        {
            yield return fault;
        }
    }

    public void Close()
    {
        captured.Close();
        tracked.Close();
    }

    private Task OnOwnThread(Task after, Action work) =>
        after.ContinueWith(_ => Guard(work), CancellationToken.None, TaskContinuationOptions.LongRunning, TaskScheduler.Default);

    private void Guard(Action work)
    {
        try
        {
            if (!captured.IsClosed)
            {
                work();
            }
        }
        catch (Exception exception)
        {
            failure ??= exception;
            Close();
        }
    }

    private void Run()
    {
        source.DemandAccess();
        OpenCv.Load();
        using var photograph = source.ReadPhotograph();
        if (photograph is not null)
        {
            Guard(() => Hold(photograph));
            return;
        }

        var tracking = OnOwnThread(Task.CompletedTask, TrackFrames);
        Guard(CaptureFrames);
        tracking.Wait();
    }

    private void Hold(Mat photograph)
    {
        using var picture = Shrunk(photograph);
        using var tracker = NewTracker();
        tracked.Post(new(picture, Survive(picture, () => tracker.Examine(picture)), marks));
    }

    private void TrackFrames()
    {
        using var tracker = NewTracker();
        while (captured.WaitAndTake() is { } picture)
        {
            using (picture)
            {
                var held = marks;
                tracked.Post(new(picture, Survive(picture, () => tracker.Track(picture, held)), held));
            }
        }
    }

    /// <summary>A search that failed beside the frames was dropped, and tracking went on: it is told as a fault of a frame is.</summary>
    private ITracker NewTracker()
    {
        var tracker = newTracker();
        if (tracker is SurfaceTracker surface)
        {
            surface.SearchFailed += fault => Remember(fault, "Tracking went on without a search after");
        }

        return tracker;
    }

    /// <summary>
    /// A fault inside tracking costs that frame, not the camera: the picture is shown with nothing tracked in it, seen
    /// as the frame before was, and the tracker goes on with the next. Only the camera's own loss ends the session.
    /// </summary>
    private Sighting Survive(Mat picture, Func<Sighting> track)
    {
        try
        {
            lastSighting = track();
            return lastSighting.Value;
        }
        catch (Exception fault) when (fault is not OutOfMemoryException)
        {
            Remember(fault, "Tracking went on without a frame after");
            var view = lastSighting?.View ?? Lens.AtOrigin(new(picture.Width, picture.Height));
            return new(view, null, LostTrackingReason.BadState, lastSighting?.Frame ?? 0);
        }
    }

    /// <summary>
    /// The same fault may come back frame after frame, and would fill the log if each were told; its message may
    /// change with the frame, so a fault is known by its kind and where it was thrown. A fault on one of the threads
    /// that a step shares its work with is told as that thread's own.
    /// </summary>
    /// <param name="fault">What was thrown, on the frames' thread or on a search's.</param>
    /// <param name="cost">What the fault cost, to begin its line.</param>
    private void Remember(Exception fault, string cost)
    {
        var cause = fault.GetBaseException();
        var site = cause.TargetSite is { } method ? $" in {method.DeclaringType?.Name}.{method.Name}" : "";
        bool isNew;
        lock (toldFaults)
        {
            isNew = toldFaults.Add(cause.GetType().FullName + site);
        }

        if (isNew)
        {
            faults.Enqueue($"{cost} {cause.GetType().Name}{site}: {cause.Message}");
        }
    }

    private void CaptureFrames()
    {
        while (!captured.IsClosed)
        {
            using var video = source.OpenVideo();
            using var frame = new Mat();
            if (!video.Read(frame))
            {
                throw new IOException(source.Loss());
            }

            Play(video, frame);
            if (!source.CanReopen && !captured.IsClosed)
            {
                throw new IOException(source.Loss());
            }
        }
    }

    private void Play(VideoCapture video, Mat frame)
    {
        var frameTime = source.FrameTime(video);
        var clock = Stopwatch.StartNew();
        var due = TimeSpan.Zero;
        do
        {
            captured.Post(Shrunk(frame));

            // Time that was lost is not made up for by racing.
            due = TimeSpan.FromTicks(Math.Max((due + frameTime).Ticks, clock.Elapsed.Ticks));
            captured.Pause(due - clock.Elapsed);
        }
        while (!captured.IsClosed && video.Read(frame));
    }

    private static Mat Shrunk(Mat frame)
    {
        var picture = new Mat();
        Shrinking.Shrink(frame, picture, LongSide);
        return picture;
    }
}
