namespace Qilume.App;

/// <summary>The body-part screen: shows one body group's plate at a time, and opens its points.</summary>
public class BodyPartsBrowser : Component
{
    public List<(string Group, Button Tab, SceneObject Plate)> Groups { get; } = [];

    public void Show(string chosen)
    {
        foreach (var (group, tab, plate) in Groups)
        {
            tab.MarkChosen(group == chosen);
            plate.SetActive(group == chosen);
        }
    }

    public void Open(ListPointAcu point)
    {
        point.ChooseWithMeridian();
        DataPersistance.ComeFromWhichScene = SceneNames.BodyParts;
        Host.LoadScene(SceneNames.PointFromName);
    }

    protected override void Start()
    {
        Host.Screen.Orientation = Orientation.Portrait;

        // Coming back from a point, the user finds its group again.
        Show(Groups.Exists(entry => entry.Group == DataPersistance.BodyPartsSelected) ? DataPersistance.BodyPartsSelected : Groups[0].Group);
    }
}
