/*
 * Turns messages into JSON bytes and back, and cuts length-prefixed frames out of a received
 * stream. On sending, FrameLink uses Prefixed to put a sequence number before the JSON, and
 * TcpLink then uses PackLenInfo to put the length before both. On receiving, TcpLink calls
 * SplitLogicBytes until it returns null. The log hooks are static, so connections share them and
 * may call them from several threads at once.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Inkpeak.Game.Protocol;

/// <summary>What both transports share: framing, the JSON form of a message, and log hooks that are silent until set.</summary>
public static class IOCPTool
{
    public const int MaxFrameBytes = 1024 * 1024;

    private const int LargeMessageBytes = 5 * 1024 * 1024;

    // Private to the frames: a save written without its zeros would load with other values.
    private static readonly JsonSerializerOptions Json = new()
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingDefault,
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
    };

    public static Action<string>? LogFunc { get; set; }

    public static Action<IOCPLogColor, string>? ColorLogFunc { get; set; }

    public static Action<string>? WarnFunc { get; set; }

    public static Action<string>? ErrorFunc { get; set; }

    /// <summary>Takes one frame's content from the front of the pending bytes; null while none is complete.</summary>
    public static byte[]? SplitLogicBytes(List<byte> bytesLst)
    {
        if (bytesLst.Count <= sizeof(int)) return null;

        var pending = CollectionsMarshal.AsSpan(bytesLst);
        var length = BinaryPrimitives.ReadInt32LittleEndian(pending);
        // Checked before waiting for the content, so an oversized length cannot keep bytes piling
        // up. After a bad length the start of the next frame is unknown, hence the whole list is
        // dropped.
        if (length is < 1 or > MaxFrameBytes)
        {
            Error("Refused a frame length of {0}; the pending bytes were dropped.", length);
            bytesLst.Clear();
            return null;
        }

        // With a length of 10, 14 bytes are needed; if 12 are pending they stay in the list for
        // the next call.
        if (pending.Length < sizeof(int) + length) return null;
        // Copied before RemoveRange, which shifts the very storage that the span looks into.
        var frame = pending.Slice(sizeof(int), length).ToArray();
        bytesLst.RemoveRange(0, sizeof(int) + length);
        return frame;
    }

    /// <summary>The body behind its length; null for an empty body.</summary>
    public static byte[]? PackLenInfo(byte[]? body)
    {
        if (body is { Length: > 0 }) return Prefixed(body.Length, body);
        Warn("PackLenInfo: the body is empty.");
        return null;
    }

    public static byte[] Serialize<T>(T msg) => Encode(msg, "A message of type {0} takes {1} bytes.");

    public static byte[] Serialize2<T>(T msg) => Encode(msg, "[Serialization-Warn] 类型:{0} 大小:{1}字节");

    public static T? DeSerialize<T>(ReadOnlySpan<byte> bytes) => JsonSerializer.Deserialize<T>(bytes, Json);

    /// <summary>
    /// Parsing no bytes would throw, so empty input gives the default, which IOCPToken reports as
    /// an empty frame when it is null.
    /// </summary>
    public static T? DeSerialize2<T>(ReadOnlySpan<byte> bytes) => bytes.IsEmpty ? default : DeSerialize<T>(bytes);

    public static void Log(string msg, params object[] args) => LogFunc?.Invoke(string.Format(msg, args));

    public static void ColorLog(IOCPLogColor color, string msg, params object[] args) =>
        ColorLogFunc?.Invoke(color, string.Format(msg, args));

    public static void Warn(string msg, params object[] args) => WarnFunc?.Invoke(string.Format(msg, args));

    public static void Error(string msg, params object[] args) => ErrorFunc?.Invoke(string.Format(msg, args));

    /// <summary>
    /// A prefix of 1 and a body of 3 bytes give 7 bytes: 1, 0, 0, 0, then the body.
    /// </summary>
    internal static byte[] Prefixed(int prefix, byte[] body)
    {
        var bytes = new byte[sizeof(int) + body.Length];
        BinaryPrimitives.WriteInt32LittleEndian(bytes, prefix);
        body.CopyTo(bytes, sizeof(int));
        return bytes;
    }

    private static byte[] Encode<T>(T msg, string sizeWarning)
    {
        var bytes = JsonSerializer.SerializeToUtf8Bytes(msg, Json);
        if (bytes.Length > LargeMessageBytes) Warn(sizeWarning, typeof(T).Name, bytes.Length);
        return bytes;
    }
}
