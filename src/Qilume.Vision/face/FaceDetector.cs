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

    /// <summary>
    /// How far apart the landmark model's fits on a face may end, in pupil distances: on faces they end within about two
    /// hundredths, glasses bring them to four or five, and things that merely look like a face to the detectors spread them further.
    /// </summary>
    private const float MostSpread = 0.05f;

    /// <summary>A face that only one look found must settle the fits as a face without glasses does: one look is easily fooled.</summary>
    private const float MostLoneSpread = 0.03f;

    /// <summary>How far an eye reaches beyond its pupil, in pupil distances: a face is taken only where the picture shows both eyes whole.</summary>
    private const float EyeReach = 0.3f;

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
    /// where a close look around the pupils found still shows one and the landmark model settles on it; a thing that merely
    /// resembles a face seldom fools more than one look, so the face most agreed on wins, whichever way it leans: an upright
    /// look-alike must not hide a face lying on its side.
    /// </summary>
    /// <param name="frame">The frame to search.</param>
    /// <param name="rolls">In degrees, the likeliest first, with how many other looks must agree on a face that leans so; a face that enough looks agree on ends the search.</param>
    /// <param name="longSide">The long side of the frame while it is searched.</param>
    public Pupils? Examine(GreyFrame frame, (float Roll, int LeastAgreement)[] rolls, float longSide)
    {
        List<(Pupils Pupils, int LeastAgreement)> found = [];
        Dictionary<Pupils, float> spreads = [];
        (Pupils? Pupils, int Score) best = default;
        foreach (var (roll, leastAgreement) in rolls)
        {
            found.AddRange(LookEverywhere(frame, roll, longSide).Select(pupils => FindPupils(frame, pupils) is { } rough ? Confirm(frame, rough) : null).OfType<Pupils>().Select(pupils => (pupils, leastAgreement)));
            var attested = from candidate in found
                           let agreement = found.Count(other => Agree(other.Pupils, candidate.Pupils)) - 1
                           where agreement >= candidate.LeastAgreement && ShowsEyes(frame, candidate.Pupils)
                           let closeLooks = CloseLooks(frame, candidate.Pupils)
                           where closeLooks > 0 && Spread(frame, candidate.Pupils, spreads) < (agreement > 0 ? MostSpread : MostLoneSpread)
                           select (Pupils: (Pupils?)candidate.Pupils, Score: agreement + closeLooks);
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

    /// <summary>Where the points of <see cref="LandmarkPoint.Found"/> lie on a face with these pupils.</summary>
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

    /// <summary>Dark beyond the picture's edge can make a look-alike of a face that would have its eyes there.</summary>
    private static bool ShowsEyes(GreyFrame frame, Pupils pupils) =>
        frame.Contains(pupils.Left, EyeReach * pupils.Distance) && frame.Contains(pupils.Right, EyeReach * pupils.Distance);

    /// <summary>How far apart the landmark model's fits end around these pupils, remembered for each candidate, as a fit takes a while.</summary>
    private float Spread(GreyFrame frame, Pupils pupils, Dictionary<Pupils, float> spreads)
    {
        if (!spreads.TryGetValue(pupils, out var spread))
        {
            spread = features?.Spread(frame, pupils) ?? 0;
            spreads[pupils] = spread;
        }

        return spread;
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
