namespace Vornhal.Game.Art.Audio.Sounds;

/// <summary>Doors, cupboards, drawers and the freezer: wood creaks, slides, latches, thuds and a seal.</summary>
public static class Doors
{
    /// <summary>A door swinging open: the latch lets go, then a long creak of the hinges.</summary>
    public static SoundBuffer Open(SynthRandom rnd)
    {
        var seconds = rnd.Range(1.1f, 1.4f);
        var b = new SoundBuffer(Parts.Rate, seconds + 0.1f);
        b.Mix(Parts.Click(rnd, 2500f, 0.006f), 0f, 0.5f);
        b.Mix(Parts.Creak(rnd, seconds, rnd.Range(30f, 45f), rnd.Range(70f, 110f), rnd.Range(500f, 700f)), 0.08f, 0.8f);
        return b.FadeOut(0.05f).Normalize(0.85f);
    }

    /// <summary>A door closing: a shorter creak, then the leaf meets the frame and the latch catches.</summary>
    public static SoundBuffer Close(SynthRandom rnd)
    {
        var creak = rnd.Range(0.6f, 0.8f);
        var b = new SoundBuffer(Parts.Rate, creak + 0.5f);
        b.Mix(Parts.Creak(rnd, creak, rnd.Range(80f, 100f), rnd.Range(40f, 55f), rnd.Range(450f, 600f)), 0f, 0.55f);
        b.Mix(Parts.Thud(rnd, 0.4f, rnd.Range(75f, 90f), 0.06f, 1200f), creak, 0.9f);
        b.Mix(Parts.Click(rnd, 3000f, 0.005f), creak + 0.015f, 0.45f);
        return b.FadeOut(0.05f).Normalize(0.88f);
    }

    /// <summary>A door slammed hard: a heavy impact, the frame rattling, the hall answering.</summary>
    public static SoundBuffer Slam(SynthRandom rnd)
    {
        var dry = new SoundBuffer(Parts.Rate, 0.8f);
        dry.Mix(Parts.Thud(rnd, 0.6f, 55f, 0.12f, 2500f), 0f, 1f);
        for (var i = 0; i < 5; i++)
        {
            dry.Mix(Parts.Click(rnd, rnd.Range(900f, 1600f), 0.01f, 3f), 0.03f + (i * rnd.Range(0.03f, 0.05f)), 0.35f / (i + 1));
        }

        var wet = new Reverb { RoomSize = 0.85f, Damping = 0.3f, Wet = 0.45f, TailSeconds = 1.4f }.Process(dry.Normalize(0.9f));
        return wet.FadeOut(0.3f).Normalize(0.97f);
    }

    /// <summary>A small cupboard door: a quick, higher creak with a wooden tap at the end.</summary>
    public static SoundBuffer CupboardCreak(SynthRandom rnd)
    {
        var seconds = rnd.Range(0.5f, 0.7f);
        var b = new SoundBuffer(Parts.Rate, seconds + 0.2f);
        b.Mix(Parts.Creak(rnd, seconds, rnd.Range(60f, 80f), rnd.Range(120f, 160f), rnd.Range(900f, 1200f)), 0f, 0.7f);
        b.Mix(Parts.Thud(rnd, 0.15f, 180f, 0.02f, 2000f), seconds, 0.4f);
        return b.FadeOut(0.04f).Normalize(0.8f);
    }

    /// <summary>A cupboard opening: a magnetic catch lets go, a short creak.</summary>
    public static SoundBuffer CupboardOpen(SynthRandom rnd)
    {
        var b = new SoundBuffer(Parts.Rate, 0.75f);
        b.Mix(Parts.Click(rnd, 1500f, 0.008f, 4f), 0f, 0.7f);
        b.Mix(Parts.Thud(rnd, 0.1f, 200f, 0.015f, 2500f), 0.005f, 0.4f);
        b.Mix(Parts.Creak(rnd, 0.55f, 90f, 140f, 1000f), 0.1f, 0.5f);
        return b.FadeOut(0.04f).Normalize(0.8f);
    }

    /// <summary>A drawer sliding out on wooden runners: rough friction that speeds up and stops with a bump.</summary>
    public static SoundBuffer Drawer(SynthRandom rnd)
    {
        var slide = rnd.Range(0.45f, 0.6f);
        var b = new SoundBuffer(Parts.Rate, slide + 0.2f);
        var bp = Biquad.BandPass(rnd.Range(700f, 900f), 1.5f, Parts.Rate);
        var body = Biquad.BandPass(rnd.Range(220f, 260f), 5f, Parts.Rate);
        var grain = 0f;
        for (var i = 0; i < (int)(slide * Parts.Rate); i++)
        {
            var t = (float)i / Parts.Rate;
            // Friction comes in grains; their density follows how fast the drawer moves.
            var speed = MathF.Sin(MathF.PI * t / slide);
            if (rnd.NextFloat() < 0.02f * speed)
            {
                grain = rnd.Range(0.5f, 1f);
            }

            grain *= 0.995f;
            var x = rnd.NextSigned() * ((0.3f * speed) + grain);
            b.Samples[i] = (bp.Process(x) + (body.Process(x) * 0.8f)) * speed;
        }

        b.Mix(Parts.Thud(rnd, 0.18f, 150f, 0.03f, 1500f), slide - 0.02f, 0.5f);
        return b.FadeOut(0.03f).Normalize(0.8f);
    }

    /// <summary>A freezer: the rubber seal pops open, then the compressor's mains hum swells and fades.</summary>
    public static SoundBuffer Freezer(SynthRandom rnd)
    {
        var b = new SoundBuffer(Parts.Rate, 1.8f);
        var pop = new SoundBuffer(Parts.Rate, 0.15f);
        var osc = new Oscillator(Waveform.Sine);
        for (var i = 0; i < pop.Frames; i++)
        {
            var t = (float)i / Parts.Rate;
            pop.Samples[i] = (osc.Next(Sweep.Exponential(140f, 70f, t, 0.06f), Parts.Rate) + (rnd.NextSigned() * 0.3f)) * Envelope.Hit(t, 0.002f, 0.025f);
        }

        b.Mix(pop.Normalize(0.9f), 0.02f, 0.9f);
        var hum = new SoundBuffer(Parts.Rate, 1.6f);
        Oscillator h1 = new(Waveform.Sine), h2 = new(Waveform.Sine), h3 = new(Waveform.Saw);
        var lp = new OnePole(600f, Parts.Rate);
        for (var i = 0; i < hum.Frames; i++)
        {
            var t = (float)i / Parts.Rate;
            var x = (h1.Next(50f, Parts.Rate) * 0.6f) + (h2.Next(100f, Parts.Rate) * 0.4f) + (lp.LowPass(h3.Next(150f, Parts.Rate)) * 0.3f);
            hum.Samples[i] = x * Envelope.Adsr(t, 0.3f, 0.2f, 0.7f, 0.8f, hum.Duration);
        }

        b.Mix(hum.Normalize(0.5f), 0.12f);
        return b.FadeOut(0.1f).Normalize(0.85f);
    }
}
