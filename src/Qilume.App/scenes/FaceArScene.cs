namespace Qilume.App;

/// <summary>The scene that shows the points of the face, and their meridian, on a tracked face.</summary>
public static class FaceArScene
{
    private const float PointDiameter = 0.0046f;
    private const float LineWidth = 0.0011f;
    private const float LabelScale = 0.0009f;

    /// <summary>The eye on the right of the face drawing, its lids with it, which no label may cover.</summary>
    private static readonly (Vector2 Centre, Vector2 Size) Eye = (new(98.5f, 0), new(104, 48));

    /// <summary>The meridian above its last point, on the right of the face drawing.</summary>
    private static readonly Vector2[] UpTheForehead = [new(50, -90), new(47, -130), new(42, -170), new(37, -210), new(35, -232)];

    public static void Build(Scene scene)
    {
        scene.Add(new ArCamera(new(ArMode.Face, PracticeFigures.Face)));
        var face = scene.Add(new FaceFollower()).Owner;
        var placement = face.Add(new FacePointPlacement());
        KeepEyesClear(face);
        var canvas = scene.Create("Canvas");
        canvas.PracticeBadge();
        var hint = canvas.ArInstruction();
        var tools = canvas.ArTools();
        var line = tools.TextButton("DisplayLine", Lang.Get.MeridienVessie, null, Icons.Meridian, Theme.DarkPanel);
        AddDialogsAndTexts(scene);

        var controller = scene.Add(new TrackableAugmentedFaces
        {
            FaceLine = LineSet(face, placement),
            FacePyin = PointSet(face, placement, "FacePyin", point => point.pinyin),
            FaceEuro = PointSet(face, placement, "FaceEuro", point => point.CodeFR),
            FaceInter = PointSet(face, placement, "FaceInter", point => point.CodeInternational),
            BackGroundPanel = line.Owner,
            LayoutVerticalPanel = tools,
            Text_WatchTarget_Panel = hint.Owner.Parent!,
            Text_Tuto_Display_Points_Button = hint,
            searchTextDisplay = scene.ArHeader(out var quit),
            dialogPlacementTargetImages = [.. MarkerPictures.All],
        });

        quit.Clicked += controller.QuitScene;
        line.Clicked += controller.ClickButtonDisplayLine;
        scene.ArMenu(controller);
    }

    private static IEnumerable<FigurePoint> Points => FigurePoints.All.Where(point => point.Figure == Figure.Face);

    private static int[] Sides => [-1, 1];

    private static Vector3 OnFace(Vector2 drawn, int side) => new Vector3(drawn.X * side, -drawn.Y, 0) * PracticeFigures.FaceMetresPerUnit;

    private static SceneObject PointSet(SceneObject face, FacePointPlacement placement, string name, Func<ListPointAcu, string> code)
    {
        var set = face.Child(name);
        TextMesh? twin = null;
        foreach (var (point, side) in Points.SelectMany(_ => Sides, (point, side) => (point, side)))
        {
            var record = Catalogue.Shared().Find(record => record.CodeInternational == point.Code);
            var sphere = set.Child(point.Code).Add(new MeshRenderer { Material = set.Scene.Host.Assets.Material("Blue") }).Owner.Transform;
            var isSearched = record is not null && record.pinyin == DataPersistance.SearchPoint;
            var text = set.Child("Label").Add(new TextMesh { Text = record is null ? point.Code : code(record), Twin = twin, IsKept = isSearched });
            var label = text.Owner.Transform;
            sphere.LocalPosition = label.LocalPosition = OnFace(point.Position, side);
            (sphere.LocalScale, label.LocalScale) = (new(PointDiameter), new(LabelScale));
            twin = twin is null ? text : null;
            placement.Follow(sphere, point.Code, side);
            placement.Follow(label, point.Code, side);
        }

        set.SetActive(false);
        return set;
    }

    private static void KeepEyesClear(SceneObject face)
    {
        foreach (var side in Sides)
        {
            var eye = face.Child("Eye").Add(new LabelFreeArea()).Owner.Transform;
            eye.LocalPosition = OnFace(Eye.Centre, side);
            eye.LocalScale = new Vector3(Eye.Size, 1) * PracticeFigures.FaceMetresPerUnit;
        }
    }

    private static SceneObject LineSet(SceneObject face, FacePointPlacement placement)
    {
        var set = face.Child("FaceLine");
        foreach (var side in Sides)
        {
            var course = Points.Select(point => point.Position).Concat(UpTheForehead).Select(drawn => OnFace(drawn, side));
            var line = set.Child("Meridian").Add(new LineRenderer([.. course]) { IsLocal = true, Color = Theme.MarkerLine, StartWidth = LineWidth, EndWidth = LineWidth });
            placement.Follow(line, side);
        }

        set.SetActive(false);
        return set;
    }

    /// <summary>A face needs no markers, so the placement tab says how to hold the camera.</summary>
    private static void ExplainAiming(PlacementDialogView dialog) =>
        (dialog.UpperStep.Picture.Sprite, dialog.UpperStep.Text.Value) = (Figure.Face.Whole, Lang.Get.VisualizeHead);

    private static void AddDialogsAndTexts(Scene scene)
    {
        ExplainAiming(new(scene, landscape: false));
        ExplainAiming(new(scene, landscape: true));
        SettingsDialogView.AddBoth(scene, new acu_recherche_augmentedrealityARface());
    }
}
