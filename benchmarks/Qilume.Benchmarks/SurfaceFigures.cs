/*
 * Makes clips of bodies and plain ground, runs the surface tracker over them and turns the frame
 * results into named figures. Four sets of clips cover undisturbed views, single occluders, a
 * stream of walkers and a sudden cut to a tilted view. The tracked clips go through Run, which
 * also files the frame times in two shared lists, so Measure reads the timing percentiles only
 * after the last set has run. Seeded random numbers make the same clips on each run.
 */
using Qilume.Tests;
using Qilume.Vision;

namespace Qilume.Benchmarks;

/// <summary>Runs the surface tracker over many made clips, with fixed and moving cameras, and sums up how it did.</summary>
internal static class SurfaceFigures
{
    private const int Seeds = 3;
    private const int Length = 200;
    private const int OccluderStart = SurfaceTrial.Placed + 6;
    private const int Cut = SurfaceTrial.Placed + 15;
    private const int AfterCut = 45;

    /// <summary>What a cut after which the markers never came back counts for, in milliseconds: the rest of its clip.</summary>
    private const double NeverBack = 1000.0 * AfterCut / Clip.FramesPerSecond;

    private static readonly string[] Bodies = ["back", "suit", "cat", "coffee", "gravel"];
    private static readonly string[] Surfaces = ["skin", "stripes", "busy", "photo", "plain"];
    private static readonly (string Shape, float Size)[] Shapes = [("hand", 170), ("hand", 260), ("arm", 560), ("person", 560)];
    private static readonly float[] Speeds = [4, 9, 18];
    private static readonly Vector2[] Targets = [new(-0.5f, 0), new(0.5f, 0), new(0, 0)];
    private static readonly float[] Tilts = [20, 35, 50];

    private static readonly List<double> TrackTimes = [];
    private static readonly List<double> LostTimes = [];

    public static IEnumerable<(string Name, double Value)> Measure()
    {
        var plain = Plain();
        var occluded = Occluded();
        var street = Street();
        var refind = Refind();
        // The time lists are complete by now, so both timing percentiles cover all four sets.
        // Where no frame was drawn at all, the occluded and street worst errors read 100 instead
        // of failing on an empty maximum.
        return
        [
            ("surface_error_worst_percent", plain.Max(result => result.ErrorPercent ?? 0)),
            ("surface_occluded_error_p99_percent", Statistics.Percentile(SurfaceTrial.Drawn(occluded), 99)),
            ("surface_occluded_error_worst_percent", SurfaceTrial.Drawn(occluded).DefaultIfEmpty(100).Max()),
            ("surface_occluded_hidden_percent", SurfaceTrial.HiddenPercent(occluded)),
            ("surface_street_error_worst_percent", SurfaceTrial.Drawn(street).DefaultIfEmpty(100).Max()),
            ("surface_street_hidden_percent", SurfaceTrial.HiddenPercent(street)),
            ("surface_street_hidden_longest_s", LongestHidden(street) / Clip.FramesPerSecond),
            ("surface_refind_tilt_ms_worst", refind.Max(cut => cut.Milliseconds)),
            ("surface_refind_tilt_missed_percent", 100.0 * refind.Count(cut => cut.Milliseconds >= NeverBack) / refind.Count),
            ("surface_refind_tilt_error_worst_percent", refind.Max(cut => cut.ErrorPercent)),
            ("surface_track_p95_ms", Statistics.Percentile(TrackTimes, 95)),
            ("surface_lost_p95_ms", Statistics.Percentile(LostTimes, 95)),
        ];
    }

    private static List<FrameResult> Plain() =>
        [.. Bodies.Concat(["skin"]).SelectMany(name => Run(new(Body(name), seed: 3))[SurfaceTrial.Placed..])];

