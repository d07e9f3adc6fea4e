namespace Qilume.Tests;

/// <summary>
/// What the face trial measured on real people's faces, in percent of the pupils' distance: for each point, named as
/// <see cref="FaceTrial.PointNames"/> lists them, the error that 95% of a face's frames stay within, on the worst face
/// and on the median one.
/// </summary>
/// <param name="Worst">For each point, on the face where it strays most.</param>
/// <param name="Median">For each point, on the median face.</param>
/// <param name="WorstFace">The face on which some point strays most, and that point's error.</param>
/// <param name="Missed">Faces whose points were missing, with no reason given, in more than a twentieth of the frames.</param>
/// <param name="Hidden">Faces whose points were mostly hidden with a reason, which the errors leave out.</param>
/// <param name="Jitter">How far a point strays on the still face that strays most, under the sensor's noise.</param>
/// <param name="SharpWorst">As <paramref name="Worst"/>, of the sharp photographs alone, without the small blurred faces of the group photograph.</param>
/// <param name="SharpMedian">As <paramref name="Median"/>, of the sharp photographs alone.</param>
public sealed record RealFaceFigures(double[] Worst, double[] Median, (string Name, double Error) WorstFace, int Missed, IReadOnlyList<string> Hidden, double Jitter, double[] SharpWorst, double[] SharpMedian);
