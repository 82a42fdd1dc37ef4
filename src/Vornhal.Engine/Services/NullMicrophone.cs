namespace Vornhal.Engine.Services;

/// <summary>No microphone: nothing to list, and starting says so clearly.</summary>
public sealed class NullMicrophone : IMicrophone
{
    public bool IsAvailable => false;

    public IReadOnlyList<string> Devices => [];

    public bool IsRecording => false;

    public MicrophoneStart Start(string? device, int seconds, int sampleRate) => MicrophoneStart.NoMicrophone;

    public float[] Stop() => [];
}
