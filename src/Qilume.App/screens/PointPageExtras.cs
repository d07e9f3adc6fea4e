namespace Qilume.App;

/// <summary>What follows the point page's steps: its title, the words under the picture, and the scroll positions.</summary>
public class PointPageExtras : Component
{
    public required Text Title;
    public required Text Location;

    public void Show(ListPointAcu point)
    {
        Title.Value = point.MeridienName;

        // A description opens with the location, and the next heading ends it.
        Location.Value = "<b>" + point.descriptionlocalisation.Split("<b>").ElementAtOrDefault(1);
        foreach (var view in Scene.Root.All<ScrollView>())
        {
            view.Offset = 0;
        }
    }
}
