/*
 * Edits one line of text and works out which stretch of it fits in the placeholder's rectangle.
 * Typing, deleting and pasting go through Insert and Change, while arrow keys and touches go
 * straight to MoveCaret, where both paths meet. MoveCaret keeps 0 <= firstShown <= Caret <=
 * value.Length, on which the slices in Shown, CaretX and XOf rely. The selection spans anchor and
 * Caret, in either order, and is empty where they coincide.
 */
using System.Globalization;

namespace Qilume.Engine;

/// <summary>One line of editable text, with a caret and a selection.</summary>
public sealed class InputField : Control
{
    private const int MostTypedCharacters = 2000;
    /// <summary>
    /// Counted on each side of the caret, so at most 400 characters of the text are shaped at once.
    /// </summary>
    private const int MostShownCharacters = 200;
    private const float BlinkSeconds = 0.55f;
    private const int MostRememberedWidths = 256;

    private readonly Dictionary<string, float> widths = [];

    private string value = "";
    private int anchor;
    private int firstShown;
    private Routine? blink;
    private (string Text, ShapedText Shape)? shaped;

    public event Action<string>? ValueChanged;

    /// <summary>Shown while the field is empty. The typed text takes its rectangle and its size.</summary>
    public required Text Placeholder { get; init; }

    public Color TextColor { get; init; } = Color.Black;

    public Color CaretColor { get; init; } = Color.Black;

    public bool StartsFocused { get; init; }

    public int Caret { get; private set; }

    public string Text
    {
        get => value;
        set => Change(value, value.Length);
    }

    internal bool ShowsCaret { get; private set => Set(ref field, value); }

    internal string Composition
    {
        get;
        set
        {
            field = value;
            // The caret stays where it is, and so does the anchor, so a selection outlasts
            // composing. The call is for the rest of its work: shifting the window to make room
            // for the composed text and hiding the placeholder.
            MoveCaret(Caret, extend: true);
        }
    } = "";

    internal int SelectionStart => Math.Min(anchor, Caret);

    internal int SelectionEnd => Math.Max(anchor, Caret);

    /// <summary>The part of the text that starts at the left edge, with what is being composed at the caret.</summary>
    internal string Shown => value[firstShown..Math.Min(value.Length, Caret + MostShownCharacters)].Insert(Caret - firstShown, Composition);

    /// <summary>What <see cref="Shown"/> gives, shaped once for as long as it stays the same.</summary>
    internal ShapedText ShapedShown
    {
        get
        {
            var shown = DisplayText.Of(Shown);
            if (shaped?.Text != shown)
            {
                shaped = (shown, Host.Assets.Fonts.Shape(shown, bold: false, remember: false));
            }

            return shaped.Value.Shape;
        }
    }

    internal float CaretX => Width(value[firstShown..Caret] + Composition);

    protected internal override bool KeepsDrags => true;

    internal float XOf(int index) => Width(value[firstShown..Math.Clamp(index, firstShown, Math.Min(value.Length, Caret + MostShownCharacters))]);

    internal void Insert(string text)
    {
        // A replaced selection frees its own length: with 1990 characters, 5 of them selected, 15
        // may come in. Text set through the property is not cut to the limit, so the sum can be
        // negative and is held at 0.
        var room = Math.Max(0, MostTypedCharacters - value.Length + SelectionEnd - SelectionStart);
        var typed = string.Concat(text.Take(room).Select(character => char.IsControl(character) ? ' ' : character));
        Composition = "";
        Change(value[..SelectionStart] + typed + value[SelectionEnd..], SelectionStart + typed.Length);
    }

    internal void Edit(Key key, bool shift)
    {
        // Without shift, an arrow key drops the selection at the side it points to: from 2 to 5,
        // Left goes to 2 and Right to 5.
        var collapses = anchor != Caret && !shift;
        switch (key)
        {
            case Key.Left:
                MoveCaret(collapses ? SelectionStart : Before(Caret), shift);
                break;
            case Key.Right:
                MoveCaret(collapses ? SelectionEnd : After(Caret), shift);
                break;
            case Key.Home or Key.End:
                MoveCaret(key == Key.Home ? 0 : value.Length, shift);
                break;
            case Key.Backspace or Key.Delete:
                // With nothing selected, this selects the neighbouring text element for Insert to
                // remove. At the end of the text for Delete, or the start for Backspace, the
                // neighbour is the caret itself and the text stays the same.
                anchor = anchor != Caret ? anchor : key == Key.Delete ? After(Caret) : Before(Caret);
                Insert("");
                break;
            case Key.SelectAll:
                anchor = 0;
                MoveCaret(value.Length, extend: true);
                break;
            case Key.Copy when anchor != Caret:
                Host.Platform.Clipboard = value[SelectionStart..SelectionEnd];
                break;
            case Key.Cut:
                Edit(Key.Copy, shift);
                Insert("");
                break;
            case Key.Paste:
                Insert(Host.Platform.Clipboard);
                break;
        }
    }

