namespace Qilume.Engine;

/// <summary>Lets a scene place an object anew when the screen turns or changes size; the argument is true in landscape.</summary>
public sealed class Responsive(Action<bool> place) : Component
{
    private Vector2 size;

    internal void Apply()
    {
        if (size != Host.Screen.Size)
        {
            size = Host.Screen.Size;
            place(Host.Screen.IsLandscape);
        }
    }
}
