using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Qilume.Engine;

/// <summary>
/// Maps a picture onto a region of the device in perspective, sampling it bilinearly with its edges drawn out.
/// It gives the pixels that Skia gives, several times faster, by fetching each pair of neighbouring pixels at once.
/// </summary>
internal sealed class PictureWarp : IDisposable
{
    private const int WeightOne = 256;
    private const int WeightBits = 8;
    private const int BytesPerPixel = 4;

    private uint[] warped = [];
    private SKImage? image;
    private int[] offsets = [];
    private int[] weights = [];
    private SKImage? source;
    private uint sourceId;
    private SKPixmap? sourcePixels;
    private (SKImageInfo Info, int RowBytes)? sourceShape;

    /// <summary>Whether the picture's pixels can be read here, and quickly; otherwise Skia has to draw it.</summary>
    public bool CanRead(SKImage picture)
    {
        if (!Vector256.IsHardwareAccelerated)
        {
            return false;
        }

        if (!ReferenceEquals(picture, source) || picture.UniqueId != sourceId)
        {
            sourcePixels?.Dispose();
            (source, sourceId, sourcePixels) = (picture, picture.UniqueId, picture.PeekPixels());
            // Offsets into the picture are counted in 32 bits.
            var readable = sourcePixels is { BytesPerPixel: BytesPerPixel, Width: >= 2, Height: >= 2 } pixels && (long)pixels.RowBytes * pixels.Height < int.MaxValue &&
                pixels.ColorType is SKColorType.Bgra8888 or SKColorType.Rgba8888 && pixels.AlphaType is SKAlphaType.Opaque or SKAlphaType.Premul;
            sourceShape = readable ? new(sourcePixels!.Info, sourcePixels.RowBytes) : null;
        }

        return sourceShape is not null;
    }

    /// <summary>Draws the picture read last over the canvas's clip, with a mapping from its pixels to the device's.</summary>
    public void Draw(SKCanvas canvas, SKMatrix toDevice, SKPaint paint)
    {
        var area = canvas.DeviceClipBounds;
        if (sourceShape is not { } shape || area.IsEmpty || !toDevice.TryInvert(out var toPicture))
        {
            return;
        }

        Fit(area.Size, shape.Info);
        var input = sourcePixels!.GetPixelSpan();
        var stride = offsets.Length;
        for (var row = 0; row < area.Height; row++)
        {
            Map(toPicture, new(area.Left + 0.5f, area.Top + row + 0.5f), area.Width);
            Sample(input, warped.AsSpan(row * stride, stride));
        }

        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(image, area.Left, area.Top, SKSamplingOptions.Default, paint);
        canvas.Restore();
    }

    public void Dispose()
    {
        image?.Dispose();
        sourcePixels?.Dispose();
    }

    /// <summary>Blends two pixels from their neighbours: two pairs each, side by side in memory and one row apart.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static ulong BlendTwo(ref byte picture, int rowBytes, (int Offset, int Weight) one, (int Offset, int Weight) two)
    {
        var upper = Widen(Pair(ref picture, one.Offset), Pair(ref picture, two.Offset));
        var lower = Widen(Pair(ref picture, one.Offset + rowBytes), Pair(ref picture, two.Offset + rowBytes));
        var (across, down) = (Weights(one.Weight & 0xFFFF, two.Weight & 0xFFFF), Weights(one.Weight >> 16, two.Weight >> 16));
        var full = Vector256.Create((ushort)WeightOne);
        var column = Rounded((upper * (full - down)) + (lower * down));
        var right = Vector256.Shuffle(column.AsUInt64(), Vector256.Create(1ul, 1ul, 3ul, 3ul)).AsUInt16();
        var blended = Vector256.Narrow(Rounded((column * (full - across)) + (right * across)), default).AsUInt32();
        return blended.GetElement(0) | ((ulong)blended.GetElement(2) << 32);
    }

    private static ulong Pair(ref byte picture, int offset) => Unsafe.ReadUnaligned<ulong>(ref Unsafe.Add(ref picture, offset));

    private static Vector256<ushort> Widen(ulong one, ulong two) => Vector256.WidenLower(Vector128.Create(one, two).AsByte().ToVector256Unsafe());

