/*
 * Checks that a landmark model is read from sound files and refused, with a reason, from damaged
 * or unsuitable ones. TinyModel builds the bytes of a very small model, and a test changes one of
 * its properties, or the finished bytes, to cause one kind of damage. Write puts them in the
 * test's scratch folder, and AssertRefused reads the file under a time limit and checks the
 * refusal's text. The serializer must keep to the order that the reader expects, or the damaged
 * cases would fail for the wrong reason.
 */
using System.Diagnostics;
using OpenCvSharp;
using Qilume.Vision;

namespace Qilume.Tests;

/// <summary>A landmark model that is damaged, or is no file at all, is refused when it is read, and says why.</summary>
public sealed class LandmarkModelTests : ScratchFolder
{

    [Fact]
    public void AModelThatComparesItsOutermostPixelsFindsPointsOnAnyFrame()
    {
        // The pixels hang on the first and the last point, the two ends of the range that the
        // damaged cases below step just outside of.
        var model = LandmarkModel.Load(Write("model.dat", new TinyModel { Anchors = [0, LandmarkModel.PointCount - 1], Split = [1, 0] }.Bytes()));
        using var finder = new LandmarkFinder(model);
        using var frame = new GreyFrame();
        using var picture = new Mat(240, 320, MatType.CV_8UC3, Scalar.All(90));
        frame.Load(picture);

        // Pupils that put the face half out of the frame, and a face far too small, take pixels from beyond its edge.
        foreach (var pupils in (Pupils[])[new(new(150, 120), new(170, 120)), new(new(-5, 3), new(40, -2)), new(new(100, 100), new(100.2f, 100))])
        {
            Assert.Equal(LandmarkPoint.Found.Length, finder.Find(frame, pupils).Length);
        }
    }

    /// <summary>
    /// The reason is part of each case: it shows that the reader stopped at the intended damage and
    /// not at an accidental one elsewhere in the file.
    /// </summary>
    [Theory]
    [InlineData("a split that compares a pixel before the first", "-1 at byte")]
    [InlineData("a split that compares a pixel beyond its stage's", "its stage 0 compares pixels that it does not have")]
    [InlineData("a pixel that hangs on a point beyond the model's", "68 at byte")]
    [InlineData("a pixel that hangs on a point before the first", "-3 at byte")]
    [InlineData("no stage", "it has 0 stages")]
    [InlineData("a number too large for a float", "not finite")]
    [InlineData("another version", "unknown version")]
    [InlineData("more after the model", "more follows the model")]
    [InlineData("half a model", "it ends too soon")]
    [InlineData("an empty file", "holds nothing to read")]
    [InlineData("random bytes", "is not a landmark model")]
    public void ADamagedModelIsRefusedAndSaysWhy(string damage, string reason)
    {
        var model = new TinyModel();
        // Each case departs from a sound model in one respect. With two anchors a stage has pixels
        // 0 and 1, so a split naming 2 is one too far; the file lists the pixels after the trees,
        // so that reason names the stage and not a byte. The bytes 0x01, 0x00 are one more
        // well-formed integer, a zero. A name without an arm of its own falls through to the
        // random bytes.
        var bytes = damage switch
        {
            "a split that compares a pixel before the first" => (model with { Split = [-1, 0] }).Bytes(),
            "a split that compares a pixel beyond its stage's" => (model with { Split = [0, 2] }).Bytes(),
            "a pixel that hangs on a point beyond the model's" => (model with { Anchors = [0, LandmarkModel.PointCount] }).Bytes(),
            "a pixel that hangs on a point before the first" => (model with { Anchors = [-3, 0] }).Bytes(),
            "no stage" => (model with { Stages = 0 }).Bytes(),
            "a number too large for a float" => (model with { Exponent = 2000 }).Bytes(),
            "another version" => (model with { Version = 2 }).Bytes(),
            "more after the model" => [.. model.Bytes(), 0x01, 0x00],
            "half a model" => model.Bytes()[..(model.Bytes().Length / 2)],
            "an empty file" => [],
            _ => RandomBytes(),
        };

        var path = Write("model.dat", bytes);
        AssertRefused(path, reason);
    }

    /// <summary>None of these may be opened: a pipe would hold the reading until something writes, and a device never ends.</summary>
    [Theory]
    [InlineData("a link to an endless device", "holds nothing to read")]
    [InlineData("a named pipe", "holds nothing to read")]
    [InlineData("a file far larger than a model", "far larger than one")]
    public void OnlyARegularFileOfASaneSizeIsRead(string kind, string reason)
    {
        var path = PathOf("model.dat");
        switch (kind)
        {
            case "a link to an endless device":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "a named pipe":
                // The pipe must exist before the reading starts, so the process is waited for.
                // This needs a system that has mkfifo.
                using (var maker = Process.Start("mkfifo", path))
                {
                    maker.WaitForExit();
                }

                break;
            default:
                using (var sparse = File.Create(path))
                {
                    // Setting the length gives the file 1 GiB in size without writing its content.
                    sparse.SetLength(1L << 30);
                }

                break;
        }

        AssertRefused(path, reason);
    }

