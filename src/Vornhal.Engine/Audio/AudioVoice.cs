using System.Numerics;
using Vornhal.Engine.Core;

namespace Vornhal.Engine.Audio;

/// <summary>One pooled voice slot: which variation it plays, where, and for how long it has played.</summary>
internal sealed class AudioVoice
{
    public int Slot;
    public int Generation;
    public bool Active;
    public int BackendHandle = -1;
    public SoundVariation? Variation;
    public float Volume;
    public float Pitch;
    public bool Is3D;
    public Vector3 Position;
    /// <summary>The object the voice belongs to (stop-by-transform finds it); moved with it when <see cref="Following"/>.</summary>
    public Transform? Owner;
    public bool Following;
    public float Elapsed;
    public long StartOrder;
    public float Gain;
    public float Pan;

    public bool Loop => Variation?.Loop ?? false;

    public void Clear()
    {
        Active = false;
        BackendHandle = -1;
        Variation = null;
        Owner = null;
        Following = false;
        Generation++;
    }

    public VoiceInfo ToInfo() => new(
        Variation!.Group.Name, Variation.Name, Is3D, Position, Owner, Following, Gain, Pan, Elapsed);
}
