namespace Qilume.App;

/// <summary>Shows which tab of a set is the chosen one.</summary>
public static class Tabs
{
    public static void Select(Button chosen, Button other)
    {
        Paint(chosen, Theme.Accent);
        Paint(other, Color.Grey);
    }

    private static void Paint(Button tab, Color color)
    {
        tab.Owner.Require<Image>().Color = color;
        tab.Owner.First<Text>().Color = Color.White;
    }
}
