/*
 * Drives camera sessions, their sources and the reader of loader errors into failure, and checks
 * the words that reach the user. These come by three routes: Problem() judges a source before the
 * session starts, the callback given to the session's constructor receives advice, and the Failed
 * event carries the error that ends a session. A started session moves on only as the test calls
 * Update, with Patience as the limit.
 */
using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using OpenCvSharp;
using Qilume.Vision;

namespace Qilume.Tests;

/// <summary>What the user is told when the camera, or what it needs, is missing or goes away.</summary>
public sealed class CameraFailureTests : ScratchFolder
{

    [Theory]
    [InlineData("libgtk-3.so.0: cannot open shared object file: No such file or directory", "needs libgtk-3.so.0", "sudo apt-get install libgtk-3-0")]
    [InlineData("libgdk_pixbuf-2.0.so.0: cannot open shared object file: No such file or directory", "needs libgdk_pixbuf-2.0.so.0", "package libgdk-pixbuf-2.0-0")]
    [InlineData("/opt/q/libOpenCvSharpExtern.so: wrong ELF class: ELFCLASS32", "cannot be loaded", "wrong ELF class")]
    public void TheAdviceNamesTheMissingFileAndWhatProvidesIt(string complaint, string file, string provider)
    {
        var advice = LoaderFailure.Advice($"Unable to load shared library 'OpenCvSharpExtern' or one of its dependencies.\n{complaint}\n");
        Assert.Contains(file, advice, StringComparison.Ordinal);
        Assert.Contains(provider, advice, StringComparison.Ordinal);
    }

    [Fact]
    public void TheLoadersOwnComplaintsAreUnderstood()
    {
        // A copy of a library of ours that asks for a version of the C++ library that no system has.
        var original = Path.Combine(AppContext.BaseDirectory, "runtimes", RuntimeInformation.RuntimeIdentifier, "native", "libHarfBuzzSharp.so");
        var copy = PathOf("libneedy.so");
        // Both names are 15 bytes long with their closing zero, so the rest of the library keeps
        // its offsets. The zero also keeps a longer name that merely begins alike from matching.
        File.WriteAllBytes(copy, Replace(File.ReadAllBytes(original), "libstdc++.so.6\0"u8, "libstdc++.so.9\0"u8));

        Assert.Contains("needs libstdc++.so.9, which is missing", Complaint(() => NativeLibrary.Load(copy)), StringComparison.Ordinal);
        Assert.Contains(
            "needs libOpenCvSharpExtern.so, which is missing beside Qilume",
            Complaint(() => NativeLibrary.Load(LoaderFailure.Library + "Gone", typeof(CameraFailureTests).Assembly, null)),
            StringComparison.Ordinal);

        static string Complaint(Action load) => LoaderFailure.Advice(Assert.Throws<DllNotFoundException>(load).Message);
    }

