using System.Runtime.InteropServices;
using System.Text;
using Vornhal.Engine.Audio;
using Vornhal.Engine.Storage;
using Vornhal.Game.Art.Audio.Sounds;

namespace Vornhal.Game.Art.Audio;

/// <summary>
/// The synthesised sounds kept in the data folder between launches, so only a build's first launch waits for
/// the synthesis. The file names the build of the code that made it and every recipe; it ends in a checksum
/// of all it holds. Samples are kept as 16-bit sound. Another build, other recipes, a short file or a changed byte all read as no cache.
/// </summary>
internal static class SoundCache
{
    public const string FileName = "sounds.bin";
    private const uint Magic = 0x444E5356;

    /// <summary>What the sounds were made by: this build of the game's code and each recipe's name, seed, volume and loop.</summary>
    public static string Key(IReadOnlyList<SoundRecipe> recipes)
    {
        var key = new StringBuilder(typeof(SoundCache).Assembly.ManifestModule.ModuleVersionId.ToString());
        foreach (var r in recipes)
        {
            key.Append('|').Append(r.Group).Append('/').Append(r.Variation).Append(':').Append(r.Seed).Append(':').Append(r.Volume).Append(':').Append(r.Loop);
        }

        return key.ToString();
    }

    /// <summary>The cached clips in recipe order, or null when there is no sound cache this build can trust.</summary>
    public static AudioClip[]? Load(string path, IReadOnlyList<SoundRecipe> recipes, string key)
    {
        byte[] bytes;
        try
        {
            if (!File.Exists(path))
            {
                return null;
            }

            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }

        if (bytes.Length < 16 || BitConverter.ToUInt64(bytes, bytes.Length - 8) != Hash(bytes.AsSpan(0, bytes.Length - 8)))
        {
            return null;
        }

        try
        {
            using var reader = new BinaryReader(new MemoryStream(bytes, 0, bytes.Length - 8));
            if (reader.ReadUInt32() != Magic || reader.ReadString() != key || reader.ReadInt32() != recipes.Count)
            {
                return null;
            }

            var clips = new AudioClip[recipes.Count];
            for (var i = 0; i < clips.Length; i++)
            {
                var name = reader.ReadString();
                var channels = reader.ReadInt32();
                var rate = reader.ReadInt32();
                var pcm = new short[reader.ReadInt32()];
                if (reader.Read(MemoryMarshal.AsBytes(pcm.AsSpan())) != pcm.Length * sizeof(short))
                {
                    return null;
                }

                var samples = new float[pcm.Length];
                for (var s = 0; s < pcm.Length; s++)
                {
                    samples[s] = pcm[s] / 32767f;
                }

                clips[i] = new AudioClip(name, samples, channels, rate);
            }

            return clips;
        }
        catch (Exception e) when (e is EndOfStreamException or ArgumentException or OverflowException)
        {
            return null;
        }
    }

    public static void Save(string path, IReadOnlyList<AudioClip> clips, string key)
    {
        using var buffer = new MemoryStream();
        using (var writer = new BinaryWriter(buffer, Encoding.UTF8, leaveOpen: true))
        {
            writer.Write(Magic);
            writer.Write(key);
            writer.Write(clips.Count);
            foreach (var c in clips)
            {
                writer.Write(c.Name);
                writer.Write(c.Channels);
                writer.Write(c.SampleRate);
                // As the 16-bit sound the device plays: half the file of the floats, and as quick to read.
                var pcm = new short[c.Samples.Length];
                for (var s = 0; s < pcm.Length; s++)
                {
                    pcm[s] = (short)MathF.Round(Math.Clamp(c.Samples[s], -1f, 1f) * 32767f);
                }

                writer.Write(pcm.Length);
                writer.Write(MemoryMarshal.AsBytes(pcm.AsSpan()));
            }

            writer.Write(Hash(buffer.GetBuffer().AsSpan(0, (int)buffer.Length)));
        }

        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        AtomicFile.Write(path, buffer.GetBuffer().AsSpan(0, (int)buffer.Length));
    }

    /// <summary>FNV-1a over eight bytes at a time: quick over tens of megabytes, and any changed byte shows.</summary>
    private static ulong Hash(ReadOnlySpan<byte> bytes)
    {
        var h = 14695981039346656037UL;
        var words = MemoryMarshal.Cast<byte, ulong>(bytes);
        foreach (var w in words)
        {
            h = (h ^ w) * 1099511628211UL;
        }

        for (var i = words.Length * 8; i < bytes.Length; i++)
        {
            h = (h ^ bytes[i]) * 1099511628211UL;
        }

        return h;
    }
}
