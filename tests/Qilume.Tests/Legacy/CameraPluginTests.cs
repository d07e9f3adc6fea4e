/*
 * Exercises picture taking, screenshots and permission requests by pressing buttons in small
 * scenes and looking at the toasts, the log and the saved files. Each test gets its own app and a
 * temporary pictures folder, which the constructor connects and Dispose removes. Saved pictures
 * are told apart by the colour of their middle pixel.
 */
using SkiaSharp;

namespace Qilume.Tests;

/// <summary>The camera plugin, used through the bridge.</summary>
public sealed class CameraPluginTests : IDisposable
{
    private const string Toast = "This is a Toast message";

    private readonly TestApp app = TestApp.Start();
    private readonly DirectoryInfo pictures = Directory.CreateTempSubdirectory();

    public CameraPluginTests() => app.PicturesFolder = pictures.FullName;

    public void Dispose()
    {
        // The app goes first, so that it is closed before its folder is deleted.
        app.Dispose();
        pictures.Delete(recursive: true);
    }

    [Fact]
    public void TheSceneStartShowsAToastAndTakesNoPicture()
    {
        app.Load("Plugin", scene => scene.Add(new CameraPlugin()));
        app.Frames(1);
        Assert.Equal(Toast, app.Host.Toasts.Current);
        Assert.Empty(pictures.GetFiles());
    }

    [Fact]
    public void APictureIsTakenOnceWithoutTheInterfaceAndScreenshotsNeverOverwrite()
    {
        app.Load("Plugin", scene =>
        {
            var column = scene.Canvas().Column();
            scene.Background = Color.Red;
            column.TextButton("Picture", "Picture", scene.Add(new UserInterfaceButtons()).TakePicture);
            column.TextButton("Screenshot", "Screenshot", VyrAndroidPermission.TakePicture);
        });

        app.Tap("Picture");
        app.Tap("Picture");
        Assert.Equal(Toast, app.Host.Toasts.Current);
        // Two presses leave a single file, and its middle shows the plain red background, so the
        // buttons were not in the picture.
        Assert.Equal(SKColors.Red, Middle(Assert.Single(pictures.GetFiles())));

        app.Tap("Screenshot");
        app.Tap("Screenshot");
        // The screenshots do include the interface, so their middle is not red. Finding two of
        // them shows that the second did not replace the first.
        Assert.Equal(2, pictures.GetFiles("*.png").Count(file => Middle(file) != SKColors.Red));

        static SKColor Middle(FileInfo file)
        {
            using var bitmap = SKBitmap.Decode(file.FullName);
            return bitmap.GetPixel(bitmap.Width / 2, bitmap.Height / 2);
        }
    }

    [Theory]
    [InlineData("a file where the folder should be")]
    [InlineData("a folder that cannot be made")]
    [InlineData("a folder that takes no files")]
    public void APictureThatCannotBeSavedIsSaidOnceAndALaterPressTriesAgain(string folder)
    {
        var blocker = Path.Combine(pictures.FullName, "blocker");
        File.WriteAllText(blocker, "");
        // The last case is a directory that exists on Linux but accepts no new files, so the
        // failure comes from writing and not from making the folder.
        app.PicturesFolder = folder switch
        {
            "a file where the folder should be" => blocker,
            "a folder that cannot be made" => Path.Combine(blocker, "Pictures"),
            _ => "/proc/self",
        };
        app.Load("Plugin", scene => scene.Canvas().Column().TextButton("Picture", "Picture", scene.Add(new UserInterfaceButtons()).TakePicture));
        // Clears what loading logged, so that the single entry expected below can only come from
        // the press.
        app.Log.Clear();

        app.Tap("Picture");
        Assert.Equal($"The picture could not be saved in {app.PicturesFolder}.", app.Host.Toasts.Current);
        Assert.StartsWith($"The picture could not be saved in {app.PicturesFolder}: ", Assert.Single(app.Log), StringComparison.Ordinal);
        // The failure message comes first, and the usual toast is the current one once 2.1 seconds
        // have passed.
        app.Wait(2.1f);
        Assert.Equal(Toast, app.Host.Toasts.Current);

        // This folder does not exist yet, so the save has to create it.
        app.PicturesFolder = Path.Combine(pictures.FullName, "Pictures");
        app.Tap("Picture");
        Assert.Single(Directory.GetFiles(app.PicturesFolder));
    }

    [Theory]
    [InlineData(AndroidPermission.CAMERA, true)]
    [InlineData(AndroidPermission.SEND_SMS, false)]
    public void TheLatestRequestIsAnsweredOnceOnALaterFrameEvenInAnotherScene(AndroidPermission permission, bool granted)
    {
        app.Load("Permissions", scene => scene.Add(new VyrAndroidPermission()));
        app.Load("Other", _ => { });
        List<bool> answers = [];

        // The two requests record opposite values. An answer to the earlier one would add the
        // wrong value, and answers to both would add two.
        VyrAndroidPermission.RequestPremission(permission, () => answers.Add(false), () => answers.Add(true));
        VyrAndroidPermission.RequestPremission(permission, () => answers.Add(true), () => answers.Add(false));
        Assert.Empty(answers);

        app.Frames(2);
        // Sends the opposite answer after the real one. The list must keep its one entry, which
        // shows that a request is used up once answered.
        app.Find<VyrAndroidPermission>().Owner.SendMessage(granted ? "NotPermit" : "OnPermit");
        Assert.Equal([granted], answers);
        Assert.Equal(granted, VyrAndroidPermission.IsPermitted(permission));
    }
}
