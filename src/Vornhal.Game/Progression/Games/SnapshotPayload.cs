using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Vornhal.Game.Progression.Games;

/// <summary>
/// The snapshot's bytes: <see cref="GameProgress"/> as one compact JSON object in UTF-8, its fields in
/// declaration order. Reading is strict, because a snapshot may come from any folder: anything but exactly
/// those seven fields with their types and a balance of zero or more is refused with the reason, and
/// nothing of it is applied.
/// </summary>
public static class SnapshotPayload
{
    /// <summary>The payload is about 120 bytes; a file far larger is not a snapshot of this game.</summary>
    public const int MaxBytes = 4096;

    private static readonly JsonSerializerOptions Strict = new()
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        AllowDuplicateProperties = false,
        MaxDepth = 2,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver
        {
            Modifiers =
            {
                static info =>
                {
                    foreach (var property in info.Properties)
                    {
                        property.IsRequired = true;
                    }
                },
            },
        },
    };

    private static readonly JsonSerializerOptions Plain = new();

    public static byte[] Write(GameProgress progress) => JsonSerializer.SerializeToUtf8Bytes(progress, Plain);

    /// <summary>The progress in the bytes, or null with <paramref name="why"/> saying what is wrong.</summary>
    public static GameProgress? Read(ReadOnlySpan<byte> bytes, out string why)
    {
        if (bytes.Length > MaxBytes)
        {
            why = $"it is {bytes.Length} bytes long, and a snapshot is at most {MaxBytes}";
            return null;
        }

        try
        {
            var progress = JsonSerializer.Deserialize<GameProgress>(bytes, Strict);
            if (progress is null)
            {
                why = "it holds null instead of the progress";
                return null;
            }

            if (progress.coins < 0)
            {
                why = $"its coin balance is negative ({progress.coins})";
                return null;
            }

            why = string.Empty;
            return progress;
        }
        catch (JsonException e)
        {
            why = $"it is not this game's progress: {e.Message}";
            return null;
        }
    }
}
