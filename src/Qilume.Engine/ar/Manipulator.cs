namespace Qilume.Engine;

/// <summary>The base of a component that answers taps on the world.</summary>
public abstract class Manipulator : Component, IPerFrame
{
    private TapGesture? followed;

    public void Update()
    {
        var touches = Host.Input.Touches;
        for (var i = 0; i < touches.Count && !Host.IsLoading; i++)
        {
            if (followed is null && touches[i].Phase == TouchPhase.Began)
            {
                Begin(touches[i]);
            }

            if (followed?.FingerId == touches[i].FingerId)
            {
                Follow(followed, touches[i], isAlone: touches.Count == 1);
            }
        }
    }

    /// <summary>Asked when a touch begins; false leaves that touch alone.</summary>
    protected abstract bool CanStartManipulationForGesture(TapGesture gesture);

    /// <summary>Called when a followed touch ends, as a tap or not.</summary>
    protected abstract void OnEndManipulation(TapGesture gesture);

    private void Begin(Touch touch)
    {
        var gesture = new TapGesture(touch.FingerId, touch.StartPosition, Scene.ObjectAt(touch.StartPosition));
        followed = CanStartManipulationForGesture(gesture) ? gesture : null;
    }

    private void Follow(TapGesture gesture, Touch touch, bool isAlone)
    {
        gesture.WasCancelled |= !isAlone || touch.IsDrag || touch.FollowsUiTap || touch.Phase == TouchPhase.Cancelled;
        if (touch.Phase is TouchPhase.Ended or TouchPhase.Cancelled)
        {
            followed = null;
            OnEndManipulation(gesture);
        }
    }
}
