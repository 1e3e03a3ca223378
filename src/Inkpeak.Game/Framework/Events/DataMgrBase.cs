namespace Inkpeak.Game.Framework;

/// <summary>Base of a store that announces its changes on a bus of its own, keyed by an enumeration.</summary>
public abstract class DataMgrBase<T> where T : struct, Enum
{
    public CommonEvent CommonEvent { get; } = new();

    public void AddEventListener(T key, CommonEvent.OnActionHandler handler) =>
        CommonEvent.AddEventListener(key.ToString(), handler);

    public void RemoveEventListener(T key, CommonEvent.OnActionHandler handler) =>
        CommonEvent.RemoveEventListener(key.ToString(), handler);

    public void RemoveEventListenerAll(T key) => CommonEvent.RemoveEventListenerAll(key.ToString());

    public void Dispatch(T key, object? userData = null) => CommonEvent.Dispatch(key.ToString(), userData);
}
