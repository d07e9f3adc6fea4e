namespace Qilume.App;

/// <summary>What the screens do with the catalogue and its records.</summary>
public static class Catalogue
{
    /// <summary>A new list of new records, in the current language.</summary>
    public static List<ListPointAcu> Build()
    {
        var builder = new ListPointAcu();
        builder.CreateListPoint();
        return builder.listPoint;
    }

    /// <summary>The shared catalogue, built if it is empty.</summary>
    public static List<ListPointAcu> Shared()
    {
        if (DataPersistance.ListeCompletePointAcupuncture.Count == 0)
        {
            DataPersistance.ListeCompletePointAcupuncture = Build();
        }

        return DataPersistance.ListeCompletePointAcupuncture;
    }

    public static ListPointAcu? SearchedPoint() => Shared().Find(point => point.pinyin == DataPersistance.SearchPoint);

    /// <summary>Makes this the point that the next scene shows.</summary>
    public static void Choose(this ListPointAcu point)
    {
        DataPersistance.SearchPoint = point.pinyin;
        DataPersistance.BodyPartsSelected = point.GroupeCorps;
        DataPersistance.SceneToLaunch = point.Scene;
    }

    public static void ChooseWithMeridian(this ListPointAcu point)
    {
        point.Choose();
        DataPersistance.MeridianSelected = point.MeridienName;
    }

    public static string Codes(this ListPointAcu point) => point.CodeInternational + " ; " + point.pinyin + " ; " + point.CodeFR;

    /// <summary>The sentence that says in which body zone a point lies.</summary>
    public static string LocatedOn(string? codes, string? zone) => codes + Lang.Get.Recherche_dialog_PlacementPositionOnBody + "\n" + zone;
}
