/*
 * Tests the picture gallery, the video and gallery buttons and the scaling frames by touching
 * solids in front of a camera. Touch points come from the objects' places on the screen, and
 * results are read from pixels, materials, enabled renderers or the frame's scale. The gallery
 * tests depend on time, since their pictures change every two seconds.
 */
using SkiaSharp;

namespace Qilume.Tests;

/// <summary>The demos that show pictures on objects and answer touches on them.</summary>
public sealed class GalleryTests : IDisposable
{
    private readonly TestApp app = TestApp.Start();

    public void Dispose() => app.Dispose();

    [Fact]
    public void PicturesCycleOnTheObjectAndOnTheFullScreenUntilTheBackKey()
    {
        LoadGallery(Props.Picture("red"), Props.Picture("lime"), Props.Picture("blue"));
        var renderer = app.Widget("Gallery").Require<MeshRenderer>();
        // Just short of the delay of 2 seconds nothing has been put on the object. The first
        // change, seen at 2.1 seconds, shows the second picture.
        app.Wait(1.9f);
        Assert.Null(renderer.Material!.Texture);
        app.Wait(0.2f);
        Assert.Equal("lime", renderer.Material.Texture!.Name);

        app.Tap(app.PointOf("Gallery"));
        Assert.Equal(SKColors.Lime, app.Pixel(5, 480));
        Assert.InRange(app.Pixel(5, 5).Red, 126, 129);
        app.Wait(2);
        Assert.Equal(SKColors.Blue, app.Pixel(5, 480));

        // Back closes the full screen, yet the object goes on cycling: two seconds later it has
        // wrapped from blue to red.
        app.Press(Key.Back);
        app.Wait(2);
        Assert.Equal(SKColors.Black, app.Pixel(5, 480));
        Assert.Equal("red", renderer.Material.Texture.Name);
    }

    [Fact]
    public void AGalleryWithoutPicturesShowsNothing()
    {
        LoadGallery();
        app.Tap(app.PointOf("Gallery"));
        app.Wait(3);
        Assert.Equal(SKColors.Black, app.Pixel(5, 480));
    }

    [Fact]
    public void EachDemoButtonShowsItsContentOnEverySecondTouch()
    {
        app.Load("Demo", scene =>
        {
            scene.Add(new Camera());
            var (icon, video, gallery) = (scene.Solid("icon", z: 20), scene.Solid("video", z: 30), scene.Solid("gallery", z: 40));
            scene.Solid("Videos", -1).Add(new PelvarVideoButon { icon = icon, video = video, gallery = gallery });
            scene.Solid("Pictures", 1).Add(new PelvarGalleryButton { icon = icon, video = video, gallery = gallery, rend = gallery });
        });
        app.Wait(1.5f);
        Assert.Empty(Shown());

        (string Button, string Shown)[] steps =
        [
            ("Videos", ""), ("Videos", "icon video"), ("Pictures", ""), ("Pictures", "gallery"), ("Videos", ""),
        ];
        // The touches build on each other: a button's first touch shows nothing and its second
        // shows its content. Touching the other button hides that content at once.
        foreach (var (button, shown) in steps)
        {
            app.Tap(app.PointOf(button));
            Assert.Equal(shown, string.Join(' ', Shown()));
        }

        IEnumerable<string> Shown() => new[] { "icon", "video", "gallery" }.Where(name => app.Widget(name).Require<MeshRenderer>().Enabled);
    }

    [Fact]
    public void TheFrameShrinksAtTheStartAndOnPlusAndGrowsOnATouch()
    {
        LoadScales();
        Assert.Equal(new(200, 200, 1), FrameScale("A"));
        app.Tap(app.PointOf("A"));
        Assert.Equal(new(300, 300, 1), FrameScale("A"));

        // Two calls before the next frame still take the frame only from 300 to 200, not to 100.
        app.Find<Scale>().onPlus();
        app.Find<Scale>().onPlus();
        app.Frames(2);
        Assert.Equal(new(200, 200, 1), FrameScale("A"));
    }

    /// <summary>
    /// Finger 1 lands on the named solid and finger 2 on B. B must stay at 200 in both rows, even
    /// when the first finger's solid does not respond.
    /// </summary>
    [Theory]
    [InlineData("A", 300, false)]
    [InlineData("Deaf", 200, true)]
    public void OfTwoFingersOnlyTheFirstSendsItsMessageAndOnlyOnce(string first, float widthOfA, bool logsError)
    {
        LoadScales();
        app.Log.Clear();
        app.Host.Input.TouchDown(1, app.PointOf(first));
        app.Host.Input.TouchDown(2, app.PointOf("B"));
        app.Frames(5);

        Assert.Equal((widthOfA, 200), (FrameScale("A").X, FrameScale("B").X));
        // "Deaf" has no component to take the message, which logs an error. One entry after five
        // frames shows that a held finger does not send again.
        Assert.Equal(logsError ? 1 : 0, app.Log.Count);
    }

    private Vector3 FrameScale(string button) => app.Widget(button).Require<Scale>().cadre.Transform.LocalScale;

    private void LoadGallery(params Sprite[] pictures) => app.Load("Gallery", scene =>
    {
        scene.Add(new Camera());
        var gallery = scene.Solid("Gallery");
        gallery.Add(new ImageGallery2 { rend = gallery, textures = pictures, delay = 2 });
    });

    private void LoadScales()
    {
        app.Load("Scales", scene =>
        {
            scene.Add(new Camera()).Owner.Add(new OnTouchDownCamera());
            scene.Solid("Deaf");
            foreach (var (name, x) in new[] { ("A", -2), ("B", 2) })
            {
                var frame = scene.CreateSphere();
                frame.Transform.LocalScale = new(300, 300, 1);
                scene.Solid(name, x).Add(new Scale { cadre = frame });
            }
        });
        // One frame lets each Scale run its start, which brings the frames from 300 to 200 before
        // a test touches them.
        app.Frames(1);
    }
}
