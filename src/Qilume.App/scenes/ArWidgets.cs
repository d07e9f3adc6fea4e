namespace Qilume.App;

/// <summary>The dark panels that both AR scenes lay over the camera's picture: at its ends in portrait, at its sides in landscape.</summary>
public static class ArWidgets
{
    public const float Edge = Theme.Gap;
    public const float SideWidth = 460;

    // Wide enough for a tool's icon and its longest caption on one line at the smallest size.
    private const float ToolsWidth = 500;

    /// <summary>From the top or the bottom of the screen to what lies beyond one row of buttons.</summary>
    public const float PastButtons = Edge + Theme.TouchSize + Theme.PanelGap;

    private const float MenuWidth = 2 * Theme.TouchSize;
    private const float BadgeSize = 72;
    private const float BadgeIconSize = 48;
    private const float HandSize = 240;

    // Wide enough for the longest meridian's name in one row; the camera's picture lies further right.
    private const float HeaderWidth = 800;

    private const float CaptionWidth = 520;

    // The whole pill leads home, so its mark needs no touch target of its own; the name takes the room.
    private const float HomeMarkWidth = 88;

    // The height in which a caption finds the height of its text.
    private const float CaptionRoom = 400;

    private static readonly Vector2 TextPadding = new(32, 18);
    private static readonly Vector2 CaptionPadding = new(28, 16);
    private static readonly Vector2 HeaderPadding = new(4, 0);
    private static readonly Vector2 HelpWindowSize = new(900, 1000);

    public static Vector2 TopLeft => Vector2.UnitY;

    public static Vector2 BottomRight => Vector2.UnitX;

    public static SceneObject WhenTurned(this SceneObject node, Action<SceneObject> portrait, Action<SceneObject> landscape) =>
        node.Add(new Responsive(isLandscape => (isLandscape ? landscape : portrait)(node))).Owner;

    /// <summary>The column at the left of a landscape screen, below the header.</summary>
    public static SceneObject LeftSide(this SceneObject node) =>
        node.Place(Vector2.Zero, TopLeft, new(Edge), new(Edge + SideWidth, -PastButtons));

    /// <summary>
    /// The pill that names the searched point and, as a whole, leads home; returns the line that the controller writes.
    /// Like the menu, it is built after the dialogs, to lie over them and lead home while one is shown.
    /// </summary>
    public static Text ArHeader(this Scene scene, out Button quit)
    {
        // The pill takes the touches and shows the hover; its content lies over it, so that the button holds no changing text.
        quit = AtHeader(scene.Root.Panel("Quit", Theme.DarkPanel)).OnClick(null);
        var content = AtHeader(scene.Create("Header")).Row(0, HeaderPadding);
        content.Child("Home").Sized(HomeMarkWidth, Theme.TouchSize).Glyph(Icons.Home, Color.White);
        var shown = content.Child("Line").Label("Identification", size: Theme.PanelSmallestSize, color: Theme.InkOnNavy);
        shown.HeadingColor = Color.White;
        shown.Owner.Fill(right: Theme.PanelGap);
        var line = content.Child("SearchText").Add(new Text());
        line.Owner.SetActive(false);
        scene.Add(new IdentificationLine { Source = line, Shown = shown });
        return line;

        static SceneObject AtHeader(SceneObject node) => node.WhenTurned(
            portrait: node => node.Place(TopLeft, Vector2.One, new(Edge, -Edge - Theme.TouchSize), new(-Edge - MenuWidth - Theme.PanelGap, -Edge)),
            landscape: node => node.Pin(TopLeft, new(HeaderWidth, Theme.TouchSize), new(Edge, -Edge)));
    }

    /// <summary>
    /// The information and settings buttons, each dimmed while a press of it would open nothing. They open and close the
    /// dialogs, so they are built after them, to lie over them and stay in reach while one is shown.
    /// </summary>
    public static void ArMenu(this Scene scene, ArSceneController controller)
    {
        var menu = scene.Root.Panel("Menu", Theme.DarkPanel).Pin(Vector2.One, new(MenuWidth, Theme.TouchSize), new(-Edge)).Row(0);
        var information = menu.IconButton("Information", Icons.Information, controller.DialogInformation);
        var settings = menu.IconButton("Settings", Icons.Settings, controller.DialogOptionsFunc);
        menu.Add(new ArMenuState { Controller = controller, Information = information.Owner.First<Icon>(), Settings = settings.Owner.First<Icon>(), Dimmed = Theme.DimmedOpacity });
    }

