namespace Qilume.App;

/// <summary>
/// Shows the controller's line that names the searched point as the header of an AR scene: the codes, and below them the meridian.
/// Broken anywhere else, the line would leave a separator dangling at the end of its first row.
/// </summary>
public sealed class IdentificationLine : Component, IPerFrame
{
    private const string Separator = " | ";

    private string? shownFrom;

    /// <summary>The line as the controller writes it; never shown itself.</summary>
    public required Text Source { get; init; }

    public required Text Shown { get; init; }

    /// <summary>Splits the line before its last part, and makes the codes its heading.</summary>
    public static string Split(string line)
    {
        var last = line.LastIndexOf(Separator, StringComparison.Ordinal);
        return last < 0 ? line : $"<b>{line[..last]}</b>\n{line[(last + Separator.Length)..]}";
    }

    public void Update()
    {
        if (!ReferenceEquals(shownFrom, Source.Value))
        {
            shownFrom = Source.Value;
            Shown.Value = Split(shownFrom);
        }
    }
}
