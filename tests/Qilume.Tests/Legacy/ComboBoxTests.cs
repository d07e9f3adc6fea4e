/*
 * Drives the combo box through its input field and reads the result from the panel's row labels,
 * its bounds and the debug label. Load builds the child objects that the combo box works with and
 * connects the field's change event to it, so each test calls Load, or builds a scene without
 * those parts, before using the properties below.
 */
namespace Qilume.Tests;

/// <summary>The combo box of point codes.</summary>
public sealed class ComboBoxTests : IDisposable
{
    private const float Width = 600;
    private const float Height = 100;

    private readonly TestApp app = TestApp.Start();

    /// <summary>
    /// Looked up on each use, because the combo box exists only once a scene has been loaded.
    /// </summary>
    private AutoCompleteComboBox Combo => app.Find<AutoCompleteComboBox>();

    private SceneObject Panel => Combo.Owner.At("Overlay/ScrollPanel");

    public void Dispose() => app.Dispose();

    [Fact]
    public void EntriesAreOrderedAndFilteredBothWaysWhateverTheCase()
    {
        Load(["LU-2", "Ren14", "liv-13", "LU-1"]);
        Assert.Equal(("4", false), (Combo.debugtext.Value, Panel.IsActive));

        // The steps share one panel: it narrows, closes when nothing matches, opens again, and an
        // emptied field brings back all rows. The rows are in lower case although the options are
        // not.
        foreach (var (typed, rows) in new[] { ("LU", "lu-1 lu-2"), ("z", ""), ("L", "liv-13 lu-1 lu-2"), ("", "liv-13 lu-1 lu-2 ren14") })
        {
            app.Retype(typed);
            Assert.Equal((rows, rows != ""), (string.Join(' ', Panel.Labels()), Panel.IsActive));
        }

        app.Tap("ren14");
        Assert.Equal(("ren14", "ren14", false), (Combo.Text, app.Find<InputField>().Text, Panel.IsActive));
    }

    /// <summary>
    /// "a" matches three options but only two rows are shown, so the bar appears and the items
    /// narrow to 575. "abc" leaves one row and 595.
    /// </summary>
    [Theory]
    [InlineData("a", 2, 25, true)]
    [InlineData("ab", 2, 25, false)]
    [InlineData("abc", 1, 5, false)]
    public void ThePanelHangsBelowTheFieldAndMakesRoomForItsScrollBar(string typed, int rows, float narrowedBy, bool showsBar)
    {
        Load(["a", "ab", "abc"]);
        app.Type(typed);

        var field = app.Widget("InputField").Rect.Bounds;
        // Y grows upwards here, so the panel's bottom is the field's bottom minus the height of
        // its rows: two rows reach 200 below.
        Assert.Equal(field with { Top = field.Bottom, Bottom = field.Bottom - (rows * Height) }, Panel.Rect.Bounds);
        Assert.Equal((Width - narrowedBy, showsBar), (Panel.At("Items").Rect.Bounds.Width, Panel.At("Scrollbar").IsActive));
        Assert.Equal(app.Scene.Root.Rect.Bounds, app.Widget("Overlay").Rect.Bounds);
    }

    [Fact]
    public void WithNoOptionsTypingClosesWhatTheToggleOpened()
    {
        Load([]);
        Combo.ToggleDropdownPanel(true);
        Assert.True(Panel.IsActive);
        app.Type("lu");
        Assert.Equal(("0", "lu", false), (Combo.debugtext.Value, Combo.Text, Panel.IsActive));
    }

    [Fact]
    public void AMissingPartIsLoggedAndTheStartGoesOn()
    {
        // The scene has neither field nor panel. The count must still be written after the error
        // is logged.
        app.Load("Combo", scene => scene.Add(new AutoCompleteComboBox { debugtext = scene.Root.Label("Debug") }));
        Assert.StartsWith("Something is setup incorrectly", app.Log[^1], StringComparison.Ordinal);
        Assert.Equal("0", Combo.debugtext.Value);
    }

    private void Load(string[] codes) => app.Load("Combo", scene =>
    {
        var node = scene.Canvas().Child("Combo").Pin(Widgets.Centre, new(Width, Height), new(40, 300));
        var panel = node.Child("Overlay").Card("ScrollPanel").Pin(Vector2.UnitY, Vector2.Zero);
        panel.Add(new ScrollView());
        panel.Child("Scrollbar").Pin(Vector2.One, Vector2.Zero).Child("SlidingArea");
        panel.Child("Items").Pin(Vector2.UnitY, Vector2.Zero).Column(gap: 0);
        node.TextButton("ItemTemplate", "", null);
        // The left side is evaluated first, so the input field is already a child of the node when
        // the combo box is added.
        node.Field().ValueChanged += node.Add(new AutoCompleteComboBox
        {
            debugtext = scene.Root.Label("Debug"),
            _itemsToDisplay = 2,
            AvailableOptions = [.. codes.Select(code => new ListPointAcu { CodeInternational = code })],
        }).OnValueChanged;
    });
}
