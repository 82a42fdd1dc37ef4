using Vornhal.Engine.Services;

namespace Vornhal.Services.Microphone;

/// <summary>The microphone for the system the game runs on: ALSA on Linux, the wave input on Windows, none elsewhere.</summary>
public static class Microphones
{
    public const string NotOnThisSystem = "Recording a voice works on Linux and Windows only: on this system the monster keeps her own call.";

    public static IMicrophone ForThisMachine()
    {
        if (OperatingSystem.IsLinux())
        {
            return new AlsaMicrophone();
        }

        if (OperatingSystem.IsWindows())
        {
            return new WaveInMicrophone();
        }

        return new NullMicrophone(new MicrophoneStart(false, NotOnThisSystem, MicrophoneProblem.NotOnThisSystem));
    }
}
