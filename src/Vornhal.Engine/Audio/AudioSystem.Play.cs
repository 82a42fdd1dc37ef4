/*
 * Starts, stops and looks up sounds in an array of reusable voice slots. The public play methods
 * funnel into Start, which chooses a variation, gets a slot from TakeVoice, mixes gain and pan,
 * starts the backend voice and then fills in the slot. Callers get a VoiceHandle made of slot and
 * generation, which IsPlaying checks before Stop or TryGetVoice touches the slot. Stopping and
 * taking over both end in Release, which frees the slot for the next sound.
 */
using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Logging;

namespace Vornhal.Engine.Audio;

/// <summary>Starting, stopping and asking about voices. Nothing here allocates once the pool is warm.</summary>
public sealed partial class AudioSystem
{
    /// <summary>
    /// A flat sound has no position and no owner, so StopAllSoundsOfTransform does not reach it;
    /// stop it by handle or by group.
    /// </summary>
    public VoiceHandle PlaySound(string group, string? variation = null, float volume = 1f, float pitch = 1f) =>
        Start(group, variation, volume, pitch, false, Vector3.Zero, null, false);

    public VoiceHandle PlaySound3DAtVector3(string group, Vector3 position, float volume = 1f, float pitch = 1f, string? variation = null) =>
        Start(group, variation, volume, pitch, true, position, null, false);

    /// <summary>Plays where the transform is now and stays there; the voice still counts as the transform's for stopping.</summary>
    public VoiceHandle PlaySound3DAtTransform(string group, Transform transform, float volume = 1f, float pitch = 1f, string? variation = null) =>
        Start(group, variation, volume, pitch, true, transform.position, transform, false);

    /// <summary>
    /// The transform's position is used for the first mix, and the following flag is stored with
    /// the voice so that it can be told apart from one that stays put.
    /// </summary>
    public VoiceHandle PlaySound3DFollowTransform(string group, Transform transform, float volume = 1f, float pitch = 1f, string? variation = null) =>
        Start(group, variation, volume, pitch, true, transform.position, transform, true);

    public void StopAllOfSound(string group) => StopWhere(group, null);

    public void StopAllSoundsOfTransform(Transform transform) => StopWhere(null, transform);

    public void StopSoundGroupOfTransform(Transform transform, string group) => StopWhere(group, transform);

    /// <summary>
    /// Two null filters match every active voice.
    /// </summary>
    public void StopEverything() => StopWhere(null, null);

    /// <summary>
    /// A handle whose sound has ended is ignored, so callers may stop a sound without checking it
    /// first.
    /// </summary>
    public void Stop(VoiceHandle handle)
    {
        if (IsPlaying(handle))
        {
            Release(voices[handle.Slot], stopBackend: true);
        }
    }

    /// <summary>
    /// Slots are reused, so the slot number alone does not identify a sound. The generation must
    /// match as well, or an old handle could stop or report whatever plays in the slot now. The
    /// range checks come first to keep the array access valid.
    /// </summary>
    public bool IsPlaying(VoiceHandle handle) =>
        handle.IsValid && handle.Slot < voices.Length && voices[handle.Slot].Active && voices[handle.Slot].Generation == handle.Generation;

    /// <summary>The voice as it plays now; false once it ended or was stopped.</summary>
    public bool TryGetVoice(VoiceHandle handle, out VoiceInfo info)
    {
        // When the voice is gone, info is the default value and should not be read.
        info = IsPlaying(handle) ? voices[handle.Slot].ToInfo() : default;
        return IsPlaying(handle);
    }

    public bool IsSoundGroupPlaying(string group) => CountPlaying(group) > 0;

    /// <summary>
    /// A null group counts voices of all groups. Names are compared ordinally, so case matters.
    /// </summary>
    public int CountPlaying(string? group = null)
    {
        var n = 0;
        foreach (var v in voices)
        {
            if (v.Active && (group == null || string.Equals(v.Variation!.Group.Name, group, StringComparison.Ordinal)))
            {
                n++;
            }
        }

        return n;
    }

    /// <summary>Fills <paramref name="into"/> with every playing voice (cleared first), for reports and tests.</summary>
    public void GetPlayingVoices(List<VoiceInfo> into)
    {
        // The caller owns the list and can pass the same one again, which avoids a new list per
        // call.
        into.Clear();
        foreach (var v in voices)
        {
            if (v.Active)
            {
                into.Add(v.ToInfo());
            }
        }
    }

