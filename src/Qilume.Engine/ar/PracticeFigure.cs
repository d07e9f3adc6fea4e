using System.Drawing;

namespace Qilume.Engine;

/// <summary>A drawing that the practice session films.</summary>
/// <param name="Sprite">The drawing. That of a face has its origin midway between the pupils.</param>
/// <param name="Focus">The part to keep in view, in the drawing's units.</param>
/// <param name="MetresPerUnit">The drawing's scale.</param>
/// <param name="Backdrop">The colour around it, as 0xRRGGBB.</param>
public sealed record PracticeFigure(Sprite Sprite, RectangleF Focus, float MetresPerUnit, uint Backdrop);
