using System.Runtime.InteropServices;

namespace Vornhal.Services.Microphone;

/// <summary>The real ALSA library behind <see cref="IAlsaPcm"/>: each call is the library's own, nothing more.</summary>
internal sealed class AlsaLibrary : IAlsaPcm
{
    public bool Present => AlsaNative.Present();

    public int Open(out nint pcm, string name)
    {
        // Opened without blocking, so a device another program holds answers "busy" at once instead of
        // waiting for it to be free; reads then block (each one waits at most a period, after a poll).
        var error = AlsaNative.Open(out pcm, name, AlsaNative.StreamCapture, AlsaNative.OpenNonBlocking);
        if (error >= 0 && (error = AlsaNative.NonBlock(pcm, 0)) < 0)
        {
            AlsaNative.Close(pcm);
        }

        return error;
    }

    public int SetParams(nint pcm, int format, uint rate, uint latencyMicroseconds) =>
        AlsaNative.SetParams(pcm, format, AlsaNative.AccessReadWriteInterleaved, 1, rate, 1, latencyMicroseconds);

    public int Start(nint pcm) => AlsaNative.StartStream(pcm);

    public int Wait(nint pcm, int timeoutMilliseconds) => AlsaNative.Wait(pcm, timeoutMilliseconds);

    public unsafe long Read(nint pcm, float[] buffer, int frames)
    {
        fixed (float* p = buffer)
        {
            return AlsaNative.ReadInterleaved(pcm, p, (nuint)Math.Min(frames, buffer.Length));
        }
    }

    public unsafe long Read(nint pcm, short[] buffer, int frames)
    {
        fixed (short* p = buffer)
        {
            return AlsaNative.ReadInterleaved(pcm, p, (nuint)Math.Min(frames, buffer.Length));
        }
    }

    public int Recover(nint pcm, int error) => AlsaNative.Recover(pcm, error, 1);

    public void Close(nint pcm) => AlsaNative.Close(pcm);

    public string Describe(int error) => Marshal.PtrToStringUTF8(AlsaNative.ErrorText(error)) ?? $"error {error}";
}
