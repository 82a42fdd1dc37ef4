namespace Vornhal.Game.Art.Audio.Sounds;

/// <summary>
/// The Halloween pumpkin's two loops, a quick patter of hollow little steps and a squeaky giggle while it waits,
/// and the carved pumpkins' cackle when tapped.
/// </summary>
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

    /// <summary>
    /// A carved pumpkin's cackle: a low, throaty "ha-ha-ha" through an open vowel, each burst a little lower and
    /// slower, ending in a long wavering "haaa" in a hollow room; about 2.5 s.
    /// </summary>
    public static SoundBuffer Cackle(SynthRandom rnd)
    {
        const float seconds = 2.5f;
        var dry = new SoundBuffer(Parts.Rate, seconds);
        var voice = new Oscillator(Waveform.Saw, rnd.NextFloat());
        var low = Biquad.BandPass(rnd.Range(650f, 750f), 3f, Parts.Rate);
        var high = Biquad.BandPass(rnd.Range(1100f, 1250f), 4f, Parts.Rate);
        var rasp = Biquad.BandPass(2600f, 2f, Parts.Rate);
        var pitch = rnd.Range(170f, 200f);
        var t0 = 0.1f;
        for (var n = 0; n < 6; n++)
        {
            var last = n == 5;
            var len = last ? 0.9f : rnd.Range(0.11f, 0.15f) + (n * 0.01f);
            var first = (int)(t0 * Parts.Rate);
            for (var i = 0; i < (int)(len * Parts.Rate) && first + i < dry.Frames; i++)
            {
                var t = (float)i / Parts.Rate;
                var f = pitch * (1f + (0.12f * (1f - (t / len)))) * (last ? 1f + (0.04f * MathF.Sin(MathF.Tau * 6f * t)) : 1f);
                var x = voice.Next(f, Parts.Rate) + (rnd.NextSigned() * 0.35f);
                var gate = MathF.Sin(MathF.PI * MathF.Min(1f, t / len)) * (last ? MathF.Exp(-t * 1.8f) : 1f);
                dry.Samples[first + i] += ((low.Process(x) * 1.2f) + (high.Process(x) * 0.8f) + (rasp.Process(x) * 0.25f)) * gate;
            }

            t0 += len + 0.05f + (n * 0.012f);
            pitch *= 0.95f;
        }

        var room = new Reverb { RoomSize = 0.7f, Damping = 0.5f, Wet = 0.3f, TailSeconds = 0f }.Process(dry);
        return room.FadeOut(0.2f).Normalize(0.8f);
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
