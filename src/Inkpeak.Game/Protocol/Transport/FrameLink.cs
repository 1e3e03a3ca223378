using System.Buffers.Binary;
using System.Threading.Channels;

namespace Inkpeak.Game.Protocol;

/// <summary>All the state of one connection. A token makes a new link each time it is used, so nothing carries over.</summary>
internal abstract class FrameLink(int tokenID)
{
    private readonly Channel<byte[]> outgoing = Channel.CreateUnbounded<byte[]>(new() { SingleReader = true });
    private int nextSendSeq;
    private int nextRecvSeq;
    private volatile bool closed;

    protected int TokenID => tokenID;

    protected bool IsClosed => closed;

    /// <summary>Starts the two loops. The first gets each accepted frame's JSON; the second runs when either loop ends.</summary>
    public void Start(Action<ReadOnlySpan<byte>> deliver, Action ended)
    {
        Run(() => ReceiveLoopAsync(deliver));
        Run(SendLoopAsync);

        void Run(Func<Task> loop) => Task.Run(loop).ContinueWith(_ => ended(), TaskScheduler.Default);
    }

    /// <summary>Numbers a message's JSON and makes it a frame of this transport.</summary>
    public byte[] Frame(byte[] json) => Wrap(IOCPTool.Prefixed(nextSendSeq++, json));

    public bool Enqueue(byte[] frame) => outgoing.Writer.TryWrite(frame);

    /// <summary>Ends both loops, drops what was not sent yet and releases the socket.</summary>
    public void Close()
    {
        closed = true;
        outgoing.Writer.TryComplete();
        Release();
    }

    protected abstract byte[] Wrap(byte[] numbered);

    protected abstract Task ReceiveLoopAsync(Action<ReadOnlySpan<byte>> deliver);

    protected abstract Task SendAsync(byte[] frame);

    protected abstract void ReportSendFailure(Exception exception);

    protected abstract void Release();

    /// <summary>Delivers the frame if it has the expected number. Either way the number after it is expected next.</summary>
    protected void DeliverInSequence(ReadOnlySpan<byte> frame, Action<ReadOnlySpan<byte>> deliver)
    {
        var seq = BinaryPrimitives.ReadInt32LittleEndian(frame);
        var expected = nextRecvSeq;
        nextRecvSeq = seq + 1;
        if (seq == expected) deliver(frame[sizeof(int)..]);
        else IOCPTool.Warn("TokenID:{0} 收到乱序/重放包 seq={1}，期望 {2}，已丢弃", tokenID, seq, expected);
    }

    private async Task SendLoopAsync()
    {
        try
        {
            await foreach (var frame in outgoing.Reader.ReadAllAsync())
            {
                if (closed) return;
                await SendAsync(frame);
            }
        }
        catch (Exception exception)
        {
            if (!closed) ReportSendFailure(exception);
        }
    }
}
