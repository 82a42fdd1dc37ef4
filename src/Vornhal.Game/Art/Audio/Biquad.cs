/*
 * Each factory turns a frequency, a resonance and a sample rate into fixed coefficients, and
 * Process then runs one stream of samples through them in order. The filter's memory lives in the
 * struct, so each stream needs its own, and a copy carries on separately.
 */
namespace Vornhal.Game.Art.Audio;

/// <summary>
/// A second-order filter with resonance (the usual audio-cookbook low-pass and band-pass), direct form I.
/// Used for body resonances: wood, a throat, a TV speaker.
/// </summary>
public struct Biquad
{
    private float b0, b1, b2, a1, a2;
    private float x1, x2, y1, y2;

    public static Biquad LowPass(float frequency, float q, int sampleRate)
    {
        var (w, alpha) = Angles(frequency, q, sampleRate);
        var cos = MathF.Cos(w);
        return Make((1f - cos) / 2f, 1f - cos, (1f - cos) / 2f, 1f + alpha, -2f * cos, 1f - alpha);
    }

    /// <summary>Band-pass with 0 dB peak gain at <paramref name="frequency"/>.</summary>
    public static Biquad BandPass(float frequency, float q, int sampleRate)
    {
        var (w, alpha) = Angles(frequency, q, sampleRate);
        return Make(alpha, 0f, -alpha, 1f + alpha, -2f * MathF.Cos(w), 1f - alpha);
    }

    public static Biquad HighPass(float frequency, float q, int sampleRate)
    {
        var (w, alpha) = Angles(frequency, q, sampleRate);
        var cos = MathF.Cos(w);
        return Make((1f + cos) / 2f, -(1f + cos), (1f + cos) / 2f, 1f + alpha, -2f * cos, 1f - alpha);
    }

    public float Process(float x)
    {
        var y = (b0 * x) + (b1 * x1) + (b2 * x2) - (a1 * y1) - (a2 * y2);
        // The older slot is filled first; the other way round, both would hold the newest input.
        x2 = x1;
        x1 = x;
        y2 = y1;
        y1 = y;
        return y;
    }

    private static (float W, float Alpha) Angles(float frequency, float q, int sampleRate)
    {
        // Stopping at 0.45 of the rate (19845 Hz at 44100) keeps w below pi, so its sine and alpha
        // stay positive.
        var w = MathF.Tau * Math.Clamp(frequency, 10f, sampleRate * 0.45f) / sampleRate;
        return (w, MathF.Sin(w) / (2f * MathF.Max(q, 0.05f)));
    }

    /// <summary>
    /// Dividing by na0 here spares Process a division per sample.
    /// </summary>
    private static Biquad Make(float nb0, float nb1, float nb2, float na0, float na1, float na2) => new()
    {
        b0 = nb0 / na0,
        b1 = nb1 / na0,
        b2 = nb2 / na0,
        a1 = na1 / na0,
        a2 = na2 / na0,
    };
}
