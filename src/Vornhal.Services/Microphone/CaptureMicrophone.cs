using Vornhal.Engine.Logging;
using Vornhal.Engine.Services;

namespace Vornhal.Services.Microphone;

/// <summary>
/// What every platform's capture shares: one recording at a time, of a bounded length, read on a thread of
/// its own; stopping hands over what was recorded so far and never waits long on a device that hangs.
/// </summary>
public abstract class CaptureMicrophone : IMicrophone
{
    public const int MaxSeconds = 30;
    public const int MinRate = 8_000;
    public const int MaxRate = 96_000;

    private static readonly TimeSpan StopWait = TimeSpan.FromSeconds(2);

    private Thread? reader;
    private CaptureBuffer? buffer;
    private volatile bool stopping;

    public abstract bool IsAvailable { get; }

    public abstract IReadOnlyList<string> Devices { get; }

    public virtual MicrophoneStart Unavailable => MicrophoneStart.NoMicrophone;

    public bool IsRecording => reader is { IsAlive: true };

    /// <summary>Why the last recording ended before its time (the device failed), or null.</summary>
    public string? LastProblem { get; private set; }

    public MicrophoneStart Start(string? device, int seconds, int sampleRate)
    {
        if (!IsAvailable)
        {
            return Unavailable;
        }

        if (IsRecording)
        {
            return new MicrophoneStart(false, "A recording is already running.", MicrophoneProblem.AlreadyRunning);
        }

        if (seconds is < 1 or > MaxSeconds || sampleRate is < MinRate or > MaxRate)
        {
            return Refused($"{seconds} s at {sampleRate} Hz is not a recording this game makes (1 to {MaxSeconds} s, {MinRate} to {MaxRate} Hz)");
        }

        MicrophoneStart start;
        ICaptureSession? session;
        try
        {
            start = Open(device, sampleRate, out session);
        }
        catch (Exception e) when (IsMissingNative(e))
        {
            // A library too old or too odd to have the calls: the same as none.
            return Refused($"the system's audio capture could not be used ({e.Message})");
        }

        if (!start.Started || session is null)
        {
            Log.Warning("Microphone", start.Message);
            return start.Started ? Refused("the microphone opened but gave nothing to read") : start;
        }

        var into = new CaptureBuffer(seconds * sampleRate);
        buffer = into;
        stopping = false;
        LastProblem = null;
        reader = new Thread(() => LastProblem = Capture(session, into)) { IsBackground = true, Name = "Microphone" };
        reader.Start();
        return MicrophoneStart.Ok;
    }

    public float[] Stop()
    {
        if (reader is null || buffer is null)
        {
            return [];
        }

        stopping = true;
        if (!reader.Join(StopWait))
        {
            // The device hangs in a read: keep what came so far; the thread closes it when the read returns.
            Log.Warning("Microphone", "The microphone did not stop in time; the recording is cut where it was.");
        }
        else if (LastProblem is { } problem)
        {
            Log.Warning("Microphone", $"The recording stopped early: {problem}.");
        }

        reader = null;
        var samples = buffer.ToArray();
        buffer = null;
        return samples;
    }

    private static bool IsMissingNative(Exception e) => e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException;

    private string? Capture(ICaptureSession session, CaptureBuffer into)
    {
        try
        {
            return session.Run(into, () => stopping);
        }
        catch (Exception e) when (IsMissingNative(e))
        {
            return $"the system's audio capture could not be used ({e.Message})";
        }
    }

    /// <summary>Opens the device for mono capture at <paramref name="sampleRate"/>; on failure says why in words for the player.</summary>
    internal abstract MicrophoneStart Open(string? device, int sampleRate, out ICaptureSession? session);

    private protected static MicrophoneStart Refused(string why, MicrophoneProblem problem = MicrophoneProblem.Failed) => new(false, $"No recording: {why}.", problem);
}
