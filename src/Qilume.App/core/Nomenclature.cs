namespace Qilume.App;

/// <summary>The keys that say which code labels the points in augmented reality.</summary>
public static class Nomenclature
{
    public const string International = "international_nomenclature";
    public const string Pinyin = "pyin";
    public const string French = "east_nomenclature";
}
