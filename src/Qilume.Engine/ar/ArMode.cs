namespace Qilume.Engine;

/// <summary>What a session looks for.</summary>
public enum ArMode
{
    Surface,
    Face,
}
