using System.Runtime.InteropServices;
using Vornhal.Engine.Logging;

namespace Vornhal.Services.Microphone;

/// <summary>The real ALSA library behind <see cref="IAlsaPcm"/>: each call is the library's own, nothing more.</summary>
internal sealed class AlsaLibrary : IAlsaPcm
{
    public bool Present => AlsaNative.Present();

    public unsafe int Open(out nint pcm, string name)
    {
        // A machine without a sound card would otherwise get a screenful of the library's complaints in its
        // terminal at every press of Record; they go to the game's log instead, and the player reads ours.
        AlsaNative.SetErrorHandler(&ReportError);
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

    [UnmanagedCallersOnly]
    private static void ReportError(nint file, int line, nint function, int error, nint format) =>
        Log.Debug("Microphone", $"ALSA: {Marshal.PtrToStringUTF8(function)}: {Marshal.PtrToStringUTF8(format)} ({error})");

    public string Describe(int error) => Marshal.PtrToStringUTF8(AlsaNative.ErrorText(error)) ?? $"error {error}";
}
