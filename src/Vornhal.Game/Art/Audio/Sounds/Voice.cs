namespace Vornhal.Game.Art.Audio.Sounds;

/// <summary>
/// A sung or shouted voice built from harmonics (so nothing aliases at a high pitch), each weighted by the
/// formants of a vowel: the mouth's resonances are what make a tone read as a voice.
/// </summary>
public static class Voice
{
    /// <summary>Renders <paramref name="seconds"/> of voice whose pitch, at each moment, <paramref name="pitch"/> gives.</summary>
    public static SoundBuffer Sing(SynthRandom rnd, float seconds, Func<float, float> pitch, (float Freq, float Width, float Gain)[] formants, int harmonics, float breath)
    {
        var b = new SoundBuffer(Parts.Rate, seconds);
        var weights = new float[harmonics + 1];
        var phase = 0.0;
        var noise = new NoiseSource(NoiseColor.Pink, rnd);
        var breathBand = Biquad.BandPass(formants[0].Freq * 2f, 0.8f, Parts.Rate);
        for (var i = 0; i < b.Frames; i++)
        {
            var t = (float)i / Parts.Rate;
            var f0 = pitch(t);
            // Formant weights change only with pitch; recomputing them every 64 samples is plenty.
            if ((i & 63) == 0)
            {
                for (var k = 1; k <= harmonics; k++)
                {
                    weights[k] = Weight(k * f0, formants) / MathF.Pow(k, 0.8f);
                }
            }

            phase += f0 / Parts.Rate;
            var theta = (float)((phase - Math.Floor(phase)) * Math.Tau);
            var x = 0f;
            for (var k = 1; k <= harmonics; k++)
            {
                if (k * f0 < Parts.Rate * 0.45f)
                {
                    x += weights[k] * MathF.Sin(k * theta);
                }
            }

            b.Samples[i] = x + (breathBand.Process(noise.Next()) * breath);
        }

        return b.Normalize(0.85f);
    }

    private static float Weight(float frequency, (float Freq, float Width, float Gain)[] formants)
    {
        var w = 0.02f;
        foreach (var (freq, width, gain) in formants)
        {
            var d = (frequency - freq) / width;
            w += gain / (1f + (d * d));
        }

        return w;
    }
}
