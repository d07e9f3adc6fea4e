using System.Runtime.InteropServices;
using OpenCvSharp;

namespace Qilume.Vision;

/// <summary>Places a landmark model's points on a face whose pupils are roughly known, in a straightened cut of the frame.</summary>
internal sealed class LandmarkFinder : IDisposable
{
    /// <summary>Pixels per side of the model's box: about the size of the faces that it learnt from.</summary>
    private const float BoxSide = 160;

    /// <summary>The model compares pixels a little outside its box too, in shares of its side.</summary>
    private const float Margin = 0.3f;

    /// <summary>The spread of grey levels over a face in good light, in the model's box.</summary>
    private const double UsualContrast = 64;

    /// <summary>How far from the pupils found the fits start that test a face, in pupil distances: about as far as a detector may be off.</summary>
    private static readonly Vector2[] TestStarts = [new(0.12f, 0), new(-0.12f, 0), new(0, 0.12f), new(0, -0.12f)];

    // The model's eyes, among its points.
    private static readonly System.Range LeftEye = 36..42;
    private static readonly System.Range RightEye = 42..48;

    private readonly LandmarkModel model;
    private readonly Homography boxToFace;
    private readonly Mat cut = new();
    private readonly float[] shape = new float[2 * LandmarkModel.PointCount];
    private readonly float[] pixels;

    public LandmarkFinder(LandmarkModel model)
    {
        this.model = model;
        boxToFace = FaceUnits(model.MeanShape);
        pixels = new float[model.Stages.Max(stage => stage.Anchors.Length)];
    }

    private static int CutSide => (int)MathF.Ceiling(BoxSide * (1 + (2 * Margin)));

    /// <summary>The points of <see cref="LandmarkPoint.Found"/>, in the frame, found from the mean face hung on <paramref name="pupils"/>.</summary>
    public Vector2[] Find(GreyFrame frame, Pupils pupils)
    {
        var boxToFrame = Regress(frame, pupils);
        return [.. LandmarkPoint.Found.Select(index => boxToFrame.Map(Point(index)))];
    }

    /// <summary>The middles of the outlines of the eyes, which glasses and dark skin hide less from this model than from the eye detectors.</summary>
    public Pupils FindEyes(GreyFrame frame, Pupils pupils)
    {
        var boxToFrame = Regress(frame, pupils);
        return new Pupils(Middle(LeftEye), Middle(RightEye)).Map(boxToFrame);
    }

    /// <summary>
    /// How far apart, in pupil distances on average over the model's points, the shapes lie that fits started a little
    /// to each side of <paramref name="pupils"/> end in. The model draws such fits together on a face; on something that
    /// only resembles one, each ends where its start and the texture happen to take it.
    /// </summary>
    public float Spread(GreyFrame frame, Pupils pupils)
    {
        var toFace = pupils.FromFace.Inverse;
        var shapes = Array.ConvertAll(TestStarts, offset =>
        {
            var boxToFace = Regress(frame, pupils.Map(Homography.Shift(offset * pupils.Distance))) * toFace;
            return Enumerable.Range(0, LandmarkModel.PointCount).Select(i => boxToFace.Map(Point(i))).ToArray();
        });
        var spread = 0f;
        for (var i = 0; i < LandmarkModel.PointCount; i++)
        {
            var middle = shapes.Aggregate(Vector2.Zero, (sum, shape) => sum + shape[i]) / shapes.Length;
            spread += shapes.Average(shape => Vector2.Distance(shape[i], middle));
        }

        return spread / LandmarkModel.PointCount;
    }

    public void Dispose() => cut.Dispose();

    /// <summary>The similarity that takes the mean face's eyes to the pupils of face units.</summary>
    private static Homography FaceUnits(Vector2[] meanShape)
    {
        Vector2 Middle(System.Range eye) => meanShape.AsSpan(eye).ToArray().Aggregate(Vector2.Add) / meanShape.AsSpan(eye).Length;

        var (left, right) = (Middle(LeftEye), Middle(RightEye));
        return new Pupils(left, right).FromFace.Inverse;
    }

    private Vector2 Middle(System.Range eye)
    {
        var (start, end) = (eye.Start.Value, eye.End.Value);
        var sum = Vector2.Zero;
        for (var i = start; i < end; i++)
        {
            sum += Point(i);
        }

        return sum / (end - start);
    }

    /// <summary>Runs the cascade on a cut of the frame around the face, and gives the mapping from the model's box to the frame.</summary>
    private Homography Regress(GreyFrame frame, Pupils pupils)
    {
        var boxToFrame = boxToFace * pupils.FromFace;
        var cutToBox = Homography.Scale(1 / BoxSide) * Homography.Shift(new(-Margin));
        frame.Sample(cutToBox * boxToFrame, new(CutSide, CutSide), cut);
        Normalise();
        Regress();
        return boxToFrame;
    }

