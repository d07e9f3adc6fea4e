/*
 * Maps each scene name to the method that builds the scene; QilumeApp.Start hands this map to the
 * host unless its caller supplies another.
 */
namespace Qilume.App;

/// <summary>Every scene of the app, by name.</summary>
public static class SceneList
{
    /// <summary>
    /// Each call makes a new dictionary and runs no builder. Two names may share one builder, as
    /// PointList and BackToPointList do.
    /// </summary>
    public static Dictionary<string, Action<Scene>> All() => new()
    {
        [SceneNames.Home] = HomeScene.Build,
        [SceneNames.Tutorial] = TutorialScene.Build,
        [SceneNames.SearchByName] = SearchScene.ByName,
        [SceneNames.SearchBySymptom] = SearchScene.BySymptom,
        [SceneNames.MeridianList] = ListScene.Meridians,
        [SceneNames.PointList] = ListScene.Points,
        [SceneNames.BackToPointList] = ListScene.Points,
        [SceneNames.BodyParts] = BodyPartsScene.Build,
        [SceneNames.PointFromName] = PointScene.FromStoredScene,
        [SceneNames.PointFromList] = PointScene.FromStoredScene,
        [SceneNames.PointFromSymptom] = PointScene.FromSymptomSearch,
        [SceneNames.BodyAr] = BodyArScene.Build,
        [SceneNames.FaceAr] = FaceArScene.Build,
    };
}