    /// <summary>A caption beside an icon button, shown while the pointer rests on it: above it in portrait, at its left in landscape.</summary>
    public static void Explain(this Button button, string caption)
    {
        var panel = button.Owner.Panel("Caption", Theme.Toast).Column(padding: CaptionPadding).WhenTurned(
            portrait: node => node.Place(Vector2.One, Vector2.One, new(-CaptionWidth, Theme.PanelGap), new(0, Theme.PanelGap + CaptionRoom)).FitHeight(towards: 0),
            landscape: node => node.Place(new(0, 0.5f), new(0, 0.5f), new(-Theme.PanelGap - CaptionWidth, -CaptionRoom / 2), new(-Theme.PanelGap, CaptionRoom / 2)).FitHeight(towards: 0.5f));
        panel.Label("Text", caption, Theme.PanelSmallestSize, Color.White);
        panel.SetActive(false);
        button.Owner.Add(new HoverCaption { Button = button, Caption = panel });
    }

    /// <summary>A panel as tall as its text; returns the text.</summary>
    public static Text ArInstruction(this SceneObject canvas)
    {
        var panel = canvas.Panel("Instruction", Theme.DarkPanel).Column(padding: TextPadding).FitHeight(towards: 1).WhenTurned(
            portrait: node => node.Fill(Edge, PastButtons, Edge),
            landscape: node => node.LeftSide());
        return panel.Label("Text", size: Theme.PanelSmallestSize, color: Color.White);
    }

    /// <summary>Where a scene's own buttons go: a row along the bottom, or a column at the lower right.</summary>
    public static SceneObject ArTools(this SceneObject canvas)
    {
        var tools = canvas.Child("LayoutVerticalPanel").FitHeight(towards: 0);
        var stack = tools.Add(new Stack { Gap = Theme.PanelGap });
        tools.Add(new Responsive(landscape =>
        {
            stack.IsRow = !landscape;
            tools.Place(landscape ? BottomRight : Vector2.Zero, Vector2.One, new(landscape ? -Edge - ToolsWidth : Edge, Edge), new(-Edge));
        }));
        return tools;
    }

    /// <summary>A crossed-out camera, shown when the picture is a drawing.</summary>
    public static void PracticeBadge(this SceneObject canvas)
    {
        if (!canvas.Scene.Host.Ar.IsCamera)
        {
            var badge = canvas.Child("PracticeBadge").WhenTurned(
                portrait: node => node.Pin(BottomRight, new(BadgeSize), new(-Edge, PastButtons)),
                landscape: node => node.Pin(Vector2.One, new(BadgeSize), new(-Edge, -PastButtons)));
            badge.Add(new Image { Color = Theme.Badge, Radius = BadgeSize / 2, BlocksTouches = false });
            badge.Glyph(Icons.NoCamera, Theme.Navy, BadgeIconSize);
        }
    }

    /// <summary>The guide to finding a surface: a circling hand, a snack bar and a help window.</summary>
    public static (Text Title, Text Content) SurfaceGuide(this SceneObject canvas)
    {
        var hand = canvas.Child("Hand").Pin(Widgets.Centre, new(HandSize))
            .Add(new Icon { Path = Icons.HandWithPhone, Halo = Theme.DarkPanel, Enabled = false });
        hand.Owner.Add(new CirclingIcon());

        var bar = canvas.Panel("SnackBar", Theme.Toast).Row(Theme.PanelGap, TextPadding).FitHeight(towards: 0).WhenTurned(
            portrait: node => node.Fill(Edge, 0, Edge + BadgeSize + Theme.PanelGap, PastButtons),
            landscape: node => node.LeftSide());
        var hint = bar.Label("Text", size: Theme.PanelSmallestSize, color: Color.White);
        var open = bar.IconButton("OpenHelp", Icons.Help, null, Theme.Accent).Owner;

        var window = canvas.Card("MoreHelpWindow").Pin(Widgets.Centre, HelpWindowSize).FitHeight(towards: 0.5f).Column(padding: new(Theme.Margin));
        var texts = (window.Label("Title", size: Theme.PanelTitleSize, color: Theme.Navy, bold: true), window.Label("Content", size: Theme.PanelBodySize));
        var gotIt = window.ConfirmButton("GotIt").Sized(height: Theme.TouchSize).Require<Button>();
        window.Add(new Modal { CloseButton = gotIt });

        Array.ForEach([bar, open, window], node => node.SetActive(false));
        canvas.Scene.Add(new SurfaceSearchGuide
        {
            HandAnimation = hand,
            SnackBar = bar,
            SnackBarText = hint,
            OpenButton = open,
            MoreHelpWindow = window,
            GotItButton = gotIt,
        });
        return texts;
    }

    public static SceneObject ConfirmButton(this SceneObject parent, string name = "OkButton") =>
        parent.IconButton(name, Icons.Check, null, Theme.Navy).Owner.Sized();
}
