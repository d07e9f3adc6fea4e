namespace Qilume.App;

/// <summary>Shows and hides the body scene's list of points, which gives way to the instruction whenever markers are placed anew.</summary>
public sealed class PointListPanel : Component
{
    public void Toggle() => Owner.SetActive(!Owner.ActiveSelf);

    public void Hide() => Owner.SetActive(false);
}
