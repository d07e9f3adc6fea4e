namespace Qilume.Tests;

/// <summary>A network that answers every address as the test says.</summary>
public sealed class ScriptedWeb(Func<string, char[], int> get) : IWeb
{
    /// <summary>No test reaches the real network unless it says so.</summary>
    public static ScriptedWeb Offline => new((address, _) => throw new HttpRequestException($"Tests have no network, and asked for {address}."));

    public int Get(string address, char[] start) => get(address, start);
}
