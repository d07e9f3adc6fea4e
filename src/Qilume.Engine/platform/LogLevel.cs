namespace Qilume.Engine;

/// <summary>The kind of a log line.</summary>
public enum LogLevel
{
    Info,
    Error,
    Exception,
}
