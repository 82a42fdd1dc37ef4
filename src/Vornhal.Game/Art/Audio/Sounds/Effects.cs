namespace Vornhal.Game.Art.Audio.Sounds;

/// <summary>The "fx" group's small sounds: the eye's shimmer, a gulp, a pick-up, paper, TV static.</summary>
public static class Effects
{
    /// <summary>Soft magic: high bell partials rising in a quick arpeggio, shimmering, ringing in a room.</summary>
    public static SoundBuffer Eye(SynthRandom rnd)
    {
        var dry = new SoundBuffer(Parts.Rate, 1.3f);
        float[] notes = [81f, 84f, 88f, 91f, 93f];
        for (var n = 0; n < notes.Length; n++)
        {
            var tone = new SoundBuffer(Parts.Rate, 1.0f);
            var f = Sweep.Note(notes[n]) * rnd.Range(0.998f, 1.002f);
            Oscillator a = new(Waveform.Sine), b = new(Waveform.Sine);
            for (var i = 0; i < tone.Frames; i++)
            {
                var t = (float)i / Parts.Rate;
                var shimmer = 0.75f + (0.25f * MathF.Sin(MathF.Tau * 9f * t));
                tone.Samples[i] = ((a.Next(f, Parts.Rate) * 0.8f) + (b.Next(f * 2.01f, Parts.Rate) * 0.2f)) * Envelope.Hit(t, 0.03f, 0.35f) * shimmer;
            }

            dry.Mix(tone, n * 0.06f, 0.3f);
        }

        var air = Parts.Noise(rnd, NoiseColor.White, 1.0f, 6000f, 2f, 0.2f, 0.6f);
        dry.Mix(air, 0f, 0.05f);
        var wet = new Reverb { RoomSize = 0.9f, Damping = 0.2f, Wet = 0.5f, TailSeconds = 1.2f }.Process(dry.FadeIn(0.01f));
        return wet.FadeOut(0.5f).Normalize(0.8f);
    }

    /// <summary>A swallow: the throat closing on a gulp of liquid, a wet drop in pitch, and a small click.</summary>
    public static SoundBuffer Gulp(SynthRandom rnd)
    {
        var b = new SoundBuffer(Parts.Rate, 0.55f);
        var osc = new Oscillator(Waveform.Triangle);
        var throat = Biquad.BandPass(400f, 3f, Parts.Rate);
        var lp = Biquad.LowPass(900f, 2f, Parts.Rate);
        for (var i = 0; i < b.Frames; i++)
        {
            var t = (float)i / Parts.Rate;
            var f = Sweep.Exponential(rnd.Range(330f, 360f), 110f, t - 0.08f, 0.18f);
            var bubble = osc.Next(f, Parts.Rate) * Envelope.Hit(t - 0.08f, 0.01f, 0.07f);
            var squelch = throat.Process(rnd.NextSigned()) * Envelope.Hit(t - 0.06f, 0.005f, 0.05f);
            b.Samples[i] = lp.Process(bubble + (squelch * 0.6f));
        }

        b.Mix(Parts.Click(rnd, 1200f, 0.006f, 3f), 0.02f, 0.25f);
        b.Mix(Parts.Noise(rnd, NoiseColor.Pink, 0.2f, 700f, 1f, 0.05f, 0.1f), 0.3f, 0.08f);
        return b.FadeOut(0.05f).Normalize(0.8f);
    }

