namespace Qilume.Engine;

/// <summary>The keys, shortcuts and controller buttons that the engine knows.</summary>
public enum Key
{
    Back,
    Return,
    ControllerButton,
    Left,
    Right,
    Home,
    End,
    Backspace,
    Delete,
    SelectAll,
    Copy,
    Cut,
    Paste,
}
