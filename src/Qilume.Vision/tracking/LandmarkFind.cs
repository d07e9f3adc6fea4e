namespace Qilume.Vision;

/// <summary>What a search by landmarks found: where they agreed the region lies, and where that was aligned.</summary>
/// <param name="Fit">The pose that the landmarks agreed on, and how many.</param>
/// <param name="There">That pose aligned in the frame searched.</param>
/// <param name="Frame">The number of the frame searched.</param>
internal sealed record LandmarkFind(LandmarkFit Fit, Alignment There, int Frame);
