/*
 * Runs a bare host through its contract for destruction, lookup, scene loading, input, cloning and
 * AR start-up. Each test registers its scenes in a dictionary that the host also holds, then steps
 * the host by hand with a fixed frame time. Watcher components record what happens during those
 * frames, and the log handler collects complaints for the tests to inspect.
 */
namespace Qilume.Tests;

/// <summary>What the engine promises every app, tried on a host of its own with scenes made on the spot.</summary>
public sealed class EngineContractTests : IDisposable
{
    private readonly Dictionary<string, Action<Scene>> scenes = [];
    private readonly Host host;
    private readonly List<string> errors = [];

    public EngineContractTests()
    {
        // The host gets the dictionary itself, and scenes added to it after construction must
        // still be found, as Load relies on that.
        host = new(new NoPlatform(), scenes, new([], () => []));
        // Everything above Info is kept, so a test that expects a single error also proves that
        // nothing else was complained about.
        host.Log.Written += (level, line) => errors.AddRange(level == LogLevel.Info ? [] : [line]);
    }

    /// <summary>
    /// Read from the host each time, because a load replaces the scene and a stored reference would
    /// go stale.
    /// </summary>
    private Scene Scene => host.Scene;

    public void Dispose() => host.Dispose();

    [Fact]
    public void ADestroyedObjectCountsAsNoneAtOnceAndLeavesBetweenFrames()
    {
        Load("Scene", _ => { });
        var parent = Scene.Create("Parent");
        var child = parent.Child("Child");
        child.Tag = "Marked";
        var watcher = child.Add(new Watcher());
        Frame();

        parent.Destroy();
        // Destroying the parent marks the child at once, and the lookups below skip it, although
        // OnDestroy has not run yet.
        Assert.Equal((true, false), (child.IsDestroyed, child.IsActive));
        Assert.Equal((null, null), (Scene.Root.Find("Parent/Child"), Scene.FindWithTag("Marked")));
        Assert.DoesNotContain(watcher, Scene.Root.All<Watcher>());
        Assert.Equal(0, watcher.Destroyed);

        Frame();
        // The one counted frame is the one before Destroy: in the next, the watcher is told of its
        // end and not updated again.
        Assert.Equal((1, 1), (watcher.Destroyed, watcher.Frames));
        Assert.Empty(Scene.Root.Children);
    }

    [Fact]
    public void APathFindsInactiveObjectsWhereATagDoesNot()
    {
        Load("Scene", _ => { });
        var dialog = Scene.Create("Dialog");
        dialog.Child("Panel").Child("OkButton").Tag = "Ok";
        dialog.SetActive(false);

        Assert.Equal("OkButton", Scene.Root.Find("/Dialog/Panel/OkButton")?.Name);
        // The button itself was never switched off; its inactive ancestor is enough to hide it
        // from a tag search.
        Assert.Null(Scene.FindWithTag("Ok"));
        // A path has to name each step, so leaving out Panel finds nothing.
        Assert.Null(Scene.Root.Find("/Dialog/OkButton"));
    }

    [Fact]
    public void ALoadTakesEffectBetweenFramesAndAnUnknownOneChangesNothing()
    {
        List<string> seen = [];
        scenes["Second"] = _ => { };
        Load("First", scene =>
        {
            scene.Add(new Watcher { OnUpdate = () => host.LoadScene("Second") });
            // Updates after the watcher that asks for the load, in the same frame, and must still
            // see the old scene. Load runs two frames, yet "First" is seen once, since "Second"
            // has taken over by the next update.
            scene.Add(new Watcher { OnUpdate = () => seen.Add(host.Scene.Name) });
        });
        Assert.Equal(["First"], seen);
        Assert.Equal("Second", Scene.Name);

        host.LoadScene("Third");
        Frame();
        Assert.Equal(("Second", "There is no scene named 'Third'."), (Scene.Name, errors.Single()));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AQuickPressIsSeenInItsOwnFrameAndItsReleaseInTheNext(bool touch)
    {
        List<string> seen = [];
        var input = host.Input;
        Load("Scene", scene => scene.Add(new Watcher
        {
            OnUpdate = () => seen.Add(touch ? string.Join(" ", input.Touches.Select(touch => touch.Phase)) : $"{input.WasPressed(Key.Return)} {input.IsHeld(Key.Return)} {input.WasReleased(Key.Return)}"),
        }));
        // Drops what the frames inside Load recorded, leaving just the three frames under test.
        seen.Clear();

        var point = new Vector2(300, 400);
        if (touch)
        {
            input.TouchDown(0, point);
            input.TouchUp(0, point);
        }
        else
        {
            input.KeyDown(Key.Return);
            input.KeyUp(Key.Return);
        }

        Frame();
        Frame();
        Frame();
        // Code that polls once a frame would miss a press and release that cancelled out. The key
        // is therefore pressed and held in the first frame, released in the second and silent in
        // the third; the touch goes from Began to Ended to none.
        Assert.Equal(touch ? ["Began", "Ended", ""] : ["True True False", "False False True", "False False False"], seen);
    }

    [Fact]
    public void AClonesReferencesLeadToItsOwnPartsAndOutsideOnesStay()
    {
        Load("Scene", _ => { });
        var outside = Scene.Create("Outside");
        var template = Scene.Template("Template");
        var part = template.Child("Part");
        var partWatcher = part.Add(new Watcher());
        // Two references point inside the template and one outside, so the clone has to tell them
        // apart: the inner ones move to its own parts, the outer one is kept.
        var watcher = template.Add(new Watcher { Object = part, Other = partWatcher, Elsewhere = outside });

        var copy = template.Clone().Require<Watcher>();
        var copiedPart = copy.Owner.At("Part");
        Assert.Equal((copiedPart, copiedPart.Require<Watcher>(), outside), (copy.Object, copy.Other, copy.Elsewhere));
        Assert.Equal((part, partWatcher), (watcher.Object, watcher.Other));
    }

    [Fact]
    public void AnArScenesFirstFrameShowsTheCamerasPicture()
    {
        scenes["Ar"] = scene => scene.Add(new ArCamera(new(ArMode.Surface)));
        // Load would run two frames, and the picture has to be there after the first, so the scene
        // is loaded by hand.
        host.LoadScene("Ar");
        Frame();
        Assert.NotNull(host.Ar.Picture);
    }

    /// <summary>
    /// Replaces any builder already registered under the name. Two frames run before it returns, so
    /// the scene is in place and its components have been updated.
    /// </summary>
    private void Load(string name, Action<Scene> build)
    {
        scenes[name] = build;
        host.LoadScene(name);
        Frame();
        Frame();
    }

    private void Frame() => host.Update(TestApp.FrameSeconds);

    /// <summary>
    /// Counts its updates and its destruction, and holds the references that the clone test
    /// follows.
    /// </summary>
    private sealed class Watcher : Component, IPerFrame
    {
        public Action? OnUpdate { get; init; }

        public int Frames { get; private set; }

        public int Destroyed { get; private set; }

        public SceneObject? Object;

        public Watcher? Other;

        public SceneObject? Elsewhere;

        public void Update()
        {
            Frames++;
            OnUpdate?.Invoke();
        }

        protected internal override void OnDestroy() => Destroyed++;
    }

    private sealed class NoPlatform : IPlatform
    {
        public string Clipboard { get; set; } = "";

        public string PicturesFolder => Path.GetTempPath();

        public IWeb Web => ScriptedWeb.Offline;

        /// <summary>
        /// Throws so that a test which unexpectedly opens a link fails.
        /// </summary>
        public Task<bool> OpenUrl(string url) => throw new NotSupportedException();
    }
}
