namespace Qilume.Vision;

/// <summary>The middles of a face's eyes; left and right are those of the picture.</summary>
internal readonly record struct Pupils(Vector2 Left, Vector2 Right)
{
    /// <summary>In face units, whose origin lies between the pupils, with y down the face.</summary>
    public static Pupils Standard => new(new(-0.5f, 0), new(0.5f, 0));

    public Vector2 Middle => (Left + Right) / 2;

    public float Distance => Vector2.Distance(Left, Right);

    /// <summary>From face units to those of these pupils.</summary>
    public Homography FromFace => Homography.Similarity(Right - Left, Middle);

    public Pupils Map(Homography mapping) => new(mapping.Map(Left), mapping.Map(Right));

    public Pupils Towards(Pupils other, float share) => new(Vector2.Lerp(Left, other.Left, share), Vector2.Lerp(Right, other.Right, share));
}
