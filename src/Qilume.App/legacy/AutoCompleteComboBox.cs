/*
 * Builds one row per option when the component wakes, then only shows or hides those rows as text
 * comes in. OnValueChanged drives each change: PruneItems matches the text against the rows,
 * RedrawPanel fits the panel to the number of matches, and the overlay opens or closes if its
 * state no longer agrees with that number. A click on a row copies its code to the field and flips
 * the overlay. The methods share the row dictionary, the list of current matches and the open
 * flag, and they need the parts that FindParts stores.
 */
using System.Globalization;

namespace Qilume.App;

/// <summary>An input field with a drop-down of the point codes that contain the typed text. It finds its parts among its children, by name.</summary>
public sealed class AutoCompleteComboBox : Component
{
    private const float ItemsInset = 5;

    public required Text debugtext;
    public Color disabledTextColor;

    /// <summary>Read once, when the component wakes.</summary>
    public List<ListPointAcu> AvailableOptions = [];
    public ListPointAcu acu = new();
    public Action<int>? OnSelectionChanged;
    public float _scrollBarWidth = 20;
    /// <summary>
    /// Zero, the initial value, gives the panel no height, so a positive number must be set before
    /// matches can be seen.
    /// </summary>
    public int _itemsToDisplay;

    /// <summary>
    /// Must mirror the overlay's active state, because ToggleDropdownPanel flips this flag and then
    /// applies it.
    /// </summary>
    private bool _isPanelActive;
    private bool _hasDrawnOnce;
    private InputField _mainInput = null!;
    private RectTransform _inputRT = null!;
    private RectTransform _overlayRT = null!;
    private RectTransform _scrollPanelRT = null!;
    private RectTransform _scrollBarRT = null!;
    private RectTransform _slidingAreaRT = null!;
    private RectTransform _itemsPanelRT = null!;
    private SceneObject itemTemplate = null!;
    /// <summary>
    /// The entries that match the current text; all of them until something is typed.
    /// </summary>
    private List<ListPointAcu> _panelItems = [];
    /// <summary>
    /// Each entry with its row. Filtering hides rows but removes none, so a shorter text can bring
    /// them back.
    /// </summary>
    private Dictionary<ListPointAcu, SceneObject> panelObjects = [];

    public DropDownListItem? SelectedItem { get; set; }

    /// <summary>The text last typed or chosen.</summary>
    public string? Text { get; private set; }

    public float ScrollBarWidth
    {
        get => _scrollBarWidth;
        set
        {
            _scrollBarWidth = value;
            RedrawPanel();
        }
    }

    /// <summary>
    /// Set this only after Awake has found the parts, since the redraw uses them. Writing to the
    /// field behind it changes the limit without a redraw.
    /// </summary>
    public int ItemsToDisplay
    {
        get => _itemsToDisplay;
        set
        {
            _itemsToDisplay = value;
            RedrawPanel();
        }
    }

    private Vector2 OwnSize => Owner.Rect.Anchored.Size;

    public void OnValueChanged(string currText)
    {
        Text = currText;
        PruneItems(currText);
        RedrawPanel();
        // Toggles only on disagreement: an open panel with 0 matches closes, a closed one with 3
        // opens, and an open one with 3 stays. Empty text is contained in every code, so it opens
        // the panel if there are any options.
        if (_isPanelActive != _panelItems.Count > 0)
        {
            ToggleDropdownPanel(false);
        }
    }

    /// <summary>The argument is ignored.</summary>
    public void ToggleDropdownPanel(bool directClick)
    {
        _isPanelActive = !_isPanelActive;
        _overlayRT.Owner.SetActive(_isPanelActive);
        if (_isPanelActive)
        {
            Owner.BringToFront();
        }
    }

    protected override void Awake() => Initialize();

    private static ListPointAcu LowerCased(ListPointAcu option)
    {
        return new(
            Lower(option.CodeInternational), Lower(option.CodeFR), Lower(option.Chinois), Lower(option.NomReel), Lower(option.english),
            Lower(option.pinyin), Lower(option.HanGeul), Lower(option.Romaj), Lower(option.Vietnamese), Lower(option.descriptionlocalisation),
            Lower(option.MeridienName), Lower(option.MeridienNumber), Lower(option.GroupeCorps), Lower(option.Scene));

        static string Lower(string? text) => text?.ToLowerInvariant() ?? "";
    }

    /// <summary>Gives the rectangle this size on screen, whatever its anchors are.</summary>
    private static void Resize(RectTransform rect, Vector2 size) => rect.Size += size - rect.Anchored.Size;

    private void Initialize()
    {
        try
        {
            FindParts();
        }
        catch (InvalidOperationException missingPart)
        {
            Host.Log.Error(missingPart.Message);
            Host.Log.Error("Something is setup incorrectly with the dropdownlist component causing a Null Refernece Exception");
        }

        RebuildPanel();
    }

