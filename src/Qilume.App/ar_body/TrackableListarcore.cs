/*
 * Leads the user through placing an upper and a lower marker, then draws the line between them and
 * lays the points out along it in each frame. Update creates the points once the dialogs are
 * ready, then either draws, when both markers stand, or words the next instruction. DrawPoints
 * passes the positions to a PointLayout, and Present sizes each point and makes the searched one
 * blink. Marker and blink state is shared through DataPersistance, so clearing a flag there, as a
 * tapped row or DestroyTarget2 does, takes effect in a later frame or blink phase.
 */
namespace Qilume.App;

/// <summary>Runs the body scene: it leads the user to place two markers, and holds the points of the body group to them.</summary>
public class TrackableListarcore : PointSceneController
{
    private const float LineWidth = 0.002f;
    private const float BlinkPhaseSeconds = 0.15f;

    /// <summary>
    /// Static, so the text behind Description outlasts this component.
    /// </summary>
    public static string? InformationPointSelected;

    public required SceneObject SearchingForPlaneUI;
    public required SceneObject ResetTarget2;
    public required SceneObject itemtemplate;
    public required SceneObject content;
    public LineRenderer rendere = null!;
    /// <summary>
    /// True once the points exist, not a request for them; Reinitialize clears it so that Update
    /// creates them again.
    /// </summary>
    public bool createbodypoints;
    public Vector3 pointA;
    public Vector3 pointB;
    public float distance;
    public bool Quit;
    /// <summary>
    /// Read again while the searched sphere is blinking, so it may hold the white material; the
    /// running blink keeps its own reference.
    /// </summary>
    public Material? currentColorMaterial;
    public bool ScrollViewPointsFilled;

    private Routine? blink;

    protected override string? Description { get => InformationPointSelected; set => InformationPointSelected = value; }

    protected override string FirstInstruction => Lang.Get.Recherche_SearchSurface;

    public override void Update()
    {
        _UpdateApplicationLifecycle();
        SearchingForPlaneUI.SetActive(false);
        if (isAllInitialized)
        {
            CreateShowPointsOnBody();
        }

        if (DataPersistance.mIsSecondTargetVisible && DataPersistance.Target1 is { } upper && DataPersistance.Target2 is { } lower)
        {
            ResetTarget2.SetActive(true);
            HideTuto_Display_Points_Button();
            DrawLine(upper, lower);
            DrawPoints(upper, lower, Color.Red, 0);
        }
        else
        {
            AskForNextMarker();
        }

        HandOverDialogs();
    }

    public void CreateShowPointsOnBody()
    {
        if (!createbodypoints)
        {
            createPoints.CreateBodyParts(DataPersistance.BodyPartsSelected, distance, pointA, pointB, Catalogue.Shared());
            createbodypoints = true;
        }
    }

    public void addPointsToScrollView()
    {
        // An empty list leaves the flag unset, so a later call can still fill the rows; once
        // filled, they are not added twice.
        if (createPoints.AcuPointsSecondary.Count > 0 && !ScrollViewPointsFilled)
        {
            createPoints.AcuPointsSecondary.ForEach(point => AddRow(point.getPointsNomenclature()));
            ScrollViewPointsFilled = true;
        }
    }

    public void DestroyTarget2()
    {
        // Update stops drawing on this flag, and with the first marker still standing it asks for
        // the lower one again.
        DataPersistance.mIsSecondTargetVisible = false;
        DataPersistance.Target2?.Destroy();
        DataPersistance.Target3?.Destroy();
        // Ends the blink at its next phase, which leaves the sphere its own material.
        DataPersistance.CoroutineBlinking = false;
        SetLineWidth(0);
    }

    /// <summary>
    /// ScrollViewPointsFilled is kept, so the rows stay in the list and are not added again.
    /// </summary>
    public void Reinitialize()
    {
        DestroyPoints();
        DestroyMarkers();
        createbodypoints = false;
    }

    public override void QuitScene()
    {
        // Set before the markers go, since the cleared blink flag would otherwise let Present
        // start a new blink while the scene is being left.
        Quit = true;
        DestroyMarkers();
        base.QuitScene();
    }

    /// <summary>Makes a sphere alternate between its own material and white. However it ends, the sphere is left with its own.</summary>
    private IEnumerable<Wait> BlinkText(SceneObject gameobj, Material? currentColorMaterial)
    {
        var sphere = gameobj.Require<MeshRenderer>();
        var white = Host.Assets.Material("White");
        try
        {
            // The first phase shows the sphere's own material, and each phase lasts 0.15 seconds,
            // so a full cycle takes 0.3.
            for (var isWhite = false; DataPersistance.CoroutineBlinking && !gameobj.IsDestroyed; isWhite = !isWhite)
            {
                sphere.Material = isWhite ? white : currentColorMaterial;
                yield return Wait.Seconds(BlinkPhaseSeconds);
            }
        }
        finally
        {
            sphere.Material = currentColorMaterial;
        }
    }

