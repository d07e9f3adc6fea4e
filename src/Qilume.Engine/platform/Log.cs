/*
 * Passes each line straight to the handlers of Written with its level; nothing is kept, so lines
 * written before anyone subscribes are lost.
 */
namespace Qilume.Engine;

/// <summary>The diagnostic log.</summary>
public sealed class Log
{
    public event Action<LogLevel, string>? Written;

    public void Info(string line) => Written?.Invoke(LogLevel.Info, line);

    public void Error(string line) => Written?.Invoke(LogLevel.Error, line);

    public void Exception(Exception exception) => Written?.Invoke(LogLevel.Exception, exception.ToString());
}
