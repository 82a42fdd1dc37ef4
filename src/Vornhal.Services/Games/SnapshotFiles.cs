/*
 * Stores, lists and reads back saved games, with the payload file deciding whether a snapshot
 * exists and the metadata file only adding details. Listing walks the payload files, keeps those
 * whose names fit the pattern, and reads each one's details. Damaged or missing details are
 * replaced by defaults, while an oversized payload makes its read throw. Writing puts the payload
 * in place before the details. No state is held between calls; the folder is passed in each time.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Vornhal.Engine.Logging;
using Vornhal.Engine.Services;
using Vornhal.Engine.Storage;

namespace Vornhal.Services.Games;

/// <summary>
/// Snapshots as files in one folder: NAME.json holds the game's bytes exactly as it wrote them, NAME.meta
/// what the snapshot says about itself. Both are replaced atomically. Names are plain words, so a file in a
/// shared folder can never lead a read or a write outside it. Disk thread only.
/// </summary>
internal static partial class SnapshotFiles
{
    public const string PayloadExtension = ".json";
    public const string MetadataExtension = ".meta";

    /// <summary>A snapshot is a few hundred bytes; anything far larger is refused before it is read.</summary>
    public const int MaxPayloadBytes = 1 << 20;

    private const int MaxMetadataBytes = 4096;

    public static bool IsValidName(string name) => NamePattern().IsMatch(name);

    public static List<SavedGameSnapshot> List(string folder)
    {
        var list = new List<SavedGameSnapshot>();
        if (!Directory.Exists(folder))
        {
            return list;
        }

        foreach (var file in Directory.EnumerateFiles(folder, "*" + PayloadExtension))
        {
            // A file "slot.1.json" gives "slot.1", which fails the name pattern because of the dot
            // and is left out.
            var name = Path.GetFileNameWithoutExtension(file);
            if (IsValidName(name))
            {
                list.Add(new SavedGameSnapshot(name, ReadMetadata(folder, name)));
            }
        }

        // Newest first, as a picker shows them.
        list.Sort((a, b) => Nullable.Compare(b.Metadata.SavedAt, a.Metadata.SavedAt));
        // A null time compares below any date, so with the arguments swapped above, snapshots
        // without one end up last.
        return list;
    }

    public static bool Exists(string folder, string name) => File.Exists(PayloadPath(folder, name));

    public static SnapshotMetadata ReadMetadata(string folder, string name)
    {
        var path = Path.Combine(folder, name + MetadataExtension);
        // The payload's last write time stands in when the metadata gives no time; it is null when
        // the payload is gone.
        var saved = File.Exists(PayloadPath(folder, name)) ? new DateTimeOffset(File.GetLastWriteTimeUtc(PayloadPath(folder, name))) : (DateTimeOffset?)null;
        var fallback = new SnapshotMetadata(string.Empty, TimeSpan.Zero, 0, null, saved);
        if (!File.Exists(path))
        {
            return fallback;
        }

        try
        {
            // The size is checked before the whole file is loaded; this throw and the two below
            // land in the catch and yield the fallback.
            if (new FileInfo(path).Length > MaxMetadataBytes)
            {
                throw new InvalidDataException($"it is larger than {MaxMetadataBytes} bytes");
            }

            // Deserialize returns null for a file holding just the JSON word null; a zero-length
            // file throws JsonException instead.
            var stored = JsonSerializer.Deserialize(File.ReadAllBytes(path), SnapshotJson.Default.StoredMetadata)
                ?? throw new InvalidDataException("it is empty");
            // Missing coins pass this test, since comparing null with 0 is false, and stay null in
            // the result.
            if (stored.PlayedTimeMs < 0 || stored.ProgressValue < 0 || stored.Coins < 0)
            {
                throw new InvalidDataException("a count in it is negative");
            }

            // A played time too large for TimeSpan throws here, which is why the catch lists the
            // overflow and range exceptions.
            return new SnapshotMetadata(stored.Description ?? string.Empty, TimeSpan.FromMilliseconds(stored.PlayedTimeMs), stored.ProgressValue, stored.Coins, stored.SavedAt ?? saved);
        }
        catch (Exception e) when (e is JsonException or InvalidDataException or IOException or OverflowException or ArgumentOutOfRangeException)
        {
            Log.Warning("Games", $"The details of snapshot {name} ({path}) could not be read ({e.Message}); it is listed without them.");
            return fallback;
        }
    }

    /// <exception cref="InvalidDataException">The file is larger than <see cref="MaxPayloadBytes"/>.</exception>
    public static byte[] ReadPayload(string folder, string name)
    {
        var path = PayloadPath(folder, name);
        using var stream = File.OpenRead(path);
        if (stream.Length > MaxPayloadBytes)
        {
            throw new InvalidDataException($"Snapshot {name} is {stream.Length} bytes, more than the {MaxPayloadBytes} a snapshot may be; it was not read.");
        }

        var bytes = new byte[stream.Length];
        // ReadExactly repeats short reads and throws if the file ends early, so a partly filled
        // array is not returned.
        stream.ReadExactly(bytes);
        return bytes;
    }

    public static void Write(string folder, string name, byte[] payload, SnapshotMetadata metadata)
    {
        // If the second write fails, the new payload remains listed, with its earlier details or
        // the fallback.
        AtomicFile.Write(PayloadPath(folder, name), payload);
        var stored = new StoredMetadata(
            metadata.Description,
            (long)metadata.PlayedTime.TotalMilliseconds,
            metadata.ProgressValue,
            metadata.Coins,
            metadata.SavedAt);
        AtomicFile.Write(Path.Combine(folder, name + MetadataExtension), JsonSerializer.SerializeToUtf8Bytes(stored, SnapshotJson.Default.StoredMetadata));
    }

    private static string PayloadPath(string folder, string name) => Path.Combine(folder, name + PayloadExtension);

    /// <summary>
    /// One letter or digit, then up to 63 more characters; dots and slashes do not match, so ".."
    /// and "a/b" are refused.
    /// </summary>
    [GeneratedRegex("^[A-Za-z0-9][A-Za-z0-9 _-]{0,63}$")]
    private static partial Regex NamePattern();
}

/// <summary>A snapshot's details as NAME.meta keeps them.</summary>
internal sealed record StoredMetadata(string? Description, long PlayedTimeMs, long ProgressValue, int? Coins, DateTimeOffset? SavedAt);

[System.Text.Json.Serialization.JsonSourceGenerationOptions(PropertyNamingPolicy = System.Text.Json.Serialization.JsonKnownNamingPolicy.CamelCase)]
[System.Text.Json.Serialization.JsonSerializable(typeof(StoredMetadata))]
internal sealed partial class SnapshotJson : System.Text.Json.Serialization.JsonSerializerContext;
