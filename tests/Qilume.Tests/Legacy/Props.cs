/*
 * Gives the tests of the older scenes their shared helpers: extension methods and factories that
 * build pictures, solids and input fields, drive a TestApp, and read back its labels and pixels.
 */
using System.Drawing;
using SkiaSharp;

namespace Qilume.Tests;

/// <summary>What the small scenes of these tests are built from.</summary>
internal static class Props
{
    /// <summary>A picture of one colour, twice as wide as it is tall.</summary>
    public static Sprite Picture(string colour) => new(colour, new RectangleF(0, 0, 20, 10), Drawing.FromSvg(() =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 20 10"><rect width="20" height="10" fill="{colour}"/></svg>"""));

    /// <summary>A touchable object in front of a camera at the origin.</summary>
    public static SceneObject Solid(this Scene scene, string name, float x = 0, float z = 10)
    {
        var solid = scene.Create(name).Add(new MeshRenderer { Material = Theme.Materials[0] }).Owner.Add(new Collider()).Owner;
        solid.Transform.Position = new(x, 0, z);
        return solid;
    }

    public static InputField Field(this SceneObject parent)
    {
        var node = parent.Card("InputField");
        // Being focused from the start lets a test type without tapping the field first.
        return node.Add(new InputField { Placeholder = node.Label("Placeholder"), StartsFocused = true });
    }

    /// <summary>
    /// Throws if the object has no place on the screen, because WorldToScreen then gives null.
    /// </summary>
    public static Vector2 PointOf(this TestApp app, string name) => app.Scene.Camera!.WorldToScreen(app.Widget(name).Transform.Position)!.Value;

    public static void Retype(this TestApp app, string text)
    {
        // With everything selected, the typed text replaces the old one instead of adding to it.
        app.Press(Key.SelectAll);
        app.Type(text);
    }

    /// <summary>
    /// Texts whose own object is inactive are left out.
    /// </summary>
    public static string[] Labels(this SceneObject node) => [.. node.All<Text>().Where(text => text.Owner.IsActive).Select(text => text.Value)];

    public static SKColor Pixel(this TestApp app, int x, int y)
    {
        using var bitmap = new SKBitmap((int)app.Host.Screen.WindowSize.X, (int)app.Host.Screen.WindowSize.Y);
        using var canvas = new SKCanvas(bitmap);
        // Draws a whole frame into a bitmap of the window's size, so x and y are window pixels.
        app.Renderer.Draw(canvas);
        return bitmap.GetPixel(x, y);
    }

    public static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but it is {actual}.");
}
