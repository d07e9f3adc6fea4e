/*
 * Clones the row prefab under the target for each item and primes the clone. Existing rows stay,
 * so calling Prime again appends to them.
 */
namespace Qilume.App;

/// <summary>Fills a list with one row for each inventory entry.</summary>
public sealed class InventoryDisplay : Component
{
    public required Transform targetTransform;
    public required Text text;
    public required InventoryItemDisplay itemDisplayPrefab;

    public void Prime(List<InventoryItem> items)
    {
        foreach (var item in items)
        {
            text.Value = item.DisplayName;
            itemDisplayPrefab.Owner.Clone(targetTransform.Owner).Require<InventoryItemDisplay>().Prime(item);
        }
    }
}
