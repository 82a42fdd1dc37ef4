namespace Vornhal.Game.Art.Audio.Sounds;

/// <summary>The School's own sounds besides its bell: the heating's pipes knocking, and a locker door banging down an empty corridor.</summary>
public static class SchoolSounds
{
    /// <summary>An old radiator warming: a run of uneven metallic knocks along the pipe, then a thin hiss. About three seconds.</summary>
    public static SoundBuffer Radiator(SynthRandom rnd)
    {
        var b = new SoundBuffer(Parts.Rate, 3f);
        var knocks = 3 + rnd.Next(3);
        var at = 0.05f;
        for (var k = 0; k < knocks; k++)
        {
            var force = rnd.Range(0.5f, 1f);
            b.Mix(Metal(rnd, rnd.Range(520f, 640f), [1f, 2.7f, 5.1f], 0.09f), at, force);
            b.Mix(Parts.Thud(rnd, 0.2f, 90f, 0.03f, 900f), at, force * 0.5f);
            at += rnd.Range(0.18f, 0.45f);
        }

        b.Mix(Parts.Noise(rnd, NoiseColor.White, 1.2f, 5200f, 1.5f, 0.3f, 0.6f), at + 0.1f, 0.08f);
        var wet = new Reverb { RoomSize = 0.6f, Damping = 0.5f, Wet = 0.25f, TailSeconds = 0.5f }.Process(b);
        return wet.FadeOut(0.3f).Normalize(0.7f);
    }

    /// <summary>A sheet-metal locker door slammed somewhere down the corridor: the bang, its panel ringing, the latch rattling. About two and a half seconds.</summary>
    public static SoundBuffer Locker(SynthRandom rnd)
    {
        var b = new SoundBuffer(Parts.Rate, 1.8f);
        b.Mix(Parts.Thud(rnd, 0.5f, 70f, 0.08f, 1600f), 0.02f, 0.8f);
        b.Mix(Metal(rnd, rnd.Range(290f, 320f), [1f, 2.63f, 4.4f, 6.9f], 0.35f), 0.02f, 0.9f);
        // The latch bounces in its keeper a few times, quicker each time.
        var gap = 0.09f;
        var at = 0.1f;
        for (var i = 0; i < 4; i++)
        {
            b.Mix(Parts.Click(rnd, rnd.Range(2600f, 3200f), 0.006f), at, 0.5f - (i * 0.1f));
            at += gap;
            gap *= 0.7f;
        }

        // Far off down a long hard corridor: more room than door.
        var wet = new Reverb { RoomSize = 0.92f, Damping = 0.35f, Wet = 0.55f, Dry = 0.7f, TailSeconds = 0.9f }.Process(b);
        return wet.FadeOut(0.4f).Normalize(0.8f);
    }

    // Struck metal: a few inharmonic partials that die away, the higher faster.
    private static SoundBuffer Metal(SynthRandom rnd, float f0, float[] ratios, float tau)
    {
        var b = new SoundBuffer(Parts.Rate, tau * 7f);
        var partials = new Oscillator[ratios.Length];
        for (var k = 0; k < ratios.Length; k++)
        {
            partials[k] = new Oscillator(Waveform.Sine, rnd.NextFloat());
        }

        for (var i = 0; i < b.Frames; i++)
        {
            var t = (float)i / Parts.Rate;
            var x = 0f;
            for (var k = 0; k < ratios.Length; k++)
            {
                x += partials[k].Next(f0 * ratios[k], Parts.Rate) * Envelope.Hit(t, 0.0008f, tau / (1f + k)) / (1f + (k * 0.6f));
            }

            b.Samples[i] = x;
        }

        return b;
    }
}
