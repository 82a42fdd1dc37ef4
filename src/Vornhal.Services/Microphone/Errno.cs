namespace Vornhal.Services.Microphone;

/// <summary>The Linux error numbers ALSA answers with (negated) that the capture tells apart.</summary>
internal static class Errno
{
    public const int Permission = 1;
    public const int NoEntry = 2;
    public const int Interrupted = 4;
    public const int NoDeviceOrAddress = 6;
    public const int TryAgain = 11;
    public const int Access = 13;
    public const int Busy = 16;
    public const int NoDevice = 19;
    public const int BrokenPipe = 32;
    public const int BadState = 77;
    public const int StreamsPipe = 86;
}
