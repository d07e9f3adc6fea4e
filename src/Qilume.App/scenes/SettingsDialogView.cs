/*
 * Builds one settings panel with three numbering choices, a check box and a confirm button,
 * stacked in portrait and with the choices side by side in landscape. The constructor creates the
 * panel first, because the local Choice function and the later rows attach to it, and every toggle
 * is made by Option. The view keeps only the labels, without texts. AddBoth makes one view for
 * each orientation and passes the labels of both to a single texts component.
 */
namespace Qilume.App;

/// <summary>Builds the settings dialog of the AR scenes for one orientation, hidden, and holds the labels that scene texts fill.</summary>
public sealed class SettingsDialogView
{
    private const float Padding = 40;
    /// <summary>
    /// The distance from the top of one row to the top of the next.
    /// </summary>
    private const float RowPitch = Theme.TouchSize + Theme.PanelGap;
    private const float FirstRow = 190;
    private const float MarkSize = 52;
    private const float Width = 900;
    private const float WideWidth = 940;
    private const float TitleHeight = 80;
    private const float SubTitleHeight = 56;

    // The subtitle heads the choices, a little above the first of them.
    private const float SubTitleAbove = 12;

    // The check box's corners; a choice's mark is round.
    private const float BoxRadius = 10;
    private const float MarkInset = 20;
    private const float CheckSize = 40;
    private const float PastMark = MarkInset + MarkSize + Theme.PanelGap;
    private const float LabelRight = 8;

    // Side by side in landscape, the three choices share the width as their captions need.
    private static readonly (float From, float To) PinyinColumn = (0, 0.28f);
    /// <summary>
    /// Each column starts where the one before it ends, so the shares of 28, 39 and 33 percent fill
    /// the whole width. A changed border must be changed in both neighbours.
    /// </summary>
    private static readonly (float From, float To) InternationalColumn = (0.28f, 0.67f);
    private static readonly (float From, float To) EuropeanColumn = (0.67f, 1);

    public SettingsDialogView(Scene scene, bool landscape, string showOnlyToggle = "Toggle-ShowOnlySearchPoint")
    {
        var choiceRows = landscape ? 1 : 3;
        // The check box row follows the choices, so it starts two row pitches higher in landscape,
        // where they take up one row instead of three.
        var showOnlyTop = FirstRow + (choiceRows * RowPitch) + Theme.Gap;
        // The height is the top of the check box row plus two pitches, one for that row and one
        // for the confirm button, and two gaps.
        Panel = scene.Create(landscape ? "DialogOptionsLandscape" : "DialogOptions").Panel("PanelOptions", Theme.Page)
            .Pin(Widgets.Centre, new(landscape ? WideWidth : Width, showOnlyTop + (2 * RowPitch) + Theme.Gap + Theme.Gap));
        Panel.SetActive(false);

        Title = Panel.Label("Title", size: Theme.PanelTitleSize, color: Theme.Navy, bold: true);
        Title.Owner.Top(TitleHeight, Theme.Gap, Padding);
        SubTitle = Panel.Label("SubTitle", size: Theme.PanelSmallestSize, color: Theme.SecondaryInk, bold: true);
        // The top edge is 190 - 56 - 12 = 122, so the subtitle ends 12 units above the first
        // choice.
        SubTitle.Owner.Top(SubTitleHeight, FirstRow - SubTitleHeight - SubTitleAbove, Padding);

        Pinyin = Choice("Toggle-pyin", 0, PinyinColumn);
        International = Choice("Toggle-internationalnumber", 1, InternationalColumn);
        European = Choice("Toggle-europenumber", 2, EuropeanColumn);
        ShowOnly = Option(Panel.Card(showOnlyToggle).Top(Theme.TouchSize, showOnlyTop, Padding), isChoice: false);
        var ok = Panel.ConfirmButton().Bottom(Theme.TouchSize, Padding, Padding);
        Panel.Add(new Modal { CloseButton = ok.Require<Button>() });

        Text Choice(string name, int row, (float From, float To) column)
        {
            // Top comes first in both orientations, because the landscape branch below keeps the
            // vertical offsets that it sets and replaces only the horizontal ones.
            var card = Panel.Card(name).Top(Theme.TouchSize, FirstRow + (landscape ? 0 : row * RowPitch), Padding);
            if (landscape)
            {
                // The offsets are interpolated so that the padding stays at the outer edges and
                // one PanelGap lies between neighbours. At the border 0.28, with a padding of 40,
                // the left card ends at 17.6 - 0.72 gaps from the anchor and the next starts at
                // 17.6 + 0.28 gaps, exactly one gap apart. Fixed insets would take the same amount
                // from each column, whatever its share.
                card.Place(
                    new(column.From, 1),
                    new(column.To, 1),
                    card.Rect.OffsetMin with { X = float.Lerp(Padding, Theme.PanelGap - Padding, column.From) },
                    card.Rect.OffsetMax with { X = float.Lerp(Padding - Theme.PanelGap, -Padding, column.To) });
            }

            return Option(card, isChoice: true);
        }
    }

    public SceneObject Panel { get; }

    public Text Title { get; }

    public Text SubTitle { get; }

    public Text Pinyin { get; }

    public Text International { get; }

    public Text European { get; }

    public Text ShowOnly { get; }

    /// <summary>Adds the dialog in both orientations, and the component that writes their labels.</summary>
    public static void AddBoth(Scene scene, SettingsDialogTexts texts)
    {
        // Both panels exist from the start, each hidden by its constructor.
        var (portrait, landscape) = (new SettingsDialogView(scene, landscape: false), new SettingsDialogView(scene, landscape: true));
        texts.dialogSettings_Title_Portrait = portrait.Title;
        texts.dialogSettings_SubTitle_Portrait = portrait.SubTitle;
        texts.dialogSettings_PyingText_Portrait = portrait.Pinyin;
        texts.dialogSettings_InternationalText_Portrait = portrait.International;
        texts.dialogSettings_EastText_Portrait = portrait.European;
        texts.dialogSettings_ShowOnlySearchPoint_Portrait = portrait.ShowOnly;
        texts.dialogSettings_Title_Landscape = landscape.Title;
        texts.dialogSettings_SubTitle_Landscape = landscape.SubTitle;
        texts.dialogSettings_PyingText_Landscape = landscape.Pinyin;
        texts.dialogSettings_InternationalText_Landscape = landscape.International;
        texts.dialogSettings_EastText_Landscape = landscape.European;
        texts.dialogSettings_ShowOnlySearchPoint_Landscape = landscape.ShowOnly;
        // The component joins the scene only after its label fields are filled.
        scene.Add(texts);
    }

    private static Text Option(SceneObject card, bool isChoice)
    {
        // Half of the mark's size, 52 / 2 = 26, turns the square into a circle for a choice; the
        // check box keeps slightly rounded corners.
        var radius = isChoice ? MarkSize / 2 : BoxRadius;
        var box = card.Child("Box").Pin(Widgets.LeftEdge, new(MarkSize), new(MarkInset, 0));
        box.Add(new Image { Border = Theme.SecondaryInk, Radius = radius });
        // The filled mark lies inside the bordered box and starts hidden; the toggle gets it as
        // its Mark, while the empty box stays visible.
        var mark = box.Panel("Mark", Theme.Accent, radius);
        mark.Glyph(Icons.Check, Color.White, CheckSize);
        mark.SetActive(false);
        card.Add(new Toggle { Mark = mark, IsChoice = isChoice });

        var label = card.Label("Label", size: Theme.PanelBodySize);
        label.Owner.Fill(left: PastMark, right: LabelRight);
        return label;
    }
}
