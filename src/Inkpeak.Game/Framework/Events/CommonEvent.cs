/*
 * Keeps one HandlerList per text key and runs its handlers inside Dispatch, in order of
 * registration. A key without a list is ignored, and a handler added twice is called twice.
 */
namespace Inkpeak.Game.Framework;

/// <summary>An event bus keyed by text, which calls its handlers at once.</summary>
public sealed class CommonEvent
{
    private readonly Dictionary<string, HandlerList<OnActionHandler>> dic = [];

    public delegate void OnActionHandler(object? userData);

    public void AddEventListener(string key, OnActionHandler handler)
    {
        if (!dic.TryGetValue(key, out var handlers)) dic[key] = handlers = new();
        handlers.Add(handler);
    }

    public void RemoveEventListener(string key, OnActionHandler handler) => dic.GetValueOrDefault(key)?.Remove(handler);

    /// <summary>
    /// Emptying the list, rather than dropping the key, also silences handlers that a Dispatch
    /// under way has not reached yet.
    /// </summary>
    public void RemoveEventListenerAll(string key) => dic.GetValueOrDefault(key)?.RemoveAll(static _ => true);

    public void Dispatch(string key, object? userData = null) =>
        dic.GetValueOrDefault(key)?.Invoke(userData, static (handler, data) => handler(data));
}
