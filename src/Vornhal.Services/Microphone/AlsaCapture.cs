using Vornhal.Engine.Logging;

namespace Vornhal.Services.Microphone;

/// <summary>
/// One recording from an opened ALSA device, on the capture thread. Each read waits for the device first (at
/// most a tenth of a second, so a stop is heard at once), takes what is there (a short read is normal),
/// recovers from an overrun (the game was too busy to read in time: a few milliseconds are lost, the rest is
/// kept) and from a suspend, and ends on any other error, or when the device gives nothing for two seconds.
/// </summary>
internal sealed class AlsaCapture(IAlsaPcm alsa, nint pcm, bool floats, int sampleRate) : ICaptureSession
{
    public const int WaitMilliseconds = 100;

    /// <summary>Waits in a row with nothing to read before the device counts as gone quiet for good.</summary>
    public const int MaxIdleWaits = 20;

    private readonly float[] floatChunk = floats ? new float[Math.Max(256, sampleRate / 20)] : [];
    private readonly short[] shortChunk = floats ? [] : new short[Math.Max(256, sampleRate / 20)];

    /// <summary>Overruns recovered from in this recording.</summary>
    public int Overruns { get; private set; }

    public string? Run(CaptureBuffer into, Func<bool> stopping)
    {
        try
        {
            var idle = 0;
            while (!stopping() && !into.IsFull)
            {
                var ready = alsa.Wait(pcm, WaitMilliseconds);
                if (ready < 0)
                {
                    if (Recover(ready) is { } failure)
                    {
                        return failure;
                    }

                    continue;
                }

                var want = Math.Min(floats ? floatChunk.Length : shortChunk.Length, into.Remaining);
                var got = ready == 0 ? 0 : floats ? alsa.Read(pcm, floatChunk, want) : alsa.Read(pcm, shortChunk, want);
                if (got < 0 && got != -Errno.TryAgain)
                {
                    if (Recover((int)got) is { } failure)
                    {
                        return failure;
                    }

                    continue;
                }

                if (got <= 0)
                {
                    if (++idle >= MaxIdleWaits)
                    {
                        return $"the microphone gave no sound for {MaxIdleWaits * WaitMilliseconds / 1000} seconds";
                    }

                    continue;
                }

                idle = 0;
                var n = (int)Math.Min(got, want);
                _ = floats ? into.Append(floatChunk.AsSpan(0, n)) : into.AppendPcm16(shortChunk.AsSpan(0, n));
            }

            return null;
        }
        finally
        {
            alsa.Close(pcm);
            if (Overruns > 0)
            {
                Log.Info("Microphone", $"The game fell behind the microphone {Overruns} times; a few milliseconds were lost each time.");
            }
        }
    }

    /// <summary>Brings the device back after an overrun or a suspend and starts it again; the reason to stop otherwise.</summary>
    private string? Recover(int error)
    {
        var recoverable = -error is Errno.BrokenPipe or Errno.StreamsPipe or Errno.Interrupted;
        if (!recoverable)
        {
            return alsa.Describe(error);
        }

        var again = alsa.Recover(pcm, error);
        if (again >= 0)
        {
            // An overrun leaves the device prepared, not running; after an interruption it still runs.
            again = alsa.Start(pcm);
            again = again == -Errno.BadState ? 0 : again;
        }

        if (again < 0)
        {
            return $"{alsa.Describe(error)}, and the microphone could not be brought back ({alsa.Describe(again)})";
        }

        Overruns += -error == Errno.BrokenPipe ? 1 : 0;
        return null;
    }
}