    protected override void Start()
    {
        base.Start();
        ResetTarget2.SetActive(false);
        // SetLineWidth writes to the renderer, so it has to be found first; width 0 hides the line
        // until both markers stand.
        rendere = Owner.Require<LineRenderer>();
        SetLineWidth(0);
        ShowDialog_PlacementTargetPortrait();

        // The scene's first frame is drawn before its first frame step: the dialog of the window's shape takes over at
        // once, so that the check mark on screen from the start is the one that a tap finds.
        HandOverDialogs();
    }

    private void AskForNextMarker()
    {
        // A null or empty list has no wording to offer; otherwise only the first pair is used.
        if (listTargetPlacement is not [var pair, ..])
        {
            return;
        }

        // With neither a first marker nor a tracked surface, the present instruction stays.
        if (DataPersistance.mIsFirsttargetVisible)
        {
            Instruct(pair.getTextTargetLow());
        }
        else if (Host.Ar.Surfaces.AnyTracking())
        {
            Instruct(pair.getTextTargetHigh());
        }
    }

    private void DrawLine(SceneObject upper, SceneObject lower)
    {
        (pointA, pointB) = (upper.Transform.Position, lower.Transform.Position);
        SetLineWidth(LineWidth);
        rendere.SetPosition(0, pointA);
        rendere.SetPosition(1, pointB);
    }

    private void SetLineWidth(float width) => (rendere.StartWidth, rendere.EndWidth) = (width, width);

    /// <summary>Lays the points out along the two markers; the colour and duration are not used.</summary>
    private void DrawPoints(SceneObject TargetHigh, SceneObject TargetLow, Color color, float duration)
    {
        _ = (color, duration);
        // Without the extension or the anchor the line is still drawn, but the points are not laid
        // out in this frame.
        if (!DataPersistance.mIsSecondTargetVisible || !DataPersistance.mIsFirsttargetVisible
            || DataPersistance.Target3 is not { } extension || DataPersistance.anchor is not { } anchor)
        {
            return;
        }

        (pointA, pointB) = (TargetHigh.Transform.Position, TargetLow.Transform.Position);
        distance = Vector3.Distance(pointA, pointB);
        var layout = new PointLayout(pointA, pointB, extension.Transform.Position, anchor.Owner);
        var materialRead = false;
        foreach (var point in createPoints.AcuPoints)
        {
            layout.PlaceOnLine(point);
            Present(point, layout, ref materialRead);
        }

        foreach (var point in createPoints.AcuPointsSecondary)
        {
            layout.PlaceBesideLine(point);
            Present(point, layout, ref materialRead);
        }
    }

    private void Present(ListAcu point, PointLayout layout, ref bool materialRead)
    {
        var isSearched = point.getPointsNomenclature()[ListAcu.InternationalCode] == PointToSearch;
        layout.Show(point, isSearched);
        if (!isSearched || Quit)
        {
            return;
        }

        if (!materialRead)
        {
            currentColorMaterial = point.objectPoint.Require<MeshRenderer>().Material;
            materialRead = true;
        }

        // Present runs in each frame, so the flag keeps a running blink from being started over.
        if (!DataPersistance.CoroutineBlinking)
        {
            StartBlink(point.objectPoint);
        }
    }

    private void StartBlink(SceneObject sphere)
    {
        // The former blink goes first: it would not notice a flag that is set again, and it may be holding this very sphere white.
        blink?.Stop();
        currentColorMaterial = sphere.Require<MeshRenderer>().Material;
        DataPersistance.CoroutineBlinking = true;
        // The material goes in as an argument, so later writes to the field do not change what the
        // blink restores.
        blink = StartRoutine(BlinkText(sphere, currentColorMaterial));
    }

    private void AddRow(string[] names)
    {
        var row = itemtemplate.Clone(content);
        row.First<Text>().Value = names[ListAcu.InternationalCode];
        row.At<Text>("TextEurope").Value = names[ListAcu.FrenchCode];
        row.At<Text>("TextPiyin").Value = names[ListAcu.Pinyin];
        // Present compares the code in PointToSearch, so the next drawn frame takes up the new
        // point, and the cleared flag lets StartBlink replace the old blink.
        row.Require<Button>().Clicked += () =>
        {
            DataPersistance.SearchPoint = names[ListAcu.Pinyin];
            PointToSearch = names[ListAcu.InternationalCode];
            DataPersistance.CoroutineBlinking = false;
        };
    }

    /// <summary>
    /// Both visibility flags end up cleared, so Update starts again by asking for the upper marker.
    /// </summary>
    private void DestroyMarkers()
    {
        DestroyTarget2();
        DataPersistance.Target1?.Destroy();
        DataPersistance.mIsFirsttargetVisible = false;
    }
}
