/*
 * Replaces the serializer's own date format with a plain one that has no time zone or fractions of
 * a second, so these are lost when a date is written and read back.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Inkpeak.Game.Framework;

/// <summary>Writes dates in JSON as 2024-01-31 23:59:05.</summary>
public sealed class PlainDateConverter : JsonConverter<DateTime>
{
    /// <summary>
    /// Accepts other invariant date forms than the one written; a JSON null throws.
    /// </summary>
    public override DateTime Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        DateTime.TryParse(reader.GetString(), CultureInfo.InvariantCulture, out var date) ? date : throw new JsonException();

    public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture));
}
