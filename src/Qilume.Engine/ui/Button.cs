namespace Qilume.Engine;

/// <summary>A button. Its object's image shows the hover and pressed states.</summary>
public sealed class Button : Control
{
    public event Action? Clicked;

    public event Action? Pressed;

    public event Action? Released;

    /// <summary>The back key clicks it. Of several such buttons, the topmost answers.</summary>
    public bool AnswersBackKey { get; set; }

    public void RemoveAllListeners() => Clicked = null;

    internal void Click() => Clicked?.Invoke();

    protected internal override void Press(Vector2 point) => Pressed?.Invoke();

    protected internal override void Release(bool isClick)
    {
        Released?.Invoke();
        if (isClick)
        {
            Click();
        }
    }
}
