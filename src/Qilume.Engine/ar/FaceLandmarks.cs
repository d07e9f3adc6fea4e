namespace Qilume.Engine;

/// <summary>Where a face's own features lie, in its frame and in metres, on the side of the picture's left (−1) and of its right (+1).</summary>
public sealed class FaceLandmarks
{
    private const int Count = (int)FaceLandmark.InnerBrowNext + 1;

    private readonly Vector3[] places = new Vector3[2 * Count];

    public Vector3 this[FaceLandmark landmark, int side]
    {
        get => places[Index(landmark, side)];
        set => places[Index(landmark, side)] = value;
    }

    private static int Index(FaceLandmark landmark, int side) => (2 * (int)landmark) + (side < 0 ? 0 : 1);
}
