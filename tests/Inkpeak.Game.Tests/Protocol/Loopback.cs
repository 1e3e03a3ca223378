/*
 * Runs a real server on the local machine and hands out clients, for tests that need true sockets.
 * Each token turns its callbacks into short texts in a collection, and the tests wait for those
 * texts through Expect or for a state through Until. The socket type and the two log functions are
 * static, so an instance sets them on creation and resets them on disposal, and two at once would
 * disturb each other.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Inkpeak.Game.Tests;

/// <summary>Real endpoints on a free loopback port. Every wait is for a condition, so a busy machine only slows it.</summary>
internal sealed class Loopback : IDisposable
{
    public const string Host = "127.0.0.1";

    private readonly List<IDisposable> owned = [];

    public Loopback(NetType type, int places = 2)
    {
        IOCPToken<NetMsg>.GlobalSocketType = type;
        IOCPTool.WarnFunc = IOCPTool.ErrorFunc = Complaints.Enqueue;
        Server = Own(new IOCPNet<Token, NetMsg>(() => new Token(Served)));

        // Another process may take the port between finding it and listening on it.
        for (var attempt = 0; attempt < 20 && (attempt == 0 || Serving.IsFaulted); attempt++)
        {
            // The probe is closed before the server starts, since it would otherwise hold the port
            // itself.
            using (var probe = BoundSocket()) Port = ((IPEndPoint)probe.LocalEndPoint!).Port;
            Serving = Server.StartAsServer(Host, Port, places);
        }

        Assert.Null(Serving.Exception);
    }

    public int Port { get; }

    public Task Serving { get; } = Task.CompletedTask;

    public IOCPNet<Token, NetMsg> Server { get; }

    /// <summary>What the server's tokens report: "id up", "id got number" and "id down".</summary>
    public BlockingCollection<string> Served { get; } = [];

    public ConcurrentQueue<string> Complaints { get; } = [];

    /// <summary>
    /// Bound but not listening: the port stays taken while the socket lives, and a connection to it
    /// is refused.
    /// </summary>
    public static Socket BoundSocket()
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        return socket;
    }

    /// <summary>
    /// Adds no length prefix: TCP callers do that with PackLenInfo, while WebSocket messages carry
    /// their own bounds.
    /// </summary>
    public static byte[] Numbered(int seq, string json) => [.. BitConverter.GetBytes(seq), .. Encoding.UTF8.GetBytes(json)];

    public static void Until(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(condition, Patience.Limit));

    /// <summary>
    /// Takes the reports one by one in order; a missing one shows as "nothing", and extra ones are
    /// left in the collection unchecked.
    /// </summary>
    public static void Expect(BlockingCollection<string> reports, params string[] expected)
    {
        foreach (var report in expected)
        {
            Assert.Equal(report, reports.TryTake(out var next, Patience.Limit) ? next : "nothing");
        }
    }

    public T Own<T>(T item) where T : IDisposable
    {
        owned.Add(item);
        return item;
    }

    public async Task<IOCPNet<Token, NetMsg>> Connect(BlockingCollection<string> reports, int? port = null)
    {
        var client = Own(new IOCPNet<Token, NetMsg>(() => new Token(reports), pid: 7));
        await client.StartAsClient(Host, port ?? Port);
        return client;
    }

    public void Dispose()
    {
        // Cleared first, so that closing the endpoints adds no complaints.
        IOCPTool.WarnFunc = IOCPTool.ErrorFunc = null;
        owned.ForEach(item => item.Dispose());
        IOCPToken<NetMsg>.GlobalSocketType = NetType.socket;
    }

    internal sealed class Token(BlockingCollection<string> reports) : IOCPToken<NetMsg>
    {
        protected override void OnConnected(bool result) => reports.Add($"{tokenID} {(result ? "up" : "failed")}");

        protected override void OnReceiveMsg(NetMsg msg) => reports.Add($"{tokenID} got {(int)msg.cmd}");

        protected override void OnDisConnected() => reports.Add($"{tokenID} down");
    }
}
