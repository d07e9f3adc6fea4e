/*
 * Gives each shown object its box, working from parent to child, and finds the heights that
 * contents want. Arrange sets an object's bounds, then places its children, by its Stack if it has
 * one and otherwise by their own anchors, and calls itself for each. Lengths divides a stack's
 * room, both for measuring and for arranging. Y grows upwards, so a column starts at Top and
 * subtracts.
 */
namespace Qilume.Engine;

internal static class Layout
{
    public static void Arrange(SceneObject node, Box bounds)
    {
        node.Rect.Bounds = bounds;
        var children = Shown(node);
        // Comes before any child is measured or placed, since it may change their rectangles.
        children.ForEach(child => child.Get<Responsive>()?.Apply());
        if (node.Get<Stack>() is { } stack)
        {
            var room = bounds.Inset(stack.Padding);
            var kept = MakeWay(stack, children, room);
            // Those that gave way get an empty box, so that they keep no bounds from an earlier
            // layout.
            children.Except(kept).ToList().ForEach(child => Arrange(child, Box.Between(room.Min, room.Min)));
            ArrangeStack(stack, kept, room);
        }
        else
        {
            children.ForEach(child => Arrange(child, Place(child, bounds)));
        }

        node.Get<ScrollView>()?.ArrangeContent();
    }

    /// <summary>The height that an object wants at a given width.</summary>
    public static float Measure(SceneObject node, float width)
    {
        if (FixedHeight(node) is > 0 and var height)
        {
            return height;
        }

        return MeasureContent(node, node.Rect.Size.X > 0 ? MathF.Min(width, node.Rect.Size.X) : width);
    }

    public static float MeasureContent(SceneObject node, float width)
    {
        if (node.Get<Stack>() is { } stack)
        {
            return MeasureStack(stack, Shown(node), width - (2 * stack.Padding.X)) + (2 * stack.Padding.Y);
        }

        // Text comes before an image, whose height follows from its aspect: a width of 300 at an
        // aspect of 1.5 gives 200. Without either the height is 0, even if there are children.
        return node.Get<Text>()?.HeightAt(width) ?? (width / node.Get<Image>()?.Sprite?.Aspect) ?? 0;
    }

    private static List<SceneObject> Shown(SceneObject node) => node.ChildList.FindAll(child => child is { ActiveSelf: true, IsDestroyed: false });

    private static float FixedHeight(SceneObject node) => node.Get<LayoutElement>()?.PreferredHeight is > 0 and { } height ? height : node.Rect.Size.Y;

    private static Box Place(SceneObject node, Box parent)
    {
        var box = node.Rect.Within(parent);
        return node.Rect.FitsHeight ? node.Rect.Limit(box, new(box.Width, MeasureContent(node, box.Width))) : box;
    }

    private static float MeasureStack(Stack stack, List<SceneObject> children, float width)
    {
        // Max would throw for an empty row, and an empty column would come out at minus one gap.
        if (children.Count == 0)
        {
            return 0;
        }

        return stack.IsRow
            ? children.Zip(Lengths(stack, children, new(width, 0)), Measure).Max()
            : children.Sum(child => Measure(child, width)) + (stack.Gap * (children.Count - 1));
    }

    /// <summary>The children less those that give way, if a caption among them would otherwise need a second line.</summary>
    private static List<SceneObject> MakeWay(Stack stack, List<SceneObject> children, Box room)
    {
        if (!stack.IsRow || !children.Exists(GivesWay))
        {
            return children;
        }

        var lengths = Lengths(stack, children, room.Size);
        // A caption is cramped if its width at minimum size exceeds its length by more than 1. A
        // single cramped one drops all the children that give way.
        var isShort = children.Select((child, i) => child.Get<Text>() is { OneLine: true } text && text.OneLineWidth() > lengths[i] + 1).Any(cramped => cramped);
        return isShort ? children.FindAll(child => !GivesWay(child)) : children;

        static bool GivesWay(SceneObject child) => child.Get<LayoutElement>()?.GivesWay == true;
    }

    /// <summary>
    /// A LayoutElement's share counts even at 0; without the component, a row's child with no width
    /// gets a share of 1. In a row of 420 with gaps of 10, a child of 100 leaves 300, which shares
    /// of 1 and 2 split into 100 and 200. Where fixed lengths overrun the room, those with a share
    /// get 0.
    /// </summary>
    private static float[] Lengths(Stack stack, List<SceneObject> children, Vector2 room)
    {
        var shares = children.ConvertAll(child => child.Get<LayoutElement>()?.Share ?? (stack.IsRow && child.Rect.Size.X <= 0 ? 1 : 0));
        var lengths = children.Select((child, i) => shares[i] > 0 ? 0 : stack.IsRow ? child.Rect.Size.X : Measure(child, room.X)).ToArray();
        var spare = MathF.Max(0, (stack.IsRow ? room.X : room.Y) - lengths.Sum() - (stack.Gap * (children.Count - 1)));
        return [.. lengths.Select((length, i) => shares[i] > 0 ? spare * shares[i] / shares.Sum() : length)];
    }

    private static void ArrangeStack(Stack stack, List<SceneObject> children, Box room)
    {
        var at = 0f;
        foreach (var (child, length) in children.Zip(Lengths(stack, children, room.Size)))
        {
            var slot = stack.IsRow
                ? room with { Left = room.Left + at, Right = room.Left + at + length }
                : room with { Top = room.Top - at, Bottom = room.Top - at - length };
            var size = child.Rect.Size;
            // A child smaller than its slot sits by its pivot: a width of 100 in 300 with a pivot
            // of 0.5 starts 100 in. A column leaves Size.Y out, since Lengths has already settled
            // the slot's height.
            Arrange(child, child.Rect.Limit(slot, new(size.X > 0 ? size.X : slot.Width, stack.IsRow && size.Y > 0 ? size.Y : slot.Height)));
            at += length + stack.Gap;
        }
    }
}
