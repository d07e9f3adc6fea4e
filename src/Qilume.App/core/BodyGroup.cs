/*
 * Holds body group keys that are compared exactly, so case and accents count.
 */
namespace Qilume.App;

/// <summary>The keys of <see cref="ListPointAcu.GroupeCorps"/>.</summary>
public static class BodyGroup
{
    public const string Torso = "torse";
    public const string Back = "dos";
    public const string Arm = "bras";
    public const string Ribs = "Côte";
    public const string Head = "tête";

    public static bool HasAugmentedReality(string group) => group is Head or Torso or Back;

    /// <summary>
    /// Builds on HasAugmentedReality, so a group added there is known here too.
    /// </summary>
    public static bool IsKnown(string group) => HasAugmentedReality(group) || group is Ribs or Arm or "pied" or "mollet" or "main" or "cuisse";
}
