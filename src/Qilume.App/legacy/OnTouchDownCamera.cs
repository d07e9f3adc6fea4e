namespace Qilume.App;

/// <summary>Turns each beginning touch but the last of several into a click on the object under it.</summary>
public sealed class OnTouchDownCamera : Component, IPerFrame
{
    public void Update()
    {
        var touches = Host.Input.Touches;
        for (var i = 0; i < touches.Count - 1; i++)
        {
            if (touches[i].Phase == TouchPhase.Began)
            {
                Scene.ObjectAt(touches[i].Position)?.SendMessage(Collider.PointerDownMessage);
            }
        }
    }
}
