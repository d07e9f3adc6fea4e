namespace Qilume.App;

/// <summary>Cycles through pictures on one object's own material.</summary>
public abstract class TextureGallery : Component
{
    /// <summary>Seconds between two pictures.</summary>
    public int delay = 1;
    public int textureCounter;
    public Task[] arwww = [];
    public Sprite[] textures = [];
    public required SceneObject rend;

    /// <summary>The full-screen view is open, in a gallery that has one.</summary>
    protected bool showFull;

    protected Sprite? CurrentPicture => textures.ElementAtOrDefault(textureCounter);

    protected override void Start() => InvokeRepeating(CycleTextures, delay, delay);

    protected virtual void CycleTextures()
    {
        if (textures.Length == 0)
        {
            return;
        }

        textureCounter = (textureCounter + 1) % textures.Length;
        var renderer = rend.Require<MeshRenderer>();
        renderer.Material = (renderer.Material ?? new(rend.Name, Color.White)) with { Texture = CurrentPicture };
    }
}
