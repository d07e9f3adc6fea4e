/*
 * Checks the trackers on blank pictures, and camera sessions inside the running app, from a
 * photograph or video to what a scene shows. Open starts the app on a session, chooses a point and
 * loads a scene; Until then runs the app's frames until the camera has caught up. Videos go to a
 * temporary folder that each test instance makes and Dispose deletes.
 */
using OpenCvSharp;
using Qilume.Vision;

namespace Qilume.Tests;

public sealed class CameraTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    [Theory]
    [InlineData(3, LostTrackingReason.InsufficientLight)]
    [InlineData(150, LostTrackingReason.InsufficientFeatures)]
    public void ABlankPictureHasNoSurfaceAndNoFace(int brightness, LostTrackingReason reason)
    {
        using var surfaces = new SurfaceTracker();
        using var faces = new FaceTracker();
        using var picture = new Mat(480, 640, MatType.CV_8UC3, Scalar.All(brightness));
        // ToList makes all ten calls, in order, and only the last answer is judged; the face
        // tracker gets a single picture.
        var last = Enumerable.Range(0, 10).Select(_ => surfaces.Track(picture, Marks.None)).ToList()[^1];
        Assert.Equal((null, reason, null), (last.Subject, last.Problem, faces.Track(picture, Marks.None).Subject));
    }

    [Fact]
    public async Task AnAbsentWebcamIsNotCapable()
    {
        using var session = new CameraSession(CameraSource.Webcam(97), _ => { });
        Assert.Equal(ArAvailability.DeviceNotCapable, await session.CheckAvailability());
    }

    [Fact]
    public void AFaceInAPhotographGetsItsPoints()
    {
        using var session = new CameraSession(CameraSource.File(Models.PhotographPath), _ => { });
        using var app = Open(session, "UB 1", SceneNames.FaceAr);
        Until(app, () => app.Find<TrackableAugmentedFaces>().FaceInter.IsActive);
        app.Snapshot("camera-face");
    }

    [Fact]
    public async Task TheCameraIsOpenOnlyInAnArScene()
    {
        using var session = new CameraSession(CameraSource.File(WriteBackVideo()), _ => { });
        using var app = Open(session, "UB 18", SceneNames.Home);
        app.Frames(10);
        Assert.Equal((ArStatus.Stopped, null), (session.Status, session.Picture));

        app.Load(SceneNames.BodyAr);
        Until(app, () => session.Picture is not null);
        app.Load(SceneNames.Home);
        // One frame in the new scene lets the app stop the session; Released then tells when the
        // camera has been let go.
        app.Frames(1);
        await session.Released.WaitAsync(TimeSpan.FromSeconds(30));
        Assert.Equal((ArStatus.Stopped, null), (session.Status, session.Picture));
    }

    [Fact]
    public void AVideoTakesMarkersAndItsLossIsTheSessionError()
    {
        var path = WriteBackVideo();
        using var session = new CameraSession(CameraSource.File(path), _ => { });
        using var app = Open(session, "UB 18", SceneNames.BodyAr);
        app.Tap("OkButton");
        // Taps again at each turn until the flag is set, as a tap may come before the camera has a
        // surface to put a marker on.
        Until(app, () => TapFor(new(540, 1500), () => DataPersistance.mIsFirsttargetVisible));
        Until(app, () => TapFor(new(540, 560), () => DataPersistance.mIsSecondTargetVisible));
        app.Snapshot("camera-body");

        File.Delete(path);
        Until(app, () => app.Host.QuitRequested);
        Assert.Equal(ArStatus.Error, session.Status);

        bool TapFor(Vector2 point, Func<bool> placed)
        {
            app.Tap(point);
            return placed();
        }
    }

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>A back that sways to and fro, so that the video loops without a jump.</summary>
    private string WriteBackVideo() => BackVideo.Write(Path.Combine(folder.FullName, "back.avi"), Enumerable.Range(-6, 12).Select(Math.Abs));

    private static TestApp Open(CameraSession session, string code, string scene)
    {
        var app = TestApp.Start(ar: session);
        // Chosen before the scene is loaded, so that the scene opens with this point.
        Catalogue.Shared().First(point => point.CodeInternational == code).Choose();
        app.Load(scene);
        return app;
    }

    private static void Until(TestApp app, Func<bool> done)
    {
        // Each turn sleeps 10 ms, so the camera gets at least 30 seconds of real time over 3000
        // frames. The condition is asked before the first frame, so one that already holds costs
        // none.
        for (var frame = 0; !done(); frame++)
        {
            Assert.True(frame < 3000, "The camera never got there.");
            Thread.Sleep(10);
            app.Frames(1);
        }
    }
}
