namespace Qilume.App;

/// <summary>Moves its object's icon round a flat ellipse while that icon is shown.</summary>
public sealed class CirclingIcon : Component, IPerFrame
{
    private const double SecondsPerTurn = 2.5;

    private static readonly Vector2 Radii = new(110, 40);

    public void Update()
    {
        if (Owner.Get<Icon>() is { Enabled: true } icon)
        {
            var (sin, cos) = Math.SinCos(Host.Time * Math.Tau / SecondsPerTurn);
            icon.Offset = Radii * new Vector2((float)cos, (float)sin);
        }
    }
}
