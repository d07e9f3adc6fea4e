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
    private readonly CameraSource source;
    private readonly ArMode mode;
    private volatile Marks marks = Marks.None;
    private volatile Exception? failure;

    /// <summary>Opens the source once <paramref name="previous"/> has let go of it, since a webcam serves one reader at a time.</summary>
    public CameraFeed(CameraSource source, ArMode mode, Task previous)
    {
        (this.source, this.mode) = (source, mode);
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

    private ITracker NewTracker() => mode == ArMode.Face ? new FaceTracker() : new SurfaceTracker();

    private void Hold(Mat photograph)
    {
        using var picture = Shrunk(photograph);
        using var tracker = NewTracker();
        tracked.Post(new(picture, tracker.Examine(picture), marks));
    }

    private void TrackFrames()
    {
        using var tracker = NewTracker();
        while (captured.WaitAndTake() is { } picture)
        {
            using (picture)
            {
                var held = marks;
                tracked.Post(new(picture, tracker.Track(picture, held), held));
            }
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