    /// <summary>Picking something up: a handful of coins jingling (inharmonic metal partials) over a cloth rustle.</summary>
    public static SoundBuffer TakeIt(SynthRandom rnd)
    {
        var b = new SoundBuffer(Parts.Rate, 0.7f);
        for (var c = 0; c < 9; c++)
        {
            var coin = new SoundBuffer(Parts.Rate, 0.3f);
            var f = rnd.Range(2200f, 3400f);
            Oscillator p1 = new(Waveform.Sine), p2 = new(Waveform.Sine), p3 = new(Waveform.Sine);
            for (var i = 0; i < coin.Frames; i++)
            {
                var t = (float)i / Parts.Rate;
                // Ratios of a small metal disc, not of a string: that is what makes it read as a coin.
                var x = (p1.Next(f, Parts.Rate) * 0.6f) + (p2.Next(f * 1.59f, Parts.Rate) * 0.3f) + (p3.Next(f * 2.14f, Parts.Rate) * 0.2f);
                coin.Samples[i] = x * Envelope.Hit(t, 0.001f, rnd.Range(0.04f, 0.08f));
            }

            b.Mix(coin, rnd.Range(0f, 0.35f), rnd.Range(0.15f, 0.3f));
        }

        b.Mix(Parts.Noise(rnd, NoiseColor.Pink, 0.4f, 2500f, 0.8f, 0.03f, 0.2f), 0f, 0.25f);
        return b.FadeOut(0.1f).Normalize(0.8f);
    }

    /// <summary>Paper handled: bright noise in crackling bursts of random length and loudness.</summary>
    public static SoundBuffer Paper(SynthRandom rnd)
    {
        var b = new SoundBuffer(Parts.Rate, 0.8f);
        var hp = Biquad.HighPass(1500f, 0.7f, Parts.Rate);
        var bp = Biquad.BandPass(4000f, 0.8f, Parts.Rate);
        var burst = 0f;
        for (var i = 0; i < b.Frames; i++)
        {
            var t = (float)i / Parts.Rate;
            if (rnd.NextFloat() < 0.0015f)
            {
                burst = rnd.Range(0.3f, 1f);
            }

            burst *= 0.9985f;
            var x = rnd.NextSigned() * (0.15f + burst);
            b.Samples[i] = ((hp.Process(x) * 0.5f) + bp.Process(x)) * Envelope.Adsr(t, 0.05f, 0.05f, 1f, 0.2f, b.Duration);
        }

        return b.FadeIn(0.02f).FadeOut(0.1f).Normalize(0.75f);
    }

    /// <summary>TV static: broad, even hiss from a small speaker, with faint crackle; loops without a seam.</summary>
    public static SoundBuffer Static(SynthRandom rnd)
    {
        var b = new SoundBuffer(Parts.Rate, 4.25f);
        var hp = new OnePole(150f, Parts.Rate);
        var lp = new OnePole(11000f, Parts.Rate);
        for (var i = 0; i < b.Frames; i++)
        {
            var crackle = rnd.NextFloat() < 0.0008f ? rnd.NextSigned() * 2f : 0f;
            b.Samples[i] = lp.LowPass(hp.HighPass(rnd.NextSigned() + crackle));
        }

        return b.LoopSeamless(0.25f).Normalize(0.6f);
    }

    /// <summary>A message arriving on a phone in a dark room: two soft, slightly detuned notes, a fifth apart, falling away.</summary>
    public static SoundBuffer Message(SynthRandom rnd)
    {
        var dry = new SoundBuffer(Parts.Rate, 0.6f);
        float[] notes = [83f, 76f];
        for (var n = 0; n < notes.Length; n++)
        {
            var tone = new SoundBuffer(Parts.Rate, 0.4f);
            var f = Sweep.Note(notes[n]) * rnd.Range(0.997f, 1.003f);
            Oscillator a = new(Waveform.Sine), b = new(Waveform.Triangle);
            for (var i = 0; i < tone.Frames; i++)
            {
                var t = (float)i / Parts.Rate;
                tone.Samples[i] = ((a.Next(f, Parts.Rate) * 0.85f) + (b.Next(f * 0.5f, Parts.Rate) * 0.15f)) * Envelope.Hit(t, 0.006f, 0.09f);
            }

            dry.Mix(tone, n * 0.11f, n == 0 ? 0.5f : 0.35f);
        }

        var wet = new Reverb { RoomSize = 0.6f, Damping = 0.5f, Wet = 0.3f, TailSeconds = 0.3f }.Process(dry.FadeIn(0.002f));
        return wet.FadeOut(0.15f).Normalize(0.6f);
    }
}
