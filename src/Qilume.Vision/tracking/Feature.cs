namespace Qilume.Vision;

/// <summary>A small patch of a keyframe, and where it was last found.</summary>
/// <param name="position">In the keyframe's pixels.</param>
/// <param name="sharpness">The mean of (gx², gx·gy, gy²) over the patch: an edge fixes a position across it, but not along it.</param>
/// <param name="centrality">From 1 in the region's middle to 0 in its corners, where the background may show.</param>
internal sealed class Feature(Vector2 position, Vector3 sharpness, float centrality)
{
    private const float FirstTrust = 0.3f;
    private const float TrustPerMatch = 0.1f;

    private readonly Vector3 shape = sharpness * 2 / (sharpness.X + sharpness.Z);
    private float trust = FirstTrust;

    public Vector2 Position => position;

    public float Centrality => centrality;

    /// <summary>How much it counts. A patch of mere noise is never found again, and so never comes to count for much.</summary>
    public float Vote => trust * centrality;

    public Vector2 Found { get; set; }

    /// <summary>The correlation of the patch with the place where it was found.</summary>
    public float Likeness { get; set; }

    public void Confirm() => trust = MathF.Min(1, trust + TrustPerMatch);

    /// <summary>The same patch, as trusted as this one now, to be found elsewhere.</summary>
    public Feature Twin() => new(position, sharpness, centrality) { trust = trust };

    /// <summary>An offset, weighted by how well the patch can tell it.</summary>
    public Vector2 Weigh(Vector2 offset) => new((shape.X * offset.X) + (shape.Y * offset.Y), (shape.Y * offset.X) + (shape.Z * offset.Y));

    /// <summary>By how many pixels a motion misses the place where the patch was found.</summary>
    public float MissBy(Homography motion)
    {
        var offset = Found - motion.Map(position);
        return MathF.Sqrt(MathF.Abs(Vector2.Dot(offset, Weigh(offset))));
    }
}
