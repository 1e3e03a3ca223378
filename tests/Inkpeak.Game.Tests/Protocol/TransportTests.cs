/*
 * Tests the framing and both transports, TCP and WebSocket, from single byte buffers up to whole
 * clients and servers. The framing tests call IOCPTool directly; the others open a Loopback, send
 * through a raw peer or a real client, and wait for the tokens' reports. The same rough frames go
 * over both transports and must give the same messages. The last test puts the message service on
 * top and drives it by calling Tick.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using static Inkpeak.Game.Tests.Loopback;

namespace Inkpeak.Game.Tests;

public sealed class TransportTests
{
    // A gap, a repeat, bad JSON, and two frames that hold no message; only 10, 11, 13 and 16 may arrive.
    private static readonly byte[][] Rough =
    [
        Numbered(0, """{"cmd":10}"""), Numbered(1, """{"cmd":11}"""), Numbered(3, """{"cmd":12}"""),
        Numbered(4, """{"cmd":13}"""), Numbered(3, """{"cmd":14}"""), Numbered(5, """{"cmd":15}"""),
        Numbered(6, "{oops"), Numbered(7, ""), Numbered(8, "null"), [1, 2], Numbered(9, """{"cmd":16}"""),
    ];

    [Fact]
    public void Frames_leave_out_defaults_and_the_body_while_stored_json_keeps_them()
    {
        var msg = new NetMsg(CMD.NetPing, new NetPing { seqID = 3 }) { payloadTypeId = 0 };
        // The body and the zero payloadTypeId are left out, so the JSON is the 10 bytes of
        // {"cmd":10}, and the prefix is 10 as four bytes, lowest first.
        Assert.Equal([10, 0, 0, 0, .. """{"cmd":10}"""u8], IOCPTool.PackLenInfo(IOCPTool.Serialize2(msg))!);
        Assert.Contains("errorCode", JsonHelper.ToJson(msg));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(-1, false)]
    [InlineData(IOCPTool.MaxFrameBytes + 1, false)]
    [InlineData(IOCPTool.MaxFrameBytes, true)]
    public void A_length_out_of_bounds_drops_all_pending_bytes(int length, bool accepted)
    {
        IOCPTool.ErrorFunc = null;
        // The buffer holds exactly MaxFrameBytes after the 4-byte length. That length is accepted
        // and uses up the whole buffer; 0, -1 and one more than the maximum give null, and the
        // bytes are thrown away.
        List<byte> pending = [.. BitConverter.GetBytes(length), .. new byte[IOCPTool.MaxFrameBytes]];
        Assert.Equal(accepted, IOCPTool.SplitLogicBytes(pending) is not null);
        Assert.Empty(pending);
    }

    /// <summary>
    /// Pieces of 1 cut even the length prefix, pieces of 7 straddle frames, and 1000 sends all 165
    /// bytes at once.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(1000)]
    public void Tcp_delivers_the_sound_frames_however_the_stream_is_cut(int chunk)
    {
        using var net = new Loopback(NetType.socket);
        var peer = net.Own(new TcpClient(Host, net.Port) { NoDelay = true }).Client;
        foreach (var bytes in Rough.SelectMany(frame => IOCPTool.PackLenInfo(frame)!).Chunk(chunk)) peer.Send(bytes);

        // A numbered frame, even a dropped one, sets the next number expected to its own plus one.
        // So 3 is dropped where 2 was due, 4 passes, the repeated 3 is dropped and sets 4 again,
        // and 5 is dropped for that. Frames 6 to 8 keep the count without yielding a message, the
        // two bytes leave it alone, and 9 passes.
        Expect(net.Served, "1 up", "1 got 10", "1 got 11", "1 got 13", "1 got 16");
        Assert.Contains("TokenID:1 收到乱序/重放包 seq=3，期望 2，已丢弃", net.Complaints);
    }

    [Fact]
    public void A_full_tcp_server_hands_the_freed_token_to_the_waiting_client_in_a_clean_state()
    {
        using var net = new Loopback(NetType.socket, places: 1);
        var frame = IOCPTool.PackLenInfo(Rough[0])!;
        var current = net.Own(new TcpClient(Host, net.Port));
        for (var round = 0; round < 20; round++)
        {
            var waiting = net.Own(new TcpClient(Host, net.Port));
            // The 6 bytes of a second frame stay unfinished; if they or the sequence number
            // outlived the connection, the next client's frame 0 would not get through.
            current.Client.Send([.. frame, .. frame[..6]]);
            Expect(net.Served, "0 up", "0 got 10");

            // Each connection numbers what it is sent from 0 again.
            Assert.Single(net.Server.GetTokenLst()).SendMsg(new NetMsg(CMD.NetPing));
            var received = new byte[frame.Length];
            current.GetStream().ReadExactly(received);
            Assert.Equal(frame, received);
            // The two sides take turns at closing, as both ways must free the token.
            if (round % 2 == 0) current.Dispose();
            else Assert.Single(net.Server.GetTokenLst()).CloseToken();
            Expect(net.Served, "0 down");
            current = waiting;
        }
    }

    [Theory]
    [InlineData(NetType.socket, 0)]
    [InlineData(NetType.socket, 32 << 20)]
    [InlineData(NetType.websocket, 0)]
    [InlineData(NetType.websocket, 32 << 20)]
    public void Closing_a_link_ends_both_its_loops_even_while_a_send_waits_for_a_peer_that_never_reads(
        NetType type, int queued)
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var near = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        near.Connect((IPEndPoint)listener.LocalEndpoint);
        using var far = listener.AcceptSocket();
        FrameLink link = type == NetType.socket
            ? new TcpLink(1, near)
            : new WebSocketLink(1, WebSocket.CreateFromStream(new NetworkStream(near, ownsSocket: true), new()));

        // Counts the loops that have ended; they may still be running when Close returns, hence
        // the wait for 2.
        var ended = 0;
        link.Start(_ => { }, () => Interlocked.Increment(ref ended));
        if (queued > 0)
        {
            // Far more than the two sockets' buffers hold, so the send is still under way when the link closes.
            Assert.True(link.Enqueue(new byte[queued]));
            Until(() => far.Available > 0);
        }

        Assert.Equal(0, Volatile.Read(ref ended));
        link.Close();
        Until(() => Volatile.Read(ref ended) == 2);
        Assert.False(link.Enqueue([1]));
    }

    [Fact]
    public async Task WebSocket_joins_fragments_survives_bad_frames_and_drops_a_peer_whose_message_never_ends()
    {
        using var net = new Loopback(NetType.websocket, places: 1);
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        Assert.Equal(HttpStatusCode.BadRequest, (await http.GetAsync($"http://{Host}:{net.Port}/ws/")).StatusCode);

        var peer = net.Own(new ClientWebSocket());
        await peer.ConnectAsync(new Uri($"ws://{Host}:{net.Port}/ws/"), http, default);
        foreach (var frame in Rough)
        {
            // Each frame goes in two fragments, without the length prefix TCP needs, and must give
            // the same reports as over TCP.
            await Send(frame[..1], last: false);
            await Send(frame[1..], last: true);
        }

        Expect(net.Served, "1 up", "1 got 10", "1 got 11", "1 got 13", "1 got 16");
        // The message is still open at the size limit, and one more byte takes it past.
        await Send(new byte[WebSocketLink.MaxMessageBytes], last: false);
        await Send([0], last: false);
        Expect(net.Served, "1 down");

        // The server has one place, so a new client gets in only if the dropped peer gave it back.
        await net.Connect([]);
        Expect(net.Served, "2 up");

        Task Send(byte[] bytes, bool last) => peer.SendAsync(bytes, WebSocketMessageType.Binary, last, default);
    }

    [Theory]
    [InlineData(NetType.socket)]
    [InlineData(NetType.websocket)]
    public async Task Messages_keep_their_order_both_ways_until_the_server_closes(NetType type)
    {
        using var net = new Loopback(type);
        BlockingCollection<string> reports = [];
        var client = await net.Connect(reports);
        Expect(reports, "7 up");
        Expect(net.Served, "1 up");

        var served = Assert.Single(net.Server.GetTokenLst());
        for (var i = 1; i <= 20; i++)
        {
            client.token!.SendMsg(new NetMsg((CMD)i) { payload = new byte[i * 20_000] });
            served.SendMsg(new NetMsg((CMD)i));
        }

        Expect(net.Served, [.. Enumerable.Range(1, 20).Select(i => $"1 got {i}")]);
        Expect(reports, [.. Enumerable.Range(1, 20).Select(i => $"7 got {i}")]);

        net.Server.CloseServer();
        // Closing the token as well as the server must still give a single "1 down".
        served.CloseToken();
        Expect(reports, "7 down");
        Until(() => net.Serving.IsCompletedSuccessfully);
        Assert.Equal(["1 down"], net.Served);
        Assert.Empty(net.Server.GetTokenLst());
        Assert.False(served.SendMsg(new NetMsg()));
    }

    /// <summary>
    /// Over TCP the failure and the end are both reported and the client keeps its token; over
    /// WebSocket there is one report and no token.
    /// </summary>
    [Theory]
    [InlineData(NetType.socket, "7 failed", "7 down")]
    [InlineData(NetType.websocket, "7 down")]
    public async Task A_refused_connection_is_reported_not_thrown(NetType type, params string[] expected)
    {
        using var net = new Loopback(type);
        BlockingCollection<string> reports = [];
        var client = await net.Connect(reports, ((IPEndPoint)net.Own(BoundSocket()).LocalEndPoint!).Port);
        Expect(reports, expected);
        Assert.Equal(type == NetType.websocket, client.token is null);
    }

    [Fact]
    public async Task The_battle_token_feeds_the_message_service_and_carries_the_delayed_sends_that_are_due()
    {
        App.Start(new Platform());
        using var log = new LogRecorder();
        using var net = new Loopback(NetType.socket);
        var service = new NetSvc(new TimerSvc(App.Clock), new EvtSvc(), _ => { });
        var (connected, tipped) = (false, false);
        service.RegistHandler(CMD.OnClient2BattleConnected, _ => connected = true);
        service.RegistHandler<Tips>(CMD.Tips, _ => tipped = true);
        service.battleNet = net.Own(new IOCPNet<BattleToken, NetMsg>(() => new BattleToken(service)));
        await service.battleNet.StartAsClient(Host, net.Port);
        // Arrivals reach the handlers through Tick, so the wait itself has to call it.
        Until(() =>
        {
            service.Tick();
            return connected;
        });

        // The queue is worked from the front and stops at the first message not yet due: the ping
        // goes out, and the last one waits behind the second although its own time has come. So 2
        // remain.
        service.delaySendMsgs.Enqueue(new NetMsg(CMD.NetPing));
        service.delaySendMsgs.Enqueue(new NetMsg(CMD.Tips) { delayTime = DateTime.MaxValue });
        service.delaySendMsgs.Enqueue(new NetMsg(CMD.Tips));
        service.CheckDelaySendPackages();
        Expect(net.Served, "1 up", "1 got 10");
        Assert.Equal(2, service.delaySendMsgs.Count);

        // The body stays behind, so a handler that needs one must not be given the message.
        Assert.Single(net.Server.GetTokenLst()).SendMsg(new NetMsg(CMD.Tips, new Tips { neirong = "到了" }));
        Until(() =>
        {
            service.Tick();
            return log.Errors.Contains("Tips came without its Tips, and was dropped.");
        });
        Assert.False(tipped);
    }
}
