using System.Runtime.Versioning;
using Vornhal.Engine.Services;

namespace Vornhal.Services.Microphone;

/// <summary>
/// The default microphone on Windows through the system's wave input: mono 16-bit samples at the asked rate,
/// turned into floats. No input device, one another program holds, or a format it refuses each get their own
/// message, and nothing is recorded.
/// </summary>
public sealed class WaveInMicrophone : CaptureMicrophone
{
    public const string DefaultDevice = "default";

    private readonly IWaveIn native;

    [SupportedOSPlatform("windows")]
    public WaveInMicrophone()
        : this(new WaveInLibrary())
    {
    }

    internal WaveInMicrophone(IWaveIn native) => this.native = native;

    // Asked each time: a headset plugged in while the menu is open counts at once.
    public override bool IsAvailable => native.DeviceCount > 0;

    public override IReadOnlyList<string> Devices => IsAvailable ? [DefaultDevice] : [];

    internal override MicrophoneStart Open(string? device, int sampleRate, out ICaptureSession? session)
    {
        // The wave mapper is the default input the player chose in the system's sound settings.
        var start = WaveInCapture.Open(native, sampleRate, out var capture);
        session = capture;
        return start;
    }
}