    /// <summary>
    /// Returns None when the variation is missing or has no loaded clip, when no slot may be taken,
    /// or when the backend refuses. The position is used for the mix here, while owner and
    /// following are just recorded on the voice.
    /// </summary>
    private VoiceHandle Start(string group, string? variationName, float volume, float pitch, bool is3D, Vector3 position, Transform? owner, bool following)
    {
        var g = GetGroup(group);
        // With no variation name the group picks one using the shared random source; a given name
        // must exist, and there is no fallback to another variation.
        var variation = g == null ? null : variationName == null ? g.Pick(random) : g.Find(variationName);
        // A negative clip handle marks a clip whose upload failed, so it is treated like a missing
        // sound.
        if (variation == null || variation.ClipHandle < 0)
        {
            WarnMissing(group, variationName);
            return VoiceHandle.None;
        }

        var voice = TakeVoice(g!, variation.Loop);
        if (voice == null)
        {
            return VoiceHandle.None;
        }

        // The clamped pitch is what both the backend and the voice receive: 0 becomes 0.05 and 20
        // becomes 8.
        pitch = Math.Clamp(pitch, 0.05f, 8f);
        var (gain, pan) = Mix(variation, volume, is3D, position);
        var handle = Backend.StartVoice(variation.ClipHandle, gain, pan, pitch, variation.Loop);
        if (handle < 0)
        {
            return VoiceHandle.None;
        }

        // The slot is marked active after the backend has accepted the sound, so a refused start
        // leaves it free.
        voice.Active = true;
        voice.BackendHandle = handle;
        voice.Variation = variation;
        voice.Volume = volume;
        voice.Pitch = pitch;
        voice.Is3D = is3D;
        voice.Position = position;
        voice.Owner = owner;
        voice.Following = following;
        voice.Elapsed = 0f;
        // The counter gives voices an age: a smaller number means an earlier start, which
        // TakeVoice uses to find the oldest.
        voice.StartOrder = ++startCounter;
        voice.Gain = gain;
        voice.Pan = pan;
        return new VoiceHandle(voice.Slot, voice.Generation);
    }

    /// <summary>
    /// A free slot, or a voice taken over. At the group's limit its oldest one-shot goes; a loop of the group
    /// (a television's static, a portal's hum) is taken over only by another loop, since nothing would start it
    /// again. With the whole pool busy the oldest one-shot anywhere goes. Null when nothing may be taken.
    /// </summary>
    private AudioVoice? TakeVoice(SoundGroup group, bool loop)
    {
        // One pass over the pool collects the first free slot, the number of voices in the group,
        // and the oldest candidates for each takeover rule.
        AudioVoice? free = null;
        AudioVoice? oldestOfGroup = null;
        AudioVoice? oldestOneShotOfGroup = null;
        AudioVoice? oldestOneShot = null;
        var inGroup = 0;
        foreach (var v in voices)
        {
            if (!v.Active)
            {
                free ??= v;
                continue;
            }

            // This is true for any voice older than the best one-shot so far; loops are ruled out
            // further down, where the result is used.
            var older = oldestOneShot == null || v.StartOrder < oldestOneShot.StartOrder;
            if (v.Variation!.Group == group)
            {
                inGroup++;
                if (oldestOfGroup == null || v.StartOrder < oldestOfGroup.StartOrder)
                {
                    oldestOfGroup = v;
                }

                if (!v.Loop && (oldestOneShotOfGroup == null || v.StartOrder < oldestOneShotOfGroup.StartOrder))
                {
                    oldestOneShotOfGroup = v;
                }
            }

            if (!v.Loop && older)
            {
                oldestOneShot = v;
            }
        }

        // A limit of zero or less counts as 1, so a group can still play one voice.
        var atLimit = inGroup >= Math.Max(1, group.VoiceLimit);
        // At the limit the choice stays inside the group, even if the pool has free slots. With a
        // limit of 3 and two loops started 1st and 4th plus a one-shot started 7th, the one-shot
        // goes although it is newest. With three loops, a new loop replaces the oldest and a new
        // one-shot gets nothing.
        var steal = atLimit ? oldestOneShotOfGroup ?? (loop ? oldestOfGroup : null) : free == null ? oldestOneShot : null;
        if (steal != null)
        {
            // The old sound must be stopped before the slot is returned, because Start overwrites
            // the backend handle needed to stop it.
            Release(steal, stopBackend: true);
            return steal;
        }

        // Getting here at the limit means that the group holds nothing but loops and the new sound
        // is a one-shot.
        if (atLimit)
        {
            Log.Once(LogLevel.Warning, "audio.group.loops." + group.Name, "Audio", $"every voice of sound group '{group.Name}' is a loop; a sound was dropped");
            return null;
        }

        // No free slot and nothing to steal means that the whole pool is loops; the null returned
        // below makes Start give up.
        if (free == null)
        {
            Log.Once(LogLevel.Warning, "audio.pool.full", "Audio", "every voice is busy with a loop; a sound was dropped");
        }

        return free;
    }

    /// <summary>
    /// A null filter matches anything, and when both are given a voice must satisfy both. The owner
    /// test also covers voices that were placed at the transform but do not follow it.
    /// </summary>
    private void StopWhere(string? group, Transform? transform)
    {
        foreach (var v in voices)
        {
            if (v.Active
                && (transform == null || v.Owner == transform)
                && (group == null || string.Equals(v.Variation!.Group.Name, group, StringComparison.Ordinal)))
            {
                Release(v, stopBackend: true);
            }
        }
    }

    /// <summary>
    /// The backend is told first, while the voice still holds its handle; after Clear the slot can
    /// be reused.
    /// </summary>
    private void Release(AudioVoice v, bool stopBackend)
    {
        if (stopBackend)
        {
            Backend.StopVoice(v.BackendHandle);
        }

        v.Clear();
    }

    private void WarnMissing(string group, string? variation)
    {
        // Add is false for a group already in the set, so a sound requested every frame logs once.
        // The set is keyed by group, so a second missing variation of the same group stays quiet
        // until AddVariation removes the group from it.
        if (warnedMissing.Add(group))
        {
            Log.Warning("Audio", variation == null
                ? $"no sound group '{group}' (or it is empty); nothing played"
                : $"no variation '{variation}' in sound group '{group}'; nothing played");
        }
    }
}
