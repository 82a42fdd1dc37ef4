using System.Runtime.InteropServices;
using Vornhal.Services.Microphone;

namespace Vornhal.Services.Tests.Microphone;

/// <summary>
/// A wave-input driver in memory that keeps the real one's rules: a buffer must be prepared before it is
/// queued and not queued twice, is filled in the order it was queued and handed back marked done, and a
/// queued buffer cannot be unprepared. Each wait fills the oldest queued buffer with the next delivery's
/// number of samples (counting 1, 2, 3... across the recording); with no deliveries left the wait times out.
/// </summary>
internal sealed class FakeWaveIn : IWaveIn
{
    private const int StillPlaying = 33;

    private readonly Queue<nint> queued = new();
    private readonly Queue<int> deliveries = new();
    private readonly HashSet<nint> prepared = [];
    private short next = 1;
    private int adds;

    public int Devices { get; init; } = 1;

    public int OpenAnswer { get; init; }

    public int PrepareAnswer { get; init; }

    /// <summary>The add (counting from 1) that fails, or 0 for none.</summary>
    public int FailingAdd { get; init; }

    /// <summary>Samples the driver has put in the oldest queued buffer when it is reset.</summary>
    public int PartialOnReset { get; init; }

    public WaveFormat Format { get; private set; }

    public int Delivered { get; private set; }

    public int Resets { get; private set; }

    public int Closes { get; private set; }

    public int StillPrepared => prepared.Count;

    public int DeviceCount => Devices;

    public FakeWaveIn Deliver(params int[] samples)
    {
        foreach (var n in samples)
        {
            deliveries.Enqueue(n);
        }

        return this;
    }

    public static float SampleAt(int n) => n / 32768f;

    public int Open(out nint wave, in WaveFormat format, EventWaitHandle filled)
    {
        Format = format;
        wave = OpenAnswer == 0 ? 99 : 0;
        return OpenAnswer;
    }

    public int Prepare(nint wave, nint header)
    {
        if (PrepareAnswer != 0)
        {
            return PrepareAnswer;
        }

        Change(header, h => h.Flags |= WaveHeader.Prepared);
        prepared.Add(header);
        return 0;
    }

    public int AddBuffer(nint wave, nint header)
    {
        if (++adds == FailingAdd)
        {
            return 5;
        }

        var h = Marshal.PtrToStructure<WaveHeader>(header);
        Assert((h.Flags & WaveHeader.Prepared) != 0, "an unprepared buffer was queued");
        Assert((h.Flags & WaveHeader.InQueue) == 0, "a buffer was queued twice");
        Change(header, x => x.Flags = (x.Flags | WaveHeader.InQueue) & ~WaveHeader.Done);
        queued.Enqueue(header);
        return 0;
    }

    public int Start(nint wave) => 0;

    public bool WaitFilled(EventWaitHandle filled, int timeoutMilliseconds)
    {
        if (deliveries.Count == 0 || queued.Count == 0)
        {
            return false;
        }

        Fill(queued.Dequeue(), deliveries.Dequeue());
        Delivered++;
        return true;
    }

    public int Reset(nint wave)
    {
        Resets++;
        var first = true;
        while (queued.Count > 0)
        {
            Fill(queued.Dequeue(), first ? PartialOnReset : 0);
            first = false;
        }

        return 0;
    }

    public int Unprepare(nint wave, nint header)
    {
        if ((Marshal.PtrToStructure<WaveHeader>(header).Flags & WaveHeader.InQueue) != 0)
        {
            return StillPlaying;
        }

        Change(header, h => h.Flags &= ~WaveHeader.Prepared);
        prepared.Remove(header);
        return 0;
    }

    public int Close(nint wave)
    {
        Closes++;
        return prepared.Count == 0 ? 0 : StillPlaying;
    }

    public string Describe(int error) => $"mm error {error}";

    private void Fill(nint header, int samples)
    {
        var h = Marshal.PtrToStructure<WaveHeader>(header);
        var values = new short[Math.Min(samples, (int)(h.BufferLength / 2))];
        for (var i = 0; i < values.Length; i++)
        {
            values[i] = next++;
        }

        Marshal.Copy(values, 0, h.Data, values.Length);
        Change(header, x =>
        {
            x.BytesRecorded = (uint)(values.Length * 2);
            x.Flags = (x.Flags | WaveHeader.Done) & ~WaveHeader.InQueue;
        });
    }

    private static void Change(nint header, Action<Box> edit)
    {
        var box = new Box { Header = Marshal.PtrToStructure<WaveHeader>(header) };
        edit(box);
        Marshal.StructureToPtr(box.Header, header, false);
    }

    private static void Assert(bool condition, string fault)
    {
        if (!condition)
        {
            throw new InvalidOperationException(fault);
        }
    }

    /// <summary>A header to change in a lambda.</summary>
    private sealed class Box
    {
        public WaveHeader Header;

        public uint Flags
        {
            get => Header.Flags;
            set => Header.Flags = value;
        }

        public uint BytesRecorded
        {
            set => Header.BytesRecorded = value;
        }
    }
}
