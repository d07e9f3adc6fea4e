namespace Qilume.Engine;

/// <summary>Queues what the platform reports, in screen pixels, and hands it to the widgets at the start of a frame.</summary>
public sealed class Input
{
    /// <summary>A second press this soon after a release, on the same spot, is the second half of a double tap.</summary>
    private const double DoubleTapSeconds = 0.4;

    private readonly Host host;

    // An event answers false to wait for the next frame, so that no frame misses a quick press.
    private readonly Queue<Func<bool>> events = new();
    private readonly List<Touch> touches = [];
    private readonly HashSet<Key> held = [];
    private readonly HashSet<Key> pressed = [];
    private readonly HashSet<Key> released = [];
    private (Vector2 Point, double Time)? lastUiRelease;

    // The last press opened or closed a screen or a dialog, or was itself held for following such a press.
    private bool followsScreenChange;

    // Where the mouse rests, and whether what lies under it may have moved since it was last looked at.
    private Vector2? pointer;
    private bool isRelocated;

    internal Input(Host host) => this.host = host;

    public IReadOnlyList<Touch> Touches => touches;

    public Control? Hovered { get; private set; }

    public InputField? Focus { get; internal set; }

    internal bool HasPending => events.Count > 0;

    public bool IsHeld(Key key) => held.Contains(key);

    public bool WasPressed(Key key) => pressed.Contains(key);

    public bool WasReleased(Key key) => released.Contains(key);

    public bool IsOverUi(long fingerId) => Find(fingerId) is { } touch && (touch.IsOverUi || WidgetAt(touch.Position) is not null);

    /// <summary>Whether a touch at this point, now, follows one that ended there and then closely enough to make a double tap with it.</summary>
    public bool IsDoubleTap(Vector2 firstPoint, double firstTime, Vector2 point) =>
        host.Time - firstTime <= DoubleTapSeconds && Vector2.Distance(point, firstPoint) <= Touch.TapSlop;

    /// <summary>The topmost object of the user interface that takes a touch at this point.</summary>
    public SceneObject? WidgetAt(Vector2 point) => host.Scene.Root.Rect.Bounds.Contains(point) ? WidgetAt(host.Scene.Root, point) : null;

    /// <summary>
    /// A press is meant for the scene on the screen when it was made; in a scene that has replaced that one, it falls on
    /// nothing. <paramref name="clicks"/> counts the quick presses on this spot that it ends, as the platform judges a
    /// double click: the later presses of a double or triple click whose first press opened or closed a screen or a
    /// dialog fall on nothing too, so that a double click does what a click does.
    /// </summary>
    public void TouchDown(long fingerId, Vector2 point, int clicks = 1)
    {
        var shown = host.Scene;
        Queue(
            () =>
            {
                if (host.Scene == shown)
                {
                    Begin(fingerId, point, clicks);
                }
                else
                {
                    followsScreenChange &= clicks > 1;
                }
            },
            () => Find(fingerId)?.Phase is null or TouchPhase.Held);
    }

    public void TouchMove(long fingerId, Vector2 point) => Queue(() => Move(fingerId, point));

    public void TouchUp(long fingerId, Vector2 point, bool cancelled = false) => Queue(
        () => End(fingerId, point, cancelled), () => Find(fingerId)?.Phase != TouchPhase.Began);

    /// <summary>The mouse is at this point, or has left the window.</summary>
    public void Hover(Vector2? point) => Queue(() => HoverAt(point));

    /// <summary>Positive notches scroll towards the top.</summary>
    public void Wheel(Vector2 point, float notches) => Queue(() =>
    {
        if (Reachable(WidgetAt(point)) is { } widget && Around<ScrollView>(widget) is { } view)
        {
            view.Offset -= notches * view.Sensitivity;
        }
    });

    public void KeyDown(Key key, bool shift = false) => Queue(() =>
    {
        if (held.Add(key))
        {
            pressed.Add(key);
            if (key == Key.Back)
            {
                host.Scene.Root.All<Button>().LastOrDefault(button => button.AnswersBackKey && button.Owner.IsActive)?.Click();
            }
        }

        Focus?.Edit(key, shift);
    });

    public void KeyUp(Key key) => Queue(
        () =>
        {
            if (held.Remove(key))
            {
                released.Add(key);
            }
        },
        () => !pressed.Contains(key));

    public void Type(string text) => Queue(() => Focus?.Insert(text));

    /// <summary>The text that an input method is still composing.</summary>
    public void Compose(string text) => Queue(() => Focus?.Composition = text);

    /// <summary>The layout has run: what lies under the resting mouse may have moved, as a scrolled list does.</summary>
    internal void Relocate() => isRelocated = true;

    internal void Dispatch()
    {
        if (isRelocated && pointer is { } resting)
        {
            HoverAt(resting);
        }

        isRelocated = false;
        pressed.Clear();
        released.Clear();
        touches.RemoveAll(touch => touch.Phase is TouchPhase.Ended or TouchPhase.Cancelled);
        touches.ForEach(touch => touch.Phase = TouchPhase.Held);
        while (!host.IsLoading && events.TryPeek(out var next) && next())
        {
            events.Dequeue();
        }

        // Only a lone touch is a click on the world; several are a gesture.
        if (touches is [{ Phase: TouchPhase.Began, IsOverUi: false } click])
        {
            host.Scene.ObjectAt(click.StartPosition)?.SendMessage(Collider.PointerDownMessage, requireReceiver: false);
        }
    }

