using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;

namespace Inkpeak.Game.Protocol;

/// <summary>A client of one server, or a server of many clients, with tokens of type T that carry messages of type K.</summary>
public sealed class IOCPNet<T, K>(Func<T> createToken, int pid = 0) : IDisposable where T : IOCPToken<K>
{
    private readonly Lock gate = new();
    private IDisposable? clientSocket;
    private TokenServer<T, K>? server;

    public NetType socketType { get; } = IOCPToken<K>.GlobalSocketType;

    /// <summary>The client's connection; null before connecting and after <see cref="CloseClient"/>.</summary>
    public T? token { get; private set; }

    /// <summary>Over TCP the address must be numeric, and the task ends as soon as connecting has begun.</summary>
    public async Task StartAsClient(string ip, int port)
    {
        CloseClient();
        if (socketType == NetType.websocket)
        {
            await ConnectWebSocket($"ws://{ip}:{port}/ws/").ConfigureAwait(false);
            return;
        }

        var endPoint = new IPEndPoint(IPAddress.Parse(ip), port);
        var socket = new Socket(endPoint.AddressFamily, SocketType.Stream, ProtocolType.Tcp);
        clientSocket = socket;
        IOCPTool.ColorLog(IOCPLogColor.Green, "Client Start...");
        _ = ConnectTcp(socket, endPoint);
    }

    /// <summary>Over TCP the task ends once the server listens; over WebSocket it lasts until the server closes.</summary>
    public async Task StartAsServer(string ip, int port, int maxConnCount)
    {
        CloseServer();
        server = socketType == NetType.websocket
            ? new WebSocketTokenServer<T, K>(NewToken, maxConnCount)
            : new TcpTokenServer<T, K>(NewToken, maxConnCount);
        await server.Start(ip, port).ConfigureAwait(false);
    }

    public void CloseClient()
    {
        T? closing;
        IDisposable? socket;
        lock (gate)
        {
            (closing, socket) = (token, clientSocket);
            (token, clientSocket) = (null, null);
        }

        closing?.CloseToken();
        socket?.Dispose();
    }

    public void CloseServer() => Interlocked.Exchange(ref server, null)?.Close();

    /// <summary>A snapshot of the server's live tokens.</summary>
    public List<T> GetTokenLst() => server?.Tokens ?? [];

    public void Dispose()
    {
        CloseClient();
        CloseServer();
    }

    private T NewToken(int id)
    {
        var created = createToken();
        created.tokenID = id;
        return created;
    }

    private async Task ConnectTcp(Socket socket, IPEndPoint endPoint)
    {
        try
        {
            // A refused connection is the token's to report: it finds the socket unconnected.
            await socket.ConnectAsync(endPoint).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            lock (gate)
            {
                if (clientSocket != socket) return;
                token = NewToken(pid);
                token.InitToken(socket);
            }
        }
        catch (Exception exception)
        {
            IOCPTool.Error("StartConnect exception: {0}", exception.Message);
            CloseClient();
        }
    }

    private async Task ConnectWebSocket(string address)
    {
        var ws = new ClientWebSocket();
        var connecting = NewToken(pid);
        (token, clientSocket) = (connecting, ws);
        try
        {
            await ws.ConnectAsync(new Uri(address), CancellationToken.None).ConfigureAwait(false);
            lock (gate)
            {
                if (clientSocket != ws) return;
                connecting.InitToken(ws);
            }

            IOCPTool.ColorLog(IOCPLogColor.Green, "WS Client connected to {0}", address);
        }
        catch (Exception exception)
        {
            if (clientSocket != ws) return;
            IOCPTool.Error("WSNet StartAsClientAsync exception: {0}", exception.Message);
            CloseClient();
        }
    }
}
