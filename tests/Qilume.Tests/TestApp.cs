using System.Globalization;
using System.Reflection;

[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Qilume.Tests;

/// <summary>The app on a host with no window, used as a person would. A logged exception fails the test.</summary>
public sealed class TestApp : IPlatform, IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private static readonly TimeSpan BackgroundPatience = TimeSpan.FromSeconds(30);

    /// <summary>Every static field of the app that can change, settable properties' included, with its first value.</summary>
    private static readonly Dictionary<FieldInfo, object?> Defaults = typeof(QilumeApp).Assembly.GetTypes()
        .Where(type => !type.ContainsGenericParameters)
        .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
        .Where(field => !field.IsInitOnly && !field.IsLiteral)
        .ToDictionary(field => field, field => field.GetValue(null));

    private readonly Dictionary<string, Action<Scene>> scenes = SceneList.All();
    private string? exception;

    private TestApp()
    {
        Host = QilumeApp.Start(this, scenes);
        Renderer = new(Host);
        Host.Log.Written += (level, line) =>
        {
            Log.Add(line);
            exception ??= level == LogLevel.Exception ? line : null;
        };
    }

    public static string Artifacts { get; } = Path.Combine(FindRoot(new(AppContext.BaseDirectory)), "artifacts");

    public Host Host { get; }

    public Renderer Renderer { get; }

    public Scene Scene => Host.Scene;

    public List<string> Log { get; } = [];

    public List<string> OpenedUrls { get; } = [];

    public string Clipboard { get; set; } = "";

    public string PicturesFolder { get; set; } = Path.Combine(Artifacts, "user-pictures");

    public IWeb Web { get; set; } = ScriptedWeb.Offline;

    /// <summary>Whether the system has a browser that takes the addresses that the app opens.</summary>
    public bool HasBrowser { get; set; } = true;

    /// <summary>
    /// Whether each frame waits first for the background work that the app's routines wait on, so that it ends on the
    /// first frame after it began on any machine, and what follows from it happens on the same frame in every run.
    /// </summary>
    public bool SettlesBackgroundWork { get; set; }

    public IEnumerable<Text> Texts => Scene.Root.All<Text>().Where(text => text.Owner.IsActive);

    /// <summary>A new run of the app, on its home menu.</summary>
    public static TestApp Start(string language = "EN", IArSession? ar = null)
    {
        ResetSharedState(language);
        var app = new TestApp();
        app.Host.Ar = ar ?? app.Host.Ar;
        app.Frames(2);
        return app;
    }

    /// <summary>Gives every static of the app its first value, so that no test sees what another left behind.</summary>
    public static void ResetSharedState(string language = "")
    {
        foreach (var (field, value) in Defaults)
        {
            // A list would carry what was added to it: each run gets a new one, empty as the first was.
            field.SetValue(null, value is System.Collections.IList list ? Activator.CreateInstance(list.GetType()) : value);
        }

        CultureInfo.CurrentUICulture = CultureInfo.InvariantCulture;
        DataPersistance.language = language;
        Lang.currentLang = null;
    }

    public Task<bool> OpenUrl(string url)
    {
        if (HasBrowser)
        {
            OpenedUrls.Add(url);
        }

        return Task.FromResult(HasBrowser);
    }

    /// <summary>Loads a scene of the app, or one built on the spot.</summary>
    public void Load(string name, Action<Scene>? build = null)
    {
        if (build is not null)
        {
            scenes[name] = build;
        }

        Host.LoadScene(name);
        Frames(1);
    }

    public void Frames(int count, float seconds = FrameSeconds)
    {
        for (var i = 0; i < count; i++)
        {
            if (SettlesBackgroundWork)
            {
                Assert.True(Task.WaitAll(Host.Routines.Awaited, BackgroundPatience), "the app's background work did not end");
            }

            Host.Update(seconds);
        }

        var logged = exception;
        exception = null;
        Assert.True(logged is null, logged);
    }

    public void Wait(float seconds) => Frames((int)MathF.Round(seconds / FrameSeconds));

    public void Resize(int width, int height)
    {
        Host.Screen.WindowSize = new(width, height);
        Frames(2);
    }

    public T Find<T>() => Scene.Root.All<T>().First();

    /// <summary>The topmost active object with this name, or else with a text that contains it.</summary>
    public SceneObject Widget(string nameOrText) =>
        Scene.Root.Tree().LastOrDefault(node => node.Name == nameOrText && node.IsActive)
        ?? Texts.LastOrDefault(text => text.Value == nameOrText)?.Owner
        ?? Texts.FirstOrDefault(text => text.Value.Contains(nameOrText, StringComparison.Ordinal))?.Owner
        ?? throw new InvalidOperationException($"'{nameOrText}' is not shown in {Scene.Name}.");

    /// <summary>Scrolls the widget into view by the wheel, then taps its middle.</summary>
    public void Tap(string nameOrText)
    {
        var widget = Widget(nameOrText);
        for (var around = widget.Parent; around is not null; around = around.Parent)
        {
            if (around.Get<ScrollView>() is { } view && !around.Rect.Bounds.Contains(widget.Rect.Bounds.Centre))
            {
                Host.Input.Wheel(around.Rect.Bounds.Centre, (widget.Rect.Bounds.Centre.Y - around.Rect.Bounds.Centre.Y) / view.Sensitivity);
                Frames(1);
            }
        }

        Tap(widget.Rect.Bounds.Centre);
    }

    public void Tap(Vector2 point) => Drag(point, point);

    /// <summary>Finds a point by name from the home menu, as a user would, and opens the picture of its location.</summary>
    public void OpenLocationPicture(string typed, string row)
    {
        Tap("ByName");
        Type(typed);
        Tap(row);
        Tap("Button_Localisation");
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        Host.Input.TouchDown(0, from);
        Host.Input.TouchMove(0, to);
        Host.Input.TouchUp(0, to);
        Frames(3);
    }

    public void Type(string text)
    {
        Host.Input.Type(text);
        Frames(1);
    }

    public void Press(Key key, bool shift = false)
    {
        Host.Input.KeyDown(key, shift);
        Host.Input.KeyUp(key);
        Frames(3);
    }

    public bool Shows(string text) => Texts.Any(label => label.Value.Contains(text, StringComparison.Ordinal));

    public void AssertShows(string text) => Assert.True(Shows(text), $"'{text}' is not shown in {Scene.Name}.");

    /// <summary>Leaves a picture under artifacts/screens, and fails if a text spills over its rectangle.</summary>
    public void Snapshot(string name)
    {
        using (var file = File.Create(Path.Combine(Directory.CreateDirectory(Path.Combine(Artifacts, "screens")).FullName, name + ".png")))
        {
            Renderer.WritePng(file);
        }

        Assert.Empty(Texts.Where(text => text.Overflows).Select(text => $"{name}: {text.Value}"));
    }

    public void Dispose()
    {
        Host.Dispose();
        Renderer.Dispose();
    }

    private static string FindRoot(DirectoryInfo folder) => File.Exists(Path.Combine(folder.FullName, "Qilume.slnx")) ? folder.FullName : FindRoot(folder.Parent!);
}
