/*
 * Runs camera sessions on photographs and short videos written to the scratch folder, and checks
 * the status, picture, view, surfaces, faces and anchors they give. Started makes a running
 * session from a file, and RunUntil drives it by calling Update until a condition holds. Expected
 * positions come from the model or clip that was filmed, so a marker can be compared with where
 * the body truly is in the picture shown.
 */
using OpenCvSharp;
using Qilume.Vision;
using SkiaSharp;

namespace Qilume.Tests;

public sealed class CameraSessionTests : ScratchFolder
{
    private const int AbsentWebcam = 250;

    private readonly List<string> advice = [];

    [Fact]
    public async Task AvailabilityNamesWhatIsMissing()
    {
        var photograph = CameraSource.File(Models.PhotographPath);
        using var complete = new CameraSession(photograph, advice.Add);
        using var withoutWebcam = new CameraSession(CameraSource.Webcam(AbsentWebcam), advice.Add);
        using var withoutCascades = new CameraSession(photograph, advice.Add) { Cascades = new(Folder.FullName) };

        Assert.Equal(ArAvailability.SupportedInstalled, await complete.CheckAvailability());
        Assert.Equal(ArAvailability.DeviceNotCapable, await withoutWebcam.CheckAvailability());
        Assert.Equal(ArAvailability.SupportedNotInstalled, await withoutCascades.CheckAvailability());
        withoutCascades.RequestInstall(userRequested: false);
        // The three sessions share the list, so this allows one line in all, from the checks of
        // availability and the request together.
        Assert.Contains("opencv-data", Assert.Single(advice), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(".png")]
    [InlineData(".tiff")]
    public void AHugeBlankPhotographIsASurfaceAtOnce(string format)
    {
        using var blank = new Mat(2400, 3200, MatType.CV_8UC3, Scalar.Gray);
        using var session = Started(Write("blank" + format, blank.ImEncode(format)), ArMode.Surface);
        RunUntil(session, () => session.Picture is not null);

        Assert.Equal((ArStatus.Tracking, new Vector2(1600, 1200)), (session.Status, session.View.PictureSize));
        Assert.True(session.View.Position.Y > 0);
        // The 3200 by 2400 photograph is shown at 1600 by 1200, so this corner lies 800 by 600
        // pixels from the middle. At 0.4 by 0.3 on the surface, a pixel is worth 0.0005, and the
        // tolerance is two pixels.
        var upperRight = session.HitTest(session.View.RayThrough(new(1600, 0)))!.Value.Pose.Position;
        Assert.InRange(Vector3.Distance(upperRight, new(0.4f, 0, 0.3f)), 0, 0.001);
    }

    [Fact]
    public void APhotographThatBreaksOffShowsWhatItHas()
    {
        using var model = Models.Named("portrait");
        var jpeg = model.Picture.CvtColor(ColorConversionCodes.BGRA2BGR).ImEncode(".jpg");
        // Half the bytes still hold the header, which gives the full size of 512 by 512, and
        // enough of the image for the face to be found.
        using var session = Started(Write("cut.jpg", jpeg[..(jpeg.Length / 2)]), ArMode.Face);
        RunUntil(session, () => session.Picture is not null);

        Assert.Equal((ArStatus.Tracking, new Vector2(512, 512)), (session.Status, session.View.PictureSize));
        Assert.Single(session.Faces);
    }

    [Fact]
    public void APhotographIsTurnedUprightAndItsFaceFound()
    {
        byte[] turnClockwise = [0xFF, 0xE1, 0, 34, .. "Exif\0\0MM\0*"u8, 0, 0, 0, 8, 0, 1, 0x01, 0x12, 0, 3, 0, 0, 0, 1, 0, 6, 0, 0, 0, 0, 0, 0];
        using var model = Models.Named("portrait");
        using var stored = model.Picture.CvtColor(ColorConversionCodes.BGRA2BGR);
        // Stored a quarter turn to the left, so that only a reader that obeys the clockwise turn
        // in the Exif data gets the face upright.
        Cv2.Rotate(stored, stored, RotateFlags.Rotate90Counterclockwise);
        var jpeg = stored.ImEncode(".jpg");
        using var session = Started(Write("turned.jpg", [.. jpeg[..2], .. turnClockwise, .. jpeg[2..]]), ArMode.Face);
        RunUntil(session, () => session.Picture is not null);

        var pupil = FaceTrial.Project(session.View, Assert.Single(session.Faces).Pose, new(-ArFace.PupilDistance / 2, 0, 0));
        Assert.InRange(Vector2.Distance(pupil, model.First), 0, 4);
    }

    [Fact]
    public void AVideoLoopsUntilItIsLostAndItsMarkerStaysOnTheBody()
    {
        const int Length = 12;
        var path = WriteVideo(Length);
        using var session = Started(path, ArMode.Surface);
        RunUntil(session, () => session.Surfaces is [{ IsTracking: true }]);
        var anchor = session.CreateAnchor(session.HitTest(session.View.RayThrough(Clip.Centre))!.Value);
        anchor.IsMarked = true;

        // The background is still, so an anchor that moves has followed the body.
        RunUntil(session, () => session.Status == ArStatus.Tracking && session.View.TryProject(anchor.Pose.Position, out var pixel) && Vector2.Distance(pixel, Clip.Centre) > 8);
        var pictures = new HashSet<uint>();
        // Add gives false for a picture already seen, so each counts once; a thirteenth from a
        // video of twelve frames comes after it has begun again.
        RunUntil(session, () => pictures.Add(session.Picture!.Value.Image.UniqueId) && pictures.Count > Length);
        File.Delete(path);
        RunUntil(session, () => session.Status == ArStatus.Error);
        Assert.False(session.Surfaces[0].IsTracking);
    }

    [Fact]
    public void AMarkerIsNeverShownWhereTheBodyWasBeforeTrackingHeardOfIt()
    {
        const int Last = 11;
        Vector2 upper = new(-0.5f, 0), lower = new(0.5f, 0);
        // Moves the body 16 pixels a frame, from 90 left of the middle at frame 0 to 86 right of
        // it at frame 11, on top of the clip's own sway.
        using var clip = new Clip(Models.Skin(seed: 3)) { Detour = frame => Homography.Shift(new((16 * frame) - 90, 0)) };
        using (var writer = new VideoWriter(PathOf("stamped.avi"), FourCC.MJPG, Clip.FramesPerSecond, Clip.Size))
        {
            // To and fro, so that the loop does not jump, and each frame stamped with its number.
            for (var i = -Last; i < Last; i++)
            {
                using var picture = clip.Render(Math.Abs(i));
                picture.Rectangle(new Rect(0, 0, 24, 24), Scalar.All(FrameStamp(Math.Abs(i))), thickness: -1);
                writer.Write(picture);
            }
        }

        using var session = Started(PathOf("stamped.avi"), ArMode.Surface);
        RunUntil(session, () => session.Surfaces is [{ IsTracking: true }]);
        // The stamp tells which frame is on show, however many the session has passed over, so the
        // tap lands on the body's marked place in that very picture.
        var tapped = session.HitTest(session.View.RayThrough(clip.Truth(StampOf(session.Picture!.Value.Image), upper)))!.Value;
        var anchor = session.CreateAnchor(tapped);
        anchor.IsMarked = true;

        // Meanwhile, the tracker goes on with frames in which the body is followed without the marker.
        Thread.Sleep(200);
        var (errors, pictures) = (new List<float>(), new HashSet<uint>());
        RunUntil(session, () =>
        {
            if (session.Picture is { } shown && pictures.Add(shown.Image.UniqueId) && session.Surfaces[0].IsTracking
                && session.View.TryProject(anchor.Pose.Position, out var pixel))
            {
                var frame = StampOf(shown.Image);
                errors.Add(100 * Vector2.Distance(pixel, clip.Truth(frame, upper)) / Vector2.Distance(clip.Truth(frame, upper), clip.Truth(frame, lower)));
            }

            return errors.Count >= 40;
        });
        // In percent of the distance between the marked places. A marker one frame late is 16
        // pixels off by the detour alone, which is 2% only of 800 pixels, more than the picture's
        // width of 640.
        Assert.All(errors, error => Assert.InRange(error, 0, 2));
    }

    [Fact]
    public async Task AStoppedSessionLetsGoOfEverythingAndStartsAgain()
    {
        using var session = Started(WriteVideo(length: 5), ArMode.Surface);
        RunUntil(session, () => session.Surfaces.Count > 0);
        // Starts over without a stop, twice in a row: the last mode counts, and no surface found
        // under the earlier ones may remain.
        session.Start(new(ArMode.Surface));
        session.Start(new(ArMode.Face));
        RunUntil(session, () => session.Status == ArStatus.Tracking);
        Assert.Empty(session.Surfaces);
        Assert.Empty(session.Faces);

        session.Stop();
        await session.Released.WaitAsync(Patience);
        Assert.False(session.Update(0, default));
        Assert.Equal((ArStatus.Stopped, null), (session.Status, session.Picture));
    }

    /// <summary>
    /// The condition is tried before each update, so when it holds, the caller still sees the
    /// picture and view it was tried on. It is tried once per update, which lets a condition
    /// collect data as it goes.
    /// </summary>
    private static void RunUntil(CameraSession session, Func<bool> condition)
    {
        bool Step()
        {
            if (condition())
            {
                return true;
            }

            session.Update(0, default);
            return false;
        }

        Assert.True(SpinWait.SpinUntil(Step, Patience), $"Still {session.Status}. {session.Failure}");
    }

    private CameraSession Started(string path, ArMode mode)
    {
        var source = CameraSource.File(path);
        Assert.Null(source.Problem());
        var session = new CameraSession(source, advice.Add);
        session.Start(new(mode));
        return session;
    }

    /// <summary>
    /// Grey levels 18 apart, from 20 for frame 0 to 218 for frame 11, which keeps them within a
    /// byte.
    /// </summary>
    private static int FrameStamp(int frame) => 20 + (18 * frame);

    private static int StampOf(SKImage picture)
    {
        using var pixels = picture.PeekPixels();
        // Undoes FrameStamp and rounds to the nearest frame, so a level may be up to 8 off after
        // compression: 128 gives 6, and so does 133, as 113 / 18 is about 6.3.
        return (int)Math.Round((pixels.GetPixelColor(12, 12).Red - FrameStamp(0)) / (double)(FrameStamp(1) - FrameStamp(0)));
    }


    private string Write(string name, byte[] content)
    {
        File.WriteAllBytes(PathOf(name), content);
        return PathOf(name);
    }

    private string WriteVideo(int length) => BackVideo.Write(PathOf("clip.avi"), Enumerable.Range(0, length));
}
