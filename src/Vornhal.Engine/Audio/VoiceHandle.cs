namespace Vornhal.Engine.Audio;

/// <summary>A voice that was started; stays safe to use after the voice ended (it then matches nothing).</summary>
public readonly record struct VoiceHandle(int Slot, int Generation)
{
    public static VoiceHandle None => new(-1, 0);

    public bool IsValid => Slot >= 0;
}
