/*
 * Converts a clip's float samples to 16-bit integers behind a 44-byte header; the path overload
 * opens the file and hands it to the stream overload, which does the work.
 */
using System.Buffers.Binary;
using Vornhal.Engine.Audio;

namespace Vornhal.Game.Art.Audio;

/// <summary>Writes a clip as a 16-bit PCM WAV file, so a sound can be listened to and measured outside the game.</summary>
public static class WavWriter
{
    public static void Write(string path, AudioClip clip)
    {
        // Replaces an existing file.
        using var stream = File.Create(path);
        Write(stream, clip);
    }

    /// <summary>
    /// Leaves the stream open for the caller to dispose.
    /// </summary>
    public static void Write(Stream stream, AudioClip clip)
    {
        // Samples.Length counts values across all channels, so the channel count isn't multiplied
        // in again.
        var dataBytes = clip.Samples.Length * 2;
        var header = new byte[44];
        "RIFF"u8.CopyTo(header);
        // The RIFF size leaves out its own first 8 bytes: 44 - 8 = 36.
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(4), 36 + dataBytes);
        "WAVEfmt "u8.CopyTo(header.AsSpan(8));
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(16), 16);
        BinaryPrimitives.WriteInt16LittleEndian(header.AsSpan(20), 1);
        BinaryPrimitives.WriteInt16LittleEndian(header.AsSpan(22), (short)clip.Channels);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(24), clip.SampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(28), clip.SampleRate * clip.Channels * 2);
        BinaryPrimitives.WriteInt16LittleEndian(header.AsSpan(32), (short)(clip.Channels * 2));
        BinaryPrimitives.WriteInt16LittleEndian(header.AsSpan(34), 16);
        "data"u8.CopyTo(header.AsSpan(36));
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(40), dataBytes);
        stream.Write(header);

        var data = new byte[dataBytes];
        for (var i = 0; i < clip.Samples.Length; i++)
        {
            // Without the clamp, a sample beyond full scale wouldn't fit a short. Here 1.5 becomes
            // 32767 and -1 becomes -32767.
            var s = Math.Clamp(clip.Samples[i], -1f, 1f);
            BinaryPrimitives.WriteInt16LittleEndian(data.AsSpan(i * 2), (short)MathF.Round(s * 32767f));
        }

        stream.Write(data);
    }
}
