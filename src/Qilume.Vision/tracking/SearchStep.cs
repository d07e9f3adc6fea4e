namespace Qilume.Vision;

/// <summary>What a frame of a search for a lost region does.</summary>
internal enum SearchStep
{
    /// <summary>Tries the last pose again.</summary>
    WhereItWas,

    /// <summary>Finds the frame's landmarks.</summary>
    FrameLandmarks,

    /// <summary>Matches them with the region's, into a rough pose.</summary>
    MatchLandmarks,

    /// <summary>Aligns that pose.</summary>
    CheckLandmarks,

    /// <summary>Finds the place that fits best at the next few turns and sizes.</summary>
    PickPlace,

    /// <summary>Aligns that place.</summary>
    CheckPlace,
}
