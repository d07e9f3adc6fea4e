namespace Qilume.Engine;

/// <summary>The look of a 3D object. It never changes: a renderer that needs another look takes a copy.</summary>
public sealed record Material(string Name, Color Color, Sprite? Texture = null);
