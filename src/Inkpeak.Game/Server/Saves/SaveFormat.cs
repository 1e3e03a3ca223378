using System.Buffers;
using System.Collections;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using System.Text.Unicode;

namespace Inkpeak.Game.Server;

/// <summary>A role as the JSON text of its save file.</summary>
internal static class SaveFormat
{
    private static readonly JsonSerializerOptions Options = new()
    {
        WriteIndented = true,
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { GuardAgainstNulls, RequireTheAccount } },
    };

    private static readonly JsonWriterOptions WriterOptions = new() { Indented = true, Encoder = Options.Encoder };

    public static byte[] Write(RoleData role) => JsonSerializer.SerializeToUtf8Bytes(role, Options);

    /// <summary>The same text, into a buffer that the caller keeps from one save to the next.</summary>
    public static void Write(RoleData role, IBufferWriter<byte> output)
    {
        using var writer = new Utf8JsonWriter(output, WriterOptions);
        JsonSerializer.Serialize(writer, role, Options);
    }

    /// <summary>
    /// The reader takes the bytes of a name that it skips, such as a member that a damaged byte made unknown, without
    /// looking at them; so the whole text is checked first, lest such a member drop out of the role unseen.
    /// </summary>
    /// <exception cref="JsonException">The text is not a role.</exception>
    public static RoleData? Read(ReadOnlySpan<byte> text)
    {
        var mark = Encoding.UTF8.Preamble;
        if (!Utf8.IsValid(text)) throw new JsonException("The text is not UTF-8.");
        return JsonSerializer.Deserialize<RoleData>(text.StartsWith(mark) ? text[mark.Length..] : text, Options);
    }

    /// <summary>A role names its account and holds its password; a text without them, such as {}, is nobody's role.</summary>
    private static void RequireTheAccount(JsonTypeInfo type)
    {
        if (type.Type != typeof(RoleData)) return;
        foreach (var member in type.Properties.Where(member => member.Name is nameof(RoleData.acct) or nameof(RoleData.pass)))
        {
            member.IsRequired = true;
            var set = member.Set!;
            member.Set = (record, value) => set(record, value ?? throw new JsonException($"{member.Name} holds null."));
        }
    }

    /// <summary>A null in the file leaves the member as its record starts it, empty; a null inside a list is damage.</summary>
    private static void GuardAgainstNulls(JsonTypeInfo type)
    {
        foreach (var member in type.Properties)
        {
            if (member.PropertyType.IsValueType || member.Set is not { } set) continue;
            member.Set = (record, value) =>
            {
                var entries = value is IDictionary map ? map.Values : value as ICollection;
                if (entries?.Cast<object?>().Contains(null) == true) throw new JsonException($"{member.Name} holds null.");
                if (value is not null) set(record, value);
            };
        }
    }
}
