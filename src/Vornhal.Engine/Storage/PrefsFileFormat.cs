using System.Globalization;
using System.Text.Json;

namespace Vornhal.Engine.Storage;

/// <summary>
/// The text of a preference file: <c>{"format":1,"values":{"KEY":{"type":"int","value":1,"sig":"..."}}}</c>,
/// indented so a player can read it. Reading is strict: anything out of shape makes the whole file unreadable,
/// so it is set aside whole rather than half-trusted.
/// </summary>
internal static class PrefsFileFormat
{
    public const int Version = 1;

    /// <exception cref="FormatException">The text is not a preference file; the message says where.</exception>
    public static List<StoredValue> Read(byte[] bytes)
    {
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(bytes);
        }
        catch (JsonException e)
        {
            throw new FormatException($"not valid JSON: {e.Message}", e);
        }

        using (document)
        {
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty("values", out var values) || values.ValueKind != JsonValueKind.Object)
            {
                throw new FormatException("no \"values\" object at the top");
            }

            var result = new List<StoredValue>();
            foreach (var property in values.EnumerateObject())
            {
                result.Add(ReadOne(property.Name, property.Value));
            }

            return result;
        }
    }

    public static byte[] Write(IReadOnlyDictionary<string, PrefEntry> values, IValueSigner? signer)
    {
        var keys = new List<string>(values.Keys);
        keys.Sort(StringComparer.Ordinal);
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            writer.WriteNumber("format", Version);
            writer.WriteStartObject("values");
            foreach (var key in keys)
            {
                var entry = values[key];
                writer.WriteStartObject(key);
                writer.WriteString("type", TypeName(entry.Type));
                WriteValue(writer, entry);
                if (signer is not null)
                {
                    writer.WriteString("sig", signer.Sign(key, entry));
                }

                writer.WriteEndObject();
            }

            writer.WriteEndObject();
            writer.WriteEndObject();
        }

        return buffer.ToArray();
    }

    private static StoredValue ReadOne(string key, JsonElement element)
    {
        if (element.ValueKind != JsonValueKind.Object || !element.TryGetProperty("type", out var type) || !element.TryGetProperty("value", out var value))
        {
            throw new FormatException($"the entry \"{key}\" has no type and value");
        }

        string? signature = element.TryGetProperty("sig", out var sig) && sig.ValueKind == JsonValueKind.String ? sig.GetString() : null;
        var typeName = type.ValueKind == JsonValueKind.String ? type.GetString() : null;
        PrefEntry entry = typeName switch
        {
            "int" when value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var i) => PrefEntry.Of(i),
            "float" when value.ValueKind == JsonValueKind.Number && value.TryGetSingle(out var f) && float.IsFinite(f) => PrefEntry.Of(f),
            "float" when value.ValueKind == JsonValueKind.String && float.TryParse(value.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var f) => PrefEntry.Of(f),
            "string" when value.ValueKind == JsonValueKind.String => PrefEntry.Of(value.GetString()!),
            _ => throw new FormatException($"the entry \"{key}\" has a value that does not fit its type"),
        };
        return new StoredValue(key, entry, signature);
    }

    private static void WriteValue(Utf8JsonWriter writer, in PrefEntry entry)
    {
        switch (entry.Type)
        {
            case PrefType.Int:
                writer.WriteNumber("value", entry.Int);
                break;
            case PrefType.Float when float.IsFinite(entry.Float):
                writer.WriteNumber("value", entry.Float);
                break;
            case PrefType.Float:
                // JSON has no NaN or infinity; their invariant names read back with float.Parse.
                writer.WriteString("value", entry.Float.ToString(CultureInfo.InvariantCulture));
                break;
            default:
                writer.WriteString("value", entry.String);
                break;
        }
    }

    private static string TypeName(PrefType type) => type switch
    {
        PrefType.Int => "int",
        PrefType.Float => "float",
        _ => "string",
    };
}
