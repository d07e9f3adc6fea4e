using System.Drawing;

namespace Qilume.App;

/// <summary>One of the four anatomical drawings, measured in its SVG user coordinates with y down.</summary>
public sealed class Figure
{
    /// <summary>User coordinates per unit of the AR point tables.</summary>
    public const float Unit = 20;

    private const float FossaToNavel = 16.96f;
    private const float C7ToSacrum = 23;

    private Figure(string name, RectangleF bounds, float markerLine = 0, (float, float)? labelFreeBand = null)
    {
        LabelFreeBand = labelFreeBand;
        Name = name;
        Bounds = bounds;
        Drawing = Drawing.FromResource(typeof(Figure).Assembly, $"{name}.svg");
        Whole = new Sprite(name, bounds, Drawing);
        LowerLandmark = new Vector2(0, markerLine * Unit);
    }

    public static Figure Front { get; } = new("front", new(-300, -310, 600, 780), FossaToNavel);

    public static Figure Back { get; } = new("back", new(-300, -268, 600, 808), C7ToSacrum);

    public static Figure Side { get; } = new("side", new(-200, -370, 400, 840));

    /// <summary>The face; a leader level with the eyes or the brows would hide them.</summary>
    public static Figure Face { get; } = new("face", new(-400, -440, 800, 1120), labelFreeBand: (-110, 60));

    public string Name { get; }

    public Drawing Drawing { get; }

    /// <summary>The drawing's viewBox, repeated here so that laying a figure out does not parse it.</summary>
    public RectangleF Bounds { get; }

    public Sprite Whole { get; }

    /// <summary>The heights, from top to bottom, at which no label of a plate may stand.</summary>
    public (float Top, float Bottom)? LabelFreeBand { get; }

    /// <summary>Where the upper marker goes: the suprasternal fossa on the front, C7 on the back.</summary>
    public Vector2 UpperLandmark { get; } = Vector2.Zero;

    /// <summary>Where the lower marker goes: the navel on the front, the middle of the sacrum on the back.</summary>
    public Vector2 LowerLandmark { get; }
}
