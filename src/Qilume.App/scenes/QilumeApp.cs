namespace Qilume.App;

/// <summary>Puts the app together on a platform.</summary>
public static class QilumeApp
{
    /// <summary>A host whose first frame shows the home menu.</summary>
    public static Host Start(IPlatform platform, IReadOnlyDictionary<string, Action<Scene>>? scenes = null)
    {
        var host = new Host(platform, scenes ?? SceneList.All(), new Assets(Theme.Materials, () => LocationPictures.All));
        host.Style = Theme.Drawn;
        host.Bridge.Register(new NativeCameraPlugin(host).CreateClass());
        VyrAndroidPermission.Bridge = host.Bridge;
        host.LoadScene(SceneNames.Home);
        return host;
    }

    /// <summary>Parses the figures, so that the first picture does not keep the user waiting. Meant for another thread.</summary>
    public static void Preload()
    {
        var figures = new[] { Figure.Front, Figure.Back, Figure.Side, Figure.Face }.Select(figure => figure.Whole);
        var pictures = figures.Concat(LocationPictures.All).Concat(MarkerPictures.All);
        foreach (var layer in pictures.SelectMany(picture => picture.Layers))
        {
            layer.Preload();
        }
    }
}
