namespace Qilume.App;

/// <summary>An older body scene: a touch places one slice on a surface, and a slider chooses its picture.</summary>
public sealed class TrackablePizzaSlice : ArSceneController
{
    private const float SliceScale = 0.03f;
    private const float SliceTilt = 90;
    private const int HighestSliderValue = 9;
    private const int PlacedHits = 3;

    public static string? InformationPointSelected;

    public required Camera FirstPersonCamera;
    public required SceneObject SearchingForPlaneUI;
    public required Button InformationButton;
    public required Button Refresh;
    public required Button dialogOptionsButton;
    public required SceneObject Display_SliderNumbers;
    public required Slider Slider;
    public required Text debugP1;

    /// <summary>The template of the slice; it carries a sprite renderer.</summary>
    public required SceneObject slice0;
    public Sprite[] spriteList = [];

    /// <summary>The slice, for as long as one is placed.</summary>
    public SceneObject? target1;

    /// <summary>Counts accepted hits; it stands at 3 while a slice is placed, which stops further hit tests.</summary>
    public int hitpoint;
    public bool mIsFirsttargetVisible;
    public bool mIsSecondTargetVisible;

    protected override string? Description { get => InformationPointSelected; set => InformationPointSelected = value; }

    protected override string ShowOnlyToggleName => "Toggle_ShowOnlySearchPoint";

    protected override string? DialogBodyText => pointSearchAllNomenclature;

    public override void Update()
    {
        _UpdateApplicationLifecycle();
        SearchingForPlaneUI.SetActive(!Host.Ar.Surfaces.AnyTracking());
        if (Host.Input.Touches is not [{ Phase: TouchPhase.Began } touch, ..])
        {
            return;
        }

        if (hitpoint != PlacedHits && AcceptedHit(touch.Position) is { } hit && hitpoint++ == 0)
        {
            PlaceSlice(hit);
        }

        ShowInstructionOrSlider();
        if (HasDialogsForScreen)
        {
            HandOverDialogs();
        }
    }

    /// <summary>A whole value from 2 to 9 shows the picture of that index, but 1 shows the first.</summary>
    public void OnValueChanged(float value)
    {
        if (mIsFirsttargetVisible && float.IsInteger(value) && value is >= 1 and <= HighestSliderValue && spriteList.ElementAtOrDefault(value == 1 ? 0 : (int)value) is { } picture)
        {
            target1?.Require<SpriteRenderer>().Sprite = picture;
        }
    }

    public void ShowSlider() => Slider.Owner.SetActive(true);

    public void HideSlider() => Slider.Owner.SetActive(false);

    public void ShowSliderNumbers() => Display_SliderNumbers.SetActive(true);

    public void HideSliderNumbers() => Display_SliderNumbers.SetActive(false);

    /// <summary>This scene has instructions for the back alone.</summary>
    public override void TutorialListText_BodyParts(string bodyParts)
    {
        if (bodyParts == BodyGroup.Back)
        {
            base.TutorialListText_BodyParts(bodyParts);
        }
    }

    public void Reinitialize()
    {
        target1?.Destroy();
        target1 = null;
        (mIsFirsttargetVisible, mIsSecondTargetVisible, hitpoint) = (false, false, 0);
    }

    public void QuitScene()
    {
        DataPersistance.CoroutineBlinking = false;
        ReturnHomeFrom(SceneNames.BodyAr);
    }

    protected override void Start()
    {
        FollowWindowShape();
        InformationButton.Clicked += DialogInformation;
        dialogOptionsButton.Clicked += OptionsButton;
        Refresh.Clicked += Reinitialize;
        ShowInstructionOrSlider();
        FindSearchedPoint();
        InitializeDialogs();
        TutorialListText_BodyParts(DataPersistance.BodyPartsSelected);
    }

    protected override string Identification(ListPointAcu point) => point.CodeInternational + " | " + point.MeridienName;

    /// <summary>This scene builds its placement dialogs but never shows them.</summary>
    protected override void ShowPlacementDialog(DialogPlacementTarget? dialog, DialogPlacementTarget? counterpart)
    {
    }

    /// <summary>This scene has settings dialogs for portrait and landscape left alone.</summary>
    private bool HasDialogsForScreen => Host.Screen.Orientation is Orientation.Portrait or Orientation.LandscapeLeft;

    /// <summary>Closes the settings as in any orientation, but opens them only in one that has a dialog.</summary>
    private void OptionsButton()
    {
        if (DataPersistance.DialogIsShow || HasDialogsForScreen)
        {
            DialogOptionsFunc();
        }
    }

    private ArHit? AcceptedHit(Vector2 screenPoint)
    {
        var hit = Host.Ar.HitTest(FirstPersonCamera.ScreenPointToRay(screenPoint), featurePoints: true);
        if (hit is { Trackable: ArSurface, Pose: var pose } && Vector3.Dot(FirstPersonCamera.Position - pose.Position, pose.Up) < 0)
        {
            Host.Log.Info("Hit at back of the current DetectedPlane");
            return null;
        }

        return hit;
    }

    private void PlaceSlice(ArHit hit)
    {
        target1 = slice0.Clone(Anchor.Create(Scene, hit).Owner);
        var slice = target1.Transform;
        slice.Pose = hit.Pose;
        slice.Rotate(SliceTilt, 0, 0);
        slice.LocalScale = new(SliceScale);
        (mIsFirsttargetVisible, mIsSecondTargetVisible, hitpoint) = (true, true, PlacedHits);
        debugP1.Value = string.Join(" : ", slice.Position.X, slice.Position.Y, slice.Position.Z);
    }

    private void ShowInstructionOrSlider()
    {
        if (mIsFirsttargetVisible)
        {
            ShowSliderNumbers();
            ShowSlider();
            HideTuto_Display_Points_Button();
            return;
        }

        HideSliderNumbers();
        HideSlider();
        ShowTuto_Display_Points_Button();
        if (listTargetPlacement is [var pair, ..])
        {
            Text_Tuto_Display_Points_Button.Value = pair.getTextTargetHigh();
        }
    }
}
