namespace Vornhal.Game.Art.Audio.Sounds;

/// <summary>
/// The bathroom bulb that stutters and bursts, the rats in the cellar, and the portal that hums and throws the
/// player away.
/// </summary>
public static class HouseScareSounds
{
    /// <summary>
    /// The switch's snap, then a failing bulb for 1.7 s: mains buzz (100 Hz and its odd harmonics) that catches and
    /// drops with little arcing crackles, matching the light's stutter.
    /// </summary>
    public static SoundBuffer Bulb(SynthRandom rnd)
    {
        const float seconds = 1.75f;
        var b = new SoundBuffer(Parts.Rate, seconds);
        b.Mix(Parts.Click(rnd, 1800f, 0.006f, 5f), 0f, 0.9f);
        b.Mix(Parts.Click(rnd, 420f, 0.01f, 3f), 0.004f, 0.5f);
        // The same stutter the light plays: on, off 0.15, on 0.35, off 0.7, on 0.8, off 1.0, on 1.23.
        ReadOnlySpan<float> edges = [0f, 0.15f, 0.35f, 0.7f, 0.8f, 1.0f, 1.23f, seconds];
        var hiss = Biquad.HighPass(3000f, 0.7f, Parts.Rate);
        for (var i = 0; i < b.Frames; i++)
        {
            var t = (float)i / Parts.Rate;
            var on = false;
            for (var e = 0; e + 1 < edges.Length; e += 2)
            {
                on |= t >= edges[e] && t < edges[e + 1];
            }

            var hum = (MathF.Sin(MathF.Tau * 100f * t) * 0.5f) + (MathF.Sin(MathF.Tau * 300f * t) * 0.3f) + (MathF.Sin(MathF.Tau * 500f * t) * 0.15f);
            var fizz = hiss.Process(rnd.NextSigned()) * (0.3f + (0.7f * rnd.NextFloat()));
            b.Samples[i] += on ? ((hum * 0.35f) + (fizz * 0.12f)) : fizz * 0.02f;
        }

        foreach (var edge in edges[1..^1])
        {
            b.Mix(Parts.Click(rnd, rnd.Range(2500f, 5000f), 0.004f, 3f), edge, rnd.Range(0.5f, 0.9f));
        }

        return b.FadeOut(0.05f).Normalize(0.7f);
    }

    /// <summary>The bulb bursts: a hard pop, a fizzing arc, then bits of glass tinkling onto tiles for a second.</summary>
    public static SoundBuffer BulbBreak(SynthRandom rnd)
    {
        const float seconds = 1.4f;
        var b = new SoundBuffer(Parts.Rate, seconds);
        b.Mix(Parts.Thud(rnd, 0.25f, 140f, 0.05f, 5000f), 0f, 0.8f);
        b.Mix(Parts.Noise(rnd, NoiseColor.White, 0.08f, 4500f, 0.8f, 0.001f, 0.07f), 0f, 1f);
        b.Mix(Parts.Noise(rnd, NoiseColor.White, 0.35f, 7000f, 1.5f, 0.01f, 0.3f), 0.03f, 0.25f);
        var t = 0.12f;
        while (t < seconds - 0.1f)
        {
            // Glass: high, ringing and short; each bounce a little softer.
            var left = 1f - (t / seconds);
            b.Mix(Parts.Click(rnd, rnd.Range(4500f, 9000f), rnd.Range(0.01f, 0.03f), 25f), t, 0.6f * left);
            t += rnd.Range(0.03f, 0.12f) / MathF.Max(left, 0.3f);
        }

        return b.FadeOut(0.1f).Normalize(0.85f);
    }

    /// <summary>Rats at their meal: wet little squeaks and chitters, claws skittering on stone, for 2.5 s.</summary>
    public static SoundBuffer EatingRats(SynthRandom rnd)
    {
        const float seconds = 2.5f;
        var b = new SoundBuffer(Parts.Rate, seconds);
        var t = 0.05f;
        while (t < seconds - 0.3f)
        {
            b.Mix(Squeak(rnd, rnd.Range(0.05f, 0.16f)), t, rnd.Range(0.4f, 1f), rnd.Range(-0.4f, 0.4f));
            t += rnd.NextFloat() < 0.3f ? rnd.Range(0.04f, 0.08f) : rnd.Range(0.15f, 0.35f);
        }

        t = 0.02f;
        while (t < seconds - 0.05f)
        {
            b.Mix(Parts.Click(rnd, rnd.Range(2000f, 3500f), 0.003f, 4f), t, rnd.Range(0.15f, 0.35f));
            t += rnd.Range(0.015f, 0.05f);
        }

        return b.FadeIn(0.05f).FadeOut(0.2f).Normalize(0.75f);
    }

