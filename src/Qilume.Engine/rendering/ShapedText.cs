using SkiaSharp;

namespace Qilume.Engine;

/// <summary>A piece of text as glyphs, measured at size 1: one run for each typeface that it needs.</summary>
internal sealed record ShapedText(List<(SKTypeface Typeface, ushort[] Glyphs, SKPoint[] Positions)> Runs, float Width);