    /// <summary>
    /// The model's splits compare differences of grey levels with fixed thresholds, so a face of low contrast, such as dark skin
    /// or a face in dim light, takes other branches than a bright one would: each face is first brought to the contrast of one in good light.
    /// </summary>
    private void Normalise()
    {
        var inner = (int)MathF.Round(Margin * BoxSide);
        using var face = cut[new Rect(inner, inner, (int)BoxSide, (int)BoxSide)];
        Cv2.MeanStdDev(face, out var mean, out var deviation);
        var gain = deviation.Val0 > 0 ? UsualContrast / deviation.Val0 : 1;
        cut.ConvertTo(cut, MatType.CV_32FC1, gain, mean.Val0 * (1 - gain));
    }

    private Vector2 Point(int index) => new(shape[2 * index], shape[(2 * index) + 1]);

    private void Regress()
    {
        for (var i = 0; i < LandmarkModel.PointCount; i++)
        {
            (shape[2 * i], shape[(2 * i) + 1]) = (model.MeanShape[i].X, model.MeanShape[i].Y);
        }

        foreach (var stage in model.Stages)
        {
            ReadPixels(stage);
            ApplyTrees(stage);
        }
    }

    /// <summary>Each pixel keeps its place beside its point as the shape turns and grows away from the mean face.</summary>
    private void ReadPixels(LandmarkStage stage)
    {
        var (along, across) = Similarity(model.MeanShape);
        var picture = cut.AsSpan<float>();
        for (var i = 0; i < stage.Anchors.Length; i++)
        {
            var offset = stage.Offsets[i];
            var box = Point(stage.Anchors[i]) + new Vector2((along * offset.X) - (across * offset.Y), (across * offset.X) + (along * offset.Y));
            pixels[i] = Bilinear(picture, (box + new Vector2(Margin)) * BoxSide);
        }
    }

    private void ApplyTrees(LandmarkStage stage)
    {
        var corrections = MemoryMarshal.Cast<float, System.Numerics.Vector<float>>(shape.AsSpan());
        var treeCount = stage.Splits.Length / LandmarkStage.SplitsPerTree;
        for (var tree = 0; tree < treeCount; tree++)
        {
            var node = 0;
            while (node < LandmarkStage.SplitsPerTree)
            {
                var (first, second, threshold) = stage.Splits[(tree * LandmarkStage.SplitsPerTree) + node];
                node = (2 * node) + (pixels[first] - pixels[second] > threshold ? 1 : 2);
            }

            var leaf = ((tree * LandmarkStage.LeavesPerTree) + node - LandmarkStage.SplitsPerTree) * shape.Length;
            Add(stage.Leaves.AsSpan(leaf, shape.Length));
        }
    }

    private void Add(ReadOnlySpan<float> correction)
    {
        var span = shape.AsSpan();
        var wide = System.Numerics.Vector<float>.Count;
        var i = 0;
        for (; i + wide <= span.Length; i += wide)
        {
            (new System.Numerics.Vector<float>(span[i..]) + new System.Numerics.Vector<float>(correction[i..])).CopyTo(span[i..]);
        }

        for (; i < span.Length; i++)
        {
            span[i] += correction[i];
        }
    }

    /// <summary>The turn and scale, as cosine and sine times scale, that best take <paramref name="reference"/> to the current shape.</summary>
    private (float Along, float Across) Similarity(Vector2[] reference)
    {
        var (referenceMiddle, middle) = (Vector2.Zero, Vector2.Zero);
        for (var i = 0; i < reference.Length; i++)
        {
            (referenceMiddle, middle) = (referenceMiddle + reference[i], middle + Point(i));
        }

        (referenceMiddle, middle) = (referenceMiddle / reference.Length, middle / reference.Length);
        var (dot, cross, spread) = (0f, 0f, 0f);
        for (var i = 0; i < reference.Length; i++)
        {
            var (from, to) = (reference[i] - referenceMiddle, Point(i) - middle);
            (dot, cross, spread) = (dot + Vector2.Dot(from, to), cross + ((from.X * to.Y) - (from.Y * to.X)), spread + from.LengthSquared());
        }

        return (dot / spread, cross / spread);
    }

    /// <summary>Dark outside the cut, as the model had it outside its pictures.</summary>
    private static float Bilinear(ReadOnlySpan<float> picture, Vector2 at)
    {
        var side = CutSide;
        var (x, y) = ((int)MathF.Floor(at.X), (int)MathF.Floor(at.Y));
        if (x < 0 || y < 0 || x >= side - 1 || y >= side - 1)
        {
            return 0;
        }

        var (fx, fy) = (at.X - x, at.Y - y);
        var row = (y * side) + x;
        var top = picture[row] + (fx * (picture[row + 1] - picture[row]));
        var bottom = picture[row + side] + (fx * (picture[row + side + 1] - picture[row + side]));
        return top + (fy * (bottom - top));
    }
}
