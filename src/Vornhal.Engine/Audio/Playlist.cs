namespace Vornhal.Engine.Audio;

/// <summary>Music: clips played one after another, in order or shuffled, optionally crossfaded, looping at the end.</summary>
public sealed class Playlist
{
    public Playlist(string name, IEnumerable<AudioClip> clips)
    {
        Name = name;
        Clips = [.. clips];
    }

    public string Name { get; }

    public List<AudioClip> Clips { get; }

    public bool Shuffle { get; set; }

    /// <summary>Start again after the last clip (a one-clip playlist then loops that clip).</summary>
    public bool Loop { get; set; } = true;

    /// <summary>Seconds over which one clip fades into the next; 0 cuts.</summary>
    public float CrossfadeSeconds { get; set; }

    public float Volume { get; set; } = 1f;
}
