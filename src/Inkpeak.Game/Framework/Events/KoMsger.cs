namespace Inkpeak.Game.Framework;

/// <summary>An event bus keyed by an enumeration. Any thread may raise events; they wait for the next tick.</summary>
public sealed class KoMsger<T> where T : struct, Enum
{
    private readonly Lock gate = new();
    private readonly Queue<MsgPararms> msgQue = new();
    private readonly KoMsgMap<T> evtMap = new();

    /// <summary>Drops the waiting events; the handlers stay.</summary>
    public void MsgerInit()
    {
        lock (gate) msgQue.Clear();
    }

    /// <summary>Delivers the waiting events, and after them those that their handlers raise.</summary>
    public void MsgerTick()
    {
        lock (gate)
        {
            while (msgQue.TryDequeue(out var message)) TriggerMsgHandler(message);
        }
    }

    public void AddMsgHandler(T id, Action<object?, object?> handler)
    {
        lock (gate) evtMap.AddMsgHandler(id, handler);
    }

    public void RmvHandlerByMsgID(T id)
    {
        lock (gate) evtMap.RmvMsgHandler(id);
    }

    public void RmvHandlerByTarget(object target)
    {
        lock (gate) evtMap.RmvTargetHandler(target);
    }

    public void InvokeMsgHandler(T id, object? param1 = null, object? param2 = null)
    {
        lock (gate) msgQue.Enqueue(new MsgPararms(id, param1, param2));
    }

    public void InvokeMsgHandlerImmediately(T id, object? param1 = null, object? param2 = null) =>
        TriggerMsgHandler(new MsgPararms(id, param1, param2));

    private void TriggerMsgHandler(MsgPararms message) =>
        evtMap.GetMsgAllHandler(message.Id)?.Invoke(message, static (handler, sent) => handler(sent.Param1, sent.Param2));

    private readonly record struct MsgPararms(T Id, object? Param1, object? Param2);
}
