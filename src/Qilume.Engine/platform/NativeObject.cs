namespace Qilume.Engine;

/// <summary>A class or an object on the far side of the native bridge: a table of methods.</summary>
public sealed class NativeObject(string name)
{
    private readonly Dictionary<string, Func<object?[], object?>> methods = [];

    public string Name => name;

    public NativeObject Function(string method, Func<object?[], object?> body)
    {
        methods[method] = body;
        return this;
    }

    public NativeObject Procedure(string method, Action<object?[]> body) => Function(method, arguments =>
    {
        body(arguments);
        return null;
    });

    public void Call(string method, params object?[] arguments) => Call<object?>(method, arguments);

    public T Call<T>(string method, params object?[] arguments) =>
        (T)(methods.GetValueOrDefault(method) ?? throw new MissingMethodException(name, method))(arguments)!;
}
