/*
 * Drives a TestApp through a random walk and keeps a tally of what the walk reaches. For each
 * step, Step is set, then Act makes one weighted random choice and carries it out through Do, then
 * Note compares the resulting scene with the one before. Step has to be current before Act,
 * because Act can already record sightings under it. Seen and the tap counts last for the whole
 * walk, while Trail holds only the latest actions. The walk's choices come from the one Random, so
 * adding, removing or reordering a draw changes the walk that a given seed produces.
 */
namespace Qilume.Tests;

/// <summary>The random user, and what it has seen so far.</summary>
public sealed class SoakWalk(Random random)
{
    private const int TrailLength = 12;

    /// <summary>Each dialog, by scene and by the name of its panel.</summary>
    public static readonly string[] Dialogs =
    [
        .. new[] { "Message" }.Select(name => $"{SceneNames.Home}/{name}"),
        .. new[] { "DialogTargetPortrait", "DialogTargetLanscape", "PanelOptions", "MoreHelpWindow", "DialogPanel" }.Select(name => $"{SceneNames.BodyAr}/{name}"),
        .. new[] { "DialogTargetPortrait", "DialogTargetLanscape", "PanelOptions" }.Select(name => $"{SceneNames.FaceAr}/{name}"),
    ];

    private static readonly (int Width, int Height)[] Windows = [(540, 960), (960, 540), (400, 420), (280, 900), (1920, 1080), (1, 1)];
    /// <summary>
    /// Used both as typed text and as clipboard content. The needle emoji takes two chars, and one
    /// entry is a lone space.
    /// </summary>
    private static readonly string[] Words = ["1", "lu", "u", "zhōng", "pain", "é", "🪡", " ", "ST-36", "douleur de tête"];

    /// <summary>
    /// Tap counts by the names that Curious builds, kept across scene changes so that a control met
    /// again keeps its lower weight.
    /// </summary>
    private readonly Dictionary<string, int> taps = [];

    /// <summary>
    /// The walk's own generator, not a copy: a draw made through it shifts the choices that follow.
    /// </summary>
    public Random Random => random;

    public ScriptedSession Session { get; } = NewSession();

    /// <summary>What has been reached, with the step at which it first was.</summary>
    public Dictionary<string, int> Seen { get; } = [];

    /// <summary>
    /// Stored by See as the value of each first sighting.
    /// </summary>
    public int Step { get; set; }

    public Queue<string> Trail { get; } = [];

    public int ArVisits { get; private set; }

    public int BodyVisits { get; private set; }

    /// <summary>
    /// Of 20 equally likely draws, 0 to 8 tap a control in reach and 9 to 12 tap any point. With no
    /// control in reach, 0 to 8 fall through to the second case, so 13 of 20 steps tap blindly.
    /// </summary>
    public void Act(TestApp app)
    {
        var controls = InReach(app.Scene);
        switch (random.Next(20))
        {
            case < 9 when controls.Count > 0:
                var control = Curious(app.Scene, controls);
                Do($"tap {control.Name}", () => app.Tap(control.Rect.Bounds.Centre));
                break;
            case < 13:
                var point = Anywhere(app);
                Do($"tap {point}", () => app.Tap(point));
                break;
            case 13:
                Move(app);
                break;
            case 14:
                var (word, composing) = (Words[random.Next(Words.Length)], random.Next(4) == 0);
                Do(composing ? $"compose {word}" : $"type {word}", () =>
                {
                    // The composition gets a frame of its own, so the app updates with the word
                    // unfinished before the same word is typed.
                    if (composing)
                    {
                        app.Host.Input.Compose(word);
                        app.Frames(1);
                    }

                    app.Type(word);
                });
                break;
            case 15:
                // Next leaves out its upper bound, so the + 1 lets Key.Paste itself be drawn.
                var (key, shift) = ((Key)random.Next((int)Key.Paste + 1), random.Next(2) == 0);
                app.Clipboard = Words[random.Next(Words.Length)];
                Do($"press {key}", () => app.Press(key, shift));
                break;
            case 16:
                var (width, height) = Windows[random.Next(Windows.Length)];
                Do($"resize to {width}×{height}", () => app.Resize(width, height));
                break;
            case 17:
                // The argument is evaluated first, so the session has already changed when Do
                // records the text; the two frames then let the app react.
                Do(LoseOrFind(), () => app.Frames(2));
                break;
            default:
                // Now and then long enough for every hint and offer of help to come up.
                var pause = random.Next(4) == 0 ? 20 : 4;
                // At half a second a frame, 20 frames pass 10 seconds of app time and 4 pass 2.
                Do($"wait {pause} frames", () => app.Frames(pause, seconds: 0.5f));
                break;
        }
    }

