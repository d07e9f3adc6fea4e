namespace Qilume.Engine;

/// <summary>A check box, or one choice among several.</summary>
public sealed class Toggle : Control
{
    public event Action<bool>? ValueChanged;

    /// <summary>Shown while the toggle is on.</summary>
    public required SceneObject Mark { get; init; }

    /// <summary>A click only ever switches a choice on.</summary>
    public bool IsChoice { get; init; }

    public bool IsOn
    {
        get => Mark.ActiveSelf;
        set
        {
            if (value != IsOn)
            {
                Mark.SetActive(value);
                ValueChanged?.Invoke(value);
            }
        }
    }

    protected internal override void Release(bool isClick)
    {
        if (isClick)
        {
            IsOn = IsChoice || !IsOn;
        }
    }
}
