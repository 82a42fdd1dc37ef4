using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Vornhal.Services.Microphone;

/// <summary>The real wave input behind <see cref="IWaveIn"/>: each call is the system's own, nothing more.</summary>
[SupportedOSPlatform("windows")]
internal sealed class WaveInLibrary : IWaveIn
{
    private static readonly uint HeaderSize = (uint)Marshal.SizeOf<WaveHeader>();

    public int DeviceCount => (int)WaveInNative.GetNumDevs();

    // The driver sets the event whenever a buffer is done; no callback runs on the driver's thread.
    public int Open(out nint wave, in WaveFormat format, EventWaitHandle filled) =>
        (int)WaveInNative.Open(out wave, WaveInNative.WaveMapper, format, filled.SafeWaitHandle.DangerousGetHandle(), 0, WaveInNative.CallbackEvent);

    public int Prepare(nint wave, nint header) => (int)WaveInNative.PrepareHeader(wave, header, HeaderSize);

    public int AddBuffer(nint wave, nint header) => (int)WaveInNative.AddBuffer(wave, header, HeaderSize);

    public int Start(nint wave) => (int)WaveInNative.Start(wave);

    public int Reset(nint wave) => (int)WaveInNative.Reset(wave);

    public int Unprepare(nint wave, nint header) => (int)WaveInNative.UnprepareHeader(wave, header, HeaderSize);

    public int Close(nint wave) => (int)WaveInNative.Close(wave);

    public bool WaitFilled(EventWaitHandle filled, int timeoutMilliseconds) => filled.WaitOne(timeoutMilliseconds);

    public unsafe string Describe(int error)
    {
        var text = stackalloc char[256];
        return WaveInNative.GetErrorText((uint)error, text, 256) == 0 ? new string(text) : $"error {error}";
    }
}
