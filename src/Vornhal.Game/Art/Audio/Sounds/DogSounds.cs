namespace Vornhal.Game.Art.Audio.Sounds;

/// <summary>
/// The Dog and its meat: a growl and a pant for its call, the snarl of the kill, wet chewing, and the
/// meat picked up and landing. Growls are a low buzz through a throat filter, roughened by noise.
/// </summary>
public static class DogSounds
{
    /// <summary>A low growl rolling up and down: a rough buzz at 70-90 Hz through a throat resonance.</summary>
    public static SoundBuffer Growl(SynthRandom rnd) => Snarl(rnd, 1.6f, rnd.Range(70f, 85f), 0.6f);

    /// <summary>The kill: a louder, higher snarl that breaks into a bark.</summary>
    public static SoundBuffer Attack(SynthRandom rnd)
    {
        var b = Snarl(rnd, 1.2f, 120f, 1f);
        b.Mix(Bark(rnd), 0.45f, 0.9f);
        return b.FadeOut(0.1f).Normalize(0.95f);
    }

    /// <summary>The chase begins: three hard barks, the last a beat later, in a hard room.</summary>
    public static SoundBuffer Barks(SynthRandom rnd)
    {
        var b = new SoundBuffer(Parts.Rate, 1.3f);
        b.Mix(Bark(rnd), 0f, 0.9f);
        b.Mix(Bark(rnd), rnd.Range(0.3f, 0.36f), 0.8f);
        b.Mix(Bark(rnd), rnd.Range(0.7f, 0.78f), 1f);
        var wet = new Reverb { RoomSize = 0.6f, Damping = 0.4f, Wet = 0.25f, TailSeconds = 0.4f }.Process(b.Normalize(0.9f));
        return wet.FadeOut(0.15f).Normalize(0.9f);
    }

    /// <summary>Panting: quick breaths of filtered noise, in and out twice a second.</summary>
    public static SoundBuffer Pant(SynthRandom rnd)
    {
        var b = new SoundBuffer(Parts.Rate, 2f);
        for (var k = 0; k < 8; k++)
        {
            b.Mix(Parts.Noise(rnd, NoiseColor.Pink, 0.18f, k % 2 == 0 ? 1400f : 900f, 1.5f, 0.03f, 0.12f), k * 0.25f, k % 2 == 0 ? 0.5f : 0.35f);
        }

        return b.FadeOut(0.1f).Normalize(0.6f);
    }

    /// <summary>Chewing: wet, uneven squelches and small crunches over four seconds.</summary>
    public static SoundBuffer Eat(SynthRandom rnd)
    {
        var b = new SoundBuffer(Parts.Rate, 4f);
        for (var t = 0.05f; t < 3.8f; t += rnd.Range(0.18f, 0.35f))
        {
            b.Mix(Parts.Noise(rnd, NoiseColor.Pink, 0.12f, rnd.Range(500f, 900f), 3f, 0.01f, 0.08f), t, rnd.Range(0.4f, 0.8f));
            if (rnd.Range(0f, 1f) < 0.4f)
            {
                b.Mix(Parts.Click(rnd, rnd.Range(1500f, 2500f), 0.004f, 4f), t + 0.03f, 0.3f);
            }
        }

        return b.FadeOut(0.2f).Normalize(0.7f);
    }

    /// <summary>Meat picked up: a soft wet slap.</summary>
    public static SoundBuffer MeatCollect(SynthRandom rnd)
    {
        var b = Parts.Thud(rnd, 0.3f, 180f, 0.05f, 1200f);
        b.Mix(Parts.Noise(rnd, NoiseColor.Pink, 0.15f, 800f, 2f, 0.005f, 0.06f), 0f, 0.5f);
        return b.Normalize(0.7f);
    }

    /// <summary>Meat landing: a heavier slap on the floor.</summary>
    public static SoundBuffer MeatThrow(SynthRandom rnd)
    {
        var b = Parts.Thud(rnd, 0.4f, 120f, 0.08f, 900f);
        b.Mix(Parts.Noise(rnd, NoiseColor.Pink, 0.2f, 600f, 2f, 0.003f, 0.1f), 0f, 0.6f);
        return b.Normalize(0.8f);
    }

    private static SoundBuffer Bark(SynthRandom rnd)
    {
        var b = new SoundBuffer(Parts.Rate, 0.35f);
        var osc = new Oscillator(Waveform.Saw);
        var throat = Biquad.BandPass(700f, 2f, Parts.Rate);
        for (var i = 0; i < b.Frames; i++)
        {
            var t = (float)i / Parts.Rate;
            var f = Sweep.Exponential(320f, 180f, t, 0.2f);
            b.Samples[i] = throat.Process((osc.Next(f, Parts.Rate) * 0.7f) + (rnd.NextSigned() * 0.3f)) * Envelope.Hit(t, 0.01f, 0.12f);
        }

        return b;
    }

    private static SoundBuffer Snarl(SynthRandom rnd, float seconds, float pitch, float loud)
    {
        var b = new SoundBuffer(Parts.Rate, seconds);
        var osc = new Oscillator(Waveform.Saw);
        var throat = Biquad.BandPass(450f, 1.5f, Parts.Rate);
        var lp = Biquad.LowPass(1800f, 1f, Parts.Rate);
        for (var i = 0; i < b.Frames; i++)
        {
            var t = (float)i / Parts.Rate;
            // The growl's roll: loudness rising and sinking about four times a second.
            var roll = 0.55f + (0.45f * MathF.Sin(MathF.Tau * 4.2f * t));
            var f = pitch * (1f + (0.08f * MathF.Sin(MathF.Tau * 1.3f * t)));
            var x = (osc.Next(f, Parts.Rate) * 0.8f) + (rnd.NextSigned() * 0.35f * roll);
            b.Samples[i] = lp.Process(throat.Process(x)) * roll * loud * Envelope.Adsr(t, 0.08f, 0.1f, 0.9f, 0.3f, seconds);
        }

        return b.FadeOut(0.15f).Normalize(0.85f * loud);
    }
}
