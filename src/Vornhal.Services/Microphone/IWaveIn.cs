namespace Vornhal.Services.Microphone;

/// <summary>
/// The wave-input calls the capture makes, as an interface, so its buffer handling can be driven by a fake
/// on any machine; <see cref="WaveInLibrary"/> is the real one. Results are MMRESULT codes (0 is success);
/// headers are addresses of pinned <see cref="WaveHeader"/>s that stay put until the device is closed.
/// </summary>
internal interface IWaveIn
{
    int DeviceCount { get; }

    int Open(out nint wave, in WaveFormat format, EventWaitHandle filled);

    int Prepare(nint wave, nint header);

    int AddBuffer(nint wave, nint header);

    int Start(nint wave);

    /// <summary>Stops and hands every queued buffer back, marked done, with what it holds so far.</summary>
    int Reset(nint wave);

    int Unprepare(nint wave, nint header);

    int Close(nint wave);

    /// <summary>Waits until the driver says a buffer is filled, or the timeout passes.</summary>
    bool WaitFilled(EventWaitHandle filled, int timeoutMilliseconds);

    string Describe(int error);
}
