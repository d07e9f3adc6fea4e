namespace Qilume.App;

/// <summary>Marks an object as an inventory. It has no behaviour.</summary>
public sealed class Inventory : Component;
