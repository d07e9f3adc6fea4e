namespace Qilume.Vision;

/// <summary>Where a <see cref="RegionFollower"/> stands with its region, after the last frame.</summary>
internal enum FollowerState
{
    /// <summary>Found in the last frame, and sure enough to be shown.</summary>
    Following,

    /// <summary>
    /// Found in the last frame after a search, or after a jump far from where it was, and not shown until it has
    /// convinced in several frames in a row: noise on plain skin, or a look-alike place, can fit for a frame.
    /// </summary>
    Confirming,

    /// <summary>Lost: each frame takes one step of a search, while landmarks are looked for beside the frames.</summary>
    Searching,

    /// <summary>
    /// Lost, and a landmarks' find came near without fitting: the body may have moved beyond an alignment's reach since
    /// the frame searched, so the find is carried on to the next frame, a few times at most.
    /// </summary>
    CarryingFind,
}
