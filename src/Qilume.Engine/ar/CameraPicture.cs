using SkiaSharp;

namespace Qilume.Engine;

/// <summary>A camera frame, and the mapping of its pixels to those of the view's picture.</summary>
public readonly record struct CameraPicture(SKImage Image, SKMatrix ToView);
