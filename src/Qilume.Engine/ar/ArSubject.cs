namespace Qilume.Engine;

/// <summary>What a scene wants tracked, and the figure that stands in for it where there is no camera.</summary>
public sealed record ArSubject(ArMode Mode, PracticeFigure? Figure = null);
