namespace Qilume.App;

/// <summary>Builds the settings dialog of the AR scenes for one orientation, hidden, and holds the labels that scene texts fill.</summary>
public sealed class SettingsDialogView
{
    private const float Padding = 40;
    private const float RowPitch = Theme.TouchSize + ArWidgets.Gap;
    private const float FirstRow = 190;
    private const float MarkSize = 52;

    public SettingsDialogView(Scene scene, bool landscape, string showOnlyToggle = "Toggle-ShowOnlySearchPoint")
    {
        var choiceRows = landscape ? 1 : 3;
        var showOnlyTop = FirstRow + (choiceRows * RowPitch) + Theme.Gap;
        Panel = scene.Create(landscape ? "DialogOptionsLandscape" : "DialogOptions").Panel("PanelOptions", Theme.Page)
            .Pin(Widgets.Centre, new(landscape ? 940 : 900, showOnlyTop + (2 * RowPitch) + Theme.Gap + Theme.Gap));
        Panel.SetActive(false);

        Title = Panel.Label("Title", size: Theme.PanelTitleSize, color: Theme.Navy, bold: true);
        Title.Owner.Top(80, Theme.Gap, Padding);
        SubTitle = Panel.Label("SubTitle", size: Theme.PanelSmallestSize, color: Theme.SecondaryInk, bold: true);
        SubTitle.Owner.Top(56, FirstRow - 68, Padding);

        Pinyin = Choice("Toggle-pyin", 0, (0, 0.28f));
        International = Choice("Toggle-internationalnumber", 1, (0.28f, 0.67f));
        European = Choice("Toggle-europenumber", 2, (0.67f, 1));
        ShowOnly = Option(Panel.Card(showOnlyToggle).Top(Theme.TouchSize, showOnlyTop, Padding), isChoice: false);
        Panel.ConfirmButton().Bottom(Theme.TouchSize, Padding, Padding);

        Text Choice(string name, int row, (float From, float To) column)
        {
            var card = Panel.Card(name).Top(Theme.TouchSize, FirstRow + (landscape ? 0 : row * RowPitch), Padding);
            if (landscape)
            {
                card.Place(
                    new(column.From, 1),
                    new(column.To, 1),
                    card.Rect.OffsetMin with { X = float.Lerp(Padding, ArWidgets.Gap - Padding, column.From) },
                    card.Rect.OffsetMax with { X = float.Lerp(Padding - ArWidgets.Gap, -Padding, column.To) });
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
        scene.Add(texts);
    }

    private static Text Option(SceneObject card, bool isChoice)
    {
        var radius = isChoice ? MarkSize / 2 : 10;
        var box = card.Child("Box").Pin(Widgets.LeftEdge, new(MarkSize), new(20, 0));
        box.Add(new Image { Border = Theme.SecondaryInk, Radius = radius });
        var mark = box.Panel("Mark", Theme.Accent, radius);
        mark.Glyph(Icons.Check, Color.White, 40);
        mark.SetActive(false);
        card.Add(new Toggle { Mark = mark, IsChoice = isChoice });

        var label = card.Label("Label", size: Theme.PanelBodySize);
        label.Owner.Fill(left: MarkSize + 36, right: 8);
        return label;
    }
}
