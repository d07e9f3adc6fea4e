namespace Qilume.App;

/// <summary>Builds the two-tab dialog of the AR scenes for one orientation, hidden, and holds the labels that scene texts fill.</summary>
public sealed class PlacementDialogView
{
    private const float Padding = 32;
    private const float TitleHeight = 96;
    private const float TabTitleHeight = 52;
    private const float PointLineHeight = 104;
    private const float OkWidth = 180;

    // In landscape the tab's title and the point's line share the top row: the line at the left, the title at the right.
    private const float LineShare = 0.7f;

    // In landscape the title shares the top row with the two tabs, which need room for their captions on one line.
    private const float TitleShare = 1.2f;

    // Between a step's picture and its instruction and the head of the page above or the other step below.
    private const float StepInset = 8;

    private static readonly Vector2 LargestSize = new(1872, 1616);

    private readonly bool landscape;

    public PlacementDialogView(Scene scene, bool landscape)
    {
        this.landscape = landscape;
        Panel = scene.Create(landscape ? "DialogTargetPlacementLanscape" : "DialogTargetPlacementPortrait")
            .Panel(landscape ? "DialogTargetLanscape" : "DialogTargetPortrait", Theme.Page)
            .Fill(ArWidgets.Edge, ArWidgets.PastButtons, ArWidgets.Edge, ArWidgets.PastButtons);
        Panel.Rect.MaxSize = LargestSize;
        Panel.SetActive(false);

        var top = Panel.Child("Top");
        Title = top.Label("titleDialog", Lang.Get.Recherche_dialog_TitleDialog, Theme.PanelTitleSize, Theme.Navy, bold: true);
        PlacementTab = top.TextButton("Button_PlacementCible", Lang.Get.Recherche_dialog_Button_PlacementPoint, null).Owner.First<Text>();
        InformationTab = top.TextButton("Button_InformationPoint", Lang.Get.Recherche_dialog_Button_PointInformation, null).Owner.First<Text>();
        var ok = Panel.ConfirmButton();
        Arrange(top, ok);
        Panel.Add(new Modal { CloseButton = ok.Require<Button>() });

        PlacementTitle = Tab("CanvasTargetPlacementPanel", PlacementTab.Value);
        UpperStep = Step(0, "Imagetarget1", "textTarget1");
        LowerStep = Step(1, "Imagetarget2", "Dialog_textTarget2");

        InformationTitle = Tab("CanvasTargeInformationPoint", InformationTab.Value);
        var description = InformationTitle.Owner.Parent!.ScrollText("ScrollRect", "InformationPoint_ScrollText");
        description.FontSize = Theme.PanelLeadSize;
        description.Owner.Parent!.Fill(top: HeadHeight);
    }

    public SceneObject Panel { get; }

    public Text Title { get; }

    public Text PlacementTab { get; }

    public Text InformationTab { get; }

    public Text PlacementTitle { get; }

    public Text InformationTitle { get; }

    public (Image Picture, Text Text) UpperStep { get; }

    public (Image Picture, Text Text) LowerStep { get; }

    private float HeadHeight => (landscape ? 0 : TabTitleHeight) + PointLineHeight + Theme.PanelGap;

    private void Arrange(SceneObject top, SceneObject ok)
    {
        var (first, second) = (PlacementTab.Owner.Parent!, InformationTab.Owner.Parent!);
        if (landscape)
        {
            top.Place(Vector2.UnitY, Vector2.One, new(Padding, -Padding - Theme.TouchSize), new(-Padding - OkWidth - Theme.Margin, -Padding)).Row(Theme.PanelGap);
            Title.Owner.Flexible(TitleShare);
            ok.Pin(Vector2.One, new(OkWidth, Theme.TouchSize), new(-Padding));
            return;
        }

        top.Top(TitleHeight + Theme.TouchSize, Theme.PanelGap, Padding);
        Title.Owner.Top(TitleHeight);
        first.Place(Vector2.Zero, new(0.5f, 0), default, new(-Theme.PanelGap / 2, Theme.TouchSize));
        second.Place(new(0.5f, 0), Vector2.UnitX, new(Theme.PanelGap / 2, 0), new(0, Theme.TouchSize));
        ok.Bottom(Theme.TouchSize, Padding, Padding);
    }

    /// <summary>A tab's page with its heading and the line that says where the point lies; returns the heading.</summary>
    private Text Tab(string name, string caption)
    {
        var pastButton = Padding + Theme.TouchSize + Theme.Gap;
        var page = Panel.Child(name).Fill(Padding, landscape ? pastButton : pastButton + TitleHeight - Theme.PanelGap, Padding, landscape ? Padding : pastButton);
        var title = page.Label("Title", caption, Theme.PanelSmallestSize, Theme.SecondaryInk, bold: true);
        var line = page.Label("Dialog_textbodyparts", size: Theme.PanelLeadSize, color: Theme.Navy, bold: true);
        if (landscape)
        {
            title.Alignment = Widgets.RightEdge;
            title.Owner.Place(new(LineShare, 1), Vector2.One, new(0, -TabTitleHeight));
            line.Owner.Place(Vector2.UnitY, new(LineShare, 1), new(0, -PointLineHeight));
        }
        else
        {
            title.Owner.Top(TabTitleHeight);
            line.Owner.Top(PointLineHeight, TabTitleHeight);
        }

        return title;
    }

    /// <summary>A picture with its instruction beside it, in one half of what the head of the page leaves.</summary>
    private (Image, Text) Step(int index, string pictureName, string textName)
    {
        const float PictureShare = 0.54f;
        var page = PlacementTitle.Owner.Parent!;
        var picture = page.Child(pictureName).Add(new Image { Radius = Theme.Radius });
        var text = page.Label(textName, size: Theme.PanelBodySize);
        Place(picture.Owner, 0, PictureShare);
        Place(text.Owner, PictureShare, 1);
        return (picture, text);

        void Place(SceneObject node, float from, float to)
        {
            var min = landscape ? new Vector2((index + from) / 2, 0) : new(from, (1 - index) / 2f);
            var max = landscape ? new Vector2((index + to) / 2, 1) : new(to, (2 - index) / 2f);
            node.Place(min, max, new(0, (-HeadHeight * min.Y) + StepInset), new(-Theme.Gap, (-HeadHeight * max.Y) - StepInset));
        }
    }
}
