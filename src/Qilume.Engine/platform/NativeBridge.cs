namespace Qilume.Engine;

/// <summary>The platform's classes by name, its activity, and the queue of its UI thread, which runs at the start of a frame.</summary>
public sealed class NativeBridge
{
    public const string ToastClass = "android.widget.Toast";

    private readonly Host host;
    private readonly Dictionary<string, NativeObject> classes = [];
    private readonly Queue<Action> pending = new();

    internal NativeBridge(Host host)
    {
        this.host = host;
        CurrentActivity = new NativeObject("Activity").Procedure("runOnUiThread", arguments => Post((Action)arguments[0]!));
        Register(new NativeObject(ToastClass).Function("makeText", arguments =>
            new NativeObject(ToastClass).Procedure("show", _ => host.Toasts.Show((string)arguments[1]!))));
    }

    public NativeObject? CurrentActivity { get; set; }

    internal bool HasPending => pending.Count > 0;

    public void Register(NativeObject nativeClass) => classes[nativeClass.Name] = nativeClass;

    public NativeObject Class(string name) => classes.GetValueOrDefault(name) ?? throw new TypeLoadException($"There is no native class '{name}'.");

    /// <summary>Runs the action on a later frame.</summary>
    public void Post(Action action) => pending.Enqueue(action);

    internal void RunPending()
    {
        for (var count = pending.Count; count > 0; count--)
        {
            host.Guard(pending.Dequeue());
        }
    }
}
