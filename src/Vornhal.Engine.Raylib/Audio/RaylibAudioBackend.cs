using Raylib_cs;
using Vornhal.Engine.Audio;
using Vornhal.Engine.Logging;

namespace Vornhal.Engine.Raylib.Audio;

/// <summary>
/// Voices through raylib: each clip is one Sound made from its samples, each voice an alias of it (aliases
/// share the samples, so many voices of one footstep cost no copies). Aliases are kept and reused, so a
/// long session makes no new ones in steady state. Raylib sounds do not loop, so loops restart when they end.
/// </summary>
public sealed class RaylibAudioBackend : IAudioBackend, IDisposable
{
    public const string NoDeviceMessage = "sound is off: no audio device";

    private readonly List<RaylibClip?> clips = [];
    private readonly List<RaylibVoice> voices = [];
    private readonly Stack<int> freeVoices = new();
    private bool disposed;

    private RaylibAudioBackend()
    {
    }

    public bool IsAudible => true;

    /// <summary>
    /// Opens the audio device; where there is none (or the native library will not load) logs one line and
    /// hands back a silent null backend, so the game runs on.
    /// </summary>
    /// <param name="openDevice">Opens the device and says whether it is ready; tests pass a stand-in.</param>
    public static IAudioBackend Open(Func<bool>? openDevice = null)
    {
        bool ready;
        try
        {
            ready = (openDevice ?? OpenRaylibDevice)();
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException or InvalidOperationException)
        {
            Log.Debug("Audio", $"the audio device failed to open: {e.Message}");
            ready = false;
        }

        if (!ready)
        {
            Log.Once(LogLevel.Warning, "audio.no-device", "Audio", NoDeviceMessage);
            return new NullAudioBackend(record: false);
        }

        return new RaylibAudioBackend();
    }

    /// <summary>Our pan runs -1 (left) to +1 (right); raylib's runs 1 (left) to 0 (right) with 0.5 centred.</summary>
    public static float ToRaylibPan(float pan) => 0.5f - (0.5f * Math.Clamp(pan, -1f, 1f));

    public int UploadClip(AudioClip clip)
    {
        var sound = RaylibClip.Load(clip);
        if (sound == null)
        {
            Log.Warning("Audio", $"raylib could not load the clip '{clip.Name}'");
            return -1;
        }

        clips.Add(sound);
        return clips.Count - 1;
    }

    public void ReleaseClip(int clipHandle)
    {
        if (clipHandle < 0 || clipHandle >= clips.Count || clips[clipHandle] == null)
        {
            return;
        }

        for (var i = 0; i < voices.Count; i++)
        {
            if (voices[i].Active && voices[i].Clip == clipHandle)
            {
                StopVoice(i);
            }
        }

        clips[clipHandle]!.Unload();
        clips[clipHandle] = null;
    }

    public int StartVoice(int clipHandle, float gain, float pan, float pitch, bool loop)
    {
        var clip = clipHandle >= 0 && clipHandle < clips.Count ? clips[clipHandle] : null;
        if (clip == null)
        {
            return -1;
        }

        var alias = clip.RentAlias();
        var handle = freeVoices.Count > 0 ? freeVoices.Pop() : voices.Count;
        var voice = new RaylibVoice { Clip = clipHandle, Alias = alias, Loop = loop, Active = true };
        if (handle == voices.Count)
        {
            voices.Add(voice);
        }
        else
        {
            voices[handle] = voice;
        }

        Apply(alias, gain, pan, pitch);
        Raylib_cs.Raylib.PlaySound(alias);
        return handle;
    }

    public void SetVoice(int voiceHandle, float gain, float pan, float pitch)
    {
        if (IsActive(voiceHandle))
        {
            Apply(voices[voiceHandle].Alias, gain, pan, pitch);
        }
    }

    public void StopVoice(int voiceHandle)
    {
        if (!IsActive(voiceHandle))
        {
            return;
        }

        var v = voices[voiceHandle];
        Raylib_cs.Raylib.StopSound(v.Alias);
        clips[v.Clip]?.ReturnAlias(v.Alias);
        voices[voiceHandle] = default;
        freeVoices.Push(voiceHandle);
    }

    public bool IsVoicePlaying(int voiceHandle) =>
        IsActive(voiceHandle) && (voices[voiceHandle].Loop || Raylib_cs.Raylib.IsSoundPlaying(voices[voiceHandle].Alias));

    public void Update(float realDeltaTime)
    {
        for (var i = 0; i < voices.Count; i++)
        {
            var v = voices[i];
            if (v.Active && v.Loop && !Raylib_cs.Raylib.IsSoundPlaying(v.Alias))
            {
                Raylib_cs.Raylib.PlaySound(v.Alias);
            }
        }
    }

    public void Dispose()
    {
        if (disposed)
        {
            return;
        }

        disposed = true;
        for (var i = 0; i < clips.Count; i++)
        {
            clips[i]?.Unload();
        }

        clips.Clear();
        voices.Clear();
        Raylib_cs.Raylib.CloseAudioDevice();
    }

    private static bool OpenRaylibDevice()
    {
        Raylib_cs.Raylib.InitAudioDevice();
        return Raylib_cs.Raylib.IsAudioDeviceReady();
    }

    private static void Apply(Sound alias, float gain, float pan, float pitch)
    {
        Raylib_cs.Raylib.SetSoundVolume(alias, Math.Clamp(gain, 0f, 1f));
        Raylib_cs.Raylib.SetSoundPan(alias, ToRaylibPan(pan));
        Raylib_cs.Raylib.SetSoundPitch(alias, pitch);
    }

    private bool IsActive(int voiceHandle) => voiceHandle >= 0 && voiceHandle < voices.Count && voices[voiceHandle].Active;

    private struct RaylibVoice
    {
        public int Clip;
        public Sound Alias;
        public bool Loop;
        public bool Active;
    }
}