    /// <summary>Counts what this step reached.</summary>
    public void Note(TestApp app, Scene before, string session)
    {
        var scene = app.Scene;
        See(scene.Name);
        // The last two letters of the language's type name: LangFR gives "language FR".
        See($"language {Lang.Get.GetType().Name[^2..]}");
        // Only the step that changes the scene counts as a visit, so a long stay in AR adds one. A
        // camera marks a scene as AR, and a body visit raises both counters.
        if (scene != before && scene.Camera is not null)
        {
            ArVisits++;
            BodyVisits += scene.Name == SceneNames.BodyAr ? 1 : 0;
            See($"AR {scene.Name} on the {session}");
        }

        if (scene.Name == SceneNames.BodyAr && DataPersistance.mIsSecondTargetVisible)
        {
            See("markers placed");
        }

        foreach (var dialog in Dialogs.Where(dialog => dialog.StartsWith(scene.Name + "/", StringComparison.Ordinal)))
        {
            var name = dialog[(scene.Name.Length + 1)..];
            if (scene.Root.Tree().Any(node => node.Name == name && node.IsActive))
            {
                See(dialog);
            }
        }
    }

    /// <summary>
    /// TryAdd leaves an existing entry alone, so the first step stands however often a thing is
    /// seen again.
    /// </summary>
    private void See(string what) => Seen.TryAdd(what, Step);

    /// <summary>
    /// LoseOrFind takes Surfaces[0] and Faces[0], so one of each must be there from the start.
    /// </summary>
    private static ScriptedSession NewSession()
    {
        var session = new ScriptedSession();
        session.AddSurface();
        session.AddFace();
        return session;
    }

    private string LoseOrFind()
    {
        var (surface, face) = (Session.Surfaces[0], Session.Faces[0]);
        switch (random.Next(3))
        {
            case 0:
                Session.Status = random.Next(3) == 0 ? ArStatus.LostTracking : ArStatus.Tracking;
                // Reads the status set just above: tracking always goes with None, and a loss
                // draws a reason from 1 to 4, as the bound 5 is left out.
                Session.LostTrackingReason = Session.Status == ArStatus.Tracking ? LostTrackingReason.None : (LostTrackingReason)random.Next(1, 5);
                See(Session.Status == ArStatus.Tracking ? "tracking found" : "tracking lost");
                return $"tracking {Session.Status} ({Session.LostTrackingReason})";
            case 1:
                surface.IsTracking = random.Next(3) != 0;
                See(surface.IsTracking ? "surface found" : "surface lost");
                return $"surface {(surface.IsTracking ? "found" : "lost")}";
            default:
                face.IsTracking = random.Next(3) != 0;
                See(face.IsTracking ? "face found" : "face lost");
                return $"face {(face.IsTracking ? "found" : "lost")}";
        }
    }

    /// <summary>A control picked at random, but the less it, or a row with its text, has been tapped the likelier, so that rare buttons get their turn.</summary>
    /// <summary>The controls that are shown and that no shown dialog lies over; a tap beside a dialog comes from the taps anywhere.</summary>
    private static List<Control> InReach(Scene scene)
    {
        var shown = scene.Root.Tree().Where(node => node.IsActive).ToList();
        var topDialog = shown.FindLastIndex(node => node.Get<Modal>() is not null);
        // Drops the nodes listed before the last Modal and keeps that node and those after it:
        // with 10 shown and the Modal at index 6, the last 4 remain. Without a Modal the index is
        // -1, which Max turns into 0, so all stay.
        return [.. shown.Skip(Math.Max(0, topDialog)).SelectMany(node => node.Components.OfType<Control>())];
    }

