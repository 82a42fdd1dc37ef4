namespace Vornhal.Game.Art.Audio.Sounds;

/// <summary>The saw's two sounds: its blade wobbling as it is picked up, and the strokes that cut the boards away.</summary>
public static class SawSounds
{
    /// <summary>A thin steel blade flexed once: a bright partial bending up and down, ringing out, over a scrape.</summary>
    public static SoundBuffer Taken(SynthRandom rnd)
    {
        var b = new SoundBuffer(Parts.Rate, 1.1f);
        Oscillator p1 = new(Waveform.Sine), p2 = new(Waveform.Sine);
        var f0 = rnd.Range(620f, 700f);
        for (var i = 0; i < b.Frames; i++)
        {
            var t = (float)i / Parts.Rate;
            // The bend: the pitch swings as the blade springs back, slowing as it settles.
            var bend = 1f + (0.12f * MathF.Sin(MathF.Tau * 5f * t) * MathF.Exp(-t / 0.35f));
            var f = f0 * bend;
            b.Samples[i] = ((p1.Next(f, Parts.Rate) * 0.7f) + (p2.Next(f * 2.76f, Parts.Rate) * 0.25f)) * Envelope.Hit(t, 0.004f, 0.3f);
        }

        b.Mix(Parts.Noise(rnd, NoiseColor.White, 0.15f, 3500f, 1.5f, 0.005f, 0.08f), 0f, 0.2f);
        return b.FadeOut(0.1f).Normalize(0.75f);
    }

    /// <summary>Four strokes of a hand saw through a plank: rasping noise whose teeth chatter, pushed and pulled, with wood resonance.</summary>
    public static SoundBuffer Cut(SynthRandom rnd)
    {
        const float stroke = 0.42f;
        const int strokes = 4;
        var b = new SoundBuffer(Parts.Rate, (stroke * strokes) + 0.3f);
        var wood = Biquad.BandPass(850f, 2.5f, Parts.Rate);
        var bite = Biquad.BandPass(3200f, 1.2f, Parts.Rate);
        for (var i = 0; i < b.Frames; i++)
        {
            var t = (float)i / Parts.Rate;
            var n = (int)(t / stroke);
            if (n >= strokes)
            {
                continue;
            }

            var s = t - (n * stroke);
            // A stroke swells and fades; the push bites harder than the pull.
            var swell = MathF.Sin(MathF.PI * Math.Clamp(s / (stroke * 0.9f), 0f, 1f));
            var force = n % 2 == 0 ? 1f : 0.7f;
            // The teeth: the rasp chatters at a rate that rises with the stroke's speed.
            var chatter = 0.55f + (0.45f * MathF.Sin(MathF.Tau * (55f + (40f * swell)) * s));
            var noise = rnd.NextSigned();
            var x = (bite.Process(noise) * 0.6f) + (wood.Process(noise) * 0.8f);
            b.Samples[i] = x * swell * chatter * force;
        }

        return b.FadeOut(0.2f).Normalize(0.8f);
    }
}
