/*
 * Walks two object graphs side by side by reflection and stops at the first mismatch. Between
 * chooses the rule by kind: dictionaries by key, lists by index, simple values by Equals, and
 * other objects field by field. First calls back into Between for each part, so the path is put
 * together from the inside out as the calls return.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Inkpeak.Tools;

/// <summary>Compares records member by member, without relying on the serialiser that is under test.</summary>
internal static class Difference
{
    /// <summary>
    /// Concurrent because SavesKeepUp also compares roles on the thread that writes the saves.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Fields = new();

    /// <summary>The path to the first member that differs, and its two values; null when there is none.</summary>
    public static string? Between(object? a, object? b) => (a, b) switch
    {
        (IDictionary first, IDictionary second) => first.Count != second.Count
            ? $" has {first.Count} entries against {second.Count}"
            : First(first.Keys.Cast<object>(), key => Between(first[key], second[key]), key => $"[{key}]"),
        (IList first, IList second) => first.Count != second.Count
            ? $" has {first.Count} entries against {second.Count}"
            : First(Enumerable.Range(0, first.Count), i => Between(first[i], second[i]), i => $"[{i}]"),
        (null or string or ValueType, _) or (_, null) => Equals(a, b) ? null : $" is '{a}' against '{b}'",
        _ => First(FieldsOf(a.GetType()), field => Between(field.GetValue(a), field.GetValue(b)), NameOf),
    };

    private static string? First<T>(IEnumerable<T> parts, Func<T, string?> compare, Func<T, string> name)
    {
        foreach (var part in parts)
        {
            if (compare(part) is { } difference) return name(part) + difference;
        }
        return null;
    }

    /// <summary>
    /// An auto-property's backing field, &lt;level&gt;k__BackingField, is reported as .level; a
    /// plain field keeps its name.
    /// </summary>
    private static string NameOf(FieldInfo field) => "." + field.Name.TrimStart('<').Split('>')[0];

    private static FieldInfo[] FieldsOf(Type type) =>
        Fields.GetOrAdd(type, type => type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic));
}
