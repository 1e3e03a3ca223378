/*
 * Creates its tokens up front and keeps the idle ones in a pool. The accept loop takes a permit,
 * accepts a socket, pops a token and passes it to Admit. A closing token is pushed back before its
 * permit is released, so the loop can pop without checking for an empty pool.
 */
using System.Net;
using System.Net.Sockets;

namespace Inkpeak.Game.Protocol;

/// <summary>Accepts TCP connections onto pooled tokens. While it is full, further clients wait in the listen queue.</summary>
internal sealed class TcpTokenServer<T, K> : TokenServer<T, K> where T : IOCPToken<K>
{
    private const int Backlog = 100;

    private readonly IOCPTokenPool<T, K> pool;
    private TcpListener? listener;

    public TcpTokenServer(Func<int, T> createToken, int maxConnCount) : base(maxConnCount)
    {
        pool = new IOCPTokenPool<T, K>(maxConnCount);
        // With a maximum of 3 the ids are 0, 1 and 2, and 2 is popped first.
        for (var id = 0; id < maxConnCount; id++) pool.Push(createToken(id));
    }

    public override Task Start(string ip, int port)
    {
        listener = new TcpListener(IPAddress.Parse(ip), port);
        listener.Start(Backlog);
        IOCPTool.ColorLog(IOCPLogColor.Green, "Server Start...");
        _ = Task.Run(() => AcceptLoop(listener));
        return Task.CompletedTask;
    }

    protected override void StopListening() => listener?.Dispose();

    private async Task AcceptLoop(TcpListener source)
    {
        while (await TakePermit())
        {
            try
            {
                var socket = await source.AcceptSocketAsync(Closing);
                var token = pool.Pop();
                Admit(token, () => token.InitToken(socket), () => pool.Push(token));
            }
            catch (Exception exception)
            {
                if (Closing.IsCancellationRequested) return;
                IOCPTool.Error("StartAccept exception: {0}", exception.Message);
                // A failed accept fills no place; keeping its permit would lower the capacity for
                // good.
                Permits.Release();
            }
        }
    }
}
