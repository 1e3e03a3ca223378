/*
 * Converts between objects and JSON under one shared set of options, and picks parts out of JSON
 * text. ToTable first reads the records as dictionaries and then turns each value into a cell,
 * while both JsonCutApart forms walk the parsed nodes through Descend. Leaving out members needs a
 * separate copy of the options, made by Excluding for that call.
 */
using System.Data;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Inkpeak.Game.Framework;

/// <summary>Reads and writes the JSON texts that the framework stores. Bad text throws a <see cref="JsonException"/>.</summary>
public static class JsonHelper
{
    /// <summary>
    /// Public fields are included, a reference that closes a cycle is written as null, and the
    /// relaxed encoder leaves most non-ASCII letters readable.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new()
    {
        WriteIndented = true,
        IncludeFields = true,
        ReferenceHandler = ReferenceHandler.IgnoreCycles,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new PlainDateConverter() },
    };

    public static string ToJson(object? obj, params string[] ignoreProperties) =>
        JsonSerializer.Serialize(obj, ignoreProperties.Length == 0 ? Options : Excluding(ignoreProperties));

    public static T? ToObject<T>(string? json) => json is null ? default : JsonSerializer.Deserialize<T>(json, Options);

    public static List<T>? ToList<T>(string? json) => ToObject<List<T>>(json);

    /// <summary>An array of objects as a table, with a column for every member name that occurs.</summary>
    public static DataTable? ToTable(string? json)
    {
        // Null text and a JSON null both give null, whereas an empty array gives an empty table.
        if (ToList<Dictionary<string, JsonElement>?>(json) is not { } records) return null;

        var table = new DataTable();
        foreach (var record in records)
        {
            // Added before its columns are known. A column added later holds DBNull in earlier
            // rows, so [{"a":1},{"b":2}] leaves b empty in the first row, and a null record
            // becomes an empty row.
            var row = table.Rows.Add();
            foreach (var (name, value) in record ?? [])
                row[table.Columns[name] ?? table.Columns.Add(name, typeof(object))] = CellOf(value);
        }

        return table;
    }

    /// <summary>The text of the value found by following member names down from the root.</summary>
    public static string JsonCutApart(string json, params string?[] attrArray) => Descend(json, attrArray)?.ToString() ?? "";

    public static T? JsonCutApart<T>(string json, params string?[] attrArray) => Descend(json, attrArray).Deserialize<T>(Options);

    /// <summary>
    /// Whole numbers that fit become long and other numbers double: 5 stays whole, 5.5 does not.
    /// Nested objects and arrays are kept as their JSON text.
    /// </summary>
    private static object CellOf(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Null => DBNull.Value,
        JsonValueKind.True or JsonValueKind.False => value.GetBoolean(),
        JsonValueKind.Number when value.TryGetInt64(out var whole) => whole,
        JsonValueKind.Number => value.GetDouble(),
        _ => value.ToString(),
    };

    private static JsonNode? Descend(string json, string?[] names)
    {
        var node = JsonNode.Parse(json);
        foreach (var name in names)
        {
            // Blank names are skipped, so a path without any usable name returns the root.
            if (string.IsNullOrEmpty(name)) continue;
            // A member that holds null is found and gives a null node, but going further below it
            // throws.
            if (node is not JsonObject members || !members.TryGetPropertyValue(name, out node))
                throw new JsonException($"There is no member '{name}'.");
        }

        return node;
    }

    private static JsonSerializerOptions Excluding(string[] names) => new(Options)
    {
        TypeInfoResolver = new DefaultJsonTypeInfoResolver().WithAddedModifier(type =>
        {
            // Runs for each object type met, so nested objects lose these members too. Names must
            // match the JSON name exactly, and ToList is needed because the loop removes from the
            // list it searches.
            foreach (var property in type.Properties.Where(property => names.Contains(property.Name)).ToList())
                type.Properties.Remove(property);
        }),
    };
}
