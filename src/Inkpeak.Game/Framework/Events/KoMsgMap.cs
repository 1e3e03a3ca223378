namespace Inkpeak.Game.Framework;

/// <summary>The handlers of a queued bus, by event id.</summary>
internal sealed class KoMsgMap<T> where T : struct, Enum
{
    private readonly Dictionary<T, HandlerList<Action<object?, object?>>> handlersById = [];

    public void AddMsgHandler(T id, Action<object?, object?> handler)
    {
        if (!handlersById.TryGetValue(id, out var handlers)) handlersById[id] = handlers = new();
        if (!handlers.Contains(handler)) handlers.Add(handler);
    }

    public void RmvMsgHandler(T id) => handlersById.Remove(id);

    public void RmvTargetHandler(object target)
    {
        foreach (var handlers in handlersById.Values) handlers.RemoveAll(handler => ReferenceEquals(handler.Target, target));
    }

    public HandlerList<Action<object?, object?>>? GetMsgAllHandler(T id) => handlersById.GetValueOrDefault(id);
}
