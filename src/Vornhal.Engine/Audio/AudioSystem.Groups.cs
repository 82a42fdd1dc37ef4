using Vornhal.Engine.Logging;

namespace Vornhal.Engine.Audio;

/// <summary>Sound groups and their variations, added and removed while the game runs (a recorded voice replaces a call).</summary>
public sealed partial class AudioSystem
{
    public IReadOnlyCollection<SoundGroup> Groups => groups.Values;

    /// <summary>The group with this name, made empty with default settings if it does not exist yet.</summary>
    public SoundGroup CreateGroup(string name)
    {
        if (!groups.TryGetValue(name, out var group))
        {
            group = new SoundGroup(name);
            groups.Add(name, group);
        }

        return group;
    }

    public SoundGroup? GetGroup(string name) => groups.GetValueOrDefault(name);

    /// <summary>Adds a clip to the group (made if missing); a variation of the same name is replaced, its voices stopped.</summary>
    public SoundVariation AddVariation(string group, string name, AudioClip clip, float volume = 1f, bool loop = false)
    {
        ArgumentNullException.ThrowIfNull(clip);
        var g = CreateGroup(group);
        if (g.Find(name) != null)
        {
            RemoveVariation(group, name);
        }

        var variation = new SoundVariation(g, name, clip, volume, loop);
        variation.ClipHandle = Backend.UploadClip(clip);
        if (variation.ClipHandle < 0)
        {
            Log.Warning("Audio", $"the sound '{group}/{name}' could not be loaded; it will be silent");
        }

        g.Add(variation);
        warnedMissing.Remove(group);
        return variation;
    }

    /// <summary>Stops the variation's voices and forgets it; false when there was no such variation.</summary>
    public bool RemoveVariation(string group, string name)
    {
        var variation = GetGroup(group)?.Find(name);
        if (variation == null)
        {
            return false;
        }

        foreach (var v in voices)
        {
            if (v.Active && v.Variation == variation)
            {
                Release(v, stopBackend: true);
            }
        }

        variation.Group.Remove(variation);
        if (variation.ClipHandle >= 0)
        {
            Backend.ReleaseClip(variation.ClipHandle);
        }

        return true;
    }

    public void AddPlaylist(Playlist playlist) => playlists.Add(playlist);

    public void PlayPlaylist(string name) => playlists.Play(name);

    public void StopPlaylist() => playlists.Stop();

    public Playlist? CurrentPlaylist => playlists.Current;

    /// <summary>The clip the playlist plays now (the incoming one during a crossfade).</summary>
    public AudioClip? CurrentPlaylistClip => playlists.CurrentClip;
}
