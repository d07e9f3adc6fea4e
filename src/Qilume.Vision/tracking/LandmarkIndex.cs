using OpenCvSharp;

namespace Qilume.Vision;

/// <summary>
/// A keyframe's SIFT landmarks, taken from views of it tilted every way, by which a search finds it from far other
/// viewpoints. Gathering them takes long, so it is done beside the frames, and only for a region that is followed for
/// long; once gathered they never change, and a search on any thread may use them.
/// </summary>
internal sealed class LandmarkIndex : IDisposable
{
    private readonly KeyframeLook look;

    // Kept from the keyframe's frame until the landmarks are gathered.
    private Mat? grey;
    private Mat? inside;
    private SearchJob<Landmarks>? gathering;
    private Landmarks? gathered;

    /// <param name="look">The keyframe's look, which outlives it.</param>
    /// <param name="grey">The region straightened out, in 8-bit grey, which it takes ownership of.</param>
    /// <param name="inside">Where that shows the body, which it takes ownership of.</param>
    public LandmarkIndex(KeyframeLook look, Mat grey, Mat inside) => (this.look, this.grey, this.inside) = (look, grey, inside);

    /// <summary>
    /// Whether a search may use them: they have been gathered, and there are enough. Asked on the frames' thread, which
    /// takes them in once they are due.
    /// </summary>
    public bool IsReady
    {
        get
        {
            if (gathered is null && gathering is { IsDue: true } done)
            {
                gathered = done.Take();
            }

            return gathered?.Count >= Landmarks.FewestAgreeing;
        }
    }

    /// <summary>Starts gathering them, once.</summary>
    public void Gather(ISearchRunner runner)
    {
        if (gathering is not null)
        {
            return;
        }

        var (region, body, isMirrored) = (grey!, inside!, look.IsMirrored);
        (grey, inside) = (null, null);
        gathering = runner.Start(stop =>
        {
            using (region)
            using (body)
            {
                return LandmarkGatherer.Gather(region, body, isMirrored, stop);
            }
        });
    }

    /// <summary>
    /// Where the region may lie in a frame, from any viewpoint: rough poses of the plane, the likeliest first, each
    /// worked out as it is asked for, to be aligned. Safe on any thread once <see cref="IsReady"/> has told so.
    /// </summary>
    /// <param name="seen">The landmarks of the frame, which must last while the poses are asked for.</param>
    /// <param name="stop">Ends it between its steps.</param>
    public IEnumerable<LandmarkFit> Locate(Landmarks seen, CancellationToken stop) =>
        (gathered?.FindIn(seen, look.IsPlausible, stop) ?? []).Select(fit => fit with { Pose = look.ToPlane.Inverse * fit.Pose });

    public void Dispose()
    {
        gathering?.Dispose();
        gathered?.Dispose();
        grey?.Dispose();
        inside?.Dispose();
    }
}
