using System.Runtime.InteropServices;
using Vornhal.Engine.Services;

namespace Vornhal.Services.Microphone;

/// <summary>
/// One recording through the wave input, on the capture thread. A ring of pinned buffers (an eighth of the
/// second's worth of slack each, so a busy frame loses nothing) is queued to the driver; each one it hands
/// back filled is taken in order, turned from 16-bit samples into floats, and queued again. Stopping resets
/// the device, which hands back the part-filled buffers too, keeps what they hold, and closes it.
/// </summary>
internal sealed class WaveInCapture : ICaptureSession
{
    public const int BufferCount = 8;
    public const int WaitMilliseconds = 100;
    public const int MaxIdleWaits = 20;

    public const int NoError = 0;
    public const int BadDeviceId = 2;
    public const int Allocated = 4;
    public const int NoDriver = 6;
    public const int NoMemory = 7;
    public const int BadFormat = 32;

    private readonly IWaveIn native;
    private readonly WaveHeader[] headers = GC.AllocateArray<WaveHeader>(BufferCount, pinned: true);
    private readonly short[][] buffers = new short[BufferCount][];
    private readonly EventWaitHandle filled = new AutoResetEvent(false);
    private nint wave;
    private int prepared;

    private WaveInCapture(IWaveIn native, int sampleRate)
    {
        this.native = native;
        for (var i = 0; i < BufferCount; i++)
        {
            buffers[i] = GC.AllocateArray<short>(Math.Max(256, sampleRate / 20), pinned: true);
        }
    }

    /// <summary>Opens the default input for mono 16-bit at <paramref name="sampleRate"/> and starts it, or says why not.</summary>
    public static MicrophoneStart Open(IWaveIn native, int sampleRate, out WaveInCapture? capture)
    {
        capture = null;
        if (native.DeviceCount <= 0)
        {
            return MicrophoneStart.NoMicrophone;
        }

        var c = new WaveInCapture(native, sampleRate);
        var error = native.Open(out c.wave, WaveFormat.MonoPcm16(sampleRate), c.filled);
        if (error != NoError)
        {
            c.filled.Dispose();
            return error switch
            {
                BadDeviceId or NoDriver => Refused($"no microphone was found ({native.Describe(error)})", MicrophoneProblem.NoMicrophone),
                Allocated => Refused("the microphone is in use by another program", MicrophoneProblem.Busy),
                BadFormat => Refused($"the microphone does not record mono at {sampleRate} Hz", MicrophoneProblem.Format),
                _ => Refused($"the microphone could not be opened ({native.Describe(error)})"),
            };
        }

        for (var i = 0; i < BufferCount && error == NoError; i++)
        {
            c.headers[i] = new WaveHeader
            {
                Data = Marshal.UnsafeAddrOfPinnedArrayElement(c.buffers[i], 0),
                BufferLength = (uint)(c.buffers[i].Length * sizeof(short)),
            };
            error = native.Prepare(c.wave, c.Header(i));
            if (error == NoError)
            {
                c.prepared++;
                error = native.AddBuffer(c.wave, c.Header(i));
            }
        }

        if (error == NoError)
        {
            error = native.Start(c.wave);
        }

        if (error != NoError)
        {
            c.Close();
            return Refused($"the microphone would not start ({native.Describe(error)})");
        }

        capture = c;
        return MicrophoneStart.Ok;
    }

    public string? Run(CaptureBuffer into, Func<bool> stopping)
    {
        var next = 0;
        try
        {
            var idle = 0;
            while (!stopping() && !into.IsFull)
            {
                var took = false;
                while (!into.IsFull && IsDone(next))
                {
                    Take(next, into);
                    if (!into.IsFull && native.AddBuffer(wave, Header(next)) is var error and not NoError)
                    {
                        return $"the microphone took no more buffers ({native.Describe(error)})";
                    }

                    next = (next + 1) % BufferCount;
                    took = true;
                }

                if (took)
                {
                    idle = 0;
                }
                else if (!native.WaitFilled(filled, WaitMilliseconds) && ++idle >= MaxIdleWaits)
                {
                    return $"the microphone gave no sound for {MaxIdleWaits * WaitMilliseconds / 1000} seconds";
                }
            }

            return null;
        }
        finally
        {
            native.Reset(wave);
            // The reset hands back the queued buffers in order, the first of them part-filled.
            for (var k = 0; k < BufferCount && !into.IsFull; k++)
            {
                var i = (next + k) % BufferCount;
                if (IsDone(i))
                {
                    Take(i, into);
                }
            }

            Close();
        }
    }

    private nint Header(int i) => Marshal.UnsafeAddrOfPinnedArrayElement(headers, i);

    // The driver writes the flags from its own thread.
    private bool IsDone(int i) => (Volatile.Read(ref headers[i].Flags) & WaveHeader.Done) != 0;

    private void Take(int i, CaptureBuffer into)
    {
        var bytes = Math.Min(headers[i].BytesRecorded, headers[i].BufferLength);
        into.AppendPcm16(buffers[i].AsSpan(0, (int)(bytes / sizeof(short))));
        headers[i].BytesRecorded = 0;
        headers[i].Flags &= ~WaveHeader.Done;
    }

    private void Close()
    {
        native.Reset(wave);
        for (var i = 0; i < prepared; i++)
        {
            native.Unprepare(wave, Header(i));
        }

        prepared = 0;
        native.Close(wave);
        filled.Dispose();
    }

    private static MicrophoneStart Refused(string why, MicrophoneProblem problem = MicrophoneProblem.Failed) => new(false, $"No recording: {why}.", problem);
}
