namespace Qilume.App;

/// <summary>An early drop-down of fixed texts. A tap on a row only writes to the log.</summary>
public sealed class AutoCompleteScrollORI : DropDown<string>
{
    public List<string> m_Options = [];

    protected override IEnumerable<(string Key, string Label)> Options => m_Options.Select(option => (option, option));

    protected override void Start()
    {
        m_Options.AddRange(["LU1", "LU2"]);
        base.Start();
    }

    protected override Predicate<string> Filter(string query)
    {
        var typed = query.ToLowerInvariant();
        return option => option.ToLowerInvariant().Contains(typed, StringComparison.Ordinal);
    }
}
