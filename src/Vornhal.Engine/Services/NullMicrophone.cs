namespace Vornhal.Engine.Services;

/// <summary>No microphone: nothing to list, and starting says so clearly (in the words given, or the usual ones).</summary>
public sealed class NullMicrophone(string? reason = null) : IMicrophone
{
    public bool IsAvailable => false;

    public IReadOnlyList<string> Devices => [];

    public bool IsRecording => false;

    public string UnavailableReason => reason ?? MicrophoneStart.NoMicrophone.Message;

    public MicrophoneStart Start(string? device, int seconds, int sampleRate) => new(false, UnavailableReason);

    public float[] Stop() => [];
}
