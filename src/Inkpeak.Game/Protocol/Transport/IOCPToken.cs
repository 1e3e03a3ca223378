using System.Net.Sockets;
using System.Net.WebSockets;

namespace Inkpeak.Game.Protocol;

/// <summary>One side of a connection that carries messages of type T. Its reports may come on any thread.</summary>
public abstract class IOCPToken<T> : IDisposable
{
    private readonly Lock gate = new();
    private readonly NetType socketType = GlobalSocketType;
    private volatile FrameLink? link;

    /// <summary>The transport of every token and endpoint for this message type that is created afterwards.</summary>
    public static NetType GlobalSocketType { get; set; }

    public int tokenID { get; set; }

    /// <summary>Gets the token's id once it has closed, and is then forgotten.</summary>
    public Action<int>? onTokenClose { get; set; }

    public TokenState tokenState { get; private set; }

    public bool IsConnected => tokenState == TokenState.Connected;

    public void InitToken(Socket socket) => Attach(new TcpLink(tokenID, socket), socket.Connected);

    public void InitToken(WebSocket ws) => Attach(new WebSocketLink(tokenID, ws), connected: true);

    /// <summary>Queues a message without waiting for the socket. False when the token is not connected.</summary>
    public bool SendMsg(T msg)
    {
        var json = IOCPTool.Serialize2(msg);

        // Numbered and queued in one step, so that frames leave in the order of their numbers.
        lock (gate) return link is null ? Refuse() : SendMsg(link.Frame(json));
    }

    /// <summary>Queues a ready frame.</summary>
    public bool SendMsg(byte[] bytes) => (IsConnected && link?.Enqueue(bytes) == true) || Refuse();

    public void CloseToken() => Close(link);

    public void Dispose()
    {
        CloseToken();
        GC.SuppressFinalize(this);
    }

    /// <summary>True when the connection is up, false when connecting failed.</summary>
    protected abstract void OnConnected(bool result);

    protected abstract void OnReceiveMsg(T msg);

    /// <summary>Runs once for each connection, whatever ended it.</summary>
    protected abstract void OnDisConnected();

    private void Attach(FrameLink fresh, bool connected)
    {
        lock (gate)
        {
            link = fresh;
            tokenState = connected ? TokenState.Connected : TokenState.None;
        }

        OnConnected(connected);
        if (connected) fresh.Start(json => Deliver(fresh, json), () => Close(fresh));
        else Close(fresh);
    }

    private void Deliver(FrameLink source, ReadOnlySpan<byte> json)
    {
        if (IOCPTool.DeSerialize2<T>(json) is not { } msg) IOCPTool.Warn("TokenID:{0} dropped an empty frame.", tokenID);
        else if (source == link) OnReceiveMsg(msg);
    }

    /// <summary>Takes the link to close, as the loops of an earlier connection may end after the token was reused.</summary>
    private void Close(FrameLink? ending)
    {
        Action<int>? closed;
        lock (gate)
        {
            if (ending != link || tokenState == TokenState.DisConnected) return;
            tokenState = TokenState.DisConnected;
            link = null;
            closed = onTokenClose;
            onTokenClose = null;
        }

        try
        {
            OnDisConnected();
        }
        finally
        {
            ending?.Close();
            closed?.Invoke(tokenID);
        }
    }

    private bool Refuse()
    {
        if (socketType == NetType.socket) IOCPTool.Warn("TokenID:{0} is disconnected, cannot send message.", tokenID);
        return false;
    }
}
