/*
 * Moves frames over a byte stream, where one read may hold part of a frame or several. The receive
 * loop adds each chunk to a list and takes whole frames from it, which pass the base class's
 * sequence check on their way to the token. When the peer closes or the socket fails, the loop
 * returns and the base class runs its ended callback.
 */
using System.Net.Sockets;

namespace Inkpeak.Game.Protocol;

/// <summary>Carries frames over a TCP stream, each behind its length.</summary>
internal sealed class TcpLink(int tokenID, Socket skt) : FrameLink(tokenID)
{
    private const int ChunkBytes = 8192;

    /// <summary>
    /// Never null here, since a numbered frame has at least the four bytes of its number.
    /// </summary>
    protected override byte[] Wrap(byte[] numbered) => IOCPTool.PackLenInfo(numbered)!;

    protected override async Task ReceiveLoopAsync(Action<ReadOnlySpan<byte>> deliver)
    {
        var chunk = new byte[ChunkBytes];
        var readLst = new List<byte>();
        try
        {
            while (await skt.ReceiveAsync(chunk) is > 0 and var count)
            {
                readLst.AddRange(chunk.AsSpan(0, count));
                ProcessReceivedData(readLst, deliver);
            }

            if (!IsClosed) IOCPTool.Warn("TokenID:{0} received 0 bytes. Remote connection closed gracefully.", TokenID);
        }
        catch (SocketException exception)
        {
            if (!IsClosed) IOCPTool.Warn("TokenID:{0} closed. Socket error: {1}", TokenID, exception.SocketErrorCode);
        }
        catch (Exception exception)
        {
            if (!IsClosed) IOCPTool.Error("TokenID:{0} ReceiveAsync exception: {1}", TokenID, exception.Message);
        }
    }

    protected override async Task SendAsync(byte[] frame)
    {
        // One send may take only part of the frame, so the loop goes on with the rest until all of
        // it is handed over.
        for (var sent = 0; sent < frame.Length;) sent += await skt.SendAsync(frame.AsMemory(sent));
    }

    protected override void ReportSendFailure(Exception exception)
    {
        if (exception is SocketException error) IOCPTool.Error("TokenID:{0} send error: {1}", TokenID, error.SocketErrorCode);
        else IOCPTool.Error("TokenID:{0} SendAsync exception: {1}", TokenID, exception.Message);
    }

    protected override void Release()
    {
        try
        {
            skt.Shutdown(SocketShutdown.Send);
        }
        catch (Exception exception) when (exception is SocketException or ObjectDisposedException)
        {
            // The peer has gone already, or was never there.
        }

        skt.Dispose();
    }

    private void ProcessReceivedData(List<byte> readLst, Action<ReadOnlySpan<byte>> deliver)
    {
        // A bad frame does not end the pass: a stream of them would otherwise pile up faster than it is taken.
        while (!IsClosed && IOCPTool.SplitLogicBytes(readLst) is { } frame)
        {
            try
            {
                // The expected number moves on before delivery, so a handler that throws loses its
                // own frame but does not put the next one out of sequence.
                DeliverInSequence(frame, deliver);
            }
            catch (Exception exception)
            {
                IOCPTool.Error("TokenID:{0} ProcessReceivedData exception: {1}", TokenID, exception.Message);
            }
        }
    }
}
