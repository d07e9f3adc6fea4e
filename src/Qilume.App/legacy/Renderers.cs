namespace Qilume.App;

/// <summary>Shows and hides demo objects through their renderers, which leaves them active and touchable.</summary>
internal static class Renderers
{
    public static void Hide(params ReadOnlySpan<SceneObject> objects) => Switch(false, objects);

    public static void Switch(bool shown, params ReadOnlySpan<SceneObject> objects)
    {
        foreach (var node in objects)
        {
            node.Get<MeshRenderer>()?.Enabled = shown;
            node.Get<SpriteRenderer>()?.Enabled = shown;
        }
    }
}