    // One squeak: a thin tone that leaps up and falls, fast vibrato, a breathy edge.
    private static SoundBuffer Squeak(SynthRandom rnd, float seconds)
    {
        var s = new SoundBuffer(Parts.Rate, seconds);
        var osc = new Oscillator(Waveform.Triangle);
        var top = rnd.Range(3200f, 5200f);
        var breath = Biquad.BandPass(top * 1.3f, 3f, Parts.Rate);
        for (var i = 0; i < s.Frames; i++)
        {
            var t = (float)i / Parts.Rate;
            var shape = MathF.Sin(MathF.PI * t / seconds);
            var f = top * (0.75f + (0.25f * shape)) * (1f + (0.04f * MathF.Sin(MathF.Tau * 55f * t)));
            s.Samples[i] = ((osc.Next(f, Parts.Rate) * 0.8f) + (breath.Process(rnd.NextSigned()) * 0.4f)) * shape * shape;
        }

        return s;
    }

    /// <summary>The portal at rest: a deep throb (55 Hz beating against 57) under a whispering wind that swells twice, looped seamlessly.</summary>
    public static SoundBuffer TeleportLoop(SynthRandom rnd)
    {
        const float seconds = 4.4f;
        var b = new SoundBuffer(Parts.Rate, seconds);
        var wind = Biquad.BandPass(900f, 1.5f, Parts.Rate);
        var pink = new NoiseSource(NoiseColor.Pink, rnd);
        for (var i = 0; i < b.Frames; i++)
        {
            var t = (float)i / Parts.Rate;
            var throb = (MathF.Sin(MathF.Tau * 55f * t) + MathF.Sin(MathF.Tau * 57f * t)) * 0.4f;
            var swell = 0.5f + (0.5f * MathF.Sin(MathF.Tau * t / 2f));
            b.Samples[i] = throb + (wind.Process(pink.Next()) * 1.5f * swell) + (MathF.Sin(MathF.Tau * 220f * t) * 0.05f);
        }

        return b.LoopSeamless(0.4f).Normalize(0.6f);
    }

    /// <summary>Thrown through: a rush of air rising from low to high in half a second, a hollow thump where the player lands.</summary>
    public static SoundBuffer TeleportJump(SynthRandom rnd)
    {
        const float seconds = 1.1f;
        var b = new SoundBuffer(Parts.Rate, seconds);
        var src = new NoiseSource(NoiseColor.Pink, rnd);
        var osc = new Oscillator(Waveform.Sine);
        var low = new OnePole(200f, Parts.Rate);
        var high = new OnePole(100f, Parts.Rate);
        for (var i = 0; i < b.Frames; i++)
        {
            var t = (float)i / Parts.Rate;
            // A band of noise whose both edges climb: the air rushing past quicker and quicker.
            var rising = Sweep.Exponential(200f, 3500f, t, 0.55f);
            low.SetCutoff(rising * 1.6f, Parts.Rate);
            high.SetCutoff(rising * 0.6f, Parts.Rate);
            var rush = high.HighPass(low.LowPass(src.Next())) * Envelope.Adsr(t, 0.25f, 0.1f, 0.7f, 0.3f, 0.7f);
            var tone = osc.Next(Sweep.Exponential(110f, 660f, t, 0.55f), Parts.Rate) * Envelope.Adsr(t, 0.3f, 0.1f, 0.5f, 0.2f, 0.6f) * 0.3f;
            b.Samples[i] = rush + tone;
        }

        b.Mix(Parts.Thud(rnd, 0.4f, 70f, 0.12f, 600f), 0.62f, 0.8f);
        return b.FadeOut(0.1f).Normalize(0.8f);
    }
}
