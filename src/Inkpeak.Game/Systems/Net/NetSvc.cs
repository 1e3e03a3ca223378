using System.Collections.Concurrent;

namespace Inkpeak.Game.Systems;

/// <summary>The client's one door to the server: sends requests, and dispatches replies and pushes once a frame.</summary>
public sealed partial class NetSvc(TimerSvc timers, EvtSvc events, Action<NetMsg> server) : ILogic
{
    private const int MessagesPerTick = 300;

    private readonly ConcurrentQueue<NetMsg> delayRcvMsgs = new();
    private readonly Dictionary<CMD, Action<NetMsg>> ntfHandlers = [];
    private readonly Dictionary<CMD, Action<NetMsg>> rspHandlers = [];

    /// <summary>Hears every request as it leaves, whether or not the server will answer it.</summary>
    public event Action<NetMsg>? Sending;

    public void Init()
    {
        BindSocketLog();
        InitConnections();
        InitNotices();
        InitPing();
        Log.Info("Init NetSvc Done.");
    }

    public void Tick()
    {
        for (var budget = MessagesPerTick; budget > 0 && delayRcvMsgs.TryDequeue(out var msg); budget--)
        {
            // A callback is taken out before it runs, so that it can send its request again.
            if (rspHandlers.Remove(msg.cmd, out var handler) || ntfHandlers.TryGetValue(msg.cmd, out handler)) handler(msg);
        }
    }

    public void UnInit() => Log.Info("UnInit NetSvc.");

    /// <summary>Sends a request. The callback gets the next message whose command is the request's plus one.</summary>
    public void SendMsg(NetMsg msg, Action<NetMsg>? cb = null)
    {
        if (cb is not null && !rspHandlers.TryAdd(msg.cmd + 1, cb)) Log.Warning($"{msg.cmd} already exist rsp Cache:");
        Sending?.Invoke(msg);
        server(msg);
    }

    public void SendMsg(CMD cmd, IRecord? body = null, Action<NetMsg>? cb = null) => SendMsg(new NetMsg(cmd, body), cb);

    /// <summary>Queues a message for the client. Safe from any thread.</summary>
    public void AddMsgPacks(NetMsg msg) => delayRcvMsgs.Enqueue(msg);

    /// <summary>Registers a command's push handler for good. The first registration wins.</summary>
    public void RegistHandler(CMD cmd, Action<NetMsg> handler) => ntfHandlers.TryAdd(cmd, handler);

    /// <summary>Registers a push handler that needs nothing but the body. A message without one is dropped.</summary>
    public void RegistHandler<T>(CMD cmd, Action<T> handler) where T : class, IRecord => RegistHandler(cmd, msg =>
    {
        // A body never crosses a socket, and what a peer sends must not be able to stop the game.
        if (msg.GetBody<T>() is { } body) handler(body);
        else Log.Error($"{cmd} came without its {typeof(T).Name}, and was dropped.");
    });
}
