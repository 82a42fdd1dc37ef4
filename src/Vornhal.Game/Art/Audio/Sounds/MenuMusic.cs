namespace Vornhal.Game.Art.Audio.Sounds;

/// <summary>
/// The menu's music: a minute of slow dark ambience that loops. Two detuned drones breathe under a slowly
/// opening filter, a rumble sits below, and a music box picks out sparse phrases in A minor, all in a large
/// reverberant room.
/// </summary>
public static class MenuMusic
{
    public const float LoopSeconds = 60f;
    private const float Overlap = 2f;

    // A harmonic minor from A4 up, the music box's range.
    private static readonly float[] Scale = [69f, 71f, 72f, 74f, 76f, 77f, 80f, 81f, 83f, 84f, 88f];

    public static SoundBuffer Render(SynthRandom rnd)
    {
        var seconds = LoopSeconds + Overlap;
        var mix = new SoundBuffer(Parts.Rate, seconds, 2);
        mix.Mix(Drone(rnd, seconds, 45f, 0f), 0f, 0.5f, -0.3f);
        mix.Mix(Drone(rnd, seconds, 52f, 13f), 0f, 0.35f, 0.3f);
        mix.Mix(Rumble(rnd, seconds), 0f, 0.35f);
        MusicBox(rnd, mix, seconds);
        var room = new Reverb { RoomSize = 0.93f, Damping = 0.45f, Wet = 0.5f, Dry = 0.7f, TailSeconds = 0f }.Process(mix);
        return room.LoopSeamless(Overlap).Normalize(0.8f);
    }

    /// <summary>Three detuned saws on one note under a low-pass that opens and closes over tens of seconds.</summary>
    private static SoundBuffer Drone(SynthRandom rnd, float seconds, float note, float lfoOffset)
    {
        var b = new SoundBuffer(Parts.Rate, seconds);
        var f = Sweep.Note(note);
        Oscillator a = new(Waveform.Saw, rnd.NextFloat()), c = new(Waveform.Saw, rnd.NextFloat()), d = new(Waveform.Triangle, rnd.NextFloat());
        var lp1 = new OnePole(300f, Parts.Rate);
        var lp2 = new OnePole(300f, Parts.Rate);
        for (var i = 0; i < b.Frames; i++)
        {
            var t = (float)i / Parts.Rate;
            if ((i & 127) == 0)
            {
                var cutoff = 180f + (420f * (0.5f + (0.5f * MathF.Sin((MathF.Tau * t / 31f) + lfoOffset))));
                lp1.SetCutoff(cutoff, Parts.Rate);
                lp2.SetCutoff(cutoff, Parts.Rate);
            }

            var x = (a.Next(f * 0.997f, Parts.Rate) + c.Next(f * 1.004f, Parts.Rate) + (d.Next(f * 0.5f, Parts.Rate) * 0.8f)) * 0.33f;
            var swell = 0.6f + (0.4f * MathF.Sin((MathF.Tau * t / 17f) + lfoOffset));
            b.Samples[i] = lp2.LowPass(lp1.LowPass(x)) * swell;
        }

        return b.Normalize(0.9f);
    }

    private static SoundBuffer Rumble(SynthRandom rnd, float seconds)
    {
        var b = new SoundBuffer(Parts.Rate, seconds);
        var noise = new NoiseSource(NoiseColor.Brown, rnd);
        var lp = Biquad.LowPass(90f, 0.8f, Parts.Rate);
        for (var i = 0; i < b.Frames; i++)
        {
            b.Samples[i] = lp.Process(noise.Next());
        }

        return b.Normalize(0.9f);
    }

    /// <summary>Phrases of three to five plucked tines, far apart, each panned a little differently.</summary>
    private static void MusicBox(SynthRandom rnd, SoundBuffer mix, float seconds)
    {
        var t = rnd.Range(2f, 4f);
        var degree = 4;
        while (t < LoopSeconds - 4f)
        {
            var notes = 3 + rnd.Next(3);
            var pan = rnd.Range(-0.5f, 0.5f);
            for (var n = 0; n < notes && t < seconds - 3f; n++)
            {
                // Melodies move mostly by step; a leap now and then keeps them strange.
                degree = Math.Clamp(degree + (rnd.NextFloat() < 0.75f ? rnd.Next(3) - 1 : rnd.Next(7) - 3), 0, Scale.Length - 1);
                mix.Mix(Tine(rnd, Sweep.Note(Scale[degree] + 12f)), t, rnd.Range(0.1f, 0.16f), pan);
                t += rnd.Range(0.45f, 0.9f);
            }

            t += rnd.Range(3.5f, 7f);
        }
    }

    /// <summary>A music-box tine: a bright pluck whose upper partial dies first, with a faint metallic detune.</summary>
    private static SoundBuffer Tine(SynthRandom rnd, float frequency)
    {
        var b = new SoundBuffer(Parts.Rate, 2.2f);
        Oscillator p1 = new(Waveform.Sine), p2 = new(Waveform.Sine), p3 = new(Waveform.Sine);
        var detune = rnd.Range(1.001f, 1.003f);
        for (var i = 0; i < b.Frames; i++)
        {
            var t = (float)i / Parts.Rate;
            b.Samples[i] = (p1.Next(frequency, Parts.Rate) * Envelope.Hit(t, 0.002f, 0.7f))
                + (p2.Next(frequency * detune, Parts.Rate) * 0.3f * Envelope.Hit(t, 0.002f, 0.5f))
                + (p3.Next(frequency * 5.4f, Parts.Rate) * 0.15f * Envelope.Hit(t, 0.001f, 0.06f));
        }

        return b.FadeOut(0.2f);
    }
}
