using OpenCvSharp;
using Qilume.Vision;

namespace Qilume.Tests;

public class SurfaceTrackerTests
{
    private const int Settled = SurfaceTrial.SecondTap + 5;
    private const int MishapStart = 40;
    private const int MishapEnd = MishapStart + Clip.FramesPerSecond;

    [Theory]
    [InlineData("back", 11)]
    [InlineData("front", 12)]
    [InlineData("skin", 13)]
    [InlineData("suit", 14)]
    public void MarkersHoldToABodyThatMovesBeforeAStillBackground(string model, int seed)
    {
        var results = SurfaceTrial.Run(new(Models.Named(model), seed));

        Assert.All(results[Settled..], result => Assert.InRange(result.ErrorPercent ?? 100, 0, 1));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(6)]
    public void TheFirstMarkerHoldsWhileThePatientSwaysQuicklyBeforeTheSecondTap(int seed)
    {
        var results = SurfaceTrial.Run(new(Models.Skin(seed), seed) { Length = 120, Detour = QuickSway });

        Assert.All(results, result => Assert.InRange(result.ErrorPercent ?? 0, 0, 1));
        Assert.All(results[^40..], result => Assert.NotNull(result.ErrorPercent));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void FaintNoisySkinIsCalledTooPlainRatherThanShownAstray(int seed)
    {
        var results = SurfaceTrial.Run(new(Models.Skin(seed, contrast: 0.2), seed, noiseLevel: 6) { Length = 100 });

        Assert.All(results, result => Assert.InRange(result.ErrorPercent ?? 0, 0, 2));
        Assert.Equal(LostTrackingReason.InsufficientFeatures, results[^1].Problem);
    }

    [Theory]
    [InlineData("skin", "blackout", LostTrackingReason.InsufficientLight)]
    [InlineData("back", "blackout", LostTrackingReason.InsufficientLight)]
    [InlineData("suit", "blackout", LostTrackingReason.InsufficientLight)]
    [InlineData("skin", "blank", LostTrackingReason.InsufficientFeatures)]
    [InlineData("skin", "whirl", LostTrackingReason.ExcessiveMotion)]
    [InlineData("skin", "empty room", LostTrackingReason.BadState)]
    public void ALossIsExplainedAndTheSameSurfaceIsFoundAgain(string model, string mishap, LostTrackingReason reason)
    {
        var results = SurfaceTrial.Run(new(model == "skin" ? Models.Skin(seed: 5) : Models.Named(model), seed: 5)
        {
            Length = MishapEnd + 30,
            Mishap = (frame, picture) => Spoil(frame is >= MishapStart and < MishapEnd ? mishap : null, frame, picture),
        });

        Assert.All(results[MishapStart..MishapEnd], result => Assert.Null(result.ErrorPercent));
        Assert.Equal(reason, results[MishapEnd - 1].Problem);
        Assert.All(results[MishapEnd..], result => Assert.InRange(result.ErrorPercent ?? 0, 0, 2));
        Assert.All(results[^15..], result => Assert.NotNull(result.ErrorPercent));
    }

    [Fact]
    public void APassingHandAndChangingLightDoNotCarryTheMarkersAway()
    {
        var results = SurfaceTrial.Run(new(Models.Named("back"), seed: 6)
        {
            Length = 130,
            Mishap = (frame, picture) =>
            {
                picture.Circle(new((frame - MishapStart) * 8, 240), 80, new Scalar(120, 150, 190), thickness: -1);
                picture.ConvertTo(picture, -1, 0.8 + (0.3 * Math.Sin(frame / 9.0)));
            },
        });

        Assert.All(results[Settled..], result => Assert.InRange(result.ErrorPercent ?? 100, 0, 2));
    }

    /// <summary>Before a still camera and a moving one, a hand, an arm and a passer-by of different looks and speeds.</summary>
    [Theory]
    [InlineData("back", 0, "person", "busy", 560, 4, 0, 0, 1)]
    [InlineData("cat", 1, "hand", "photo", 170, 18, 0, 30, 2)]
    [InlineData("coffee", 0, "arm", "plain", 560, 9, 0.5f, 0, 3)]
    [InlineData("suit", 1, "hand", "skin", 260, 9, -0.5f, 30, 4)]
    [InlineData("gravel", 1, "person", "stripes", 560, 9, -0.5f, 0, 5)]
    public void MarkersStayOnTheBodyWhileSomethingPassesInFront(string model, float pace, string shape, string surface, float size, float speed, float target, int hold, int seed)
    {
        using var probe = new Clip(Models.Named(model), seed) { Pace = pace };
        var crossing = Occluder.Crossing(shape, surface, size, probe.Truth(Settled + 40, new(target, 0)), 60 * seed, speed, Settled, seed, hold, Models.PhotographOf(model));
        var results = SurfaceTrial.Run(new(Models.Named(model), seed) { Pace = pace, Occluders = [crossing], Length = crossing.End + 10 })[Settled..];

        var drawn = SurfaceTrial.Drawn(results);
        Assert.InRange(Statistics.Percentile(drawn, 99), 0, 2);
        Assert.InRange(drawn.Max(), 0, 5);
        Assert.InRange(SurfaceTrial.HiddenPercent(results), 0, 10);
    }

    [Fact]
    public void AMarkerOnPlainGroundStaysShownWhilePeopleWalkByAStillCamera()
    {
        using var probe = new Clip(Models.Named("plain ground"), seed: 7) { Pace = 0 };
        var walkers = Enumerable.Range(0, 4).Select(i => Occluder.Crossing(
            "person", i % 2 == 0 ? "stripes" : "plain", 420 + (40 * i), probe.Truth(0, new(0.4f * (i - 1.5f), 0.2f)), 180 * (i % 2), 5 + (2 * i), Settled + (35 * i), i)).ToList();
        var results = SurfaceTrial.Run(new(Models.Named("plain ground"), seed: 7) { Pace = 0, Occluders = walkers, Length = walkers[^1].End })[Settled..];

        Assert.InRange(Statistics.Percentile(SurfaceTrial.Drawn(results), 99), 0, 2);
        Assert.InRange(SurfaceTrial.HiddenPercent(results), 0, 10);
    }

    /// <summary>The camera cuts to another viewpoint: the markers come back within half a second, and never elsewhere.</summary>
    [Theory]
    [InlineData("coffee", 50, 105, 11, 1.15f, 3)]
    [InlineData("gravel", 50, 30, -20, 0.9f, 1)]
    [InlineData("cat", 35, 170, 25, 1.1f, 2)]
    [InlineData("suit", 45, 80, -10, 1, 4)]
    [InlineData("coffee", 35, 277, -6, 0.8664f, 2)]
    public void AfterACutToATiltedViewTheMarkersComeBackWhereTheyWere(string model, float tilt, float axis, float turn, float scale, int seed)
    {
        const int Cut = Settled + 10;
        var view = Clip.Tilted(tilt, axis) * Homography.Turn(turn) * Homography.Scale(scale);
        var results = SurfaceTrial.Run(new(Models.Named(model), seed) { Detour = frame => frame >= Cut ? view : Homography.Identity, Length = Cut + 30 });

        Assert.All(results[Cut..], result => Assert.InRange(result.ErrorPercent ?? 0, 0, 1));
        Assert.All(results[(Cut + (Clip.FramesPerSecond / 2))..], result => Assert.NotNull(result.ErrorPercent));
    }

    /// <summary>
    /// Views at 50° that only a few landmarks survive: the body of a line drawing, whose strokes a half fit can slide
    /// along, and bricks, whose look-alikes leave few landmarks a match that is clearly the best. The search may take
    /// longer there, but finds them, and nothing is drawn elsewhere meanwhile.
    /// </summary>
    [Theory]
    [InlineData("back", 30, 0, 1.18f, 16)]
    [InlineData("back", 202, -17, 0.9f, 15)]
    [InlineData("brick", 30, 0, 1.18f, 16)]
    public void AfterACutToAViewFewLandmarksSurviveTheMarkersComeBackAndNeverElsewhere(string model, float axis, float turn, float scale, int seed)
    {
        const int Cut = Settled + 10;
        var view = Clip.Tilted(50, axis) * Homography.Turn(turn) * Homography.Scale(scale);
        var results = SurfaceTrial.Run(new(Models.Named(model), seed) { Detour = frame => frame >= Cut ? view : Homography.Identity, Length = Cut + 50 });

        Assert.All(results[Cut..], result => Assert.InRange(result.ErrorPercent ?? 0, 0, 1));
        Assert.All(results[(Cut + 45)..], result => Assert.NotNull(result.ErrorPercent));
    }

    /// <summary>
    /// Leaving the scene lets go of the tracker while a search for the lost body is in flight: the search is told to
    /// stop, and stops, where it was waited for to its end.
    /// </summary>
    [Fact]
    public void LettingGoOfTheTrackerStopsASearchInFlight()
    {
        const int Cut = Settled + 10;
        var runner = new FramePacedRunner { HoldFrom = Cut };
        using var clip = new Clip(Models.Named("coffee"), seed: 3) { Detour = frame => frame >= Cut ? Clip.Tilted(50, 105) * Homography.Turn(11) * Homography.Scale(1.15f) : Homography.Identity, Length = Cut + 3 };

        SurfaceTrial.Run(clip, runner);

        var inFlight = runner.Started.Where(search => search.Frame >= Cut).ToList();
        Assert.NotEmpty(inFlight);
        Assert.All(inFlight, search => Assert.True(search.WasStopped));
        Assert.Empty(runner.Faults);
    }

    /// <summary>The longest step of a search, the consensus of landmark pairs, stops at the next sample once told to.</summary>
    [Fact]
    public void AConsensusStopsBetweenSamplesOnceToldTo()
    {
        var truth = Homography.Shift(-Clip.Centre) * Clip.Tilted(50, 120) * Homography.Shift(Clip.Centre);
        var (from, to) = LandmarkPairs(7, 90, i => i < 12 ? truth : null);
        using var stop = new CancellationTokenSource();

        Assert.Throws<OperationCanceledException>(() => Consensus.Several(from, to, 4, 1000, _ => !stop.IsCancellationRequested && Cancel(stop), 3, isRanked: true, stop.Token));

        static bool Cancel(CancellationTokenSource stop)
        {
            stop.Cancel();
            return true;
        }
    }

    /// <summary>A search that fails is dropped, finds nothing, and is told once, however often it fails.</summary>
    [Fact]
    public void ASearchThatFailsIsDroppedAndToldOnce()
    {
        var runner = new PoolRunner();
        var told = new List<Exception>();
        runner.Faulted += told.Add;

        var found = Enumerable.Range(0, 3).Select(_ =>
        {
            using var search = runner.Start<string>(_ => throw new InvalidOperationException("A broken search."));
            SpinWait.SpinUntil(() => search.IsDue);
            return search.Take();
        }).ToList();

        Assert.All(found, Assert.Null);
        Assert.Equal("A broken search.", Assert.Single(told).Message);
    }

    [Theory]
    [InlineData("held hand")]
    [InlineData("pan away")]
    public void ACoveredBodyAndOneThatLeftThePictureAreLostNotTooQuick(string mishap)
    {
        const int Hold = 60;
        var results = SurfaceTrial.Run(new(Models.Named("back"), seed: 8)
        {
            Length = MishapStart + Hold,
            Occluders = mishap == "held hand" ? [new("hand", "skin", 600) { From = Clip.Centre, To = Clip.Centre, Start = MishapStart, Frames = 2, Hold = Hold }] : [],
            Detour = frame => mishap == "pan away" ? Homography.Shift(new(Math.Max(0, frame - MishapStart) * 40, 0)) : Homography.Identity,
        });

        Assert.All(results[(MishapStart + 20)..], result => Assert.Null(result.ErrorPercent));
        Assert.All(results[(MishapStart + 20)..], result => Assert.Equal(LostTrackingReason.BadState, result.Problem));
    }

    [Fact]
    public void AnUnmarkedSurfaceHoldsThroughALongPanAndGivesWayToAnotherAfterALoss()
    {
        const int Step = 12;
        using var tracker = new SurfaceTracker();
        using var room = Models.BusyBackground(new(1400, 480), new(1));
        using var otherRoom = Models.BusyBackground(Clip.Size, new(2));
        var sighting = default(Sighting);
        for (var left = 0; left <= 720; left += Step)
        {
            using var view = room[new Rect(new(left, 0), Clip.Size)];
            sighting = tracker.Track(view, Marks.None);
        }

        var surface = new ArSurface { Polygon = new Vector2[Footprint.CornerCount] };
        Footprint.Outline(sighting.View, surface.Polygon);
        Assert.True(sighting.View.TryProject(Vector3.Zero, out var origin));
        Assert.InRange(Vector2.Distance(origin, Clip.Centre - new Vector2(720, 0)), 0, 4);
        Assert.True(surface.Contains(new(1.29f, 0.29f)));

        var later = Enumerable.Range(0, 5).Select(_ => tracker.Track(otherRoom, Marks.None)).ToList();
        Assert.Null(later[0].Subject);
        Assert.NotNull(later[^1].Subject);
    }

    /// <summary>A keyframe is straightened and filtered in bands side by side, which must come out as the whole would.</summary>
    [Fact]
    public void AKeyframeStraightenedInBandsIsTheWholeStraightened()
    {
        OpenCv.Load();
        using var clip = new Clip(Models.Named("coffee"));
        using var picture = clip.Render(0);
        using var frame = new GreyFrame();
        frame.Load(picture);
        var (size, toFrame) = (new Size(190, 250), Homography.Turn(12) * Homography.Shift(new(220, 110)));
        var level = GreyFrame.LevelFor(toFrame, size);
        using Mat wholePiece = new(size, MatType.CV_32FC1), wholeTexture = new(size, MatType.CV_8UC1);
        using Mat piece = new(size, MatType.CV_32FC1), texture = new(size, MatType.CV_8UC1);
        using (var whole = new KeyframeStrip(0, size.Height, size.Height, 1.2))
        {
            whole.Straighten(frame, toFrame, level, wholePiece, wholeTexture);
        }

        foreach (var (first, end) in new[] { (0, 83), (83, 166), (166, size.Height) })
        {
            using var band = new KeyframeStrip(first, end, size.Height, 1.2);
            band.Straighten(frame, toFrame, level, piece, texture);
        }

        // Each band is sampled from its own first row, so interpolation may round a few pixels the other way.
        using var difference = new Mat();
        Cv2.Absdiff(texture, wholeTexture, difference);
        Assert.InRange(Cv2.Norm(difference, NormTypes.INF), 0, 1);
        Assert.InRange(Cv2.CountNonZero(difference), 0, size.Width * size.Height / 2000);
        Assert.InRange(Cv2.Norm(piece, wholePiece, NormTypes.INF), 0, 0.25);
    }

    /// <summary>A failed assertion or a log prints poses; a pose that printed its inverse, and so on, overflowed the stack.</summary>
    [Fact]
    public void APosePrintsAsItsMatrix() =>
        Assert.Matches(@"PlaneToFrame = Homography \{ \{ \{M11:1 .*M31:3 M32:4 ", new Alignment(Homography.Shift(new(3, 4)), 1, 1).ToString());

    /// <summary>
    /// A landmarks' find is aligned on the search's thread with a twin of the keyframe while the frames go on with the
    /// keyframe itself: side by side, each aligns as a keyframe of its own would, so neither's buffers nor its trust in
    /// its features leak into the other's.
    /// </summary>
    [Fact]
    public void AKeyframeAndItsTwinAlignSideBySideAsKeyframesOfTheirOwn()
    {
        OpenCv.Load();
        using var clip = new Clip(Models.Named("back"), 2);
        var frames = Enumerable.Range(0, 16).Select(i =>
        {
            using var picture = clip.Render(2 * i);
            var frame = new GreyFrame();
            frame.Load(picture);
            return frame;
        }).ToList();
        var region = new Region(frames[0].Centre, Vector2.UnitX, new(200, 280), ShowsPerspective: true);
        List<Alignment> Follow(Func<GreyFrame, Homography, Alignment> align)
        {
            var (pose, alignments) = (Homography.Identity, new List<Alignment>());
            foreach (var frame in frames.Skip(1))
            {
                alignments.Add(align(frame, pose));
                pose = alignments[^1].PlaneToFrame;
            }

            return alignments;
        }

        try
        {
            using var alone = new Keyframe(frames[0], Homography.Identity, region);
            var expected = Follow((frame, guess) => alone.Align(frame, guess));
            using var keyframe = new Keyframe(frames[0], Homography.Identity, region);
            using var twin = keyframe.Twin();
            var aligners = new Func<GreyFrame, Homography, Alignment>[] { (frame, guess) => keyframe.Align(frame, guess), (frame, guess) => twin.Align(frame, guess) };
            var sideBySide = aligners.AsParallel().WithDegreeOfParallelism(2).Select(Follow).ToList();

            Assert.All(expected, alignment => Assert.True(alignment.Convinces));
            Assert.All(sideBySide, alignments => Assert.Equal(expected, alignments));
        }
        finally
        {
            frames.ForEach(frame => frame.Dispose());
        }
    }

    /// <summary>
    /// Where the pairs that are right lie along a spine, a pose that is wrong away from it can gather more look-alikes;
    /// the right pose is still among the several kept, which each differ, for the picture to tell them apart.
    /// </summary>
    [Fact]
    public void LandmarkPairsKeepTheRightViewBesideALookAlikeThatMoreAgreeOn()
    {
        var truth = Homography.Shift(-Clip.Centre) * Clip.Tilted(50, 30) * Homography.Shift(Clip.Centre);
        var lookAlike = Homography.Shift(new(0, 40)) * Homography.Scale(1.2f) * truth;
        var (from, to) = LandmarkPairs(5, 60, i => i < 16 ? truth : i < 38 ? lookAlike : null);

        var best = Consensus.Find(from, to, 4, 1000, _ => true);
        var several = Consensus.Several(from, to, 4, 1000, _ => true, 3);

        static bool IsNear(Homography one, Homography other) =>
            new Vector2[] { new(200, 120), new(440, 120), new(440, 360), new(200, 360) }.All(corner => Vector2.Distance(one.Map(corner), other.Map(corner)) < 3);
        Assert.True(IsNear(best!.Value.Pose, lookAlike));
        Assert.InRange(several.Count, 2, 3);
        Assert.True(IsNear(several[0].Pose, lookAlike));
        Assert.Contains(several, fit => IsNear(fit.Pose, truth) && fit.Agreeing >= 15);
        Assert.All(several.Select((fit, i) => (fit, i)), kept => Assert.DoesNotContain(several.Take(kept.i), other => IsNear(other.Pose, kept.fit.Pose)));
    }

    /// <summary>
    /// The few right pairs of a hard view, among many more that are scattered: listed likeliest first, as the most
    /// distinctive are, they are found, where a thousand samples drawn evenly from all would mostly miss them.
    /// </summary>
    [Fact]
    public void FewRightPairsAreFoundWhereTheyComeFirst()
    {
        var truth = Homography.Shift(-Clip.Centre) * Clip.Tilted(50, 120) * Homography.Shift(Clip.Centre);
        var (from, to) = LandmarkPairs(7, 90, i => i < 12 ? truth : null);

        var several = Consensus.Several(from, to, 4, 1000, _ => true, 3, isRanked: true);

        Assert.Contains(several, fit => fit.Agreeing >= 11 && new Vector2[] { new(200, 120), new(440, 360) }.All(corner => Vector2.Distance(fit.Pose.Map(corner), truth.Map(corner)) < 3));
    }

    /// <summary>
    /// One pair of landmarks, by the size and turn of their patches, puts a picture that was turned and enlarged
    /// where it truly lies, around them: the patches turn as the picture does, and not the other way.
    /// </summary>
    [Fact]
    public void OnePairOfLandmarksPutsThePictureWhereItLiesAroundThem()
    {
        OpenCv.Load();
        using var colour = Models.Fixture("gravel");
        using var whole = colour.CvtColor(ColorConversionCodes.BGR2GRAY);
        using var picture = whole.Resize(new Size(320, 320));
        var centre = new Vector2(160);
        var truth = Homography.Shift(-centre) * Homography.Turn(35) * Homography.Scale(1.3f) * Homography.Shift(centre);
        using var seen = new Mat();
        truth.Inverse.Sample(picture, seen, picture.Size(), BorderTypes.Reflect);
        using var detector = Landmarks.Detector(400);
        using var ours = new Mat();
        using var theirs = new Mat();
        detector.DetectAndCompute(picture, null, out var from, ours);
        detector.DetectAndCompute(seen, null, out var to, theirs);
        using var matcher = new BFMatcher(NormTypes.L2);
        static Vector2 At(KeyPoint point) => new(point.Pt.X, point.Pt.Y);

        var misses = matcher.KnnMatch(ours, theirs, 2)
            .Where(best => best.Length == 2 && best[0].Distance < 0.8f * best[1].Distance && Vector2.Distance(truth.Map(At(from[best[0].QueryIdx])), At(to[best[0].TrainIdx])) < 1.5f)
            .Select(best => (From: from[best[0].QueryIdx], To: to[best[0].TrainIdx]))
            .Select(pair => (Lead: Patch.Of(pair.From).To(Patch.Of(pair.To), At(pair.From), At(pair.To)), Place: At(pair.From) + new Vector2(12, 9)))
            .Select(lead => Vector2.Distance(lead.Lead.Map(lead.Place), truth.Map(lead.Place)))
            .ToList();

        Assert.InRange(misses.Count, 20, int.MaxValue);
        Assert.InRange(Statistics.Percentile(misses.Select(miss => (double)miss), 50), 0, 2);
    }

    /// <summary>The reason for a loss is read from the whole region, so it tells its four corners, in turn around it.</summary>
    [Fact]
    public void AFollowedRegionTellsItsFourCorners()
    {
        using var frame = BackVideo.FirstFrame();
        using var follower = new RegionFollower(frame, Homography.Identity, new(frame.Centre, Vector2.Normalize(new(1, 1)), new(200, 120), ShowsPerspective: true), new PoolRunner());

        var corners = follower.LastCorners();

        var twiceArea = Enumerable.Range(0, 4).Sum(i => (corners[i].X * corners[(i + 1) % 4].Y) - (corners[(i + 1) % 4].X * corners[i].Y));
        Assert.Equal(2 * 200 * 120, MathF.Abs(twiceArea), 1);
        Assert.All(corners, corner => Assert.Equal(MathF.Sqrt((100 * 100) + (60 * 60)), Vector2.Distance(corner, frame.Centre), 0.01f));
    }

    /// <summary>
    /// Landmark pairs of a view at 50°, a third of them right, more look-alikes that agree on a pose folded over, which
    /// no camera could see, and the rest scattered: the consensus takes the view, mirrored too, as a front camera shows it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LandmarkPairsAgreeOnTheViewAndNotOnAFoldedLookAlike(bool isMirrored)
    {
        var mirror = isMirrored ? Homography.FromAxes(new(-1, 0), new(0, 1), new(240, 0)) : Homography.Identity;
        var truth = mirror * Homography.Shift(-Clip.Centre) * Clip.Tilted(50, 154) * Homography.Shift(Clip.Centre);
        var folded = Homography.FromAxes(new(1, 0), new(0, -1), new(0, 480)) * truth;
        var (from, to) = LandmarkPairs(3, 60, i => i % 3 == 0 ? truth : i < 38 ? folded : null);

        var fit = Consensus.Find(from, to, 4, 1000, pose => Math.Sign(pose.Matrix.GetDeterminant()) == Math.Sign(truth.Matrix.GetDeterminant()));

        Assert.NotNull(fit);
        Assert.InRange(fit.Value.Agreeing, 20, 22);
        Assert.All(new Vector2[] { new(200, 120), new(440, 120), new(440, 360), new(200, 360) }, corner => Assert.InRange(Vector2.Distance(fit.Value.Pose.Map(corner), truth.Map(corner)), 0, 2));
    }

    /// <summary>
    /// Pairs of landmarks from places in the middle of the picture: each to where a pose puts it, give or take half a
    /// pixel, or, where it has none, anywhere in the other picture.
    /// </summary>
    private static (List<Vector2> From, List<Vector2> To) LandmarkPairs(int seed, int count, Func<int, Homography?> poseOf)
    {
        var random = new Random(seed);
        var (from, to) = (new List<Vector2>(), new List<Vector2>());
        for (var i = 0; i < count; i++)
        {
            var place = new Vector2(200 + (240 * random.NextSingle()), 120 + (240 * random.NextSingle()));
            var noise = new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f);
            from.Add(place);
            to.Add(poseOf(i) is { } pose ? pose.Map(place) + noise : new(640 * random.NextSingle(), 480 * random.NextSingle()));
        }

        return (from, to);
    }

    /// <summary>Over a fifth of the picture and back in a third of a second, turning as it goes.</summary>
    private static Homography QuickSway(int frame)
    {
        var swing = MathF.Sin(MathF.PI * Math.Clamp(frame - 7, 0, 10) / 10);
        return Homography.Shift(new Vector2(-120, 40) * swing) * Homography.Turn(8 * swing);
    }

    private static void Spoil(string? mishap, int frame, Mat picture)
    {
        if (mishap is "blackout" or "blank")
        {
            picture.SetTo(Scalar.All(mishap == "blank" ? 150 : 4));
        }
        else if (mishap is not null)
        {
            using var room = Models.BusyBackground(Clip.Size, new(mishap == "whirl" ? frame : 0));
            room.CopyTo(picture);
        }
    }
}
