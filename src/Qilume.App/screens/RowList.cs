/*
 * Clones a template row into the content object, fits its width to the screen and attaches a click
 * handler.
 */
namespace Qilume.App;

/// <summary>A list whose rows are clones of a template.</summary>
public abstract class RowList : Component
{
    private const float ScreenPerRowWidth = 1.05f;

    public required SceneObject itemtemplate;
    public required SceneObject content;

    public void ClearScene() => Scene.DestroyCanvas();

    protected SceneObject AddRow(Action? click)
    {
        var row = itemtemplate.Clone(content);
        // A screen 1050 wide gives a row of about 1000.
        row.Rect.Size = row.Rect.Size with { X = Host.Screen.Width / ScreenPerRowWidth };
        row.Require<Button>().Clicked += click;
        return row;
    }
}
