using System.Globalization;
using System.Text;

namespace Inkpeak.Game.Tables;

/// <summary>One of the four kinds of column: how it is read, written, and parsed from a designer's text.</summary>
/// <param name="Expected">What a cell must hold, for error messages.</param>
/// <param name="Parse">Gives null for a text that is no such value.</param>
public sealed record ColumnType(
    string Expected,
    Func<MMO_MemoryStream, object> Read,
    Action<MMO_MemoryStream, object> Write,
    Func<string, object?> Parse)
{
    private static readonly Dictionary<Type, ColumnType> ByFieldType = new()
    {
        [typeof(int)] = new("a whole number that fits 32 bits",
            stream => stream.ReadInt(),
            (stream, value) => stream.WriteInt((int)value),
            text => int.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : null),
        [typeof(float)] = new("a number",
            stream => stream.ReadFloat(),
            (stream, value) => stream.WriteFloat((float)value),
            text => float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
                ? value
                : null),
        [typeof(byte)] = new("a whole number from 0 to 255",
            stream => (byte)stream.ReadByte(),
            (stream, value) => stream.WriteByte((byte)value),
            text => byte.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : null),
        [typeof(string)] = new("a text of at most 65535 bytes",
            stream => stream.ReadUTF8String(),
            (stream, value) => stream.WriteUTF8String((string)value),
            text => Encoding.UTF8.GetByteCount(text) <= ushort.MaxValue ? text : null),
    };

    public static ColumnType Of(Type fieldType) => ByFieldType[fieldType];
}
