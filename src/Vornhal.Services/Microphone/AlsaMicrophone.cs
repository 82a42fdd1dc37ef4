using Vornhal.Engine.Services;

namespace Vornhal.Services.Microphone;

/// <summary>
/// The default microphone on Linux through ALSA: mono samples at the asked rate, as 32-bit floats where the
/// device gives them and 16-bit integers where it does not. No library, no capture device, a device another
/// program holds or one that refuses the format each get their own message, and nothing is recorded.
/// </summary>
public sealed class AlsaMicrophone : CaptureMicrophone
{
    public const string DefaultDevice = "default";

    private const uint LatencyMicroseconds = 100_000;

    private readonly IAlsaPcm alsa;
    private readonly bool present;

    public AlsaMicrophone()
        : this(new AlsaLibrary())
    {
    }

    internal AlsaMicrophone(IAlsaPcm alsa)
    {
        this.alsa = alsa;
        present = alsa.Present;
    }

    public override bool IsAvailable => present;

    public override IReadOnlyList<string> Devices => present ? [DefaultDevice] : [];

    internal override MicrophoneStart Open(string? device, int sampleRate, out ICaptureSession? session)
    {
        session = null;
        var name = device ?? DefaultDevice;
        var error = alsa.Open(out var pcm, name);
        if (error < 0)
        {
            var (why, problem) = OpenProblem(name, error);
            return Refused(why, problem);
        }

        // Floats first; a device (or a bare hardware name) without them records 16-bit, turned into floats here.
        var format = AlsaNative.FormatFloatLittleEndian;
        error = alsa.SetParams(pcm, format, (uint)sampleRate, LatencyMicroseconds);
        if (error < 0)
        {
            format = AlsaNative.FormatSigned16LittleEndian;
            error = alsa.SetParams(pcm, format, (uint)sampleRate, LatencyMicroseconds);
        }

        if (error < 0)
        {
            alsa.Close(pcm);
            return Refused($"the microphone '{name}' does not record mono at {sampleRate} Hz ({alsa.Describe(error)})", MicrophoneProblem.Format);
        }

        if ((error = alsa.Start(pcm)) < 0)
        {
            alsa.Close(pcm);
            return Refused($"the microphone '{name}' would not start ({alsa.Describe(error)})");
        }

        session = new AlsaCapture(alsa, pcm, format == AlsaNative.FormatFloatLittleEndian, sampleRate);
        return MicrophoneStart.Ok;
    }

    private (string Why, MicrophoneProblem Problem) OpenProblem(string name, int error) => -error switch
    {
        Errno.NoEntry or Errno.NoDevice or Errno.NoDeviceOrAddress => ($"no microphone was found ('{name}': {alsa.Describe(error)})", MicrophoneProblem.NoMicrophone),
        Errno.Busy => ($"the microphone is in use by another program ('{name}')", MicrophoneProblem.Busy),
        Errno.Access or Errno.Permission => ($"the system refused the game the microphone ('{name}': {alsa.Describe(error)})", MicrophoneProblem.Denied),
        _ => ($"the microphone '{name}' could not be opened ({alsa.Describe(error)})", MicrophoneProblem.Failed),
    };
}
