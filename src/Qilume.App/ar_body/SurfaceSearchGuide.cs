/*
 * Counts how long the session has gone with or without a tracked surface and turns that into a
 * hint, an offer of help or nothing. Each Update advances the counters, then _UpdateUI chooses
 * what to show; a known reason for lost tracking goes before the timed hints. The help window is
 * opened and closed by two buttons, apart from this timing.
 */
namespace Qilume.App;

/// <summary>Helps the user while the session finds no surface, and says why when it loses track.</summary>
public class SurfaceSearchGuide : Component, IPerFrame
{
    private const float FirstHintDelay = 1;
    private const float HideGuideDelay = 0.75f;
    private const float FadeSeconds = 0.15f;

    public required Icon HandAnimation;
    public required SceneObject SnackBar;
    public required Text SnackBarText;
    public required SceneObject OpenButton;
    public required SceneObject MoreHelpWindow;
    public required Button GotItButton;

    /// <summary>Seconds without a surface before the hint shows.</summary>
    public float DisplayGuideDelay = 3;

    /// <summary>Seconds without a surface before the hint turns into the offer of help.</summary>
    public float OfferDetailedInstructionsDelay = 8;

    private float secondsWithSurface;
    private float secondsWithoutSurface;
    private bool showsLostTracking;

    public void Update()
    {
        // Outside tracking both counters stand still; while tracking, one grows and the other is
        // set to zero in each frame.
        if (Host.Ar.Status == ArStatus.Tracking)
        {
            (secondsWithSurface, secondsWithoutSurface) = Host.Ar.Surfaces.AnyTracking()
                ? (secondsWithSurface + Host.DeltaTime, 0f)
                : (0f, secondsWithoutSurface + Host.DeltaTime);
        }

        _UpdateUI();
    }

    protected override void Start()
    {
        OpenButton.Require<Button>().Clicked += () => MoreHelpWindow.SetActive(true);
        GotItButton.Clicked += () => MoreHelpWindow.SetActive(false);
        MoreHelpWindow.SetActive(false);
        HandAnimation.Enabled = false;
        HideMessage();
        // A head start of 2 seconds out of 3 brings the first hint after about 1 second of
        // tracking without a surface; later ones take the full delay.
        secondsWithoutSurface = DisplayGuideDelay - FirstHintDelay;
    }

    private static string Explain(LostTrackingReason reason) => reason switch
    {
        LostTrackingReason.InsufficientLight => Lang.Get.AR_InsufficientLight,
        LostTrackingReason.ExcessiveMotion => Lang.Get.AR_ExcessiveMotion,
        LostTrackingReason.InsufficientFeatures => Lang.Get.AR_InsufficientFeatures,
        _ => Lang.Get.ARlost,
    };

    private void _UpdateUI()
    {
        if (Host.Ar is { Status: ArStatus.LostTracking, LostTrackingReason: not LostTrackingReason.None and var reason })
        {
            HandAnimation.Enabled = false;
            ShowMessage(Explain(reason), offersHelp: false);
            showsLostTracking = true;
            return;
        }

        // Clears the reason once, on the first frame after the loss, before the timed hints are
        // considered.
        if (showsLostTracking)
        {
            HideMessage();
            showsLostTracking = false;
        }

        // With the default delays, 4 seconds give the plain hint and 9 the offer of help.
        if (secondsWithoutSurface > DisplayGuideDelay)
        {
            var offersHelp = secondsWithoutSurface > OfferDetailedInstructionsDelay;
            SwitchHand(on: true);
            ShowMessage(offersHelp ? Lang.Get.AR_BesoinAide : Lang.Get.AR_PointCamera, offersHelp);
        }
        else if (secondsWithoutSurface > 0 || secondsWithSurface > HideGuideDelay)
        {
            HideMessage();
            SwitchHand(on: false);
        }
    }

    private void ShowMessage(string message, bool offersHelp)
    {
        SnackBar.SetActive(true);
        SnackBarText.Value = message;
        OpenButton.SetActive(offersHelp);
    }

    private void HideMessage()
    {
        SnackBar.SetActive(false);
        OpenButton.SetActive(false);
    }

    private void SwitchHand(bool on)
    {
        // Acts only on a change; otherwise a call in each frame would set the opacity back and
        // restart the fade.
        if (HandAnimation.Enabled != on)
        {
            HandAnimation.Opacity = on ? 0 : 1;
            HandAnimation.FadeTo(on ? 1 : 0, FadeSeconds);
            HandAnimation.Enabled = on;
        }
    }
}
