/*
 * Copies a tree of data by recursion: the public overloads enter at a record, list or dictionary,
 * and Copy picks the method for each nested value by its runtime type. Visited objects are not
 * tracked, so the data must hold no cycles, and an object reached twice is copied twice.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Inkpeak.Game.Protocol;

/// <summary>Deep copies. A body is shared with its receiver, so the server sends copies and never its live role.</summary>
public static class RecordCopy
{
    /// <summary>
    /// NonPublic reaches the protected MemberwiseClone and the private backing fields of
    /// auto-properties.
    /// </summary>
    private const BindingFlags InstanceMembers = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly Func<object, object> ShallowCopy =
        typeof(object).GetMethod(nameof(MemberwiseClone), InstanceMembers)!.CreateDelegate<Func<object, object>>();

    /// <summary>
    /// Caches the reflection per record type; concurrent callers can share it.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> MutableFields = new();

    public static T DeepCopy<T>(this T record) where T : IRecord => (T)Copy(record)!;

    public static List<T> DeepCopy<T>(this List<T> list) => (List<T>)CopyList(list);

    public static Dictionary<TKey, TValue> DeepCopy<TKey, TValue>(this Dictionary<TKey, TValue> map) where TKey : notnull =>
        (Dictionary<TKey, TValue>)CopyMap(map);

    /// <summary>
    /// Strings and value types come back as they are, which ends the recursion.
    /// </summary>
    private static object? Copy(object? value) => value switch
    {
        null or string or ValueType => value,
        IList list => CopyList(list),
        IDictionary map => CopyMap(map),
        _ => CopyRecord(value),
    };

    private static IList CopyList(IList list)
    {
        // The list's runtime type needs a parameterless constructor.
        var copy = (IList)Activator.CreateInstance(list.GetType())!;
        foreach (var item in list) copy.Add(Copy(item));
        return copy;
    }

    private static IDictionary CopyMap(IDictionary map)
    {
        var copy = (IDictionary)Activator.CreateInstance(map.GetType())!;
        // Keys are shared with the source; only values are copied.
        foreach (DictionaryEntry entry in map) copy.Add(entry.Key, Copy(entry.Value));
        return copy;
    }

    private static object CopyRecord(object record)
    {
        // The clone already has the value and string fields; the loop replaces just the references
        // it still shares.
        var copy = ShallowCopy(record);
        foreach (var field in MutableFields.GetOrAdd(record.GetType(), FindMutableFields))
            field.SetValue(copy, Copy(field.GetValue(record)));
        return copy;
    }

    private static FieldInfo[] FindMutableFields(Type type) =>
        [.. type.GetFields(InstanceMembers).Where(field => !field.FieldType.IsValueType && field.FieldType != typeof(string))];
}