    private void FindParts()
    {
        _mainInput = Owner.At<InputField>("InputField");
        _inputRT = _mainInput.Owner.Rect;
        _overlayRT = Owner.At("Overlay").Rect;
        _overlayRT.Owner.SetActive(false);

        var panel = Owner.At("Overlay/ScrollPanel");
        _scrollPanelRT = panel.Rect;
        _scrollBarRT = panel.At("Scrollbar").Rect;
        _slidingAreaRT = panel.At("Scrollbar/SlidingArea").Rect;
        _itemsPanelRT = panel.At("Items").Rect;

        var scrollView = panel.Require<ScrollView>();
        scrollView.Sensitivity = OwnSize.Y / 2;
        scrollView.Content = _itemsPanelRT.Owner;

        itemTemplate = Owner.At("ItemTemplate");
        itemTemplate.SetActive(false);
    }

    private void RebuildPanel()
    {
        // Lower-cased copies let PruneItems ignore case with an ordinal comparison. The rows show
        // these copies too, and a click returns the lower-case code.
        _panelItems = [.. AvailableOptions.Select(LowerCased).OrderBy(entry => entry.CodeInternational, StringComparer.Ordinal)];
        debugtext.Value = _panelItems.Count.ToString(CultureInfo.InvariantCulture);
        // Entries serve as keys, so no two may compare equal: ToDictionary throws on a duplicate.
        panelObjects = _panelItems.Index().ToDictionary(entry => entry.Item, entry => CreateRow(entry.Index, entry.Item.CodeInternational));
    }

    private SceneObject CreateRow(int index, string code)
    {
        var row = itemTemplate.Clone(_itemsPanelRT.Owner);
        row.Name = $"Item {index} {nameof(ListPointAcu)}";
        // The template was switched off in FindParts, so its clone has to be switched on.
        row.SetActive(true);
        row.At<Text>("Text").Value = code;

        var button = row.Require<Button>();
        button.RemoveAllListeners();
        button.Clicked += () => OnItemClicked(code);
        return row;
    }

    private void OnItemClicked(string item)
    {
        Text = item;
        _mainInput.Text = item;
        ToggleDropdownPanel(true);
    }

    private void PruneItems(string currText)
    {
        var typed = currText.ToLowerInvariant();
        foreach (var (entry, row) in panelObjects)
        {
            row.SetActive(entry.CodeInternational.Contains(typed, StringComparison.Ordinal));
        }

        // Filters the full dictionary by the flags just set, not the previous matches, which would
        // lose entries when the text gets shorter.
        _panelItems = [.. panelObjects.Keys.Where(entry => panelObjects[entry].ActiveSelf)];
    }

    private void RedrawPanel()
    {
        var count = _panelItems.Count;
        _scrollBarRT.Owner.SetActive(count > _itemsToDisplay);
        // Lays out on the first draw even if the sizes already agree, because the overlay has not
        // been placed yet. Later only a size change of the component repeats it.
        if (!_hasDrawnOnce || OwnSize != _inputRT.Anchored.Size)
        {
            _hasDrawnOnce = true;
            Resize(_inputRT, OwnSize);
            PlaceOverlay();
        }

        if (count > 0)
        {
            // With a field 30 high and a limit of 5, 3 matches give a height of 90 and no bar
            // width; 8 give 150 and the full bar width.
            SizePanel(OwnSize.Y * Math.Min(count, _itemsToDisplay), count >= _itemsToDisplay ? _scrollBarWidth : 0);
        }
    }

    /// <summary>Spreads the overlay over the screen, and hangs its panel below the field.</summary>
    private void PlaceOverlay()
    {
        // Parented to the component for a moment, so that the offset of one field height counts
        // from the field. The resulting position is kept, because resizing and moving the overlay
        // could shift a panel inside it, and is restored after the panel returns there.
        _scrollPanelRT.Owner.SetParent(Owner);
        _scrollPanelRT.AnchoredPosition = new(0, -OwnSize.Y);
        var belowField = _scrollPanelRT.Position;

        Resize(_overlayRT, Host.Screen.Size);
        _overlayRT.Position = Host.Screen.Size * _overlayRT.Pivot;

        _scrollPanelRT.Owner.SetParent(_overlayRT.Owner);
        _scrollPanelRT.Position = belowField;
    }

    private void SizePanel(float height, float barWidth)
    {
        Resize(_scrollPanelRT, new(OwnSize.X, height));
        // Changes the width only: 300 wide with a bar of 20 leaves 275 after the inset of 5.
        Resize(_itemsPanelRT, _itemsPanelRT.Anchored.Size with { X = OwnSize.X - barWidth - ItemsInset });
        _itemsPanelRT.AnchoredPosition = new(ItemsInset, 0);
        Resize(_scrollBarRT, new(barWidth, height));
        Resize(_slidingAreaRT, new(0, height - barWidth));
    }
}
