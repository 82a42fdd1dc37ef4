namespace Vornhal.Game.Art.Audio.Sounds;

/// <summary>Pieces many sounds share: wood creaks, thuds, clicks and filtered noise bursts.</summary>
public static class Parts
{
    public const int Rate = 44100;

    /// <summary>
    /// A creak: wood sticking and slipping, a train of tiny impulses whose rate wanders between two values,
    /// rung through the resonances of a board.
    /// </summary>
    public static SoundBuffer Creak(SynthRandom rnd, float seconds, float rateFrom, float rateTo, float body)
    {
        var b = new SoundBuffer(Rate, seconds);
        var r1 = Biquad.BandPass(body, 9f, Rate);
        var r2 = Biquad.BandPass(body * 2.13f, 12f, Rate);
        var r3 = Biquad.BandPass(body * 3.7f, 10f, Rate);
        var phase = 0f;
        var wander = 0f;
        for (var i = 0; i < b.Frames; i++)
        {
            var t = (float)i / Rate;
            wander += ((rnd.NextSigned() * 0.02f) - (wander * 0.001f));
            var rate = Sweep.Exponential(rateFrom, rateTo, t, seconds) * (1f + (0.3f * MathF.Sin(t * 7.3f)) + wander);
            phase += MathF.Max(rate, 5f) / Rate;
            var impulse = 0f;
            if (phase >= 1f)
            {
                phase -= 1f;
                impulse = 0.6f + (0.4f * rnd.NextFloat());
            }

            var x = impulse + (rnd.NextSigned() * 0.02f);
            var env = Envelope.Adsr(t, 0.05f, 0.1f, 0.8f, 0.15f, seconds) * (0.7f + (0.3f * MathF.Sin(t * 3.1f)));
            b.Samples[i] = ((r1.Process(x) * 1.0f) + (r2.Process(x) * 0.7f) + (r3.Process(x) * 0.4f)) * env;
        }

        return b.Normalize(0.8f);
    }

    /// <summary>A heavy knock: a falling low tone with a burst of dark noise on top.</summary>
    public static SoundBuffer Thud(SynthRandom rnd, float seconds, float pitch, float tau, float noiseCutoff)
    {
        var b = new SoundBuffer(Rate, seconds);
        var osc = new Oscillator(Waveform.Sine);
        var lp = Biquad.LowPass(noiseCutoff, 0.9f, Rate);
        for (var i = 0; i < b.Frames; i++)
        {
            var t = (float)i / Rate;
            var f = Sweep.Exponential(pitch * 1.8f, pitch, t, 0.05f);
            var tone = osc.Next(f, Rate) * Envelope.Hit(t, 0.002f, tau);
            var noise = lp.Process(rnd.NextSigned()) * Envelope.Hit(t, 0.001f, tau * 0.4f);
            b.Samples[i] = tone + (noise * 1.5f);
        }

        return b.Normalize(0.9f);
    }

    /// <summary>A short bright tick: a latch, a heel on tile, a coin edge.</summary>
    public static SoundBuffer Click(SynthRandom rnd, float frequency, float tau, float q = 6f)
    {
        var seconds = tau * 8f;
        var b = new SoundBuffer(Rate, seconds);
        var bp = Biquad.BandPass(frequency, q, Rate);
        for (var i = 0; i < b.Frames; i++)
        {
            var t = (float)i / Rate;
            b.Samples[i] = bp.Process(rnd.NextSigned()) * Envelope.Hit(t, 0.0005f, tau);
        }

        return b.Normalize(0.9f);
    }

    /// <summary>Noise through a band-pass under an ADSR envelope: breath, scrape, rustle, hiss.</summary>
    public static SoundBuffer Noise(SynthRandom rnd, NoiseColor color, float seconds, float centre, float q, float attack, float release)
    {
        var b = new SoundBuffer(Rate, seconds);
        var src = new NoiseSource(color, rnd);
        var bp = Biquad.BandPass(centre, q, Rate);
        for (var i = 0; i < b.Frames; i++)
        {
            var t = (float)i / Rate;
            b.Samples[i] = bp.Process(src.Next()) * Envelope.Adsr(t, attack, 0.01f, 1f, release, seconds);
        }

        return b.Normalize(0.9f);
    }
}
