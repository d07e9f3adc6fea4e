using System.Globalization;
using SkiaSharp;

namespace Qilume.Engine;

/// <summary>A colour, with channels from 0 to 1. The default is fully transparent.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Grey => new(0.5f, 0.5f, 0.5f);

    public static Color Red => new(1, 0, 0);

    internal SKColor Skia => (SKColor)new SKColorF(R, G, B, A);

    internal bool IsLight => R + G + B > 2;

    /// <summary>As "#RRGGBB", without its opacity, for SVG.</summary>
    public string HexRgb => string.Create(CultureInfo.InvariantCulture, $"#{Channel(R):X2}{Channel(G):X2}{Channel(B):X2}");

    public static Color Hex(uint rgb, float alpha = 1) => new((byte)(rgb >> 16) / 255f, (byte)(rgb >> 8) / 255f, (byte)rgb / 255f, alpha);

    private static byte Channel(float value) => (byte)MathF.Round(Math.Clamp(value, 0, 1) * 255);
}
