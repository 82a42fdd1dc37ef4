namespace Vornhal.Engine.Services;

/// <summary>Why a recording could not start, for the game to tell the player in their language.</summary>
public enum MicrophoneProblem
{
    None = 0,
    NoMicrophone = 1,
    NotOnThisSystem = 2,
    AlreadyRunning = 3,
    Busy = 4,
    Denied = 5,
    Format = 6,
    Failed = 7,
}

/// <summary>
/// The answer to starting a recording: started, or why not, as a kind the game words for the player and a
/// message with the system's own details for the log.
/// </summary>
public readonly record struct MicrophoneStart(bool Started, string Message, MicrophoneProblem Problem = MicrophoneProblem.Failed)
{
    public static MicrophoneStart NoMicrophone => new(false, "No microphone was found on this machine.", MicrophoneProblem.NoMicrophone);

    public static MicrophoneStart Ok => new(true, string.Empty, MicrophoneProblem.None);
}
