namespace Qilume.App;

/// <summary>Grows or shrinks a frame by a fixed step. It shrinks once as the scene starts.</summary>
public sealed class Scale : Component, IPerFrame
{
    private static readonly Vector3 Step = new(100, 100, 0);

    public int textureCounter;
    public Task[] arwww = [];
    public Material[] textures = [];
    public required SceneObject cadre;
    public int scalex;
    public int scaley;

    private bool setPlus;
    private bool setMinus = true;

    public void Update()
    {
        if (setPlus || setMinus)
        {
            cadre.Transform.LocalScale += setPlus ? Step : -Step;
            (setPlus, setMinus) = (false, false);
        }
    }

    public void OnPointerDown() => onMinus();

    /// <summary>Grows the frame, despite its name.</summary>
    public void onMinus() => (setPlus, setMinus) = (true, false);

    /// <summary>Shrinks the frame, despite its name.</summary>
    public void onPlus() => (setPlus, setMinus) = (false, true);
}
