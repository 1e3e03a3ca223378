/*
 * Stores the handler lists that KoMsger fills and walks, making a list when an id gets its first
 * handler.
 */
namespace Inkpeak.Game.Framework;

/// <summary>The handlers of a queued bus, by event id.</summary>
internal sealed class KoMsgMap<T> where T : struct, Enum
{
    private readonly Dictionary<T, HandlerList<Action<object?, object?>>> m_MsgHandlerDic = [];

    public void AddMsgHandler(T id, Action<object?, object?> handler)
    {
        if (!m_MsgHandlerDic.TryGetValue(id, out var handlers)) m_MsgHandlerDic[id] = handlers = new();
        // Delegates are equal when target and method match, so registering the same method of one
        // object again changes nothing.
        if (!handlers.Contains(handler)) handlers.Add(handler);
    }

    public void RmvMsgHandler(T id) => m_MsgHandlerDic.Remove(id);

    public void RmvTargetHandler(object target)
    {
        // A static method has a null Target, so this never removes it.
        foreach (var handlers in m_MsgHandlerDic.Values) handlers.RemoveAll(handler => ReferenceEquals(handler.Target, target));
    }

    public HandlerList<Action<object?, object?>>? GetMsgAllHandler(T id) => m_MsgHandlerDic.GetValueOrDefault(id);
}
