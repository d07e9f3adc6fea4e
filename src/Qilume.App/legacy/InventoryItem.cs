namespace Qilume.App;

/// <summary>An entry of an inventory list.</summary>
public sealed class InventoryItem : Component
{
    public string DisplayName = "";
}