    /// <summary>What was pressed in one scene means nothing to the next.</summary>
    internal void Forget()
    {
        touches.Clear();
        held.Clear();
        (Hovered, Focus) = (null, null);
    }

    private static T? Around<T>(SceneObject? node)
        where T : Component => node is null ? null : node.Get<T>() ?? Around<T>(node.Parent);

    private static SceneObject? WidgetAt(SceneObject node, Vector2 point)
    {
        var inside = node.Rect.Bounds.Contains(point);
        var scrolls = node.Get<ScrollView>() is not null;
        if (!node.ActiveSelf || node.IsDestroyed || (scrolls && !inside))
        {
            return null;
        }

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (WidgetAt(node.Children[i], point) is { } hit)
            {
                return hit;
            }
        }

        return inside && (scrolls || node.Get<Control>() is not null || node.Get<Image>()?.BlocksTouches == true) ? node : null;
    }

    /// <summary>The widget, unless a shown dialog lies over it.</summary>
    private SceneObject? Reachable(SceneObject? widget) => widget is not null && ModalOver(widget) is null ? widget : null;

    /// <summary>The topmost shown dialog that is drawn over the widget, or over the world where there is no widget.</summary>
    private Modal? ModalOver(SceneObject? widget)
    {
        Modal? over = null;
        foreach (var node in host.Scene.Root.Tree())
        {
            if (node == widget)
            {
                // Whatever came before it in the tree lies beneath it, or holds it.
                over = null;
            }
            else if (node.Get<Modal>() is { } modal && node.IsActive)
            {
                over = modal;
            }
        }

        return over;
    }

    private List<Modal> ShownDialogs() => [.. host.Scene.Root.All<Modal>().Where(modal => modal.Owner.IsActive)];

    private void HoverAt(Vector2? point)
    {
        pointer = point;
        var control = point is null ? null : Around<Control>(Reachable(WidgetAt(point.Value)));
        if (control != Hovered)
        {
            Hovered?.IsHovered = false;
            Hovered = control;
            Hovered?.IsHovered = true;
        }
    }

    private Touch? Find(long fingerId) => touches.Find(touch => touch.FingerId == fingerId);

    private void Queue(Action action, Func<bool>? ready = null) => events.Enqueue(() =>
    {
        if (ready?.Invoke() == false)
        {
            return false;
        }

        host.Guard(action);
        return true;
    });

    private void Begin(long fingerId, Vector2 point, int clicks)
    {
        if (Find(fingerId) is not null)
        {
            return;
        }

        var isRepeat = clicks > 1 && followsScreenChange;
        followsScreenChange = isRepeat;
        var widget = WidgetAt(point);
        var modal = isRepeat ? null : ModalOver(widget);
        var isHeld = isRepeat || modal is not null;
        var control = isHeld ? null : Around<Control>(widget);
        touches.Add(new()
        {
            FingerId = fingerId,
            StartPosition = point,
            Position = point,
            IsOverUi = isHeld || widget is not null,
            FollowsUiTap = lastUiRelease is { } last && IsDoubleTap(last.Point, last.Time, point),
            Control = control,
            ScrollView = isHeld || control?.KeepsDrags == true ? null : Around<ScrollView>(widget),
            Dismisses = modal,
        });
        control?.IsPressed = true;
        control?.Press(point);
    }

    private void Move(long fingerId, Vector2 point)
    {
        if (Find(fingerId) is not { Phase: TouchPhase.Began or TouchPhase.Held } touch)
        {
            return;
        }

        var rise = point.Y - touch.Position.Y;
        touch.Position = point;
        if (touch is { IsDrag: true, ScrollView.Range: > 0 })
        {
            Release(touch, isClick: false);
            touch.ScrollView.Offset += rise;
        }

        touch.Control?.Drag(point);
    }

    private void End(long fingerId, Vector2 point, bool cancelled)
    {
        Move(fingerId, point);
        if (Find(fingerId) is { Phase: TouchPhase.Held } touch)
        {
            touch.Phase = cancelled ? TouchPhase.Cancelled : TouchPhase.Ended;
            lastUiRelease = touch.IsOverUi ? (point, host.Time) : lastUiRelease;
            var shown = ShownDialogs();
            var isTap = !cancelled && !touch.IsDrag;
            Release(touch, !cancelled && Around<Control>(WidgetAt(point)) == touch.Control);
            if (isTap && touch.Dismisses is { Owner.IsActive: true } modal)
            {
                modal.Dismiss();
            }

            followsScreenChange |= host.IsLoading || !shown.SequenceEqual(ShownDialogs());
        }
    }

    private static void Release(Touch touch, bool isClick)
    {
        var control = touch.Control;
        touch.Control = null;
        control?.IsPressed = false;
        control?.Release(isClick);
    }
}