    /// <summary>Hands, arms and passers-by of every texture, crossing a marker or the line between them.</summary>
    private static List<FrameResult> Occluded()
    {
        List<FrameResult> results = [];
        for (var seed = 1; seed <= Seeds; seed++)
        {
            var random = new Random(seed);
            foreach (var body in Bodies)
            {
                foreach (var isFixed in new[] { true, false })
                {
                    var (shape, size) = Shapes[random.Next(Shapes.Length)];
                    var surface = Surfaces[random.Next(Surfaces.Length)];
                    var speed = Speeds[random.Next(Speeds.Length)];
                    var target = Targets[random.Next(Targets.Length)];
                    // Only a hand draws a number for the hold, and about one in three gets 30. The
                    // order and count of the draws decide each later clip of the seed, so changing
                    // them changes the figures.
                    var hold = shape == "hand" && random.Next(3) == 0 ? 30 : 0;
                    var direction = random.Next(360);
                    // The probe has the body, seed and pace of the clip that will be run, so its
                    // truth at the chosen frame tells where the target will be when the occluder
                    // crosses it.
                    using var probe = new Clip(Body(body), seed) { Pace = isFixed ? 0 : 1 };
                    var crossing = Occluder.Crossing(shape, surface, size, probe.Truth(OccluderStart + 40, target), direction, speed, OccluderStart, seed, hold, Models.PhotographOf(body));
                    // The clip runs 20 frames past the crossing but not beyond Length: a crossing
                    // that ends at 150 gives 170 frames, one that ends at 190 gives 200.
                    results.AddRange(Run(new(Body(body), seed) { Pace = isFixed ? 0 : 1, Occluders = [crossing], Length = Math.Min(Length, crossing.End + 20) })[SurfaceTrial.Placed..]);
                }
            }
        }

        return results;
    }

    /// <summary>Plain ground before a still camera, with people walking by all the time.</summary>
    private static List<FrameResult> Street()
    {
        List<FrameResult> results = [];
        for (var seed = 1; seed <= Seeds; seed++)
        {
            var random = new Random(seed);
            using var probe = new Clip(Body("plain ground"), seed) { Pace = 0 };
            // Eight walkers set out 35 frames apart, the last 245 frames after the first. ToList
            // draws their random numbers once; a lazy query would draw new ones each time it was
            // read.
            var walkers = Enumerable.Range(0, 8).Select(i => Occluder.Crossing(
                "person", Surfaces[random.Next(Surfaces.Length)], random.Next(380, 560), probe.Truth(0, new(random.NextSingle() - 0.5f, (random.NextSingle() - 0.5f) * 0.6f)),
                random.Next(2) == 0 ? 0 : 180, random.Next(4, 12), OccluderStart + (i * 35), seed + i)).ToList();
            results.AddRange(Run(new(Body("plain ground"), seed) { Pace = 0, Occluders = walkers, Length = 330 })[SurfaceTrial.Placed..]);
        }

        return results;
    }

    /// <summary>For each cut to a tilted view, how long until the markers are back, and how far off they ever were.</summary>
    private static List<(double Milliseconds, double ErrorPercent)> Refind()
    {
        List<(double, double)> cuts = [];
        foreach (var body in Bodies.Concat(["brick"]))
        {
            for (var seed = 1; seed <= Seeds; seed++)
            {
                var random = new Random(seed);
                // Seeds 1, 2 and 3 get tilts of 20, 35 and 50, with paces of 1, 0 and 1.
                var tilt = Tilts[(seed - 1) % Tilts.Length];
                var view = Clip.Tilted(tilt, random.Next(360)) * Homography.Turn(random.Next(-30, 30)) * Homography.Scale(0.8f + (0.4f * random.NextSingle()));
                var results = Run(new(Body(body), seed) { Pace = seed % 2, Detour = frame => frame >= Cut ? view : Homography.Identity, Length = Cut + AfterCut });
                // Finds the first frame from the cut on that has an error value again. The last
                // frame lies 44 after the cut, so a real return stays below NeverBack and Measure
                // can tell it from a miss.
                var back = results.FindIndex(Cut, result => result.ErrorPercent is not null);
                cuts.Add((back < 0 ? NeverBack : 1000.0 * (back - Cut) / Clip.FramesPerSecond, results[Cut..].Max(result => result.ErrorPercent ?? 0)));
            }
        }

        return cuts;
    }

    private static Model Body(string name) => name == "skin" ? Models.Skin(seed: 2) : Models.Named(name);

    private static List<FrameResult> Run(Clip clip)
    {
        var results = SurfaceTrial.Run(clip, onThreadPool: true);
        // Frames before the placement are left out of the timings, but the whole list is returned,
        // since Refind finds the cut by its frame number.
        foreach (var result in results.Skip(SurfaceTrial.Placed))
        {
            (result.IsSeen ? TrackTimes : LostTimes).Add(result.Milliseconds);
        }

        return results;
    }

    private static double LongestHidden(List<FrameResult> results)
    {
        var (longest, run) = (0, 0);
        foreach (var result in results)
        {
            // A frame counts as hidden while the body is in view without an error value; any other
            // frame ends the run. Two hidden frames, a drawn one and three hidden ones give 3.
            run = result.BodyInView && result.ErrorPercent is null ? run + 1 : 0;
            longest = Math.Max(longest, run);
        }

        return longest;
    }
}
