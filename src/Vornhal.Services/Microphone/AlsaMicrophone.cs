using Vornhal.Engine.Logging;
using Vornhal.Engine.Services;

namespace Vornhal.Services.Microphone;

/// <summary>
/// The default microphone on Linux through ALSA: mono 32-bit float samples at the asked rate, read on a
/// thread of its own until the time is up or the recording is stopped. A machine without the library or
/// without a capture device gets a clear message and nothing is recorded.
/// </summary>
public sealed class AlsaMicrophone : IMicrophone
{
    private const int ChunkFrames = 2048;

    private readonly bool present = AlsaNative.Present();
    private readonly Lock gate = new();
    private Thread? reader;
    private float[] samples = [];
    private int recorded;
    private volatile bool stopping;

    public bool IsAvailable => present;

    public IReadOnlyList<string> Devices => present ? ["default"] : [];

    public bool IsRecording => reader is { IsAlive: true };

    public MicrophoneStart Start(string? device, int seconds, int sampleRate)
    {
        if (!present)
        {
            return MicrophoneStart.NoMicrophone;
        }

        if (IsRecording)
        {
            return new MicrophoneStart(false, "A recording is already running.");
        }

        var name = device ?? "default";
        var error = AlsaNative.Open(out var pcm, name, AlsaNative.StreamCapture, 0);
        if (error < 0)
        {
            return Refused($"the microphone '{name}' could not be opened ({AlsaNative.Describe(error)})");
        }

        error = AlsaNative.SetParams(pcm, AlsaNative.FormatFloatLittleEndian, AlsaNative.AccessReadWriteInterleaved, 1, (uint)sampleRate, 1, 100_000);
        if (error < 0)
        {
            AlsaNative.Close(pcm);
            return Refused($"the microphone '{name}' does not record mono at {sampleRate} Hz ({AlsaNative.Describe(error)})");
        }

        samples = new float[seconds * sampleRate];
        recorded = 0;
        stopping = false;
        reader = new Thread(() => Read(pcm)) { IsBackground = true, Name = "Microphone" };
        reader.Start();
        return MicrophoneStart.Ok;
    }

    public float[] Stop()
    {
        if (reader is null)
        {
            return [];
        }

        stopping = true;
        reader.Join();
        reader = null;
        lock (gate)
        {
            return samples[..recorded];
        }
    }

    private void Read(nint pcm)
    {
        var chunk = new float[ChunkFrames];
        try
        {
            while (!stopping && recorded < samples.Length)
            {
                var want = Math.Min(ChunkFrames, samples.Length - recorded);
                var got = (long)AlsaNative.ReadInterleaved(pcm, chunk, (nuint)want);
                if (got < 0)
                {
                    // An overrun (the game was busy) is recovered from; anything else ends the recording.
                    if (AlsaNative.Recover(pcm, (int)got, 1) < 0)
                    {
                        Log.Warning("Microphone", $"The recording stopped early: {AlsaNative.Describe((int)got)}.");
                        break;
                    }

                    continue;
                }

                lock (gate)
                {
                    Array.Copy(chunk, 0, samples, recorded, (int)got);
                    recorded += (int)got;
                }
            }
        }
        finally
        {
            AlsaNative.Close(pcm);
        }
    }

    private static MicrophoneStart Refused(string why)
    {
        Log.Warning("Microphone", $"No recording: {why}.");
        return new MicrophoneStart(false, $"No recording: {why}.");
    }
}
