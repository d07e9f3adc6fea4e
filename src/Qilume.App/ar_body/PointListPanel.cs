namespace Qilume.App;

/// <summary>
/// Shows and hides the body scene's list of points, which gives way to the instruction whenever markers are placed anew.
/// While it shows, each row wears its sphere's colour, the key to the spheres on the body, and the searched point's row is lit.
/// </summary>
public sealed class PointListPanel : Component, IPerFrame
{
    private const string BlinkMaterial = "White";

    // Learnt while the spheres still show their own colour: a blink may leave one white for good.
    private readonly Dictionary<SceneObject, Color> colours = [];

    public required TrackableListarcore Points { get; init; }

    public required SceneObject List { get; init; }

    public void Toggle()
    {
        List.SetActive(!List.ActiveSelf);
        Update();
    }

    public void Hide() => List.SetActive(false);

    public void Update()
    {
        LearnColours();
        if (List.IsActive)
        {
            MarkRows();
        }
    }

    private void LearnColours()
    {
        foreach (var point in Points.createPoints.AcuPointsSecondary)
        {
            if (point.objectPoint.Get<MeshRenderer>()?.Material is { } shown && shown.Name != BlinkMaterial && !colours.ContainsKey(point.objectPoint))
            {
                colours[point.objectPoint] = shown.Color;
            }
        }
    }

    private void MarkRows()
    {
        foreach (var row in Points.content.Children)
        {
            var code = row.First<Text>().Value;
            if (Points.createPoints.AcuPointsSecondary.Find(point => point.getPointsNomenclature()[ListAcu.InternationalCode] == code) is { } point)
            {
                row.At<Image>("Swatch").Color = colours.GetValueOrDefault(point.objectPoint, Color.White);
            }

            row.At("Searched").SetActive(code == Points.PointToSearch);
        }
    }
}
