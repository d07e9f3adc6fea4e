/*
 * Clones the template row ten times under the content object as the component starts, and writes 1
 * to 10 into the clones' labels.
 */
using System.Globalization;

namespace Qilume.App;

/// <summary>Fills a list with ten numbered rows.</summary>
public sealed class AddObjetcToList : Component
{
    private const int RowCount = 10;

    public required SceneObject itemTemplate;
    public required SceneObject content;

    protected override void Start()
    {
        for (var number = 1; number <= RowCount; number++)
        {
            var row = itemTemplate.Clone();
            row.SetParent(content);
            FirstLabel(row)?.Value = number.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>
    /// Searches depth-first: the node's own label wins, inactive children are skipped, and null
    /// leaves the row unlabelled.
    /// </summary>
    private static Text? FirstLabel(SceneObject node) =>
        node.Get<Text>() ?? node.Children.Where(child => child.ActiveSelf).Select(FirstLabel).FirstOrDefault(label => label is not null);
}
