/*
 * Gives the font readers big-endian numbers at absolute byte positions, and finds tables by
 * searching the directory at the start of the file.
 */
namespace Tobin.Engine;

/// <summary>The bytes of a TrueType file, read big-endian.</summary>
internal sealed class FontData(byte[] bytes)
{
    public byte U8(int at) => bytes[at];

    public int U16(int at) => (bytes[at] << 8) | bytes[at + 1];

    /// <summary>
    /// The cast restores the sign: bytes ff fe read as -2.
    /// </summary>
    public short S16(int at) => (short)U16(at);

    public int S32(int at) => (U16(at) << 16) | U16(at + 2);

    public bool HasTag(int at, ReadOnlySpan<byte> tag) => bytes.AsSpan(at, 4).SequenceEqual(tag);

    /// <summary>Where the table with this tag begins.</summary>
    public int Table(ReadOnlySpan<byte> tag)
    {
        for (var i = 0; i < U16(4); i++)
        {
            // Sixteen-byte records follow a twelve-byte header, each with its tag first and the
            // table's offset eight bytes in.
            var record = 12 + (16 * i);
            if (HasTag(record, tag))
            {
                return S32(record + 8);
            }
        }

        throw new InvalidDataException("The font lacks a table.");
    }
}
