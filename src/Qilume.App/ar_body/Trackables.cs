namespace Qilume.App;

/// <summary>Questions about what a session follows, cheap enough for every frame.</summary>
public static class Trackables
{
    public static bool AnyTracking(this IReadOnlyList<Trackable> trackables)
    {
        for (var i = 0; i < trackables.Count; i++)
        {
            if (trackables[i].IsTracking)
            {
                return true;
            }
        }

        return false;
    }
}
