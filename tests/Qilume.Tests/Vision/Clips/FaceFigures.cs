namespace Qilume.Tests;

/// <summary>What the face trial measured: errors in percent of the pupils' distance, times in milliseconds at 640 by 480.</summary>
/// <param name="PortraitError">The error that 95% of the frames of the filmed portrait stay within.</param>
/// <param name="OtherFacesError">The same, on the worst of the portrait's variants of other proportions.</param>
/// <param name="OtherConditionsError">The same, on the portrait in the worst of other light, size and focus.</param>
/// <param name="Jitter">How far a point strays on a still face under the sensor's noise.</param>
/// <param name="TrackMs">The time that 95% of the frames of the portrait take, the first search included.</param>
/// <param name="SearchMs">The same while no face is in sight.</param>
public readonly record struct FaceFigures(double PortraitError, double OtherFacesError, double OtherConditionsError, double Jitter, double TrackMs, double SearchMs);
