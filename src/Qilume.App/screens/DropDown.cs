/*
 * Start creates one hidden list row per distinct key by cloning a prefab, and typing then only
 * switches rows on or off. OnValueChanged asks the subclass's Filter for a test on keys, applies
 * it to the rows, and sizes and shows the list by the number of matches. Subclasses supply the
 * options and the filter, and may override what a click does.
 */
namespace Qilume.App;

/// <summary>A list under a text field that shows the rows matching what is typed. Each row has a key.</summary>
public abstract class DropDown<TKey> : Component
    where TKey : notnull
{
    public required InputField m_InputField;
    public required ScrollView m_ScrollRect;
    public required OptionButton m_OptionPrefab;
    public required SceneObject m_OptionsParent;
    public int m_ComponentsHeight = 50;
    public int m_OptionsOnDisplay = 3;

    private readonly Dictionary<TKey, SceneObject> m_OptionObjectSpawnedDict = [];
    private RectTransform m_ScrollRectTransform = null!;
    private float m_OriginalOffsetMinY;

    protected abstract IEnumerable<(TKey Key, string Label)> Options { get; }

    public void OnValueChanged()
    {
        // An empty field counts as no match without filtering, so the list closes and the rows
        // keep their last state.
        var matches = m_InputField.Text.Length == 0 ? 0 : ShowRows(Filter(m_InputField.Text));
        if (matches > 0)
        {
            // Measured from the original edge, so heights don't add up between keystrokes. With
            // the defaults, 2 matches put the bottom 100 below it, and 5 matches only 150, the
            // rest being reached by scrolling.
            var bottom = m_OriginalOffsetMinY - (m_ComponentsHeight * Math.Min(matches, m_OptionsOnDisplay));
            m_ScrollRectTransform.OffsetMin = m_ScrollRectTransform.OffsetMin with { Y = bottom };
            m_ScrollRect.Offset = 0;
        }

        m_ScrollRect.Owner.SetActive(matches > 0);
    }

    protected abstract Predicate<TKey> Filter(string query);

    protected virtual void OnOptionClicked(string label) => Host.Log.Info("Clicked option " + label);

    protected override void Start()
    {
        m_ScrollRectTransform = m_ScrollRect.Owner.Rect;
        // Must be read before the first OnValueChanged moves this edge.
        m_OriginalOffsetMinY = m_ScrollRectTransform.OffsetMin.Y;
        m_ScrollRect.Owner.SetActive(false);
        SpawnClickableOptions();
    }

    private void SpawnClickableOptions()
    {
        ResetDictionaryAndCleanupSceneObjects();
        // The first option with a given key wins; a later duplicate gets no row, even if its label
        // differs.
        foreach (var (key, label) in Options.DistinctBy(option => option.Key))
        {
            var row = m_OptionObjectSpawnedDict[key] = m_OptionPrefab.Owner.Clone(m_OptionsParent);
            row.Transform.LocalScale = Vector3.One;
            row.Require<OptionButton>().Setup(label, m_ComponentsHeight, () => OnOptionClicked(label));
        }

        if (m_OptionObjectSpawnedDict.Count == 0)
        {
            Host.Log.Error("Options lists is null or the list is == 0, please ensure it has something in it!");
        }
    }

    private void ResetDictionaryAndCleanupSceneObjects()
    {
        foreach (var row in m_OptionObjectSpawnedDict.Values)
        {
            row.Destroy();
        }

        m_OptionObjectSpawnedDict.Clear();
    }

    private int ShowRows(Predicate<TKey> matches)
    {
        foreach (var (key, row) in m_OptionObjectSpawnedDict)
        {
            row.SetActive(matches(key));
        }

        // Every row has just been set, so the active ones are exactly the matches.
        return m_OptionObjectSpawnedDict.Values.Count(row => row.ActiveSelf);
    }
}
