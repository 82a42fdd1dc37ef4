namespace Vornhal.Engine.Services;

/// <summary>Records mono samples from a microphone for a fixed time (the player's voice for a custom monster).</summary>
public interface IMicrophone
{
    bool IsAvailable { get; }

    IReadOnlyList<string> Devices { get; }

    bool IsRecording { get; }

    /// <summary>Why there is none, when <see cref="IsAvailable"/> is false.</summary>
    MicrophoneStart Unavailable => MicrophoneStart.NoMicrophone;

    /// <param name="device">A name from <see cref="Devices"/>, or null for the default one.</param>
    MicrophoneStart Start(string? device, int seconds, int sampleRate);

    /// <summary>Ends the recording and hands over the samples (-1 to 1); empty when nothing was recorded.</summary>
    float[] Stop();
}
