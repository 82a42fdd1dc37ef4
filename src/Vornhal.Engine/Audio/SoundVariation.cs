namespace Vornhal.Engine.Audio;

/// <summary>One clip a sound group can play, with its own volume; looping variations play until stopped.</summary>
public sealed class SoundVariation
{
    internal SoundVariation(SoundGroup group, string name, AudioClip clip, float volume, bool loop)
    {
        Group = group;
        Name = name;
        Clip = clip;
        Volume = volume;
        Loop = loop;
    }

    public SoundGroup Group { get; }

    public string Name { get; }

    public AudioClip Clip { get; }

    public float Volume { get; set; }

    public bool Loop { get; set; }

    /// <summary>The backend's handle for the uploaded clip.</summary>
    internal int ClipHandle { get; set; } = -1;

    public override string ToString() => $"{Group.Name}/{Name}";
}
