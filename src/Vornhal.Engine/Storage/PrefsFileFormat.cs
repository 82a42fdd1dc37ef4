/*
 * Turns preference values into JSON bytes and back, keeping no state between calls. Read parses
 * the bytes, passes each member of "values" to ReadOne and puts the outcome in the returned list
 * or in the caller's rejected list, so one bad entry does not stop the rest. Write goes the other
 * way through TypeName and WriteValue, and adds signatures when given a signer. Read carries
 * signatures along without checking them. The type names and value forms of the two directions
 * must stay in step.
 */
using System.Globalization;
using System.Text.Json;

namespace Vornhal.Engine.Storage;

/// <summary>
/// The text of a preference file: <c>{"format":1,"values":{"KEY":{"type":"int","value":1,"sig":"..."}}}</c>,
/// indented so a player can read it. A file that is not this shape at all is unreadable and set aside whole;
/// one entry out of shape (a wrong type, a number out of range, NaN) is that one value missing.
/// </summary>
internal static class PrefsFileFormat
{
    public const int Version = 1;

    /// <param name="rejected">Gets one line per entry that was left out: its key and why.</param>
    /// <exception cref="FormatException">The text is not a preference file; the message says where.</exception>
    public static List<StoredValue> Read(byte[] bytes, List<Rejected> rejected)
    {
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(bytes);
        }
        catch (JsonException e)
        {
            // Rethrown so that callers meet one exception type, whether the text is broken JSON or
            // JSON of the wrong shape.
            throw new FormatException($"not valid JSON: {e.Message}", e);
        }

        using (document)
        {
            var root = document.RootElement;
            // The kind is tested before the lookup because TryGetProperty throws on anything but
            // an object, so a root such as [] ends in the FormatException below.
            if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty("values", out var values) || values.ValueKind != JsonValueKind.Object)
            {
                throw new FormatException("no \"values\" object at the top");
            }

            var result = new List<StoredValue>();
            // A key that appears twice is yielded twice, so the result can hold duplicates, in
            // file order.
            foreach (var property in values.EnumerateObject())
            {
                if (ReadOne(property.Name, property.Value, out var why) is { } value)
                {
                    result.Add(value);
                }
                else
                {
                    rejected.Add(new Rejected(property.Name, why));
                }
            }

            return result;
        }
    }

    public static byte[] Write(IReadOnlyDictionary<string, PrefEntry> values, IValueSigner? signer)
    {
        var keys = new List<string>(values.Keys);
        // Ordinal order makes the layout independent of the dictionary's order and of the
        // machine's culture.
        keys.Sort(StringComparer.Ordinal);
        using var buffer = new MemoryStream();
        // The inner block disposes the writer, which flushes its last bytes into the buffer before
        // ToArray copies them.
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

    private static StoredValue? ReadOne(string key, JsonElement element, out string why)
    {
        why = string.Empty;
        if (element.ValueKind != JsonValueKind.Object || !element.TryGetProperty("type", out var type) || !element.TryGetProperty("value", out var value))
        {
            why = "it has no type and value";
            return null;
        }

        // A signature that is absent or not a string becomes null and does not reject the entry.
        string? signature = element.TryGetProperty("sig", out var sig) && sig.ValueKind == JsonValueKind.String ? sig.GetString() : null;
        var typeName = type.ValueKind == JsonValueKind.String ? type.GetString() : null;
        // Type names match by exact case. A float may be a JSON number or a string: "1.5" in
        // quotes gives 1.5, while "NaN" parses but fails the IsFinite test and falls through to
        // null.
        PrefEntry? entry = typeName switch
        {
            "int" when WholeNumber(value, out var i) => PrefEntry.Of(i),
            "float" when value.ValueKind == JsonValueKind.Number && value.TryGetSingle(out var f) && float.IsFinite(f) => PrefEntry.Of(f),
            "float" when value.ValueKind == JsonValueKind.String && float.TryParse(value.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var f) && float.IsFinite(f) => PrefEntry.Of(f),
            "string" when value.ValueKind == JsonValueKind.String => PrefEntry.Of(value.GetString()!),
            _ => null,
        };
        if (entry is null)
        {
            // A known type name means the value was at fault; otherwise the type itself is quoted
            // as the reason.
            why = typeName is "int" or "float" or "string"
                ? $"its value {Shorten(value.GetRawText())} is not a usable {typeName}"
                : $"its type {Shorten(type.GetRawText())} is not int, float or string";
            return null;
        }

        return new StoredValue(key, entry.Value, signature);
    }

    /// <summary>An integer in range, also when written with a fraction of zero (<c>12.0</c>), as other tools write numbers.</summary>
    private static bool WholeNumber(JsonElement value, out int result)
    {
        result = 0;
        if (value.ValueKind != JsonValueKind.Number)
        {
            return false;
        }

        if (value.TryGetInt32(out result))
        {
            return true;
        }

        // Reached by 12.0, which gives 12; 12.5 fails the Floor test and 3000000000 the range
        // test. The range is checked before the cast, and a double holds every int exactly, so the
        // cast loses nothing.
        if (value.TryGetDouble(out var d) && d == Math.Floor(d) && d is >= int.MinValue and <= int.MaxValue)
        {
            result = (int)d;
            return true;
        }

        return false;
    }

    /// <summary>
    /// Keeps 37 characters plus three dots, so the result is never longer than 40.
    /// </summary>
    private static string Shorten(string text) => text.Length <= 40 ? text : string.Concat(text.AsSpan(0, 37), "...");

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
            // Takes every type that is not Int or Float, just as TypeName falls back to "string";
            // a new PrefType needs a case in both.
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
