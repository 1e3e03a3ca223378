using System.Collections.Concurrent;

namespace Inkpeak.Game.Protocol;

/// <summary>Numbers the body types in the order of their first use. The numbers hold for one process only.</summary>
public static class TypeRegistry
{
    private static readonly ConcurrentDictionary<int, Type> id2Type = new();
    private static readonly ConcurrentDictionary<Type, int> type2Id = new();
    private static int nextAutoId = 1000;

    public static int GetId(Type type) => type2Id.GetOrAdd(type, DrawId);

    public static Type? GetType(int id) => id2Type.GetValueOrDefault(id);

    public static void Register<T>(int id)
    {
        id2Type[id] = typeof(T);
        type2Id[typeof(T)] = id;
    }

    public static void RegisterAuto<T>() => type2Id[typeof(T)] = DrawId(typeof(T));

    private static int DrawId(Type type)
    {
        var id = Interlocked.Increment(ref nextAutoId);
        id2Type[id] = type;
        return id;
    }
}
