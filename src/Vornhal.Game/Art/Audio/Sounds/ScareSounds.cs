namespace Vornhal.Game.Art.Audio.Sounds;

/// <summary>The house's scares: china rattling on its shelf, near and far, and thunder over the roof.</summary>
public static class ScareSounds
{
    /// <summary>China knocking on wood: bright clinks in uneven clusters over 1.6 s, each over a soft wooden tap.</summary>
    public static SoundBuffer RattleClose(SynthRandom rnd) => Rattle(rnd, 1f);

    /// <summary>The same rattle through a wall or two: darker and softer.</summary>
    public static SoundBuffer RattleFar(SynthRandom rnd)
    {
        var b = Rattle(rnd, 0.5f);
        var lp = Biquad.LowPass(1500f, 0.7f, Parts.Rate);
        for (var i = 0; i < b.Frames; i++)
        {
            b.Samples[i] = lp.Process(b.Samples[i]);
        }

        return b.Normalize(0.45f);
    }

    private static SoundBuffer Rattle(SynthRandom rnd, float brightness)
    {
        const float seconds = 1.6f;
        var b = new SoundBuffer(Parts.Rate, seconds);
        var t = 0.02f;
        while (t < seconds - 0.15f)
        {
            var clink = Parts.Click(rnd, rnd.Range(2600f, 4200f) * (0.7f + (0.3f * brightness)), rnd.Range(0.01f, 0.03f), 14f);
            b.Mix(clink, t, rnd.Range(0.4f, 1f));
            b.Mix(Parts.Click(rnd, rnd.Range(500f, 800f), 0.012f, 4f), t, 0.35f);
            // Clusters: quick knocks, now and then a breath while the piece settles.
            t += rnd.NextFloat() < 0.2f ? rnd.Range(0.12f, 0.22f) : rnd.Range(0.025f, 0.06f);
        }

        return b.FadeOut(0.1f).Normalize(0.8f);
    }

    /// <summary>Thunder: a crack of bright noise, then a deep rumble that rolls (slow swells) and dies over 4 s.</summary>
    public static SoundBuffer Thunder(SynthRandom rnd)
    {
        const float seconds = 4.5f;
        var b = new SoundBuffer(Parts.Rate, seconds);
        var deep = Biquad.LowPass(160f, 0.7f, Parts.Rate);
        var body = Biquad.LowPass(600f, 0.7f, Parts.Rate);
        var crack = Biquad.HighPass(1200f, 0.7f, Parts.Rate);
        var brown = 0f;
        var roll1 = rnd.Range(0.6f, 0.9f);
        var roll2 = rnd.Range(1.3f, 1.9f);
        for (var i = 0; i < b.Frames; i++)
        {
            var t = (float)i / Parts.Rate;
            var white = rnd.NextSigned();
            brown = (brown * 0.995f) + (white * 0.05f);
            var rolling = 0.6f + (0.25f * MathF.Sin(MathF.Tau * roll1 * t)) + (0.15f * MathF.Sin(MathF.Tau * roll2 * t));
            var rumble = ((deep.Process(brown) * 3f) + (body.Process(brown) * 0.8f)) * rolling * Envelope.Adsr(t, 0.15f, 0.8f, 0.6f, 2.8f, seconds);
            var snap = crack.Process(white) * Envelope.Hit(t, 0.002f, 0.08f) * 0.5f;
            b.Samples[i] = rumble + snap;
        }

        return b.FadeOut(0.6f).Normalize(0.9f);
    }
}
