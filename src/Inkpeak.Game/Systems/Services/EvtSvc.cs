namespace Inkpeak.Game.Systems;

/// <summary>The client's event bus: systems announce that their state has changed, and forms listen.</summary>
public sealed class EvtSvc : ILogic
{
    private readonly KoMsger<EvtID> bus = new();

    public void Init()
    {
        bus.MsgerInit();
        Log.Info("Init EvtSvc Done.");
    }

    public void Tick() => bus.MsgerTick();

    public void UnInit() => Log.Info("UnInit EvtSvc.");

    public void AddListener(EvtID evt, Action<object?, object?> listener) => bus.AddMsgHandler(evt, listener);

    /// <summary>Removes every listener of the event, whoever added it.</summary>
    public void RmvListener(EvtID evt) => bus.RmvHandlerByMsgID(evt);

    /// <summary>Removes the listeners that are methods of the object. A lambda that captures a local is not one.</summary>
    public void RmvTargetListener(object target) => bus.RmvHandlerByTarget(target);

    /// <summary>Queues the event for the next tick.</summary>
    public void SendEvt(EvtID evt, object? param1 = null, object? param2 = null) => bus.InvokeMsgHandler(evt, param1, param2);

    public void SendEvtImmediately(EvtID evt, object? param1 = null, object? param2 = null) =>
        bus.InvokeMsgHandlerImmediately(evt, param1, param2);
}
