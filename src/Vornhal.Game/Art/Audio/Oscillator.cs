namespace Vornhal.Game.Art.Audio;

/// <summary>
/// A phase-accumulating oscillator, so the frequency may change every sample (sweeps, vibrato) without
/// clicks. Phase runs 0..1.
/// </summary>
public struct Oscillator(Waveform shape, float phase = 0f)
{
    private float phase = phase;

    public Waveform Shape { get; set; } = shape;

    /// <summary>The next sample at <paramref name="frequency"/> Hz.</summary>
    public float Next(float frequency, int sampleRate)
    {
        var value = Evaluate(Shape, phase);
        phase += frequency / sampleRate;
        phase -= MathF.Floor(phase);
        return value;
    }

    public static float Evaluate(Waveform shape, float phase) => shape switch
    {
        Waveform.Sine => MathF.Sin(phase * MathF.Tau),
        Waveform.Square => phase < 0.5f ? 1f : -1f,
        Waveform.Saw => (2f * phase) - 1f,
        _ => 1f - (4f * MathF.Abs(phase - 0.5f)),
    };
}