    /// <summary>
    /// Needs at least one control, which Act's guard ensures; an empty list would fail at names[0].
    /// </summary>
    private SceneObject Curious(Scene scene, List<Control> controls)
    {
        // The first text under the control is part of the key, so rows that share an object name
        // are counted apart, while controls with equal keys share a count.
        var names = controls.ConvertAll(control => $"{scene.Name}/{control.Owner.Name}/{control.Owner.Tree().Select(node => node.Get<Text>()?.Value).FirstOrDefault(text => text is not null)}");
        // An untapped control weighs 1, one tapped once 0.5, one tapped three times 0.25.
        var weights = names.ConvertAll(name => 1.0 / (1 + taps.GetValueOrDefault(name)));
        var (pick, chosen) = (random.NextDouble() * weights.Sum(), 0);
        // Walks along the weights until the pick is used up. With weights 1, 0.5 and 0.25, a draw
        // of 0.8 gives 1.4; taking 1 leaves 0.4, taking 0.5 goes below zero, so index 1 is chosen.
        // The bound keeps rounding from running past the last control.
        while (chosen < controls.Count - 1 && (pick -= weights[chosen]) >= 0)
        {
            chosen++;
        }

        taps[names[chosen]] = taps.GetValueOrDefault(names[chosen]) + 1;
        return controls[chosen].Owner;
    }

    /// <summary>A drag, the wheel, the mouse passing over, a touch that the system takes back, or a second finger.</summary>
    private void Move(TestApp app)
    {
        // Both points are drawn for each kind of move, even those that use only one.
        var (from, to, input) = (Anywhere(app), Anywhere(app), app.Host.Input);
        switch (random.Next(5))
        {
            case 0:
                Do($"drag {from} to {to}", () => app.Drag(from, to));
                break;
            case 1:
                // From -10 up to 10 notches, fractions included, so it scrolls either way.
                var notches = (random.NextSingle() - 0.5f) * 20;
                Do($"wheel {notches} at {from}", () =>
                {
                    input.Wheel(from, notches);
                    app.Frames(1);
                });
                break;
            case 2:
                Do($"hover {from}", () =>
                {
                    input.Hover(from);
                    app.Frames(1);
                    // Takes the pointer away again, with a frame on each side so that the app
                    // updates both with and without it.
                    input.Hover(null);
                    app.Frames(1);
                });
                break;
            case 3:
                Do($"cancelled touch at {from}", () =>
                {
                    // No frame runs between these three calls, so the app's next update comes
                    // after the cancellation.
                    input.TouchDown(0, from);
                    input.TouchMove(0, to);
                    input.TouchUp(0, to, cancelled: true);
                    app.Frames(3);
                });
                break;
            default:
                Do($"two fingers at {from} and {to}", () =>
                {
                    input.TouchDown(0, from);
                    input.TouchDown(1, to);
                    input.TouchMove(1, from);
                    // The first finger lifts while the second is still down at the same point;
                    // both are up before the frames run, so no touch carries over into the next
                    // step.
                    input.TouchUp(0, from);
                    input.TouchUp(1, from);
                    app.Frames(3);
                });
                break;
        }
    }

    /// <summary>
    /// Scales by the screen size at the time of the draw, so points follow earlier resizes.
    /// </summary>
    private Vector2 Anywhere(TestApp app) => new Vector2(random.NextSingle(), random.NextSingle()) * app.Host.Screen.Size;

    private void Do(string action, Action act)
    {
        // Recorded before acting: if the action throws, as Frames does on a logged exception, the
        // trail already ends with it.
        Trail.Enqueue(action);
        if (Trail.Count > TrailLength)
        {
            Trail.Dequeue();
        }

        act();
    }
}
