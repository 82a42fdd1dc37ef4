namespace Vornhal.Engine.Services;

/// <summary>The answer to starting a recording: started, or why not, in words the game can show.</summary>
public readonly record struct MicrophoneStart(bool Started, string Message)
{
    public static MicrophoneStart NoMicrophone => new(false, "No microphone was found on this machine.");

    public static MicrophoneStart Ok => new(true, string.Empty);
}
