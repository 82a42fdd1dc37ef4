/*
 * Plays music by timing clips itself: each deck counts its own elapsed seconds, and the backend is
 * never asked whether a voice has finished. Play lays out the clip order and starts the first
 * deck. Advance then runs the clocks, lets Next hand over to the following clip, and ends in
 * Refresh, which turns elapsed time into gains. A null Current means stopped, and Gain relies on
 * it being set.
 */
using Vornhal.Engine.Logging;

namespace Vornhal.Engine.Audio;

/// <summary>
/// Plays one playlist at a time on two decks: the current clip and, during a crossfade, the outgoing one.
/// Playlist volume is apart from the sound groups' master volume (the options set both); mute covers both.
/// </summary>
internal sealed class PlaylistPlayer(AudioSystem owner, IAudioBackend backend, Random random)
{
    private readonly Dictionary<string, Playlist> playlists = new(StringComparer.Ordinal);
    private readonly Dictionary<AudioClip, int> uploaded = [];
    private readonly List<int> order = [];
    private Deck current;
    private Deck outgoing;
    private int position;
    private float masterVolume = 1f;

    public Playlist? Current { get; private set; }

    public AudioClip? CurrentClip => current.Clip;

    public float MasterVolume
    {
        get => masterVolume;
        set
        {
            masterVolume = value;
            Refresh();
        }
    }

    public void Add(Playlist playlist) => playlists[playlist.Name] = playlist;

    public void Play(string name)
    {
        // An unknown or empty playlist returns before Stop, so music already playing carries on.
        if (!playlists.TryGetValue(name, out var playlist) || playlist.Clips.Count == 0)
        {
            Log.Warning("Audio", $"no playlist '{name}' (or it is empty); no music");
            return;
        }

        Stop();
        // Must be set before StartDeck, which reads the playlist's volume through Gain.
        Current = playlist;
        order.Clear();
        for (var i = 0; i < playlist.Clips.Count; i++)
        {
            order.Add(i);
        }

        if (playlist.Shuffle)
        {
            // Swapping each slot with one at or below it makes every order equally likely. It runs
            // once per Play, so a looping playlist repeats the same shuffled order.
            for (var i = order.Count - 1; i > 0; i--)
            {
                var j = random.Next(i + 1);
                (order[i], order[j]) = (order[j], order[i]);
            }
        }

        position = 0;
        current = StartDeck(playlist.Clips[order[0]], fadeIn: false);
    }

    public void Stop()
    {
        StopDeck(ref current);
        StopDeck(ref outgoing);
        Current = null;
    }

    public void Advance(float realSeconds)
    {
        if (Current == null)
        {
            return;
        }

        current.Elapsed += realSeconds;
        if (outgoing.Clip != null)
        {
            outgoing.Elapsed += realSeconds;
            if (outgoing.Elapsed >= outgoing.Clip.Length)
            {
                StopDeck(ref outgoing);
            }
        }

        // Capped at half the clip: a 3 s clip with a 2 s crossfade hands over at 1.5 s, not 1 s.
        var fade = MathF.Min(Current.CrossfadeSeconds, current.Clip!.Length * 0.5f);
        if (current.Elapsed >= current.Clip.Length - fade)
        {
            Next(fade);
        }

        Refresh();
    }

    public void Refresh()
    {
        if (Current == null)
        {
            return;
        }

        // The floor keeps a crossfade of 0 from dividing by zero.
        var fade = MathF.Max(Current.CrossfadeSeconds, 1e-3f);
        SetGain(ref current, current.FadeIn ? MathF.Min(1f, current.Elapsed / fade) : 1f);
        // For a 10 s clip and a 2 s fade, 9 s elapsed gives (9 - 10 + 2) / 2 = 0.5, so half gain.
        SetGain(ref outgoing, 1f - MathF.Min(1f, (outgoing.Elapsed - (outgoing.Clip?.Length ?? 0f) + fade) / fade));
    }

    private void Next(float fade)
    {
        var playlist = Current!;
        position++;
        if (position >= order.Count)
        {
            if (!playlist.Loop)
            {
                // With a crossfade, Next is reached every frame from the fade point on, so the
                // last clip is left to play out before stopping.
                if (current.Elapsed >= current.Clip!.Length)
                {
                    Stop();
                }

                return;
            }

            position = 0;
        }

        StopDeck(ref outgoing);
        if (fade > 0f)
        {
            // The voice moves to the other deck still playing; current is overwritten below, so
            // only one deck holds its handle.
            outgoing = current;
        }
        else
        {
            StopDeck(ref current);
        }

        current = StartDeck(playlist.Clips[order[position]], fadeIn: fade > 0f);
    }

    private Deck StartDeck(AudioClip clip, bool fadeIn)
    {
        if (!uploaded.TryGetValue(clip, out var clipHandle))
        {
            clipHandle = backend.UploadClip(clip);
            uploaded[clip] = clipHandle;
        }

        var gain = fadeIn ? 0f : Gain(1f);
        return new Deck { Clip = clip, Handle = backend.StartVoice(clipHandle, gain, 0f, 1f, false), FadeIn = fadeIn, Gain = gain };
    }

    private void SetGain(ref Deck deck, float fade)
    {
        if (deck.Clip == null)
        {
            return;
        }

        var gain = Gain(fade);
        // Only changed gains reach the backend.
        if (gain != deck.Gain)
        {
            deck.Gain = gain;
            backend.SetVoice(deck.Handle, gain, 0f, 1f);
        }
    }

    private float Gain(float fade) => Math.Clamp(fade, 0f, 1f) * Current!.Volume * masterVolume * owner.EffectiveMute;

    private void StopDeck(ref Deck deck)
    {
        if (deck.Clip != null)
        {
            backend.StopVoice(deck.Handle);
        }

        // Clearing the clip marks the deck empty, so stopping it again does nothing.
        deck = default;
    }

    private struct Deck
    {
        public AudioClip? Clip;
        public int Handle;
        public float Elapsed;
        public bool FadeIn;
        public float Gain;
    }
}
