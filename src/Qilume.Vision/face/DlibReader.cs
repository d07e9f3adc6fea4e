namespace Qilume.Vision;

/// <summary>Reads the compact numbers of a file serialised by dlib: a count byte and a sign bit, then the bytes of the value.</summary>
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
            throw new InvalidDataException($"A number of {length} bytes at byte {position - 1}.");
        }

        ulong value = 0;
        for (var i = 0; i < length; i++)
        {
            value |= (ulong)Next() << (8 * i);
        }

        return (control & Negative) != 0 ? -(long)value : (long)value;
    }

    public int Count(int most)
    {
        var count = Integer();
        return count >= 0 && count <= most ? (int)count : throw new InvalidDataException($"A count of {count} at byte {position}.");
    }

    /// <summary>A mantissa and a power of two.</summary>
    public float Float()
    {
        var mantissa = Integer();
        var exponent = Integer();
        return exponent < SpecialExponent ? (float)Math.ScaleB(mantissa, (int)exponent) : throw new InvalidDataException($"A float that is not finite at byte {position}.");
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
            throw new InvalidDataException($"A matrix of {rows} by {columns} where a column of {length} was expected.");
        }

        var column = new float[length];
        for (var i = 0; i < length; i++)
        {
            column[i] = Float();
        }

        return column;
    }

    private byte Next() => position < bytes.Length ? bytes[position++] : throw new EndOfStreamException("The model file ends too soon.");
}
