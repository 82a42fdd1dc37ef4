namespace Vornhal.Engine.Audio;

/// <summary>
/// Where voices become sound. The audio model decides what plays, how loud and where; a backend only
/// mixes. Handles are small integers the backend hands out; -1 means "could not".
/// </summary>
public interface IAudioBackend
{
    /// <summary>True when sound really reaches a speaker (false for the null backend).</summary>
    bool IsAudible { get; }

    /// <summary>Makes the clip playable; the handle stays valid until <see cref="ReleaseClip"/>.</summary>
    int UploadClip(AudioClip clip);

    void ReleaseClip(int clipHandle);

    /// <summary>Starts the clip from its beginning. Gain is linear (0..1), pan is -1 left to +1 right, pitch 1 is as recorded.</summary>
    int StartVoice(int clipHandle, float gain, float pan, float pitch, bool loop);

    void SetVoice(int voiceHandle, float gain, float pan, float pitch);

    void StopVoice(int voiceHandle);

    bool IsVoicePlaying(int voiceHandle);

    /// <summary>Once a frame with the real time that passed: keep streams fed, let finished voices go.</summary>
    void Update(float realDeltaTime);
}
