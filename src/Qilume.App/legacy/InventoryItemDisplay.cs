namespace Qilume.App;

/// <summary>A row of an inventory list. It shows a French meridian name in the current language.</summary>
public sealed class InventoryItemDisplay : Component
{
    public Text? MeridiaName;
    public InventoryItem? item;

    public void Prime(InventoryItem item)
    {
        this.item = item;
        MeridiaName?.Value = item.DisplayName;
        CaseMeridien();
    }

    /// <summary>Translates the label if its whole text is one of the known names.</summary>
    public void CaseMeridien() => MeridiaName?.Value = Translate(MeridiaName.Value);

    protected override void Start()
    {
        if (item is not null)
        {
            Prime(item);
        }
    }

    private static string Translate(string name) => name switch
    {
        "Meridien du Poumon" => Lang.Get.MeridienPoumon,
        "Méridien du Coeur" => Lang.Get.MeridienCoeur,
        "Méridien du Péricarde" => Lang.Get.MeridienPericarde,
        "Méridien du Triple Réchauffeur" => Lang.Get.MeridienTripleRechauffeur,
        "Méridien du Gros Intestin" => Lang.Get.MeridienGrosIntestin,
        "Intestin Grêle" => Lang.Get.MeridienIntestinGrele,
        "Méridien de la Rate" => Lang.Get.MeridienRate,
        "Méridien du Rein" => Lang.Get.MeridienReins,
        "Méridien du Foie" => Lang.Get.MeridienFoie,
        "Méridien de l'Estomac" => Lang.Get.MeridienEstomac,
        "Méridien de la Vessie" => Lang.Get.MeridienVessie,
        "Méridien de la Vésicule Biliaire" => Lang.Get.MeridienVesiculeBiliaire,
        _ => name,
    };
}
