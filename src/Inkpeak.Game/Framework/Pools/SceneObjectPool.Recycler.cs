namespace Inkpeak.Game.Framework;

// A plain recycler by type, for nodes and components that need none of the pools' bookkeeping.
public sealed partial class SceneObjectPool
{
    private readonly Dictionary<Type, Queue<IDestroyable>> recycled = [];

    public T? GetObject<T>(Template ifCreatObject, Node? ifCreatObjectParent) where T : class, IDestroyable
    {
        var waiting = recycled.GetValueOrDefault(typeof(T));
        while (waiting is { Count: > 0 })
        {
            if (waiting.Dequeue() is T { IsDestroyed: false } found) return found;
        }
        return ifCreatObject.Instantiate(ifCreatObjectParent).Get<T>();
    }

    public void Recycling(IDestroyable? obj)
    {
        if (obj is null) return;
        if (!recycled.TryGetValue(obj.GetType(), out var waiting)) recycled[obj.GetType()] = waiting = new();
        waiting.Enqueue(obj);
    }
}
