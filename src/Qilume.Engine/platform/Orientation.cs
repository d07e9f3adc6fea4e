namespace Qilume.Engine;

/// <summary>How the screen is held.</summary>
public enum Orientation
{
    Portrait,
    LandscapeLeft,
    LandscapeRight,
    AutoRotation,
}
