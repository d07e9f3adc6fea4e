namespace Qilume.App;

/// <summary>The widgets that the scenes are made of, in the app's look.</summary>
public static class Widgets
{
    private const float TitleLines = 1.5f;

    // Room around a caption inside its button's border, so that a caption that fills the button still clears it.
    private const float ButtonPaddingY = 4;
    private const float ChoiceInsetX = 8;

    // A scrolling text keeps clear of its card's rounded corners, and at the right of the scroll indicator.
    private const float TextInset = 40;
    private const float TextTop = 36;
    private const float PastIndicator = 44;

    public static Vector2 Centre => new(0.5f);

    public static Vector2 LeftEdge => new(0, 0.5f);

    public static Vector2 RightEdge => new(1, 0.5f);

    public static SceneObject Panel(this SceneObject parent, string name, Color color, float radius = Theme.Radius) =>
        parent.Child(name).Add(new Image { Color = color, Radius = radius }).Owner;

    public static SceneObject Card(this SceneObject parent, string name) => parent.Child(name).AsCard();

    public static SceneObject AsCard(this SceneObject node) => node.Add(new Image { Color = Theme.Card, Radius = Theme.Radius, Border = Theme.Outline }).Owner;

    public static SceneObject Column(this SceneObject node, float gap = Theme.Gap, Vector2 padding = default) =>
        node.Add(new Stack { Gap = gap, Padding = padding }).Owner;

    public static SceneObject Row(this SceneObject node, float gap = Theme.Gap, Vector2 padding = default) =>
        node.Add(new Stack { IsRow = true, Gap = gap, Padding = padding }).Owner;

    /// <summary>A text that wraps. One of the pages' sizes shrinks to fit, but never below the smallest of them.</summary>
    public static Text Label(this SceneObject parent, string name, string text = "", float size = Theme.BodySize, Color? color = null, bool bold = false)
    {
        var label = parent.Child(name).Add(new Text { Value = text, FontSize = size, Color = color ?? Theme.Ink, HeadingColor = Theme.Navy, Bold = bold });
        if (size >= Theme.CaptionSize)
        {
            label.MinFontSize = Theme.CaptionSize;
        }

        return label;
    }

    public static Text Centred(this Text text)
    {
        text.Alignment = Centre;
        return text;
    }

    /// <summary>An icon, centred in its parent unless that is a stack.</summary>
    public static Icon Glyph(this SceneObject parent, string path, Color color, float size = Theme.IconSize, string name = "Icon") =>
        parent.Child(name).Pin(Centre, new(size)).Add(new Icon { Path = path, Color = color });

    public static Button OnClick(this SceneObject node, Action? click)
    {
        var button = node.Add(new Button());
        button.Clicked += click;
        return button;
    }

    public static Button IconButton(this SceneObject parent, string name, string icon, Action? click, Color fill = default, Color? ink = null)
    {
        var button = parent.Panel(name, fill).Sized(Theme.TouchSize, Theme.TouchSize);
        button.Glyph(icon, ink ?? Color.White);
        return button.OnClick(click);
    }

    /// <summary>A filled button with a white caption on one line, and an icon before it if one is given and there is room for both.</summary>
    public static Button TextButton(this SceneObject parent, string name, string caption, Action? click, string? icon = null, Color? fill = null)
    {
        var button = parent.Panel(name, fill ?? Theme.Navy).Sized(height: Theme.TouchSize).Row(Theme.Gap / 2, new(Theme.Gap, ButtonPaddingY));
        if (icon is not null)
        {
            button.Glyph(icon, Color.White, Theme.ButtonIconSize).Owner.Add(new LayoutElement { GivesWay = true });
        }

        button.Label("Text", caption, Theme.CaptionSize, Color.White, bold: true).Centred().OneLine = true;
        return button.OnClick(click);
    }

    /// <summary>One of several buttons, of which <see cref="MarkChosen"/> can mark one.</summary>
    public static Button Choice(this SceneObject parent, string caption, Action choose, float size = Theme.CaptionSize)
    {
        var button = parent.Card("Choice").Sized(height: Theme.TouchSize);
        var label = button.Label("Text", caption, size, Theme.Navy, bold: true).Centred();
        label.OneLine = true;
        label.Owner.Fill(ChoiceInsetX, ButtonPaddingY, ChoiceInsetX, ButtonPaddingY);
        return button.OnClick(choose);
    }

    public static void MarkChosen(this Button choice, bool chosen)
    {
        choice.Owner.Require<Image>().Color = chosen ? Theme.Navy : Theme.Card;
        choice.Owner.First<Text>().Color = chosen ? Color.White : Theme.Navy;
    }

    /// <summary>The words of a description's heading, to caption something else.</summary>
    public static string Caption(string heading) => heading.Replace("<b>", "").Replace("</b>", "").Trim();

    public static SceneObject Canvas(this Scene scene)
    {
        scene.Background = Theme.BesidePage;
        return scene.Root.Panel("Canvas", Theme.Page, radius: 0);
    }

    /// <summary>A page under a top bar with a back arrow and a title.</summary>
    public static SceneObject Page(this Scene scene, out Text title, Action back, string name = "Page")
    {
        var canvas = scene.Canvas();
        var bar = canvas.Panel("Bar", Theme.Navy, radius: 0).Top(Theme.BarHeight).Row(padding: new(Theme.Gap, 8));
        bar.IconButton("Back", Icons.Back, back).AnswersBackKey = true;
        title = bar.Label("Title", size: Theme.TitleSize, color: Color.White, bold: true);

        // One line high, so that a long title shrinks rather than crowd the bar with a second line.
        title.Owner.Sized(height: Theme.TitleSize * TitleLines);
        return canvas.Child(name).Fill(top: Theme.BarHeight);
    }

    /// <summary>Makes the object scroll over a content that lies below it.</summary>
    public static ScrollView Scrolls(this SceneObject node, SceneObject content) => node.Add(new ScrollView { Content = content, IndicatorColor = Theme.Indicator });

    /// <summary>A scrolling column that fills its parent; returns the column.</summary>
    public static SceneObject ScrollList(this SceneObject parent, string name, float margin = Theme.Margin, float gap = Theme.Gap)
    {
        var view = parent.Child(name);
        return view.Scrolls(view.Child("Content").Column(gap, new(margin))).Content!;
    }

    /// <summary>A card in which a long text scrolls; returns the text.</summary>
    public static Text ScrollText(this SceneObject parent, string name, string textName)
    {
        var view = parent.Card(name);
        var text = view.Label(textName);
        view.Scrolls(text.Owner.Fill(left: TextInset, top: TextTop, right: PastIndicator));
        return text;
    }
}
