namespace Qilume.Vision;

/// <summary>What a frame of a search for a lost region does, while its landmarks are looked for on another thread.</summary>
internal enum SearchStep
{
    /// <summary>Tries the last pose again.</summary>
    WhereItWas,

    /// <summary>Finds the place that fits best at the next few turns and sizes.</summary>
    PickPlace,

    /// <summary>Aligns that place.</summary>
    CheckPlace,
}
