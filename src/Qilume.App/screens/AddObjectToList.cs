/*
 * Lists the points whose meridian name equals DataPersistance.MeridianSelected, which must
 * therefore be set before this component starts. A click stores the point as the choice before its
 * page loads.
 */
namespace Qilume.App;

/// <summary>The list of the chosen meridian's points.</summary>
public class AddObjectToList : RowList
{
    public void addAcupuncturePointForAMeridian()
    {
        foreach (var point in DataPersistance.ListeCompletePointAcupuncture.Where(point => point.MeridienName == DataPersistance.MeridianSelected))
        {
            var row = AddRow(() => Open(point));
            row.First<Text>().Value = point.CodeInternational;
            row.At<Text>("TextEurope").Value = point.CodeFR;
            row.At<Text>("TextPiyin").Value = point.pinyin;
            // The mark shows only if the point's body group has augmented reality and the point
            // names a scene.
            row.At("Retour/Image").SetActive(BodyGroup.HasAugmentedReality(point.GroupeCorps) && point.Scene.Length > 0);
        }
    }

    protected override void Start() => addAcupuncturePointForAMeridian();

    private void Open(ListPointAcu point)
    {
        point.Choose();
        Host.LoadScene(SceneNames.PointFromList);
    }
}
