namespace Qilume.App;

/// <summary>An earlier row of a drop-down list, which leaves its title's font as the scene set it.</summary>
public sealed class OptionButtonORI : OptionRow;
