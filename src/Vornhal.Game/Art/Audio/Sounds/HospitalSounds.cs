namespace Vornhal.Game.Art.Audio.Sounds;

/// <summary>
/// The Hospital's own sounds: a failing fluorescent tube over a ward, the lift that will not go trying to
/// all the same, and water dripping in the tiled morgue.
/// </summary>
public static class HospitalSounds
{
    /// <summary>
    /// A tube's choke hums at twice the mains' frequency with a rasp of harmonics; the tube stutters, each
    /// stutter a burst of buzz and the starter's tick, then steadies. About three seconds.
    /// </summary>
    public static SoundBuffer Hum(SynthRandom rnd)
    {
        const float seconds = 3f;
        var b = new SoundBuffer(Parts.Rate, seconds);
        var hum = new Oscillator(Waveform.Saw);
        var body = Biquad.LowPass(900f, 0.7f, Parts.Rate);
        var rasp = Biquad.BandPass(3200f, 2f, Parts.Rate);
        var f = rnd.Range(99f, 101f);
        // Where the tube drops out: a few short gaps early, as it fights to stay lit.
        Span<(float At, float Length)> gaps = [(rnd.Range(0.3f, 0.5f), 0.06f), (rnd.Range(0.7f, 0.9f), 0.12f), (rnd.Range(1.2f, 1.5f), 0.05f)];
        var lit = 0f;
        for (var i = 0; i < b.Frames; i++)
        {
            var t = (float)i / Parts.Rate;
            var on = 1f;
            foreach (var g in gaps)
            {
                if (t >= g.At && t < g.At + g.Length)
                {
                    on = 0.1f;
                }
            }

            // The light comes back with a crackle, not at once.
            var before = lit;
            lit += (on - lit) * 0.004f;
            var crackle = lit > before + 0.001f ? rasp.Process(rnd.NextSigned()) * 0.9f : rasp.Process(rnd.NextSigned() * 0.08f);
            var tone = body.Process(hum.Next(f, Parts.Rate)) * lit;
            b.Samples[i] = (tone * 0.8f) + (crackle * lit);
        }

        foreach (var g in gaps)
        {
            b.Mix(Parts.Click(rnd, 2400f, 0.004f), g.At + g.Length, 0.5f);
        }

        return b.FadeIn(0.05f).FadeOut(0.3f).Normalize(0.6f);
    }

    /// <summary>
    /// The broken lift: a relay clacks, the motor winds up from a growl and labours, the cable groans, and it
    /// stalls with a heavy clunk that rings down the shaft. About four and a half seconds.
    /// </summary>
    public static SoundBuffer Lift(SynthRandom rnd)
    {
        const float seconds = 4.5f;
        const float stall = 3.2f;
        var b = new SoundBuffer(Parts.Rate, seconds);
        var motor = new Oscillator(Waveform.Saw);
        var whine = new Oscillator(Waveform.Sine);
        var low = Biquad.LowPass(420f, 0.9f, Parts.Rate);
        var start = rnd.Range(0.25f, 0.35f);
        for (var i = 0; i < b.Frames; i++)
        {
            var t = (float)i / Parts.Rate;
            if (t < start || t > stall + 0.15f)
            {
                continue;
            }

            var run = t - start;
            // It winds up, then labours: the speed sags and catches as the load fights it.
            var speed = Sweep.Exponential(18f, 46f, run, 1.2f) * (1f - (0.12f * MathF.Sin(run * 5.1f)) - (0.2f * Tone(run, stall - start)));
            var level = MathF.Min(run * 3f, 1f) * (1f - Tone(run - (stall - start - 0.1f), 0.25f));
            var x = low.Process(motor.Next(speed, Parts.Rate)) + (0.15f * whine.Next(speed * 11f, Parts.Rate));
            b.Samples[i] = x * level * 0.8f;
        }

        b.Mix(Parts.Click(rnd, 1400f, 0.01f, 3f), start - 0.05f, 0.7f);
        b.Mix(Parts.Creak(rnd, 1.6f, 8f, 22f, 140f), start + 0.9f, 0.35f);
        b.Mix(Parts.Thud(rnd, 1.1f, 55f, 0.25f, 700f), stall, 1f);
        // The shaft is a tall concrete box: everything in it rings a long while.
        var wet = new Reverb { RoomSize = 0.9f, Damping = 0.5f, Wet = 0.45f, TailSeconds = 1f }.Process(b);
        return wet.FadeOut(0.4f).Normalize(0.8f);
    }

    /// <summary>Two or three drops falling into a puddle on tile: a quick rising plink each, in a hard room. About two seconds.</summary>
    public static SoundBuffer Drip(SynthRandom rnd)
    {
        var b = new SoundBuffer(Parts.Rate, 1.6f);
        var drops = 2 + rnd.Next(2);
        var at = 0.05f;
        for (var d = 0; d < drops; d++)
        {
            b.Mix(Plink(rnd, rnd.Range(900f, 1300f)), at, rnd.Range(0.6f, 1f));
            at += rnd.Range(0.35f, 0.5f);
        }

        var wet = new Reverb { RoomSize = 0.85f, Damping = 0.3f, Wet = 0.5f, TailSeconds = 0.6f }.Process(b);
        return wet.FadeOut(0.2f).Normalize(0.7f);
    }

    // A drop's plink: the bubble it traps rings and rises in pitch as it shrinks.
    private static SoundBuffer Plink(SynthRandom rnd, float from)
    {
        var b = new SoundBuffer(Parts.Rate, 0.12f);
        var osc = new Oscillator(Waveform.Sine, rnd.NextFloat());
        for (var i = 0; i < b.Frames; i++)
        {
            var t = (float)i / Parts.Rate;
            b.Samples[i] = osc.Next(Sweep.Exponential(from, from * 2.2f, t, 0.05f), Parts.Rate) * Envelope.Hit(t, 0.001f, 0.025f);
        }

        return b;
    }

    private static float Tone(float t, float over) => Math.Clamp(t / over, 0f, 1f);
}