    protected internal override void Start()
    {
        if (StartsFocused)
        {
            TakeFocus(Caret);
        }
    }

    protected internal override void Press(Vector2 point) => TakeFocus(IndexAt(point));

    protected internal override void Drag(Vector2 point) => MoveCaret(IndexAt(point), extend: true);

    private void TakeFocus(int caret)
    {
        // Comes before the move, since the blink that MoveCaret starts lasts only while the field
        // has the focus.
        Host.Input.Focus = this;
        MoveCaret(caret, extend: false);
    }

    private void Change(string text, int caret)
    {
        var changed = text != value;
        value = text;
        // The old window may begin beyond the end of the new text. Listeners hear of the change
        // last, once caret and window match it.
        firstShown = 0;
        MoveCaret(caret, extend: false);
        if (changed)
        {
            ValueChanged?.Invoke(text);
        }
    }

    private void MoveCaret(int index, bool extend)
    {
        Caret = index;
        anchor = extend ? anchor : index;
        firstShown = Math.Clamp(firstShown, Math.Max(0, index - MostShownCharacters), index);
        var room = Placeholder.Owner.Rect.Bounds.Width;
        // With 100 characters before the caret, x at 499 and a room of 399, 99 * 100 / 500 gives
        // 19, and After takes the window's start on to 20. Each pass advances by at least one
        // element, so the loop ends even where the composition alone is too wide.
        while (firstShown < Caret && CaretX is var x && x > room)
        {
            // Drop about the share of the text that does not fit.
            firstShown = Math.Min(Caret, After(firstShown + (int)((Caret - firstShown - 1) * (x - MathF.Max(room, 0)) / (x + 1))));
        }

        Placeholder.Owner.SetActive(value.Length + Composition.Length == 0);
        blink?.Stop();
        blink = StartRoutine(Blink());
        Scene.Invalidate();
    }

    private IEnumerable<Wait> Blink()
    {
        for (var on = true; Host.Input.Focus == this; on = !on)
        {
            ShowsCaret = on;
            yield return Wait.Seconds(BlinkSeconds);
        }

        ShowsCaret = false;
    }

    /// <summary>
    /// Finds the boundary nearest to the point: between edges at 10 and 20, an x of 14 gives the
    /// first and 16 the second. Left of the field it gives the element before the window, so each
    /// drag event out there scrolls back one step.
    /// </summary>
    private int IndexAt(Vector2 point)
    {
        var x = point.X - Placeholder.Owner.Rect.Bounds.Left;
        var index = x < 0 ? Before(firstShown) : firstShown;
        while (x >= 0 && index < Math.Min(value.Length, firstShown + MostShownCharacters) && (XOf(index) + XOf(After(index))) / 2 < x)
        {
            index = After(index);
        }

        return index;
    }

    private int After(int index) => index + StringInfo.GetNextTextElementLength(value, index);

    /// <summary>
    /// The start of the last text element before the index, or 0 where nothing precedes it.
    /// </summary>
    private int Before(int index) => StringInfo.ParseCombiningCharacters(value[..index]).LastOrDefault();

    /// <summary>In the placeholder's size. Each prefix measured is the field's own to remember, not the shared words'.</summary>
    private float Width(string text)
    {
        if (!widths.TryGetValue(text, out var width))
        {
            if (widths.Count == MostRememberedWidths)
            {
                widths.Clear();
            }

            widths[text] = width = Host.Assets.Fonts.Shape(DisplayText.Of(text), bold: false, remember: false).Width;
        }

        // Remembered widths leave the font size out, so a change of size does not make them stale.
        return width * Placeholder.FontSize;
    }
}