    [Fact]
    public void MissingCascadesAreNamedWithTheirPackage()
    {
        var advice = new List<string>();
        // The scratch folder holds no cascades, and the session is never started: asking for the
        // install is enough to bring the advice.
        using var session = new CameraSession(CameraSource.File(Models.PhotographPath), advice.Add) { Cascades = new(Folder.FullName) };
        session.RequestInstall(userRequested: true);
        Assert.Contains(PathOf(Cascades.Face), Assert.Single(advice), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("missing", "their model is missing")]
    [InlineData("damaged", " is not a landmark model that Qilume can use: a number of 14 bytes at byte 0.")]
    public void ALandmarkModelThatIsMissingOrDamagedIsToldOnceAndThePointsFollowTheEyes(string model, string told)
    {
        var path = PathOf("model.dat");
        // The damaged case expects a message that quotes a length and a position from this text,
        // so the two must change together. The missing case passes no path and leaves the file
        // unread.
        File.WriteAllText(path, "Not a model at all.");
        var advice = new List<string>();
        using var session = new CameraSession(CameraSource.File(Models.PhotographPath), advice.Add)
        {
            Landmarks = Task.Run(() => LandmarkModel.Read(model == "missing" ? null : path)),
        };
        session.Start(new(ArMode.Face));
        var clock = Stopwatch.StartNew();
        // Counts an update only once there are both a picture and some advice, so nine more follow
        // the first such update, and a line told again would make Assert.Single fail.
        for (var updates = 0; updates < 10; updates += session.Picture is null || advice.Count == 0 ? 0 : 1)
        {
            Assert.True(clock.Elapsed < Patience, $"Still {session.Status}, and told {advice.Count} lines.");
            session.Update(0, default);
            Thread.Sleep(5);
        }

        Assert.Contains("The face points follow the eyes alone", Assert.Single(advice), StringComparison.Ordinal);
        Assert.Contains(told, advice[0], StringComparison.Ordinal);
        Assert.Null(Assert.Single(session.Faces).Landmarks);
    }

    [Fact]
    public void AnAbsentWebcamIsRefusedLikeAMissingFile() =>
        Assert.Equal("There is no webcam 250: /dev/video250 does not exist.", CameraSource.Webcam(250).Problem());

    /// <summary>A pipe is a stream that a camera may write to, and is never read before the session starts; a device is read, and is neither empty nor a Folder.</summary>
    [Theory]
    [InlineData("missing", "does not exist")]
    [InlineData("folder", "is a folder")]
    [InlineData("empty.mp4", "is empty")]
    [InlineData("words.mp4", "is neither a picture nor a video")]
    [InlineData("notes.txt", "is neither a picture nor a video")]
    [InlineData("notes.mp4", "is neither a picture nor a video")]
    [InlineData("/dev/zero", "is neither a picture nor a video")]
    [InlineData("pipe", null)]
    public void AnUnusableCameraFileIsRefusedInOneLineThatSaysWhy(string name, string? fault)
    {
        Folder.CreateSubdirectory("folder");
        File.WriteAllBytes(PathOf("empty.mp4"), []);
        File.WriteAllText(PathOf("words.mp4"), "These words are no picture.");
        // 500 lines of 22 bytes make 11,000 bytes of text, against 27 in the short file, and the
        // two extensions show that the verdict does not hang on the name.
        Array.ForEach(["notes.txt", "notes.mp4"], text => File.WriteAllLines(PathOf(text), Enumerable.Repeat("Not a picture at all.", 500)));
        // Opening a pipe that has no writer would block, so the pipe case also shows that
        // Problem() returns without doing so. An absolute name stands as it is.
        var path = name == "pipe" ? MakePipe(name) : name.StartsWith('/') ? name : PathOf(name);

        Assert.Equal(fault is null ? null : $"The camera file '{path}' {fault}.", CameraSource.File(path).Problem());
    }

    [Theory]
    [InlineData("a pipe whose writer stops", "The camera stream '{0}' has ended.")]
    [InlineData("a video that is removed", "The camera file '{0}' has gone.")]
    public void ACameraThatGoesAwayIsTheSessionErrorAndSaysWhyOnce(string camera, string line)
    {
        var isPipe = camera == "a pipe whose writer stops";
        var path = isPipe ? MakePipe("camera") : BackVideo.Write(PathOf("camera.avi"), Enumerable.Range(0, 5));
        using var picture = new Mat(240, 320, MatType.CV_8UC3, Scalar.Orange);
        var jpeg = picture.ImEncode(".jpg");
        // Runs beside the test because opening a pipe for writing waits for a reader, and the
        // reader is the session started below.
        var writer = isPipe ? Task.Run(() => WriteFrames(path, jpeg)) : Task.CompletedTask;

        var told = new List<string>();
        using var session = new CameraSession(CameraSource.File(path), _ => { });
        session.Failed += told.Add;
        session.Start(new(ArMode.Surface));
        var clock = Stopwatch.StartNew();
        for (var pictures = 0; session.Status != ArStatus.Error; Thread.Sleep(5))
        {
            Assert.True(clock.Elapsed < Patience, $"Still {session.Status}.");
            pictures += session.Update(0, default) ? 1 : 0;
            // Stays true until a second picture comes, so the deletion may be repeated;
            // File.Delete does nothing when the file is already gone.
            if (pictures == 1 && !isPipe)
            {
                File.Delete(path);
            }
        }

        // An update after the error must not raise Failed a second time, which the single line
        // expected below checks.
        session.Update(0, default);
        // Writing to a pipe whose reader has left throws, so success means that the session stayed
        // while the 20 frames were written. For the video, this task was complete from the start.
        Assert.True(writer.IsCompletedSuccessfully);
        Assert.Equal([string.Format(CultureInfo.InvariantCulture, line, path)], told);
    }

    /// <summary>A camera of the simplest kind: one JPEG after another, then the end.</summary>
    private static void WriteFrames(string pipe, byte[] jpeg)
    {
        using var stream = File.OpenWrite(pipe);
        // The pauses make the stream last at least 0.4 seconds. Disposing of it then closes the
        // pipe, which the reader sees as the end.
        for (var frame = 0; frame < 20; frame++)
        {
            stream.Write(jpeg);
            Thread.Sleep(20);
        }
    }


    private string MakePipe(string name)
    {
        var path = PathOf(name);
        using var maker = Process.Start("mkfifo", path);
        maker.WaitForExit();
        return path;
    }

    /// <summary>
    /// Overwrites the first match in place and returns the same array. Both texts must be equally
    /// long, or the bytes that follow would be damaged or a remainder left.
    /// </summary>
    private static byte[] Replace(byte[] content, ReadOnlySpan<byte> from, ReadOnlySpan<byte> to)
    {
        var at = content.AsSpan().IndexOf(from);
        Assert.True(at >= 0);
        to.CopyTo(content.AsSpan(at));
        return content;
    }
}
