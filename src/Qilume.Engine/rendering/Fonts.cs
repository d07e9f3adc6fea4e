/*
 * Turns strings into positioned glyphs measured for a font of size 1, so that one result serves
 * text drawn at any size. Shape answers from the word cache or has ShapeRuns cut the text into
 * stretches of one typeface, which TypefaceFor picks by code point and ShaperFor equips with a
 * shaper and font. The caches are plain dictionaries without a lock, so calls on one instance must
 * not overlap.
 */
using System.Text;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Qilume.Engine;

/// <summary>Shapes text with the system's fonts, falling back character by character, and remembers the words.</summary>
public sealed class Fonts
{
    internal const string PreferredFamily = "Inter";
    /// <summary>
    /// Shaping happens at this size and the results are divided by it: an advance of 128 becomes
    /// 0.5.
    /// </summary>
    private const float ShapingSize = 256;
    private const int MostWords = 8000;

    private readonly Dictionary<(string, bool), ShapedText> words = [];
    private readonly Dictionary<(int, bool), SKTypeface> typefaces = [];
    private readonly Dictionary<SKTypeface, (SKShaper Shaper, SKFont Font)> shapers = [];
    private readonly SKTypeface?[] main = new SKTypeface?[2];

    internal Fonts()
    {
    }

    /// <summary>Whether the system has a font at all. Without one, no text can be shaped and nothing can be shown.</summary>
    public static bool AreInstalled()
    {
        var typeface = SKTypeface.FromFamilyName(PreferredFamily) ?? SKTypeface.Default;
        using var data = typeface.OpenStream();
        return data is not null;
    }

    /// <summary>Shapes a text; one that is shown again and again is remembered, an edited one need not be.</summary>
    internal ShapedText Shape(string text, bool bold, bool remember = true)
    {
        if (!remember)
        {
            // An unremembered text may still use a stored result, but adds none, so that passing
            // edits do not fill the cache.
            return words.GetValueOrDefault((text, bold)) ?? ShapeRuns(text, bold);
        }

        if (!words.TryGetValue((text, bold), out var shaped))
        {
            if (words.Count == MostWords)
            {
                // Empties the whole cache instead of tracking use; typefaces and shapers stay, so
                // only the shaping is repeated.
                words.Clear();
            }

            words[(text, bold)] = shaped = ShapeRuns(text, bold);
        }

        return shaped;
    }

    private static SKFontStyle Style(bool bold) =>
        new(bold ? SKFontStyleWeight.SemiBold : SKFontStyleWeight.Normal, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);

    private ShapedText ShapeRuns(string text, bool bold)
    {
        var runs = new List<(SKTypeface, ushort[], SKPoint[])>();
        var x = 0f;
        for (var start = 0; start < text.Length;)
        {
            var typeface = TypefaceFor(Rune.GetRuneAt(text, start).Value, bold);
            var end = start;
            // The first rune matches its own cached typeface, so each run takes at least one rune
            // and the outer loop advances. Stepping by whole runes keeps surrogate pairs together.
            while (end < text.Length && Rune.GetRuneAt(text, end) is var rune && TypefaceFor(rune.Value, bold) == typeface)
            {
                end += rune.Utf16SequenceLength;
            }

            var (shaper, font) = ShaperFor(typeface);
            // The offset is scaled up to shaping size, so the points come back already placed
            // after the earlier runs.
            var result = shaper.Shape(text[start..end], x * ShapingSize, 0, font);
            runs.Add((
                typeface,
                Array.ConvertAll(result.Codepoints, glyph => (ushort)glyph),
                Array.ConvertAll(result.Points, point => new SKPoint(point.X / ShapingSize, point.Y / ShapingSize))));
            x += result.Width / ShapingSize;
            start = end;
        }

        return new(runs, x);
    }

    private (SKShaper Shaper, SKFont Font) ShaperFor(SKTypeface typeface) =>
        shapers.TryGetValue(typeface, out var known) ? known : shapers[typeface] = (new(typeface), new(typeface, ShapingSize));

    private SKTypeface TypefaceFor(int character, bool bold)
    {
        if (!typefaces.TryGetValue((character, bold), out var typeface))
        {
            var preferred = main[bold ? 1 : 0] ??= SKTypeface.FromFamilyName(PreferredFamily, Style(bold)) ?? SKTypeface.Default;
            // Tries the preferred face, then faces already in use of like boldness, then the
            // system's match. If all fail, the preferred face stands in without the glyph.
            typeface = ShaperFor(preferred).Font.ContainsGlyph(character)
                ? preferred
                : shapers.Keys.FirstOrDefault(known => known.IsBold == preferred.IsBold && shapers[known].Font.ContainsGlyph(character))
                    ?? SKFontManager.Default.MatchCharacter(PreferredFamily, Style(bold), [], character) ?? preferred;
            typefaces[(character, bold)] = typeface;
        }

        return typeface;
    }
}
