namespace Qilume.App;

/// <summary>
/// Shows and hides the body scene's list of points, which gives way to the instruction whenever markers are placed anew.
/// While it shows, each row wears its sphere's colour, the key to the spheres on the body, and the searched point's row is lit.
/// </summary>
public sealed class PointListPanel : Component, IPerFrame
{
    private const string BlinkMaterial = "White";

    private readonly Dictionary<SceneObject, Color> colours = [];

    public required TrackableListarcore Points { get; init; }

    public void Toggle()
    {
        Owner.SetActive(!Owner.ActiveSelf);
        Update();
    }

    public void Hide() => Owner.SetActive(false);

    public void Update()
    {
        foreach (var row in Points.content.Children)
        {
            var code = row.First<Text>().Value;
            var isSearched = code == Points.PointToSearch;
            if (Points.createPoints.AcuPointsSecondary.Find(point => point.getPointsNomenclature()[ListAcu.InternationalCode] == code) is { } point)
            {
                row.At<Image>("Swatch").Color = ColourOf(point.objectPoint, isSearched);
            }

            row.At("Searched").SetActive(isSearched);
        }
    }

    /// <summary>The sphere's own colour: while the searched one blinks it is white half of the time, and the blink keeps its own.</summary>
    private Color ColourOf(SceneObject sphere, bool isSearched)
    {
        var shown = sphere.Require<MeshRenderer>().Material;
        if (shown?.Name == BlinkMaterial && (colours.ContainsKey(sphere) || (isSearched && Points.currentColorMaterial is not null)))
        {
            return colours.TryGetValue(sphere, out var known) ? known : Points.currentColorMaterial!.Color;
        }

        return colours[sphere] = shown?.Color ?? default;
    }
}
