using Vornhal.Services.Microphone;

namespace Vornhal.Services.Tests.Microphone;

/// <summary>
/// ALSA as a script: what opening and each format answer, then one answer per wait or read in turn (a number
/// of frames, 0 for nothing yet, or a negated error number). Read frames count up 1, 2, 3... so their order
/// shows in the recording. When the script runs out the device gives nothing.
/// </summary>
internal sealed class FakeAlsa : IAlsaPcm
{
    private readonly Queue<(bool IsWait, int Answer)> script = new();
    private int next = 1;

    public bool Present { get; init; } = true;

    public int OpenAnswer { get; init; }

    public int FloatAnswer { get; init; }

    public int ShortAnswer { get; init; }

    public int RecoverAnswer { get; init; }

    public int StartAnswer { get; init; }

    public int Closes { get; private set; }

    public int Starts { get; private set; }

    public List<int> Recovered { get; } = [];

    public List<int> Asked { get; } = [];

    public int? Format { get; private set; }

    /// <summary>Waits that say frames are ready and reads that give <paramref name="frames"/> each.</summary>
    public FakeAlsa Reads(params int[] frames)
    {
        foreach (var f in frames)
        {
            script.Enqueue((false, f));
        }

        return this;
    }

    /// <summary>A wait that answers <paramref name="answer"/> (0: timed out, negative: an error).</summary>
    public FakeAlsa Waits(int answer)
    {
        script.Enqueue((true, answer));
        return this;
    }

    public int Open(out nint pcm, string name)
    {
        pcm = OpenAnswer < 0 ? 0 : 42;
        return OpenAnswer;
    }

    public int SetParams(nint pcm, int format, uint rate, uint latencyMicroseconds)
    {
        var answer = format == AlsaNative.FormatFloatLittleEndian ? FloatAnswer : ShortAnswer;
        Format = answer < 0 ? Format : format;
        return answer;
    }

    public int Start(nint pcm)
    {
        Starts++;
        return StartAnswer;
    }

    public int Wait(nint pcm, int timeoutMilliseconds)
    {
        if (script.Count == 0)
        {
            return 0;
        }

        if (script.Peek().IsWait)
        {
            return script.Dequeue().Answer;
        }

        return 1;
    }

    public long Read(nint pcm, float[] buffer, int frames) => Read(frames, i => buffer[i] = Sample());

    public long Read(nint pcm, short[] buffer, int frames) => Read(frames, i => buffer[i] = (short)(Sample() * 32768f));

    public int Recover(nint pcm, int error)
    {
        Recovered.Add(error);
        return RecoverAnswer;
    }

    public void Close(nint pcm) => Closes++;

    public string Describe(int error) => $"alsa error {error}";

    /// <summary>The n-th frame read so far, as a sample: 1/1024, 2/1024...</summary>
    public static float SampleAt(int n) => n / 1024f;

    private float Sample() => SampleAt(next++);

    private long Read(int frames, Action<int> write)
    {
        Asked.Add(frames);
        var (_, answer) = script.Dequeue();
        for (var i = 0; i < Math.Min(answer, frames); i++)
        {
            write(i);
        }

        return answer;
    }
}
