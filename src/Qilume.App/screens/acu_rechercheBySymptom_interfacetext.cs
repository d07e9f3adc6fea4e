/*
 * Copies the symptom search's three texts from Lang.Get into the inherited labels on Start, which
 * must be assigned by then.
 */
namespace Qilume.App;

/// <summary>The texts of the search by symptom.</summary>
public class acu_rechercheBySymptom_interfacetext : SearchTexts
{
    protected override void Start()
    {
        recherche_page_edittext.Value = Lang.Get.Recherche_editextBySymptom;
        recherche_bar_text.Value = Lang.Get.Recherche_BarTextBySymptom;
        recherche_page_explain.Value = Lang.Get.Recherche_explainBySymptom;
    }
}
