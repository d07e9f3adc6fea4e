namespace Qilume.Engine;

/// <summary>What a routine waits for before its next step.</summary>
public readonly record struct Wait(float Duration, Task? Task)
{
    public static Wait NextFrame => default;

    public static Wait Seconds(float seconds) => new(seconds, null);

    public static Wait For(Task task) => new(0, task);
}
