/*
 * Holds a table of point places, one entry a code, and turns each into the user coordinates of the
 * figure that shows it. The trunk helpers scale distances measured from the upper landmark, while
 * the side and face helpers take user coordinates as they stand. The list is built once, and Get
 * searches it by code.
 */
namespace Qilume.App;

/// <summary>The place of every catalogue point on the figures, in catalogue order.</summary>
public static class FigurePoints
{
    public static IReadOnlyList<FigurePoint> All { get; } =
    [
        OnFront("LU-1", down: 1.2f, sideways: 5.65f),
        OnFront("LU-2", down: 0.2f, sideways: 5.69f),
        OnBack("DU 10", down: 7.2f, sideways: 0),
        OnBack("DU 11", down: 6.3f, sideways: 0),
        OnBack("UB 18", down: 11.72f, sideways: 1.4f),
        OnBack("UB 19", down: 12.9f, sideways: 1.4f),
        OnFront("Liv-13", down: 14.34f, sideways: 5.05f),
        OnFront("Liv-14", down: 9.08f, sideways: 3.8f),
        OnBack("LI-16", down: 1.05f, sideways: 6.6f),
        OnSide("HT-1", x: 3, y: 8),
        OnBack("SI-13", down: 2.5f, sideways: 3.6f),
        OnBack("SI-14", down: 1.5f, sideways: 3.05f),
        OnFront("Kd-20", down: 11.1f, sideways: 0.51f),
        OnFront("Kd-21", down: 9.8f, sideways: 0.51f),
        OnFront("Pc-1", down: 5.14f, sideways: 4.7f),
        OnFront("SP-17", down: 6.74f, sideways: 5.64f),
        OnFront("SP-18", down: 5.23f, sideways: 5.7f),
        OnBack("SJ-14", down: 2, sideways: 8.55f),
        OnBack("SJ-15", down: 0.15f, sideways: 4.15f),
        OnFront("St-18", down: 7.7f, sideways: 3.75f),
        OnFront("St-19", down: 10, sideways: 1.95f),
        OnFront("Ren14", down: 9.82f, sideways: 0),
        OnFront("Ren15", down: 8.75f, sideways: 0),
        OnSide("Gb-25", x: 25, y: 294),
        OnFace("UB 1", x: 43, y: -4),
        OnFace("UB 2", x: 50, y: -55),
    ];

    /// <summary>
    /// Matches the code exactly, spaces and hyphens included, and throws when none does.
    /// BodyPlate.Groups calls this while its type initialises, so a catalogue point with a body
    /// group needs an entry here.
    /// </summary>
    public static FigurePoint Get(string code) => All.First(point => point.Code == code);

    private static FigurePoint OnFront(string code, float down, float sideways) => OnTrunk(code, Figure.Front, down, sideways);

    private static FigurePoint OnBack(string code, float down, float sideways) => OnTrunk(code, Figure.Back, down, sideways);

    /// <summary>
    /// LU-1, 1.2 down and 5.65 sideways, lands at (113, 24). A sideways of 0 is the midline, where
    /// a mirrored twin would coincide, so Bilateral is false.
    /// </summary>
    private static FigurePoint OnTrunk(string code, Figure figure, float down, float sideways) =>
        new(code, figure, new Vector2(sideways, down) * Figure.Unit, Bilateral: sideways > 0);

    private static FigurePoint OnSide(string code, float x, float y) => new(code, Figure.Side, new Vector2(x, y), Bilateral: false);

    /// <summary>
    /// Bilateral is set without looking at x, so x must be the positive one of the pair.
    /// </summary>
    private static FigurePoint OnFace(string code, float x, float y) => new(code, Figure.Face, new Vector2(x, y), Bilateral: true);
}
