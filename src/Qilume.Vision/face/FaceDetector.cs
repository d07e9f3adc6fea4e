using OpenCvSharp;

namespace Qilume.Vision;

/// <summary>Finds faces, their pupils and their features in a single frame. The cascades know upright faces only, so the frame is turned for them.</summary>
/// <param name="cascades">The face and eye detectors.</param>
/// <param name="landmarks">None where the landmark model is missing.</param>
internal sealed class FaceDetector(Cascades cascades, LandmarkModel? landmarks) : IDisposable
{
    public const int LeastVotes = 2;
    public const int SmallestFace = 24;

    private const double CloseSizeStep = 1.1;
    private const float SturdyResolution = 56;

    // Pupil distances, in pixels, at which a face and its eyes are looked at closely.
    private const float FaceResolution = 14;
    private const float EyeResolution = 48;

    /// <summary>How far a second look may be from the first, in pupil distances.</summary>
    private const float MostDisagreement = 0.35f;

    /// <summary>A face in a photograph that this many looks agree on is taken without turning the photograph further.</summary>
    private const int SureScore = 4;

    /// <summary>How many searches of a photograph run at once.</summary>
    private const int PhotographLooks = 4;

    // What is cut out for those looks, in face units.
    private static readonly Vector2 HeadCorner = new(-1.95f, -1.7f);
    private static readonly Vector2 HeadSize = new(3.9f);
    private static readonly Vector2 EyesSize = new(2.4f, 1.4f);

    private readonly FaceLook look = new(cascades);
    private readonly Lazy<FaceLook[]> photographLooks = new(() => [.. Enumerable.Range(0, PhotographLooks).Select(_ => new FaceLook(cascades))]);
    private readonly EyeFinder eyes = new(cascades);
    private readonly LandmarkFinder? features = landmarks is null ? null : new(landmarks);

    /// <summary>The largest face that leans by about <paramref name="roll"/> degrees, with the frame reduced to <paramref name="longSide"/>.</summary>
    /// <param name="frame">The frame to search.</param>
    /// <param name="roll">In degrees.</param>
    /// <param name="longSide">For the sturdier detector, which needs larger faces, the frame is reduced less.</param>
    /// <param name="search">Which detector looks, and for which sizes.</param>
    /// <param name="isInBetween">Looks at the sizes halfway between the usual ones, which a still face of an unlucky size needs, in a smaller frame.</param>
    public Pupils? Search(GreyFrame frame, float roll, float longSide, FaceSearch search, bool isInBetween = false) =>
        look.Candidates(frame, roll, longSide, search, isInBetween, isEven: false)
            .Select(pupils => FindPupils(frame, pupils) is { } rough ? Confirm(frame, rough) : null)
            .FirstOrDefault(pupils => pupils is not null);

    /// <summary>
    /// The face in a photograph that the most looks agree on, among those that lean by about one of <paramref name="rolls"/>.
    /// Every detector looks at every size, in the frame as it is and with its grey levels spread evenly. A face counts only
    /// where a close look around the pupils found still shows one; a thing that merely resembles a face seldom fools more
    /// than one look, so the face most agreed on wins.
    /// </summary>
    /// <param name="frame">The frame to search.</param>
    /// <param name="rolls">In degrees, the likeliest first; a face that enough looks agree on ends the search.</param>
    /// <param name="longSide">The long side of the frame while it is searched.</param>
    /// <param name="leastAgreement">How many other looks must agree with the face taken.</param>
    public Pupils? Examine(GreyFrame frame, float[] rolls, float longSide, int leastAgreement)
    {
        List<Pupils> found = [];
        (Pupils? Pupils, int Score) best = default;
        foreach (var roll in rolls)
        {
            found.AddRange(LookEverywhere(frame, roll, longSide).Select(pupils => FindPupils(frame, pupils) is { } rough ? Confirm(frame, rough) : null).OfType<Pupils>());
            var attested = from pupils in found
                           let agreement = found.Count(other => Agree(other, pupils)) - 1
                           where agreement >= leastAgreement
                           let closeLooks = CloseLooks(frame, pupils)
                           where closeLooks > 0
                           select (Pupils: (Pupils?)pupils, Score: agreement + closeLooks);
            best = attested.DefaultIfEmpty().MaxBy(face => face.Score);
            if (best.Score >= SureScore)
            {
                break;
            }
        }

        return best.Pupils;
    }