    private static Vector256<ushort> Weights(int one, int two) => Vector256.Create(Vector128.Create((ushort)one), Vector128.Create((ushort)two));

    private static Vector256<ushort> Rounded(Vector256<ushort> weighted) => (weighted + Vector256.Create((ushort)(WeightOne / 2))) >>> WeightBits;

    private void Fit(SKSizeI size, SKImageInfo picture)
    {
        var info = picture.WithSize(size);
        if (image?.Info != info)
        {
            // Rows are padded to whole vectors, so that pixels always go in pairs. The image shows the pixels in place.
            image?.Dispose();
            var padded = (size.Width + Vector<float>.Count - 1) / Vector<float>.Count * Vector<float>.Count;
            (offsets, weights, warped) = (new int[padded], new int[padded], GC.AllocateArray<uint>(padded * size.Height, pinned: true));
            image = SKImage.FromPixels(info, Marshal.UnsafeAddrOfPinnedArrayElement(warped, 0), padded * BytesPerPixel);
        }
    }

    /// <summary>Finds, for each pixel of a row, the byte offset of its upper left neighbour and the weights of the others.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Map(SKMatrix toPicture, Vector2 start, int width)
    {
        var lanes = Vector<float>.Count;
        var step = Vector.CreateSequence(0f, 1f);
        var (u, v, w) = (Row(toPicture.ScaleX, toPicture.SkewX, toPicture.TransX), Row(toPicture.SkewY, toPicture.ScaleY, toPicture.TransY), Row(toPicture.Persp0, toPicture.Persp1, toPicture.Persp2));
        var (picture, rowBytes) = sourceShape!.Value;
        var (lastX, lastY, half) = (new Vector<float>(picture.Width - 1), new Vector<float>(picture.Height - 1), new Vector<float>(0.5f));
        for (var x = 0; x < width; x += lanes)
        {
            var column = step + new Vector<float>(start.X + x);
            var depth = Vector<float>.One / ((column * w.Across) + w.Start);
            var (across, down) = (Clamp((((column * u.Across) + u.Start) * depth) - half, lastX), Clamp((((column * v.Across) + v.Start) * depth) - half, lastY));

            // The last column and row start no pair: their pixels are reached as the far end of a pair with full weight.
            var (left, top) = (Vector.MinNative(Vector.Floor(across), lastX - Vector<float>.One), Vector.MinNative(Vector.Floor(down), lastY - Vector<float>.One));
            var offset = (Vector.ConvertToInt32Native(top) * new Vector<int>(rowBytes)) + (Vector.ConvertToInt32Native(left) * BytesPerPixel);
            var weight = Vector.ConvertToInt32Native(((across - left) * WeightOne) + half) | (Vector.ConvertToInt32Native(((down - top) * WeightOne) + half) << 16);
            offset.CopyTo(offsets, x);
            weight.CopyTo(weights, x);
        }

        (Vector<float> Across, Vector<float> Start) Row(float across, float down, float offset) => (new(across), new((down * start.Y) + offset));
    }

    // NaN, from a place at the horizon, becomes the first pixel; a place beyond an edge takes that edge's pixel.
    private static Vector<float> Clamp(Vector<float> place, Vector<float> last)
    {
        var known = Vector.ConditionalSelect(Vector.Equals(place, place), place, Vector<float>.Zero);
        return Vector.MinNative(Vector.MaxNative(known, Vector<float>.Zero), last);
    }

    // Compiled at once for speed, as unoptimised vector code would make the first frames of a scene slow.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Sample(ReadOnlySpan<byte> input, Span<uint> output)
    {
        var rowBytes = sourceShape!.Value.RowBytes;
        ref var picture = ref MemoryMarshal.GetReference(input);
        var pairs = MemoryMarshal.Cast<uint, ulong>(output);
        for (var x = 0; x < pairs.Length; x++)
        {
            var (one, two) = (2 * x, (2 * x) + 1);
            pairs[x] = BlendTwo(ref picture, rowBytes, (offsets[one], weights[one]), (offsets[two], weights[two]));
        }
    }
}
