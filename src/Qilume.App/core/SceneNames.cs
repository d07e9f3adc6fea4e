namespace Qilume.App;

/// <summary>The names by which scenes are loaded.</summary>
public static class SceneNames
{
    public const string Home = "Acu_Menu_Accueil";
    public const string Tutorial = "acu_tutorial";
    public const string SearchByName = "acu_recherche";
    public const string SearchBySymptom = "acu_recherche_bysymptom";
    public const string MeridianList = "acu_recherche_listMeridian";
    public const string PointList = "acu_recherche_pointlist";

    /// <summary>A second name of the point list, under which the point page returns to it.</summary>
    public const string BackToPointList = "acu_recherche_meridianList";
    public const string BodyParts = "acu_bodyparts";
    public const string PointFromName = "acu_recherche_pointInformationFromsearch";
    public const string PointFromSymptom = "acu_recherche_pointInformation";
    public const string PointFromList = "acu_recherche_pointInformationFromAcuList";
    public const string BodyAr = "frame_scene";
    public const string FaceAr = "AugmentedFaces";
}
