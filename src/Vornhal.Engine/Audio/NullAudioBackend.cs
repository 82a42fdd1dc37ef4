namespace Vornhal.Engine.Audio;

/// <summary>
/// A backend without a speaker: keeps the last gain, pan and pitch of every voice, ends voices when their
/// clip would have ended on real time, and (when asked) records every call for tests. Used headless, in
/// tests and wherever no audio device opens.
/// </summary>
public sealed class NullAudioBackend : IAudioBackend
{
    private readonly List<AudioClip?> clips = [];
    private readonly List<NullVoice> voices = [];
    private readonly List<BackendCall> calls = [];
    private readonly bool record;

    /// <param name="record">Keep a list of calls (tests); off in the game, where it would only grow.</param>
    public NullAudioBackend(bool record = true) => this.record = record;

    public bool IsAudible => false;

    public IReadOnlyList<BackendCall> Calls => calls;

    public void ClearCalls() => calls.Clear();

    /// <summary>The voice's state as last set: gain, pan, pitch, whether it still plays.</summary>
    public (float Gain, float Pan, float Pitch, bool Playing) Voice(int voiceHandle)
    {
        var v = voices[voiceHandle];
        return (v.Gain, v.Pan, v.Pitch, v.Playing);
    }

    public int UploadClip(AudioClip clip)
    {
        clips.Add(clip);
        Record(BackendCallKind.Upload, clips.Count - 1, 0, 0, 0);
        return clips.Count - 1;
    }

    public void ReleaseClip(int clipHandle)
    {
        if (clipHandle >= 0 && clipHandle < clips.Count)
        {
            clips[clipHandle] = null;
        }

        Record(BackendCallKind.Release, clipHandle, 0, 0, 0);
    }

    public int StartVoice(int clipHandle, float gain, float pan, float pitch, bool loop)
    {
        var clip = clipHandle >= 0 && clipHandle < clips.Count ? clips[clipHandle] : null;
        if (clip == null)
        {
            return -1;
        }

        // Reuse a finished slot so a long session does not grow the list.
        var handle = voices.FindIndex(v => !v.Playing);
        var voice = new NullVoice { Length = clip.Length, Gain = gain, Pan = pan, Pitch = pitch, Loop = loop, Playing = true };
        if (handle < 0)
        {
            voices.Add(voice);
            handle = voices.Count - 1;
        }
        else
        {
            voices[handle] = voice;
        }

        Record(BackendCallKind.Start, handle, gain, pan, pitch);
        return handle;
    }

    public void SetVoice(int voiceHandle, float gain, float pan, float pitch)
    {
        if (voiceHandle < 0 || voiceHandle >= voices.Count)
        {
            return;
        }

        var v = voices[voiceHandle];
        (v.Gain, v.Pan, v.Pitch) = (gain, pan, pitch);
        voices[voiceHandle] = v;
        Record(BackendCallKind.Set, voiceHandle, gain, pan, pitch);
    }

    public void StopVoice(int voiceHandle)
    {
        if (voiceHandle < 0 || voiceHandle >= voices.Count)
        {
            return;
        }

        var v = voices[voiceHandle];
        v.Playing = false;
        voices[voiceHandle] = v;
        Record(BackendCallKind.Stop, voiceHandle, 0, 0, 0);
    }

    public bool IsVoicePlaying(int voiceHandle) =>
        voiceHandle >= 0 && voiceHandle < voices.Count && voices[voiceHandle].Playing;

    public void Update(float realDeltaTime)
    {
        for (var i = 0; i < voices.Count; i++)
        {
            var v = voices[i];
            if (!v.Playing)
            {
                continue;
            }

            v.Elapsed += realDeltaTime * v.Pitch;
            if (!v.Loop && v.Elapsed >= v.Length)
            {
                v.Playing = false;
            }

            voices[i] = v;
        }
    }

    private void Record(BackendCallKind kind, int handle, float gain, float pan, float pitch)
    {
        if (record)
        {
            calls.Add(new BackendCall(kind, handle, gain, pan, pitch));
        }
    }

    private struct NullVoice
    {
        public float Length;
        public float Elapsed;
        public float Gain;
        public float Pan;
        public float Pitch;
        public bool Loop;
        public bool Playing;
    }
}
