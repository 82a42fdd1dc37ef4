namespace Vornhal.Engine.Services;

/// <summary>No microphone: nothing to list, and starting says so clearly (with the reason given, or the usual one).</summary>
public sealed class NullMicrophone(MicrophoneStart? reason = null) : IMicrophone
{
    public bool IsAvailable => false;

    public IReadOnlyList<string> Devices => [];

    public bool IsRecording => false;

    public MicrophoneStart Unavailable => reason ?? MicrophoneStart.NoMicrophone;

    public MicrophoneStart Start(string? device, int seconds, int sampleRate) => Unavailable;

    public float[] Stop() => [];
}
