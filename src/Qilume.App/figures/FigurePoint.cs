namespace Qilume.App;

/// <summary>Where a catalogue point lies on a figure, in the figure's user coordinates.</summary>
/// <param name="Code">The point's international code.</param>
/// <param name="Figure">The figure that shows it.</param>
/// <param name="Position">Its place; for a bilateral point, the one at positive x.</param>
/// <param name="Bilateral">Whether this figure also shows it mirrored about x = 0, which the side view never does.</param>
public sealed record FigurePoint(string Code, Figure Figure, Vector2 Position, bool Bilateral);
