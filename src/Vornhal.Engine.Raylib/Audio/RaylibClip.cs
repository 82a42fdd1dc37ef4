using Raylib_cs;
using Vornhal.Engine.Audio;

namespace Vornhal.Engine.Raylib.Audio;

/// <summary>One clip in raylib: the Sound that owns the samples and the aliases voices borrow from it.</summary>
internal sealed class RaylibClip
{
    private readonly Stack<Sound> idleAliases = new();
    private readonly List<Sound> allAliases = [];
    private Sound source;

    private RaylibClip(Sound source) => this.source = source;

    /// <summary>Hands raylib the float samples as a 32-bit wave; raylib copies them into its own buffer.</summary>
    public static unsafe RaylibClip? Load(AudioClip clip)
    {
        fixed (float* data = clip.Samples)
        {
            var wave = new Wave
            {
                SampleCount = (uint)clip.FrameCount,
                SampleRate = (uint)clip.SampleRate,
                SampleSize = 32,
                Channels = (uint)clip.Channels,
                Data = data,
            };
            var sound = Raylib_cs.Raylib.LoadSoundFromWave(wave);
            return Raylib_cs.Raylib.IsSoundValid(sound) ? new RaylibClip(sound) : null;
        }
    }

    public Sound RentAlias()
    {
        if (idleAliases.Count > 0)
        {
            return idleAliases.Pop();
        }

        var alias = Raylib_cs.Raylib.LoadSoundAlias(source);
        allAliases.Add(alias);
        return alias;
    }

    public void ReturnAlias(Sound alias) => idleAliases.Push(alias);

    public void Unload()
    {
        foreach (var alias in allAliases)
        {
            Raylib_cs.Raylib.StopSound(alias);
            Raylib_cs.Raylib.UnloadSoundAlias(alias);
        }

        allAliases.Clear();
        idleAliases.Clear();
        Raylib_cs.Raylib.UnloadSound(source);
        source = default;
    }
}
