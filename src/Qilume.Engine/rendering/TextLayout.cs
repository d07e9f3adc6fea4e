/*
 * Breaks a text into lines for one font size and width, and draws them aligned in a box. The
 * constructor does all the measuring: for each paragraph, Words shapes the pieces and reads the
 * bold marks, then Wrap places them on lines. Draw only positions the finished lines. Shaped text
 * is measured at size 1, so its widths and points are multiplied by the font size here.
 */
using SkiaSharp;

namespace Qilume.Engine;

/// <summary>A text broken into lines. Blank lines become the space between paragraphs, and none is kept at either end.</summary>
internal sealed class TextLayout
{
    public const float LineHeight = 1.35f;

    /// <summary>From the top of a line, in font sizes; it centres the capitals.</summary>
    public const float Baseline = 1.04f;

    private const float ParagraphGap = 0.8f;
    private const float GapUnderHeading = 0.15f;

    private readonly List<Line> lines = [];
    private readonly float size;

    public TextLayout(Fonts fonts, string text, float size, bool bold, float width)
    {
        this.size = size;
        // The heading state outlives a paragraph, so a bold mark left open carries on into the
        // next ones.
        var (top, gap, heading) = (0f, 0f, false);
        foreach (var paragraph in DisplayText.Of(text).Split('\n'))
        {
            var words = Words(fonts, paragraph, bold, ref heading);
            if (words.Count > 0)
            {
                // A gap is added only once more words follow, so none is left at the end. A
                // heading after a gap gets the full one, even under another heading: at size 10, 8
                // rather than 1.5.
                top = Wrap(words, top + (words[0].IsHeading && gap > 0 ? ParagraphGap * size : gap), width);
                gap = 0;
            }
            else if (lines.Count > 0)
            {
                // Set rather than added to, so several blank lines in a row make one gap.
                gap = size * (lines[^1].Words[^1].Word.IsHeading ? GapUnderHeading : ParagraphGap);
            }
        }

        Size = new(lines.Count == 0 ? 0 : lines.Max(line => line.Width), top);
    }

    public Vector2 Size { get; }

    public float FontSize => size;

    public int LineCount => lines.Count;

    public static void DrawWord(SKCanvas canvas, ShapedText word, float size, Vector2 origin, SKPaint paint)
    {
        using var blob = Blob([(word, 0)], size);
        if (blob is not null)
        {
            canvas.DrawText(blob, origin.X, origin.Y, paint);
        }
    }

    /// <summary>
    /// One unit of slack: a text 100.6 wide still fits a room of 100.
    /// </summary>
    public bool Fits(Vector2 room) => Size.X <= room.X + 1 && Size.Y <= room.Y + 1;

    public void Draw(SKCanvas canvas, SKRect box, Vector2 alignment, SKPaint paint, Color color, Color headingColor)
    {
        // An alignment of 0 is the top, 0.5 the middle and 1 the bottom: a text 60 high in a box
        // of 100 starts 20 down at 0.5.
        var top = box.Top + ((box.Height - Size.Y) * alignment.Y);
        foreach (var line in lines)
        {
            if (!canvas.QuickReject(SKRect.Create(box.Left, top + line.Top, box.Width, size * LineHeight)))
            {
                var origin = new SKPoint(box.Left + ((box.Width - line.Width) * alignment.X), top + line.Top + (size * Baseline));
                // Built at the first drawing and kept, as neither the size nor the words change
                // after construction. Two blobs let headings have their own colour.
                line.Blobs ??= [line.Blob(size, headings: false), line.Blob(size, headings: true)];
                DrawBlob(line.Blobs[0], origin, color);
                DrawBlob(line.Blobs[1], origin, headingColor);
            }
        }

        void DrawBlob(SKTextBlob? blob, SKPoint origin, Color ink)
        {
            if (blob is not null)
            {
                paint.Color = ink.Skia;
                canvas.DrawText(blob, origin.X, origin.Y, paint);
            }
        }
    }

    private static SKTextBlob? Blob(IEnumerable<(ShapedText Text, float X)> words, float size)
    {
        using var builder = new SKTextBlobBuilder();
        using var font = new SKFont { Size = size, Subpixel = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };
        foreach (var (text, x) in words)
        {
            foreach (var (typeface, glyphs, positions) in text.Runs)
            {
                font.Typeface = typeface;
                // The word's x is already in pixels but the glyph's is not: at size 20, x 30 and a
                // point at 0.5 give 40.
                builder.AddPositionedRun(glyphs, font, Array.ConvertAll(positions, point => new SKPoint(x + (point.X * size), point.Y * size)));
            }
        }

        return builder.Build();
    }

    private List<Word> Words(Fonts fonts, string paragraph, bool bold, ref bool heading)
    {
        var words = new List<Word>();
        var space = fonts.Shape(" ", bold).Width * size;
        foreach (var token in paragraph.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // Only a token's first piece has a blank before it. Pieces parted just by a bold mark
            // get 0, so they touch and stay on one line.
            var before = space;
            foreach (var piece in token.Replace("<b>", " <b> ").Replace("</b>", " </b> ").Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                if (piece is "<b>" or "</b>")
                {
                    heading = piece == "<b>";
                    continue;
                }

                // French sets a blank before these marks, but a line never starts with one.
                var mayBreak = before > 0 && piece is not (":" or ";" or "?" or "!" or "»" or "|");
                words.Add(new(fonts.Shape(piece, bold || heading), heading, before, mayBreak));
                before = 0;
            }
        }

        return words;
    }

    /// <summary>
    /// Appends the words to new lines from top downwards, and returns where the last one ends.
    /// </summary>
    private float Wrap(List<Word> words, float top, float width)
    {
        Line? line = null;
        for (var i = 0; i < words.Count; i++)
        {
            var word = words[i];
            // Counts the word with all that may not part from it, so that a word and the question
            // mark after it move to the next line together.
            var unbroken = word.Before + (word.Text.Width * size);
            for (var next = i + 1; next < words.Count && !words[next].MayBreak; next++)
            {
                unbroken += words[next].Before + (words[next].Text.Width * size);
            }

            // A paragraph's first word opens a line whatever its width. Nothing is split, so a
            // word wider than the room sticks out.
            if (line is null || (word.MayBreak && line.Width + unbroken > width))
            {
                lines.Add(line = new(top));
                top += size * LineHeight;
            }

            // The blank before a word is dropped at the start of a line.
            var x = line.Words.Count == 0 ? 0 : line.Width + word.Before;
            line.Words.Add((word, x));
            line.Width = x + (word.Text.Width * size);
        }

        return top;
    }

    private readonly record struct Word(ShapedText Text, bool IsHeading, float Before, bool MayBreak);

    private sealed class Line(float top)
    {
        public float Top => top;

        public float Width { get; set; }

        public List<(Word Word, float X)> Words { get; } = [];

        /// <summary>
        /// Null until first drawn, then the plain words and the headings, in that order; either is
        /// null if the line has none.
        /// </summary>
        public SKTextBlob?[]? Blobs { get; set; }

        public SKTextBlob? Blob(float size, bool headings) =>
            TextLayout.Blob(Words.Where(placed => placed.Word.IsHeading == headings).Select(placed => (placed.Word.Text, placed.X)), size);
    }
}
