using Vornhal.Engine.Services;

namespace Vornhal.Game.Tests.Enemies.Custom;

/// <summary>A microphone that hands over a tone for each recording, a different pitch each time, or none at all, or the samples it is given.</summary>
internal sealed class FakeMicrophone(bool available = true, MicrophoneProblem? refuses = null, float[]? gives = null) : IMicrophone
{
    private int seconds;
    private int rate;

    public int Recordings { get; private set; }

    public bool IsAvailable => available;

    public IReadOnlyList<string> Devices => available ? ["Test microphone"] : [];

    public bool IsRecording { get; private set; }

    public MicrophoneStart Start(string? device, int seconds, int sampleRate)
    {
        if (refuses is { } problem)
        {
            return new MicrophoneStart(false, "The microphone refused to record.", problem);
        }

        (this.seconds, rate, IsRecording) = (seconds, sampleRate, true);
        return MicrophoneStart.Ok;
    }

    public float[] Stop()
    {
        IsRecording = false;
        Recordings++;
        if (gives is not null)
        {
            return gives;
        }

        var samples = new float[seconds * rate];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = 0.5f * MathF.Sin(2 * MathF.PI * 220 * Recordings * i / rate);
        }

        return samples;
    }
}
