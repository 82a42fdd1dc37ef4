namespace Vornhal.Engine.Audio;

/// <summary>What the audio model asked of the null backend, for tests to read.</summary>
public readonly record struct BackendCall(BackendCallKind Kind, int Handle, float Gain, float Pan, float Pitch);

public enum BackendCallKind
{
    Upload = 0,
    Release = 1,
    Start = 2,
    Set = 3,
    Stop = 4,
}
