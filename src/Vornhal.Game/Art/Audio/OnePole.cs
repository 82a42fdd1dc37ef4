namespace Vornhal.Game.Art.Audio;

/// <summary>A one-pole filter: a gentle 6 dB/octave low or high pass, cheap enough to sweep per sample.</summary>
public struct OnePole
{
    private float state;
    private float coefficient;

    public OnePole(float cutoff, int sampleRate) => SetCutoff(cutoff, sampleRate);

    public void SetCutoff(float cutoff, int sampleRate) =>
        coefficient = 1f - MathF.Exp(-MathF.Tau * Math.Clamp(cutoff, 1f, sampleRate * 0.49f) / sampleRate);

    public float LowPass(float x)
    {
        state += coefficient * (x - state);
        return state;
    }

    public float HighPass(float x) => x - LowPass(x);
}
