namespace Qilume.Engine;

/// <summary>Short ways to place an object's rectangle in its parent's.</summary>
public static class Placement
{
    public static SceneObject Fill(this SceneObject node, float left = 0, float top = 0, float right = 0, float bottom = 0) =>
        node.Place(Vector2.Zero, Vector2.One, new(left, bottom), new(-right, -top));

    /// <summary>A band along the top, <paramref name="from"/> below it.</summary>
    public static SceneObject Top(this SceneObject node, float height, float from = 0, float sides = 0) =>
        node.Place(Vector2.UnitY, Vector2.One, new(sides, -from - height), new(-sides, -from));

    public static SceneObject Bottom(this SceneObject node, float height, float from = 0, float sides = 0) =>
        node.Place(Vector2.Zero, Vector2.UnitX, new(sides, from), new(-sides, from + height));

    /// <summary>A fixed size at a corner, an edge or any other fraction of the parent, moved by an offset.</summary>
    public static SceneObject Pin(this SceneObject node, Vector2 anchor, Vector2 size, Vector2 offset = default)
    {
        node.Rect.Pivot = anchor;
        return node.Place(anchor, anchor, offset - (size * anchor), offset + (size * (Vector2.One - anchor)));
    }

    public static SceneObject Place(this SceneObject node, Vector2 anchorMin, Vector2 anchorMax, Vector2 offsetMin = default, Vector2 offsetMax = default)
    {
        (node.Rect.AnchorMin, node.Rect.AnchorMax, node.Rect.OffsetMin, node.Rect.OffsetMax) = (anchorMin, anchorMax, offsetMin, offsetMax);
        return node;
    }

    /// <summary>Shrinks to the content's height, towards the bottom (0), the middle or the top (1).</summary>
    public static SceneObject FitHeight(this SceneObject node, float towards)
    {
        node.Rect.FitsHeight = true;
        node.Rect.Pivot = node.Rect.Pivot with { Y = towards };
        return node;
    }

    /// <summary>The size in a stack; 0 leaves that side to the stack.</summary>
    public static SceneObject Sized(this SceneObject node, float width = 0, float height = 0)
    {
        node.Rect.Size = new(width, height);
        return node;
    }

    /// <summary>In a stack, takes this share of the room that the others leave.</summary>
    public static SceneObject Flexible(this SceneObject node, float share = 1) => node.Add(new LayoutElement { Share = share }).Owner;
}
