using System.Collections.Concurrent;
using OpenCvSharp;
using Qilume.Vision;

namespace Qilume.Tests;

/// <summary>A fault inside tracking costs a frame or a search, never the camera.</summary>
public sealed class TrackingFaultTests : ScratchFolder
{
    private const string Fault = "A step of tracking failed.";


    [Theory]
    [InlineData(ArMode.Surface)]
    [InlineData(ArMode.Face)]
    public void AThrowInAFrameIsToldOnceAndTrackingGoesOn(ArMode mode)
    {
        var source = CameraSource.File(mode == ArMode.Surface ? BackVideo.Write(PathOf("clip.avi"), Enumerable.Range(0, 12)) : Models.PhotographPath);
        var faults = new List<string>();
        var tracker = (FaultyTracker?)null;
        using var session = new CameraSession(source, _ => { })
        {
            Trackers = _ => tracker = new FaultyTracker(mode == ArMode.Surface ? new SurfaceTracker() : new FaceTracker(Models.Landmarks)),
        };
        session.Faulted += faults.Add;
        session.Start(new(mode));

        // The photograph is examined once, and that throws; the video's frames throw for a while, and are tracked after.
        var isTrackedAfter = false;
        RunUntil(session, () =>
        {
            Assert.NotEqual(ArStatus.Error, session.Status);
            isTrackedAfter |= session.Surfaces is [{ IsTracking: true }] && tracker!.Calls > FaultyTracker.LastFault + 1;
            return session.Picture is not null && faults.Count > 0 && (mode == ArMode.Face || isTrackedAfter);
        });

        Assert.Contains(Fault, Assert.Single(faults), StringComparison.Ordinal);
        Assert.Equal(mode == ArMode.Face ? (ArStatus.LostTracking, 0) : (ArStatus.Tracking, 1), (session.Status, session.Surfaces.Count + session.Faces.Count));
    }

    [Fact]
    public void ALandmarkSearchThatThrowsIsDroppedItsFaultToldOnceAndItIsLetGoOf()
    {
        using var frame = BackVideo.FirstFrame();
        using var keyframe = new Keyframe(frame, Homography.Identity, new(frame.Centre, Vector2.UnitX, new(200, 280), ShowsPerspective: true));
        var runner = new PoolRunner();
        var faults = new ConcurrentQueue<Exception>();
        runner.Faulted += faults.Enqueue;
        using var search = new LandmarkSearch(runner);

        // A frame of no pixels passes the copy, but its levels cannot be built on the search's thread.
        using var blank = new GreyFrame();
        search.Start(keyframe, blank, number: 1);
        Assert.True(SpinWait.SpinUntil(() => search.Take() is null && !search.IsRunning, Patience));

        Assert.Single(faults);
        Assert.Null(search.Take());

        // Nor does a search that throws while it is let go of stop the letting go, and the same fault is not told again.
        var abandoned = new LandmarkSearch(runner);
        abandoned.Start(keyframe, blank, number: 2);
        abandoned.Dispose();
        Assert.Single(faults);
    }

    private static void RunUntil(CameraSession session, Func<bool> condition)
    {
        bool Step()
        {
            session.Update(0, default);
            return condition();
        }

        Assert.True(SpinWait.SpinUntil(Step, Patience), $"Still {session.Status}. {session.Failure}");
    }

    /// <summary>A tracker with a step that throws: in frames 3 to 5, and whenever it examines a photograph.</summary>
    private sealed class FaultyTracker(ITracker tracker) : ITracker
    {
        public const int LastFault = 5;

        private volatile int calls;

        public int Calls => calls;

        public Sighting Track(Mat picture, Marks marks) =>
            ++calls is >= 3 and <= LastFault ? throw new InvalidOperationException(Fault) : tracker.Track(picture, marks);

        public Sighting Examine(Mat photograph) => throw new InvalidOperationException(Fault);

        public void Dispose() => tracker.Dispose();
    }
}