    /// <summary>The pupils of a face that is where it is expected to be.</summary>
    public Pupils? Confirm(GreyFrame frame, Pupils expected) => ShowsFace(frame, expected) ? FindPupils(frame, expected) : null;

    public bool ShowsFace(GreyFrame frame, Pupils expected)
    {
        return Shows(look.Faces, frame, expected, FaceResolution) || Shows(look.SturdyFaces, frame, expected, SturdyResolution);
    }

    public Pupils? FindPupils(GreyFrame frame, Pupils expected)
    {
        var extent = EyesSize * EyeResolution;
        var faceToPortrait = Homography.Scale(EyeResolution) * Homography.Shift(extent / 2);
        var toFrame = faceToPortrait.Inverse * expected.FromFace;
        var found = eyes.Find(look.Cut(frame, toFrame, extent), Pupils.Standard.Map(faceToPortrait))?.Map(toFrame) ?? features?.FindEyes(frame, expected);
        return found is { } pupils && Agree(pupils, expected) ? pupils : null;
    }

    /// <summary>Where the features of <see cref="LandmarkPoint.Used"/> lie on a face with these pupils.</summary>
    public Vector2[]? FindLandmarks(GreyFrame frame, Pupils pupils) => features?.Find(frame, pupils);

    public void Dispose()
    {
        look.Dispose();
        if (photographLooks.IsValueCreated)
        {
            Array.ForEach(photographLooks.Value, one => one.Dispose());
        }

        eyes.Dispose();
        features?.Dispose();
    }

    private static bool Agree(Pupils one, Pupils other) =>
        MathF.Max(Vector2.Distance(one.Left, other.Left), Vector2.Distance(one.Right, other.Right)) < MostDisagreement * other.Distance;

    /// <summary>The candidates of every search of a photograph at one lean, in a fixed order, found a few searches at a time.</summary>
    private List<Pupils> LookEverywhere(GreyFrame frame, float roll, float longSide)
    {
        var searches = (from search in Enum.GetValues<FaceSearch>()
                        from isInBetween in (bool[])[false, true]
                        from isEven in (bool[])[false, true]
                        select (search, isInBetween, isEven)).ToArray();
        var found = new List<Pupils>[searches.Length];
        var looks = photographLooks.Value;
        Parallel.For(0, looks.Length, worker =>
        {
            for (var i = worker; i < searches.Length; i += looks.Length)
            {
                var (search, isInBetween, isEven) = searches[i];
                found[i] = looks[worker].Candidates(frame, roll, longSide, search, isInBetween, isEven);
            }
        });
        return [.. found.SelectMany(candidates => candidates)];
    }

    /// <summary>How many of the two detectors see a face around these pupils.</summary>
    private int CloseLooks(GreyFrame frame, Pupils expected) =>
        (Shows(look.Faces, frame, expected, FaceResolution) ? 1 : 0) + (Shows(look.SturdyFaces, frame, expected, SturdyResolution) ? 1 : 0);

    private bool Shows(CascadeClassifier detector, GreyFrame frame, Pupils expected, float resolution)
    {
        var toFrame = Homography.Scale(1 / resolution) * Homography.Shift(HeadCorner) * expected.FromFace;
        var head = look.Cut(frame, toFrame, HeadSize * resolution);
        return detector.DetectMultiScale(head, CloseSizeStep, LeastVotes, 0, new(SmallestFace, SmallestFace)).Length > 0;
    }
}
