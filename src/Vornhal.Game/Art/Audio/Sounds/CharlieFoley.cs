namespace Vornhal.Game.Art.Audio.Sounds;

/// <summary>
/// What Charlie sounds like besides his voice: the slow steps of a hard-soled man who drags his feet, the
/// wet rattle of his breathing, and the hum of a portal he travels through.
/// </summary>
public static class CharlieFoley
{
    /// <summary>The hum's loop length: every tone in it runs a whole number of cycles in this time, so it loops without a seam.</summary>
    public const float HumSeconds = 4f;

    public const string StepGroup = "charlieStep";
    public const string BreathGroup = "charlieBreath";
    public const string HumGroup = "portal";
    public const string HumVariation = "hum";

    /// <summary>A heel struck hard on the boards, then the sole dragged after it.</summary>
    public static SoundBuffer Step(SynthRandom rnd)
    {
        var seconds = 0.5f;
        var jitter = rnd.Range(0.92f, 1.08f);
        var b = new SoundBuffer(Parts.Rate, seconds);
        b.Mix(Parts.Thud(rnd, 0.35f, 85f * jitter, 0.07f, 700f), 0f, 0.9f);
        b.Mix(Parts.Click(rnd, 2600f * jitter, 0.005f), 0.003f, 0.45f);
        // The drag: a scrape that rises and dies as the foot comes through.
        b.Mix(Parts.Noise(rnd, NoiseColor.Pink, 0.32f, 1300f * jitter, 1.4f, 0.12f, 0.15f), rnd.Range(0.14f, 0.2f), 0.3f);
        return b.FadeOut(0.05f).Normalize(rnd.Range(0.75f, 0.85f));
    }

    /// <summary>
    /// A long breath in through a tight throat, a rattle of loose phlegm at its top (slow pulses of a voice
    /// too tired to sound), and a longer, lower breath out.
    /// </summary>
    public static SoundBuffer Breath(SynthRandom rnd)
    {
        var b = new SoundBuffer(Parts.Rate, 3.2f);
        var inhale = Parts.Noise(rnd, NoiseColor.Pink, 1.3f, rnd.Range(1700f, 1900f), 2.5f, 0.6f, 0.25f);
        var exhale = Parts.Noise(rnd, NoiseColor.Brown, 1.6f, rnd.Range(450f, 550f), 1.2f, 0.1f, 1f);
        b.Mix(inhale, 0.05f, 0.55f);
        b.Mix(Rattle(rnd, 0.9f, 28f), 0.7f, 0.45f);
        b.Mix(exhale, 1.45f, 0.9f);
        b.Mix(Rattle(rnd, 1.2f, 22f), 1.5f, 0.3f);
        return b.FadeOut(0.1f).Normalize(0.8f);
    }

    /// <summary>
    /// A portal's hum, looping: a deep tone beating slowly against its neighbour, a thin whine that swells
    /// and fades once a loop, and a faint electric crackle.
    /// </summary>
    public static SoundBuffer PortalHum(SynthRandom rnd)
    {
        // Half a second more than the loop, folded back over its start.
        var overlap = 0.5f;
        var b = new SoundBuffer(Parts.Rate, HumSeconds + overlap);
        var low = new Oscillator(Waveform.Sine);
        var beat = new Oscillator(Waveform.Sine);
        var buzz = new Oscillator(Waveform.Saw);
        var whine = new Oscillator(Waveform.Sine);
        var buzzFilter = Biquad.LowPass(400f, 0.8f, Parts.Rate);
        var crackle = Biquad.BandPass(3000f, 2f, Parts.Rate);
        for (var i = 0; i < b.Frames; i++)
        {
            var t = (float)i / Parts.Rate;
            var swell = 0.5f - (0.5f * MathF.Cos(MathF.Tau * t / HumSeconds));
            var drone = (low.Next(55f, Parts.Rate) * 0.6f) + (beat.Next(55.5f, Parts.Rate) * 0.5f);
            var body = buzzFilter.Process(buzz.Next(110f, Parts.Rate)) * 0.35f;
            var high = whine.Next(1760.25f, Parts.Rate) * 0.06f * swell;
            var spark = rnd.NextFloat() < 0.0004f ? rnd.NextSigned() * 6f : 0f;
            b.Samples[i] = drone + body + high + (crackle.Process(spark) * 0.3f);
        }

        return b.LoopSeamless(overlap).Normalize(0.6f);
    }

    /// <summary>Slow glottal pulses through a low throat resonance: the wet click-train under a dying man's breath.</summary>
    private static SoundBuffer Rattle(SynthRandom rnd, float seconds, float rate)
    {
        var b = new SoundBuffer(Parts.Rate, seconds);
        var throat = Biquad.BandPass(320f, 3f, Parts.Rate);
        var phase = 0f;
        for (var i = 0; i < b.Frames; i++)
        {
            var t = (float)i / Parts.Rate;
            phase += rate * (1f + (0.3f * rnd.NextSigned())) / Parts.Rate;
            var pulse = 0f;
            if (phase >= 1f)
            {
                phase -= 1f;
                pulse = 0.7f + (0.3f * rnd.NextFloat());
            }

            b.Samples[i] = throat.Process(pulse + (rnd.NextSigned() * 0.05f)) * Envelope.Adsr(t, 0.15f, 0.2f, 0.7f, 0.4f, seconds);
        }

        return b.Normalize(0.9f);
    }
}
