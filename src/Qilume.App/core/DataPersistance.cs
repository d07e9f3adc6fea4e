namespace Qilume.App;

/// <summary>What the screens hand to one another, and the user's settings. It lasts for the run and is never saved.</summary>
public static class DataPersistance
{
    /// <summary>The pinyin of the chosen point.</summary>
    public static string? SearchPoint;
    public static bool CoroutineBlinking;
    public static string BodyPartsSelected = "";
    public static string MeridianSelected = "";
    public static string? SceneToLaunch = "";
    public static string ComeFromWhichScene = "";
    public static string ChoiceNomenclaturePointText = Nomenclature.International;
    public static bool showOnlyOnePoint = true;
    public static string language = "";

    /// <summary>One flag for all dialogs: showing any sets it, hiding any clears it.</summary>
    public static bool DialogIsShow;
    public static List<ListPointAcu> ListeCompletePointAcupuncture = [];

    /// <summary>The first point of each meridian.</summary>
    public static List<ListPointAcu> ListeMeridian = [];
    public static bool mIsFirsttargetVisible;
    public static bool mIsSecondTargetVisible;
    public static Anchor? anchor;

    /// <summary>The upper marker.</summary>
    public static SceneObject? Target1;

    /// <summary>The lower marker.</summary>
    public static SceneObject? Target2;

    /// <summary>An invisible point as far beyond the lower marker as the upper one lies before it.</summary>
    public static SceneObject? Target3;
}
