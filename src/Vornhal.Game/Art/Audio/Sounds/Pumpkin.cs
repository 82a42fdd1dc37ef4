namespace Vornhal.Game.Art.Audio.Sounds;

/// <summary>The Halloween pumpkin's two loops: a quick patter of hollow little steps, and a squeaky giggle while it waits.</summary>
public static class Pumpkin
{
    /// <summary>Hollow knocks, like a gourd bouncing on floorboards, about seven a second, a giggle now and then.</summary>
    public static SoundBuffer Run(SynthRandom rnd)
    {
        var b = new SoundBuffer(Parts.Rate, 2f);
        for (var step = 0; step < 14; step++)
        {
            var knock = new SoundBuffer(Parts.Rate, 0.12f);
            var body = Biquad.BandPass(rnd.Range(260f, 340f), 6f, Parts.Rate);
            for (var i = 0; i < knock.Frames; i++)
            {
                var t = (float)i / Parts.Rate;
                knock.Samples[i] = body.Process(rnd.NextSigned()) * Envelope.Hit(t, 0.002f, 0.04f);
            }

            b.Mix(knock, (step * 0.142f) + rnd.Range(0f, 0.02f), step % 2 == 0 ? 0.9f : 0.7f);
        }

        b.Mix(Giggle(rnd, 0.45f), 0.6f, 0.35f);
        return b.Normalize(0.7f);
    }

    /// <summary>A high "hee-hee-hee": short vowel bursts falling in pitch, with a wobble.</summary>
    public static SoundBuffer Sit(SynthRandom rnd)
    {
        var b = new SoundBuffer(Parts.Rate, 2.5f);
        b.Mix(Giggle(rnd, 0.9f), 0.3f, 0.9f);
        return b.Normalize(0.6f);
    }

    private static SoundBuffer Giggle(SynthRandom rnd, float seconds)
    {
        var g = new SoundBuffer(Parts.Rate, seconds);
        var osc = new Oscillator(Waveform.Triangle);
        var vowel = Biquad.BandPass(2400f, 2f, Parts.Rate);
        var pitch = rnd.Range(620f, 700f);
        for (var i = 0; i < g.Frames; i++)
        {
            var t = (float)i / Parts.Rate;
            var burst = (t * 7f) % 1f;
            var gate = burst < 0.55f ? MathF.Sin(MathF.PI * burst / 0.55f) : 0f;
            var f = pitch * (1f - (0.25f * t / seconds)) * (1f + (0.03f * MathF.Sin(MathF.Tau * 22f * t)));
            var s = osc.Next(f, Parts.Rate);
            g.Samples[i] = ((s * 0.7f) + (vowel.Process(s) * 0.6f)) * gate;
        }

        return g.FadeOut(0.05f);
    }
}
