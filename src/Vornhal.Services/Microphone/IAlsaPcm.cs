namespace Vornhal.Services.Microphone;

/// <summary>
/// The ALSA calls the capture makes, as an interface, so the capture's handling of every answer (no device,
/// busy, overrun, short reads) can be driven by a fake; <see cref="AlsaLibrary"/> is the real library.
/// Negative results are ALSA's negated error numbers.
/// </summary>
internal interface IAlsaPcm
{
    bool Present { get; }

    int Open(out nint pcm, string name);

    int SetParams(nint pcm, int format, uint rate, uint latencyMicroseconds);

    int Start(nint pcm);

    /// <summary>1 when frames are ready, 0 after the timeout, or an error.</summary>
    int Wait(nint pcm, int timeoutMilliseconds);

    long Read(nint pcm, float[] buffer, int frames);

    long Read(nint pcm, short[] buffer, int frames);

    int Recover(nint pcm, int error);

    void Close(nint pcm);

    string Describe(int error);
}
