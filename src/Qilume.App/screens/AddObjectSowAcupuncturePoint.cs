/*
 * Fills a list with one row per meridian when the component starts, each with the name and its
 * hours. The meridians come from the complete point list and are kept in DataPersistance, so later
 * visits reuse them. A click on a row stores that row's point and meridian as the choice, then
 * loads the point list, which reads them.
 */
using System.Globalization;

namespace Qilume.App;

/// <summary>The list of meridians, with the hours at which each is most active.</summary>
public class AddObjectSowAcupuncturePoint : RowList
{
    private int index;

    /// <summary>
    /// Built anew on each access, so names and hours come from the language in use at that moment.
    /// </summary>
    private static (string Name, string Hours)[] Tides =>
    [
        (Lang.Get.MeridienCoeur, Lang.Get.MeridienTideTimeCoeur),
        (Lang.Get.MeridienEstomac, Lang.Get.MeridienTideTimeEstomac),
        (Lang.Get.MeridienFoie, Lang.Get.MeridienTideTimeFoie),
        (Lang.Get.MeridienIntestinGrele, Lang.Get.MeridienTideTimeIntestinGrele),
        (Lang.Get.MeridienPericarde, Lang.Get.MeridienTideTimePericarde),
        (Lang.Get.MeridienPoumon, Lang.Get.MeridienTideTimePoumon),
        (Lang.Get.MeridienRate, Lang.Get.MeridienTideTimeRate),
        (Lang.Get.MeridienReins, Lang.Get.MeridienTideTimeReins),
        (Lang.Get.MeridienGrosIntestin, Lang.Get.MeridienTideTimeGrosIntestin),
        (Lang.Get.MeridienTripleRechauffeur, Lang.Get.MeridienTideTimeTripleRechauffeur),
        (Lang.Get.MeridienVessie, Lang.Get.MeridienTideTimeVessie),
        (Lang.Get.MeridienVesiculeBiliaire, Lang.Get.MeridienTideTimeVesiculeBiliaire),
    ];

    public void addMeridianList()
    {
        if (DataPersistance.ListeMeridian.Count == 0)
        {
            // DistinctBy keeps the first point of each meridian, and that point stands for the
            // whole meridian in the list.
            DataPersistance.ListeMeridian = [.. DataPersistance.ListeCompletePointAcupuncture.DistinctBy(point => point.MeridienName)];
        }

        DisplayMeridian();
    }

    public void DisplayMeridian()
    {
        foreach (var point in DataPersistance.ListeMeridian.Where(point => point.MeridienName.Length > 0))
        {
            var row = AddRow(() => Open(point));
            row.At<Text>("Text").Value = point.MeridienName;
            // A name that Tides lacks makes Array.Find return a default tuple with null Hours,
            // which gives an empty line.
            row.At<Text>("time").Value = DisplayMeridian(point.MeridienName);
            index++;
        }
    }

    /// <summary>The line with the meridian's hours; empty for the two vessels, which have none.</summary>
    public string DisplayMeridian(string meridien) =>
        Array.Find(Tides, tide => tide.Name == meridien).Hours is { } hours ? Lang.Get.MeridienTide + hours : "";

    /// <summary>
    /// Counts on from the rows already shown: after 12 meridians the next row reads "13". It has no
    /// click action.
    /// </summary>
    public void AddButton_Click() => AddRow(null).First<Text>().Value = (++index).ToString(CultureInfo.InvariantCulture);

    protected override void Start() => addMeridianList();

    private void Open(ListPointAcu point)
    {
        point.ChooseWithMeridian();
        Host.LoadScene(SceneNames.PointList);
    }
}
