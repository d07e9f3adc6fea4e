namespace Qilume.App;

/// <summary>The scene in which two markers, tapped onto the body, lay out the points of the back or the torso.</summary>
public static class BodyArScene
{
    private const float MarkerScale = 0.0048f;
    private const float MarkerWidth = 4.4f;
    private const float ListWidth = 400;
    private const float RowHeight = 124;
    private const float SwatchSize = 30;
    private const float PastSwatch = (2 * Theme.Gap) + SwatchSize;

    // A row's codes above its pinyin: each line this far from the row's top or bottom, the two meeting this far down.
    private const float RowInset = 8;
    private const float BetweenLines = 64;

    // In portrait the list reaches this share of the way up the screen, and leaves the rest to the body.
    private const float ListReach = 0.78f;

    private static readonly Sprite MarkerRing = new("marker", new(-12, -12, 24, 24), Drawing.FromSvg(() => $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-12 -12 24 24">
          <circle r="9" fill="none" stroke="{Color.White.HexRgb}" stroke-width="5"/>
          <circle r="9" fill="none" stroke="{Theme.Navy.HexRgb}" stroke-width="2.6"/>
          <circle r="2.6" fill="{Theme.Navy.HexRgb}"/>
        </svg>
        """));

    public static void Build(Scene scene)
    {
        var camera = scene.Add(new ArCamera(new(ArMode.Surface, PracticeFigures.OfBody(DataPersistance.BodyPartsSelected))));
        var canvas = scene.Create("Canvas");
        canvas.PracticeBadge();
        var instruction = canvas.ArInstruction();

        var tools = canvas.ArTools();
        var display = tools.TextButton("DisplayPoints", "", null, Icons.List, Theme.DarkPanel);
        var replace = tools.TextButton("ReplacePoints", "", null, Icons.Refresh, Theme.DarkPanel);
        var removeLower = tools.IconButton("ResetTarget2", Icons.RemoveMarker, null, Theme.DarkPanel);
        removeLower.Owner.Rect.Pivot = Widgets.RightEdge;
        removeLower.Explain(Lang.Get.RemoveLowerMarker);
        var list = PointList(canvas, out var listHint);

        // The texts come first: the controller's start opens the placement dialog with the title of the body group.
        AddDialogsAndTexts(canvas, replace.Owner.First<Text>(), display.Owner.First<Text>(), listHint);
        var header = scene.ArHeader(out var quit);
        scene.Add(new MarkerPlacementManipulator { TargetPrefab = Marker(scene), FirstPersonCamera = camera, BackGroundPanel = display.Owner });
        var controller = scene.Add(new TrackableListarcore
        {
            SearchingForPlaneUI = canvas.Child("SearchingForPlaneUI"),
            ResetTarget2 = removeLower.Owner,
            BackGroundPanel = display.Owner,
            Text_WatchTarget_Panel = instruction.Owner.Parent!,
            Text_Tuto_Display_Points_Button = instruction,
            searchTextDisplay = header,
            LayoutVerticalPanel = tools,
            DialogPanel = list,
            itemtemplate = PointRow(scene),
            content = list.Child("List").Flexible().ScrollList("Points", margin: 0, gap: 8),
            dialogPlacementTargetImages = [.. MarkerPictures.All],
        });
        controller.Owner.Add(new LineRenderer(Vector3.Zero, Vector3.Zero) { Color = Theme.MarkerLine });

        scene.ArMenu(controller);
        quit.Clicked += controller.QuitScene;
        replace.Clicked += controller.Reinitialize;
        removeLower.Clicked += controller.DestroyTarget2;
        display.Clicked += controller.addPointsToScrollView;
        var panel = scene.Add(new PointListPanel { Points = controller, List = list });
        display.Clicked += panel.Toggle;
        replace.Clicked += panel.Hide;
        removeLower.Clicked += panel.Hide;
    }

    private static SceneObject Marker(Scene scene)
    {
        var marker = scene.Template("Target");
        marker.Transform.LocalScale = new(MarkerScale);
        var ring = marker.Child("Ring").Add(new SpriteRenderer { Sprite = MarkerRing }).Owner.Transform;
        (ring.LocalRotation, ring.LocalScale) = (Geometry.Euler(90, 0, 0), new(MarkerWidth));
        return marker;
    }

    // At the left, since every point lies on the markers' line or to the right of it.
    private static SceneObject PointList(SceneObject canvas, out Text hint)
    {
        var list = canvas.Panel("DialogPanel", Theme.DarkPanel).Column(Theme.PanelGap, new(Theme.PanelGap)).WhenTurned(
            portrait: node => node.Place(Vector2.Zero, new(0, ListReach), new(ArWidgets.Edge, ArWidgets.PastButtons), new(ArWidgets.Edge + ListWidth, 0)),
            landscape: node => node.LeftSide());
        hint = list.Label("Hint", size: Theme.PanelSmallestSize, color: Theme.InkOnNavy);
        hint.MinFontSize = Theme.PanelSmallestSize;
        list.SetActive(false);
        return list;
    }

    /// <summary>A point's codes beside a dot of its sphere's colour; the searched point's row is lit.</summary>
    private static SceneObject PointRow(Scene scene)
    {
        var row = scene.Template("Point").Sized(height: RowHeight);
        row.Add(new Image { Color = Theme.Navy, Radius = Theme.PanelGap });
        row.OnClick(null);
        var searched = row.Child("Searched").Fill().Add(new Image { Color = Theme.ChosenOnNavy, Border = Theme.Accent, Radius = Theme.PanelGap, BlocksTouches = false });
        searched.Owner.SetActive(false);
        row.Child("Swatch").Pin(Widgets.LeftEdge, new(SwatchSize), new(Theme.Gap, 0)).Add(new Image { Radius = SwatchSize / 2, Border = Color.White, BlocksTouches = false });
        Line(row.Label("Text", size: Theme.PanelLeadSize, color: Color.White, bold: true)).Owner.Fill(PastSwatch, RowInset, Theme.Gap, RowHeight - BetweenLines);
        Line(row.Label("TextPiyin", size: Theme.PanelSmallestSize, color: Theme.InkOnNavy)).Owner.Fill(PastSwatch, BetweenLines, Theme.Gap, RowInset);
        var french = Line(row.Label("TextEurope", size: Theme.PanelSmallestSize, color: Theme.InkOnNavy));
        french.Alignment = Widgets.RightEdge;
        french.Owner.Fill(PastSwatch, RowInset, Theme.Gap, RowHeight - BetweenLines);
        return row;

        static Text Line(Text text)
        {
            text.MinFontSize = Theme.PanelSmallestSize;
            return text;
        }
    }

    private static void AddDialogsAndTexts(SceneObject canvas, Text replace, Text display, Text listHint)
    {
        var scene = canvas.Scene;
        var help = canvas.SurfaceGuide();
        var (tall, wide) = (new PlacementDialogView(scene, landscape: false), new PlacementDialogView(scene, landscape: true));
        SettingsDialogView.AddBoth(scene, new acu_recherche_augmentedrealityFrameInterface
        {
            Text_Refresh_Button = replace,
            Text_Button_DisplayPoints = display,
            Text_WatchTarget_DisplayPoints = listHint,
            Text_ContentTitle = help.Title,
            Text_ContentText = help.Content,
            TitleDialogPlacementPoint = tall.Title,
            Button_PlacementPoint_Portrait = tall.PlacementTab,
            Button_PointInformation_Portrait = tall.InformationTab,
            TitleCanvasDialog_PlacementPoint_Portrait = tall.PlacementTitle,
            TitleCanvasDialog_PointInformation_Portrait = tall.InformationTitle,
            Button_PlacementPoint_Landscape = wide.PlacementTab,
            Button_PointInformation_Landscape = wide.InformationTab,
            TitleCanvasDialog_PlacementPoint_Landscape = wide.PlacementTitle,
            TitleCanvasDialog_PointInformation_Landscape = wide.InformationTitle,
        });
    }
}
