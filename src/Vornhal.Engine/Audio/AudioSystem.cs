using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Scenes;
using Vornhal.Engine.Timing;

namespace Vornhal.Engine.Audio;

/// <summary>
/// The audio model the runtime holds: sound groups with variations, a fixed pool of voices, the listener,
/// master and playlist volume, mute, playlists. Voices advance on real time, so a paused game (time scale 0)
/// keeps its sounds' timing; pausing mutes instead. Split over three files: this one (state and the frame),
/// .Groups (groups and variations), .Play (starting, stopping and asking about voices).
/// </summary>
public sealed partial class AudioSystem : IFrameSystem, IDisposable
{
    private readonly GameClock clock;
    private readonly AudioVoice[] voices;
    private readonly Dictionary<string, SoundGroup> groups = new(StringComparer.Ordinal);
    private readonly HashSet<string> warnedMissing = new(StringComparer.Ordinal);
    private readonly Random random;
    private readonly PlaylistPlayer playlists;
    private long startCounter;
    private float masterVolume = 1f;

    public AudioSystem(IAudioBackend backend, GameClock clock, int voiceCount = 48, int seed = 7)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(voiceCount);
        Backend = backend;
        this.clock = clock;
        random = new Random(seed);
        voices = new AudioVoice[voiceCount];
        for (var i = 0; i < voiceCount; i++)
        {
            voices[i] = new AudioVoice { Slot = i };
        }

        playlists = new PlaylistPlayer(this, backend, random);
    }

    public IAudioBackend Backend { get; }

    /// <summary>The ears: the player's camera. Without one, 3D voices play as if at the listener.</summary>
    public Transform? Listener { get; set; }

    public float MasterVolume
    {
        get => masterVolume;
        set => masterVolume = Math.Clamp(value, 0f, 1f);
    }

    public float PlaylistMasterVolume
    {
        get => playlists.MasterVolume;
        set => playlists.MasterVolume = Math.Clamp(value, 0f, 1f);
    }

    public bool IsMuted { get; private set; }

    public int VoiceCapacity => voices.Length;

    public void MuteEverything()
    {
        IsMuted = true;
        RefreshAllVoices();
    }

    public void UnmuteEverything()
    {
        IsMuted = false;
        RefreshAllVoices();
    }

    void IFrameSystem.Update(float deltaTime) => Advance(clock.UnscaledDeltaTime);

    /// <summary>Moves every voice on by <paramref name="realSeconds"/>: ends finished ones, follows transforms, re-spatialises.</summary>
    public void Advance(float realSeconds)
    {
        Backend.Update(realSeconds);
        foreach (var v in voices)
        {
            if (!v.Active)
            {
                continue;
            }

            v.Elapsed += realSeconds;
            var ended = !v.Loop && v.Elapsed * v.Pitch >= v.Variation!.Clip.Length;
            if (ended || !Backend.IsVoicePlaying(v.BackendHandle))
            {
                Release(v, stopBackend: !ended);
                continue;
            }

            if (v.Following && !FollowStep(v))
            {
                continue;
            }

            Refresh(v);
        }

        playlists.Advance(realSeconds);
    }

    void IFrameSystem.SceneUnloading(Scene scene)
    {
        foreach (var v in voices)
        {
            if (v.Active && v.Owner != null && (!v.Owner.IsAlive || v.Owner.gameObject.Scene == scene))
            {
                Release(v, stopBackend: true);
            }
        }

        if (Listener != null && (!Listener.IsAlive || Listener.gameObject.Scene == scene))
        {
            Listener = null;
        }
    }

    public void Dispose()
    {
        StopEverything();
        playlists.Stop();
        (Backend as IDisposable)?.Dispose();
    }

    internal float EffectiveMute => IsMuted ? 0f : 1f;

    /// <summary>A followed transform that died leaves a one-shot where it was; a loop has nothing left to belong to.</summary>
    private bool FollowStep(AudioVoice v)
    {
        if (v.Owner!.IsAlive)
        {
            v.Position = v.Owner.position;
            return true;
        }

        v.Owner = null;
        v.Following = false;
        if (v.Loop)
        {
            Release(v, stopBackend: true);
            return false;
        }

        return true;
    }

    private void RefreshAllVoices()
    {
        foreach (var v in voices)
        {
            if (v.Active)
            {
                Refresh(v);
            }
        }

        playlists.Refresh();
    }

    private void Refresh(AudioVoice v)
    {
        var (gain, pan) = Mix(v.Variation!, v.Volume, v.Is3D, v.Position);
        if (gain != v.Gain || pan != v.Pan)
        {
            v.Gain = gain;
            v.Pan = pan;
            Backend.SetVoice(v.BackendHandle, gain, pan, v.Pitch);
        }
    }

    private (float Gain, float Pan) Mix(SoundVariation variation, float volume, bool is3D, Vector3 position)
    {
        var gain = variation.Volume * variation.Group.Volume * volume * masterVolume * EffectiveMute;
        var pan = 0f;
        var listener = Listener;
        if (is3D && listener != null && listener.IsAlive)
        {
            var ears = listener.position;
            var group = variation.Group;
            gain *= Spatial.DistanceGain(Vector3.Distance(ears, position), group.MinDistance, group.MaxDistance);
            pan = Spatial.Pan(position, ears, listener.rotation);
        }

        return (Math.Clamp(gain, 0f, 1f), pan);
    }
}
