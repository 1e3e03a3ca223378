/*
 * Moves frames over a WebSocket, whose messages keep their own bounds, so no length is put in
 * front. The receive loop gathers a message's chunks in one reused buffer and hands over the whole
 * message for the sequence check. A close message, an overlong message or a socket failure ends
 * the loop, after which the base class runs its ended callback.
 */
using System.Buffers;
using System.Net;
using System.Net.WebSockets;

namespace Inkpeak.Game.Protocol;

/// <summary>Carries each frame as one binary WebSocket message.</summary>
internal sealed class WebSocketLink(int tokenID, WebSocket ws) : FrameLink(tokenID)
{
    /// <summary>A longer message ends the connection. Well above the size at which a sender starts to warn.</summary>
    public const int MaxMessageBytes = 16 * 1024 * 1024;

    private const int ChunkBytes = 4096;
    private const int OperationAborted = 995;

    private static readonly TimeSpan HandshakePatience = TimeSpan.FromSeconds(2);

    protected override byte[] Wrap(byte[] numbered) => numbered;

    protected override async Task ReceiveLoopAsync(Action<ReadOnlySpan<byte>> deliver)
    {
        var message = new ArrayBufferWriter<byte>();
        try
        {
            while (!IsClosed && ws.State == WebSocketState.Open)
            {
                // The chunk lands behind what is already gathered, and counts only after Advance.
                // A message of 10000 bytes takes at least three reads: 4096, 4096 and 1808.
                var chunk = await ws.ReceiveAsync(message.GetMemory(ChunkBytes)[..ChunkBytes], CancellationToken.None);
                if (chunk.MessageType == WebSocketMessageType.Close) return;

                message.Advance(chunk.Count);
                // Checked on each chunk rather than at the end of the message, so the buffer holds
                // at most one chunk beyond the limit.
                if (message.WrittenCount > MaxMessageBytes)
                    throw new InvalidDataException($"A message is longer than {MaxMessageBytes} bytes.");
                if (!chunk.EndOfMessage) continue;

                // The span looks into the shared buffer, so delivery must be done with it before
                // the reset lets the next message overwrite it.
                Handle(message.WrittenSpan, deliver);
                message.ResetWrittenCount();
            }
        }
        catch (Exception exception)
        {
            if (IsClosed || IsHangUp(exception)) return;
            IOCPTool.Error("TokenID:{0} WS ReceiveLoop exception: {1}", TokenID, exception.Message);
        }
    }

    protected override Task SendAsync(byte[] frame) =>
        ws.SendAsync(frame, WebSocketMessageType.Binary, endOfMessage: true, CancellationToken.None);

    protected override void ReportSendFailure(Exception exception) =>
        IOCPTool.Error("TokenID:{0} WS SendLoop exception: {1}", TokenID, exception);

    protected override void Release()
    {
        try
        {
            // Waits for the peer's answer only as long as HandshakePatience; when the time runs
            // out, Wait returns false and the socket is disposed of anyway.
            if (ws.State is WebSocketState.Open or WebSocketState.CloseReceived)
                ws.CloseAsync(WebSocketCloseStatus.NormalClosure, "Closing", CancellationToken.None).Wait(HandshakePatience);
        }
        catch (Exception exception) when (exception is AggregateException or WebSocketException or ObjectDisposedException)
        {
            // The handshake is a courtesy; the connection ends without it too.
        }

        ws.Dispose();
    }

    /// <summary>
    /// The abort code is recognised both when thrown directly and when wrapped one level deep.
    /// </summary>
    private static bool IsHangUp(Exception exception) => exception
        is WebSocketException { WebSocketErrorCode: WebSocketError.ConnectionClosedPrematurely }
        or HttpListenerException { ErrorCode: OperationAborted }
        or { InnerException: HttpListenerException { ErrorCode: OperationAborted } };

    private void Handle(ReadOnlySpan<byte> message, Action<ReadOnlySpan<byte>> deliver)
    {
        try
        {
            // Too short to hold a sequence number, so it skips the check and leaves the expected
            // number as it was.
            if (message.Length < sizeof(int)) deliver(message);
            else DeliverInSequence(message, deliver);
        }
        catch (Exception exception)
        {
            IOCPTool.Error("TokenID:{0} WS deseria failed: {1}", TokenID, exception);
        }
    }
}
