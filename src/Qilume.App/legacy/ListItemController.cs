namespace Qilume.App;

/// <summary>A row that holds one label.</summary>
public sealed class ListItemController : Component
{
    public Text? meridien;
}
