/*
 * Shows one point of the selected meridian at a time. Start finds the widgets, filters the shared
 * catalogue by meridian, sets position to the searched point and calls StepTo, the path that the
 * next and previous buttons take too. StepTo stores the index, lets Initialize redraw the page
 * from Shown and then has PositionPlace set the buttons. The widget fields are null until
 * FindWidgets has run, so it has to come before the calls that draw. The AR button starts a
 * routine that waits for the availability check before it loads a scene.
 */
namespace Qilume.App;

/// <summary>The point page: description, location picture, steps along the meridian, and the way into augmented reality.</summary>
public class acu_recherche_pointinformation : Component
{
    private SceneObject CanvasTargeInformationPoint = null!;
    private SceneObject CanvasTargeILocalisationPoint = null!;
    private Button ButtonLocalisation = null!;
    private Button Button_Description = null!;
    private Button suivant = null!;
    private Button precedent = null!;
    private Button button_StartAugmented = null!;
    private Image localisationImage = null!;
    private Text informationsPointText = null!;
    private Text Dialog_textbodyparts = null!;
    private List<ListPointAcu> listpoints = [];
    private int position;

    /// <summary>Raised with each point that the page shows.</summary>
    public event Action<ListPointAcu>? PointShown;

    /// <summary>
    /// Null when the list is empty, since position is then 0 and no element has that index; the
    /// readers below allow for it.
    /// </summary>
    private ListPointAcu? Shown => listpoints.ElementAtOrDefault(position);

    /// <summary>The name of the shown point's AR scene.</summary>
    private string ableToAR => Shown?.Scene ?? "";

    /// <summary>
    /// Redraws from Shown, so position must be set first. The AR button needs both a body part with
    /// augmented reality and a point with a scene name.
    /// </summary>
    public void Initialize()
    {
        button_StartAugmented.Owner.First<Text>().Value = Lang.Get.ViewInAugmentedReality;
        button_StartAugmented.Owner.SetActive(BodyGroup.HasAugmentedReality(DataPersistance.BodyPartsSelected) && ableToAR.Length > 0);
        informationsPointText.Value = Shown?.descriptionlocalisation ?? "";
        if (Shown?.imagePath is { } path)
        {
            localisationImage.Sprite = Host.Assets.Sprite(path);
        }

        if (BodyGroup.IsKnown(DataPersistance.BodyPartsSelected))
        {
            setTextPositionOnBody(Catalogue.LocatedOn(Shown?.Codes(), Shown?.MeridienNumber));
        }

        if (Shown is { } point)
        {
            PointShown?.Invoke(point);
        }
    }

    public void ShowPanelPlacementInformationPoint()
    {
        CanvasTargeInformationPoint.SetActive(true);
        CanvasTargeILocalisationPoint.SetActive(false);
        Tabs.Select(Button_Description, ButtonLocalisation);
    }

    public void ClickOnLoalisation()
    {
        CanvasTargeInformationPoint.SetActive(false);
        CanvasTargeILocalisationPoint.SetActive(true);
        Tabs.Select(ButtonLocalisation, Button_Description);
    }

    /// <summary>
    /// With 5 points the index stops at 4: 4 + 1 is not below 5, so StepTo redraws the same point.
    /// </summary>
    public void NextButton() => StepTo(position + 1 < listpoints.Count ? position + 1 : position);

    /// <summary>Steps to the previous point.</summary>
    public void LastButton() => StepTo(Math.Max(position - 1, 0));

    /// <summary>
    /// With a single point both buttons are hidden. An empty list hides both as well, because 0 is
    /// not below -1.
    /// </summary>
    public void PositionPlace()
    {
        precedent.Owner.SetActive(position > 0);
        suivant.Owner.SetActive(position < listpoints.Count - 1);
    }

    public void setTextPositionOnBody(string enteredText) => Dialog_textbodyparts.Value = enteredText;

    /// <summary>
    /// SceneToLaunch only decides whether the check starts; the scene that loads comes from Shown
    /// once the check is over.
    /// </summary>
    public void StartSceneAugmentedReality()
    {
        if (DataPersistance.SceneToLaunch is not null)
        {
            StartRoutine(CheckCompatibility());
        }
    }

    public void ClearScene() => Scene.DestroyCanvas();

    protected override void Start()
    {
        Host.Screen.Orientation = Orientation.Portrait;
        FindWidgets(Scene.Root.At("/Canvas/DialogTargetPortrait"));
        listpoints = Catalogue.Shared().FindAll(point => point.MeridienName == DataPersistance.MeridianSelected);
        // FindLastIndex takes the last match and gives -1 for none, which Max turns into 0, the
        // first point of the meridian.
        position = Math.Max(0, listpoints.FindLastIndex(point => point.pinyin == DataPersistance.SearchPoint));
        ShowPanelPlacementInformationPoint();
        StepTo(position);
    }

    /// <summary>
    /// SupportedInstalled falls to the default and gives null, so no toast is shown before the AR
    /// scene loads.
    /// </summary>
    private static string? Explanation(ArAvailability availability) => availability switch
    {
        ArAvailability.UnknownError => Lang.Get.UnknownError,
        ArAvailability.UnknownChecking => Lang.Get.UnknownChecking,
        ArAvailability.UnknownTimedOut => Lang.Get.UnknownTimedOut,
        ArAvailability.DeviceNotCapable => Lang.Get.UnsupportedDeviceNotCapable,
        ArAvailability.SupportedNotInstalled => Lang.Get.SupportedNotInstalled,
        ArAvailability.SupportedTooOld => Lang.Get.SupportedApkTooOld,
        _ => null,
    };

    /// <summary>
    /// The paths must match the object names below DialogTargetPortrait.
    /// </summary>
    private void FindWidgets(SceneObject page)
    {
        CanvasTargeInformationPoint = page.At("CanvasTargeInformationPoint");
        CanvasTargeILocalisationPoint = page.At("CanvasTargeILocalisationPoint");
        ButtonLocalisation = page.At<Button>("Top/Button_Localisation");
        Button_Description = page.At<Button>("Top/Button_Description");
        suivant = page.At<Button>("suivant");
        precedent = page.At<Button>("precedent");
        button_StartAugmented = page.At<Button>("OkButton");
        localisationImage = page.At<Image>("CanvasTargeILocalisationPoint/ScrollView/Viewport/Content/picture");
        informationsPointText = page.At<Text>("CanvasTargeInformationPoint/ScrollRect/InformationPoint_ScrollText");
        Dialog_textbodyparts = page.At<Text>("Top/Dialog_textbodyparts");
    }

    private void StepTo(int index)
    {
        position = index;
        Initialize();
        PositionPlace();
    }

    private IEnumerable<Wait> CheckCompatibility()
    {
        var request = Host.Ar.CheckAvailability();
        // The routine hands back control here, so Shown may be another point when it resumes.
        yield return Wait.For(request);

        if (Explanation(request.Result) is { } message)
        {
            _ShowAndroidToastMessage(message);
        }

        if (request.Result == ArAvailability.SupportedNotInstalled)
        {
            Host.Ar.RequestInstall(userRequested: false);
        }
        else if (request.Result == ArAvailability.SupportedInstalled)
        {
            // The user may have stepped away from the point that opened the page.
            Shown?.Choose();
            Host.LoadScene(ableToAR);
        }
    }

    private void _ShowAndroidToastMessage(string message) => Host.ShowToast(message);
}
