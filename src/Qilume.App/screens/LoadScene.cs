/*
 * Gives buttons parameterless handlers that each load one scene through the Host. Most targets are
 * fixed names; the way back from a point is read from shared state at the time of the click.
 */
namespace Qilume.App;

/// <summary>The handlers of the navigation buttons. The first three name scenes that the app no longer has.</summary>
public class LoadScene : Component
{
    public void LoadLevel() => LoadAndGreet("shoes_scene");

    public void LoadLevel_Album() => LoadAndGreet("quendo_scene");

    public void LoadLevel_Frame() => Host.LoadScene("ar_test_scene");

    public void LoadLevel_Accueil() => Host.LoadScene(SceneNames.Home);

    public void LoadLevel_Recherche() => Host.LoadScene(SceneNames.SearchByName);

    /// <summary>
    /// Goes to whichever scene was last stored in ComeFromWhichScene, so a screen that opens a
    /// point must set it first.
    /// </summary>
    public void LoadLevel_BackPointSelection() => Host.LoadScene(DataPersistance.ComeFromWhichScene);

    public void LoadLevel_Recherche_BodyParts() => Host.LoadScene(SceneNames.BodyParts);

    public void LoadLevel_RechercheBySymptom() => Host.LoadScene(SceneNames.SearchBySymptom);

    public void LoadLevel_RechercheByMeridian() => Host.LoadScene(SceneNames.MeridianList);

    public void LoadLevel_AcupuncturePointList() => Host.LoadScene(SceneNames.PointList);

    public void LoadLevel_Tutorial() => Host.LoadScene(SceneNames.Tutorial);

    private void LoadAndGreet(string scene)
    {
        Host.LoadScene(scene);
        Host.Log.Info("Hello");
    }
}
