/*
 * Asks at each Update whether a face is tracked and switches four scene objects on or off to
 * match. With a face in view, the line follows buttonclicked and one of three point sets follows
 * DataPersistance.ChoiceNomenclaturePointText, so a changed setting shows at the next Update.
 * Without a face, hide turns all four off but leaves buttonclicked alone, so the line comes back
 * as the user left it. HandOverDialogs runs last in both cases.
 */
namespace Qilume.App;

/// <summary>Runs the face scene: while a face is tracked it shows the point set of the chosen nomenclature, and the meridian's line.</summary>
public class TrackableAugmentedFaces : PointSceneController
{
    private const int FrameRate = 60;

    public static string? InformationPointSelected;

    public required SceneObject FacePyin;
    public required SceneObject FaceEuro;
    public required SceneObject FaceInter;
    public required SceneObject FaceLine;

    /// <summary>The line set is wanted.</summary>
    public bool buttonclicked = true;

    protected override string? Description { get => InformationPointSelected; set => InformationPointSelected = value; }

    protected override string FirstInstruction => Lang.Get.VisualizeHead;

    private bool SeesFace => Host.Ar.Faces.AnyTracking();

    public override void Update()
    {
        _UpdateApplicationLifecycle();
        if (SeesFace)
        {
            HideTuto_Display_Points_Button();
            BackGroundPanel.SetActive(true);
            DisplayLine();
            DisplayChosenSet();
        }
        else
        {
            hide();
        }

        HandOverDialogs();
    }

    public void ClickButtonDisplayLine() => buttonclicked = !buttonclicked;

    public void DisplayLine() => FaceLine.SetActive(buttonclicked);

    public void DisplayPyin() => DisplayOnly(FacePyin);

    public void DisplayEuro() => DisplayOnly(FaceEuro);

    public void DisplayInter() => DisplayOnly(FaceInter);

    public void hide()
    {
        DisplayOnly(null);
        FaceLine.SetActive(false);
    }

    protected override void Awake() => Host.TargetFrameRate = FrameRate;

    protected override void UpdateSleepTimeout() => Host.Screen.SleepTimeout = SeesFace ? Screen.NeverSleep : Screen.SystemSleep;

    // A face needs no markers, so the dialog opens on the point's description.
    protected override void ShowPlacementDialog(DialogPlacementTarget? dialog, DialogPlacementTarget? counterpart)
    {
        base.ShowPlacementDialog(dialog, counterpart);
        dialog?.ShowPanelPlacementInformationPoint();
    }

    /// <summary>
    /// There is no default case: a value other than these three leaves the sets as the previous
    /// Update left them.
    /// </summary>
    private void DisplayChosenSet()
    {
        switch (DataPersistance.ChoiceNomenclaturePointText)
        {
            case Nomenclature.Pinyin:
                DisplayPyin();
                break;
            case Nomenclature.French:
                DisplayEuro();
                break;
            case Nomenclature.International:
                DisplayInter();
                break;
        }
    }

    /// <summary>
    /// Turns on the set passed in and turns the others off, so two nomenclatures do not overlap.
    /// Passing null matches none of the required fields, and all three go off; hide relies on this.
    /// </summary>
    private void DisplayOnly(SceneObject? set)
    {
        FacePyin.SetActive(set == FacePyin);
        FaceEuro.SetActive(set == FaceEuro);
        FaceInter.SetActive(set == FaceInter);
    }
}
