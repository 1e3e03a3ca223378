/*
 * Reads and writes the primitive values of a table file as little-endian bytes. Each multi-byte
 * read passes a buffer of its width through Fill, and the multi-byte numbers are written through
 * WriteLowBytes. A read at the end of the data still gives a value, so a caller has to check
 * RanShort afterwards to learn whether bytes were missing.
 */
using System.Text;
using static System.Buffers.Binary.BinaryPrimitives;

namespace Inkpeak.Game.Tables;

/// <summary>A little-endian stream. A read past the end never fails: it keeps the bytes of the last read of its kind.</summary>
public sealed class MMO_MemoryStream : MemoryStream
{
    /// <summary>
    /// These buffers are reused, so a short read replaces only their first bytes: after the int 5,
    /// two last bytes 01 02 read as 513.
    /// </summary>
    private readonly byte[] arrUShort = new byte[2];
    private readonly byte[] arrInt = new byte[4];
    private readonly byte[] arrUInt = new byte[4];
    private readonly byte[] arrFloat = new byte[4];
    private readonly byte[] arrDouble = new byte[8];

    public MMO_MemoryStream()
    {
    }

    public MMO_MemoryStream(byte[] buffer) : base(buffer)
    {
    }

    /// <summary>Whether any read has wanted more bytes than were left.</summary>
    public bool RanShort { get; private set; }

    public override int ReadByte()
    {
        // The end gives -1, which ReadBool turns into false.
        var value = base.ReadByte();
        RanShort |= value < 0;
        return value;
    }

    public bool ReadBool() => ReadByte() == 1;

    /// <summary>
    /// The new array here, as for longs and strings, leaves missing bytes zero.
    /// </summary>
    public short ReadShort() => ReadInt16LittleEndian(Fill(new byte[2]));

    public ushort ReadUShort() => ReadUInt16LittleEndian(Fill(arrUShort));

    public int ReadInt() => ReadInt32LittleEndian(Fill(arrInt));

    public uint ReadUInt() => ReadUInt32LittleEndian(Fill(arrUInt));

    public long ReadLong() => ReadInt64LittleEndian(Fill(new byte[8]));

    public ulong ReadULong() => ReadUInt64LittleEndian(Fill(new byte[8]));

    public float ReadFloat() => ReadSingleLittleEndian(Fill(arrFloat));

    public double ReadDouble() => ReadDoubleLittleEndian(Fill(arrDouble));

    public string ReadUTF8String()
    {
        // The prefix counts bytes, not characters; with 5 announced and 3 left, the text ends in
        // two NUL characters.
        var length = ReadUShort();
        return length == 0 ? "" : Encoding.UTF8.GetString(Fill(new byte[length]));
    }

    public void WriteBool(bool value) => WriteByte(value ? (byte)1 : (byte)0);

    public void WriteShort(short value) => WriteLowBytes(value, sizeof(short));

    public void WriteUShort(ushort value) => WriteLowBytes(value, sizeof(ushort));

    public void WriteInt(int value) => WriteLowBytes(value, sizeof(int));

    public void WriteUInt(uint value) => WriteLowBytes(value, sizeof(uint));

    public void WriteLong(long value) => WriteLowBytes(value, sizeof(long));

    public void WriteULong(ulong value) => WriteLong((long)value);

    public void WriteFloat(float value) => WriteInt(BitConverter.SingleToInt32Bits(value));

    public void WriteDouble(double value) => WriteLong(BitConverter.DoubleToInt64Bits(value));

    public void WriteUTF8String(string? text)
    {
        var bytes = Encoding.UTF8.GetBytes(text ?? "");
        // The length must fit the 16-bit prefix, and checking it before the first write leaves the
        // stream unchanged on failure.
        if (bytes.Length > ushort.MaxValue) throw new ArgumentException("字符串超出范围");
        WriteUShort((ushort)bytes.Length);
        Write(bytes);
    }

    private byte[] Fill(byte[] scratch)
    {
        RanShort |= Read(scratch, 0, scratch.Length) < scratch.Length;
        return scratch;
    }

    private void WriteLowBytes(long value, int count)
    {
        // Little-endian order puts the low bytes first, so cutting after count keeps the value: -2
        // as a short becomes FE FF.
        Span<byte> bytes = stackalloc byte[sizeof(long)];
        WriteInt64LittleEndian(bytes, value);
        Write(bytes[..count]);
    }
}
