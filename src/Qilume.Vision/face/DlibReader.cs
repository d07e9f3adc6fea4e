namespace Qilume.Vision;

/// <summary>
/// Reads the compact numbers of a file serialised by dlib: a count byte and a sign bit, then the bytes of the value.
/// Whatever does not fit is an <see cref="InvalidDataException"/> that says what, and where.
/// </summary>
internal sealed class DlibReader(byte[] bytes)
{
    private const byte Negative = 0x80;
    private const byte LengthBits = 0x0F;

    /// <summary>dlib's markers for an infinite or undefined float lie at and beyond this exponent.</summary>
    private const int SpecialExponent = short.MaxValue - 2;

    private int position;

    public bool IsAtEnd => position == bytes.Length;

    public long Integer()
    {
        var control = Next();
        var length = control & LengthBits;
        if (length is 0 or > sizeof(long))
        {
            throw new InvalidDataException($"a number of {length} bytes at byte {position - 1}");
        }

        ulong value = 0;
        for (var i = 0; i < length; i++)
        {
            value |= (ulong)Next() << (8 * i);
        }

        return (control & Negative) != 0 ? -(long)value : (long)value;
    }

    /// <summary>A number from 0 to <paramref name="most"/>: a count, or a place among as many things.</summary>
    public int Count(int most)
    {
        var count = Integer();
        return count >= 0 && count <= most ? (int)count : throw new InvalidDataException($"{count} at byte {position}, where 0 to {most} was expected");
    }

    /// <summary>A mantissa and a power of two, which together must make a finite float.</summary>
    public float Float()
    {
        var mantissa = Integer();
        var exponent = Integer();
        var value = exponent < SpecialExponent ? (float)Math.ScaleB(mantissa, (int)Math.Max(exponent, int.MinValue)) : float.NaN;
        return float.IsFinite(value) ? value : throw new InvalidDataException($"a number that is not finite at byte {position}");
    }

    public T[] Repeat<T>(int most, Func<T> read)
    {
        var items = new T[Count(most)];
        for (var i = 0; i < items.Length; i++)
        {
            items[i] = read();
        }

        return items;
    }

    /// <summary>A column of floats, whose sizes are stored negated.</summary>
    public float[] Column(int length)
    {
        var (rows, columns) = (-Integer(), -Integer());
        if (rows != length || columns != 1)
        {
            throw new InvalidDataException($"a matrix of {rows} by {columns} at byte {position}, where a column of {length} was expected");
        }

        var column = new float[length];
        for (var i = 0; i < length; i++)
        {
            column[i] = Float();
        }

        return column;
    }

    private byte Next() => position < bytes.Length ? bytes[position++] : throw new InvalidDataException($"it ends too soon, after {bytes.Length} bytes");
}
