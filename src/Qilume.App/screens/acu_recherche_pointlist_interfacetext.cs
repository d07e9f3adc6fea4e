namespace Qilume.App;

/// <summary>The title of the point list, which also makes that list the point page's way back.</summary>
public class acu_recherche_pointlist_interfacetext : Component
{
    public required Text recherche_bar_text;

    protected override void Start()
    {
        Host.Screen.Orientation = Orientation.Portrait;
        recherche_bar_text.Value = DataPersistance.MeridianSelected;
        DataPersistance.ComeFromWhichScene = SceneNames.BackToPointList;
    }
}