    /// <summary>
    /// The counterpart of the link to a device: a link is judged by what it leads to. The single
    /// stage is the tiny model's own, so the target was really read.
    /// </summary>
    [Fact]
    public void ALinkToAModelIsFollowed()
    {
        var path = PathOf("link.dat");
        File.CreateSymbolicLink(path, Write("model.dat", new TinyModel().Bytes()));
        Assert.Single(LandmarkModel.Load(path).Stages);
    }

    /// <summary>
    /// No path at all is told apart from a bad file: the result equals Missing and carries no
    /// reason of its own.
    /// </summary>
    [Fact]
    public void AMissingModelIsNoRefusal() => Assert.Equal(LandmarkReading.Missing, LandmarkModel.Read(null));

    private static void AssertRefused(string path, string reason)
    {
        // The reading runs on another thread, so that one that blocks on a pipe or a device fails
        // the test after Patience instead of hanging the run. An exception from Read surfaces in
        // Wait and fails the test too, since a refusal must be returned and not thrown.
        var reading = Task.Run(() => LandmarkModel.Read(path));
        Assert.True(reading.Wait(Patience), "The reading never ended.");
        Assert.Null(reading.Result.Model);
        Assert.Contains($"{Path.GetFileName(path)} in {Path.GetDirectoryName(path)}", reading.Result.Refusal, StringComparison.Ordinal);
        Assert.Contains(reason, reading.Result.Refusal, StringComparison.Ordinal);
    }

    private static byte[] RandomBytes()
    {
        var bytes = new byte[4096];
        // The fixed seed gives the same bytes on every run, and so the same reason.
        new Random(7).NextBytes(bytes);
        return bytes;
    }

    private string Write(string name, byte[] content)
    {
        var path = PathOf(name);
        File.WriteAllBytes(path, content);
        return path;
    }

    /// <summary>A model of the usual points with one stage of one tree, whose splits all compare the same two pixels.</summary>
    private sealed record TinyModel
    {
        public long Version { get; init; } = 1;

        public int Stages { get; init; } = 1;

        /// <summary>For each pixel of a stage, the point that it hangs on.</summary>
        public long[] Anchors { get; init; } = [36, 45];

        /// <summary>The two pixels that each split compares.</summary>
        public long[] Split { get; init; } = [0, 1];

        /// <summary>The power of two of every number but zero.</summary>
        public long Exponent { get; init; } = -8;

        /// <summary>
        /// Writes the version, the ring of points, the trees of each stage, then each stage's
        /// anchors and last its offsets. Every list but a column is preceded by its count, so no
        /// stages still leave three counts of 0.
        /// </summary>
        public byte[] Bytes()
        {
            var file = new List<byte>();
            Integer(file, Version);

            // The points on a ring, so that the two eyes lie apart.
            Column(file, Enumerable.Range(0, LandmarkModel.PointCount).SelectMany(i => (float[])[0.5f + (0.3f * MathF.Cos(i * 0.3f)), 0.5f + (0.3f * MathF.Sin(i * 0.3f))]));
            Repeat(file, Stages, _ => Repeat(file, 1, _ =>
            {
                // A split is two pixel numbers and a threshold, in that order.
                Repeat(file, LandmarkStage.SplitsPerTree, _ =>
                {
                    Integer(file, Split[0]);
                    Integer(file, Split[1]);
                    Float(file, 0.25f);
                });
                // A leaf holds an x and a y for each point, all zero.
                Repeat(file, LandmarkStage.LeavesPerTree, _ => Column(file, new float[2 * LandmarkModel.PointCount]));
            }));
            Repeat(file, Stages, _ => Repeat(file, Anchors.Length, i => Integer(file, Anchors[i])));
            // Two numbers for each pixel, so this count must equal that of the anchors above.
            Repeat(file, Stages, _ => Repeat(file, Anchors.Length, _ =>
            {
                Float(file, 0.1f);
                Float(file, -0.1f);
            }));
            return [.. file];
        }

        private static void Repeat(List<byte> file, int count, Action<int> each)
        {
            Integer(file, count);
            for (var i = 0; i < count; i++)
            {
                each(i);
            }
        }

        private static void Integer(List<byte> file, long value)
        {
            // Drops the zero bytes at the high end but keeps at least one byte, so that 0 becomes
            // 01 00. The length byte comes first and carries the sign in its top bit: 300 becomes
            // 02 2C 01, and -3 becomes 81 03.
            var bytes = BitConverter.GetBytes((ulong)Math.Abs(value)).Reverse().SkipWhile(part => part == 0).Reverse().DefaultIfEmpty((byte)0).ToArray();
            file.Add((byte)(bytes.Length | (value < 0 ? 0x80 : 0)));
            file.AddRange(bytes);
        }

        private void Column(List<byte> file, IEnumerable<float> values)
        {
            var column = values.ToArray();
            // Both sizes are written negated: 136 values give -136 and -1, then the values.
            Integer(file, -column.Length);
            Integer(file, -1);
            Array.ForEach(column, value => Float(file, value));
        }

        /// <summary>In 256ths, scaled by the power of two of <see cref="Exponent"/> beyond the usual.</summary>
        private void Float(List<byte> file, float value)
        {
            // With the usual exponent of -8, 0.25 is written as 64 and -8, and 0.1 is rounded to
            // 26 / 256. Zero keeps the exponent 0, so an Exponent of 2000 makes only the other
            // numbers too large.
            Integer(file, (long)Math.Round(value * 256));
            Integer(file, value == 0 ? 0 : Exponent);
        }
    }
}
