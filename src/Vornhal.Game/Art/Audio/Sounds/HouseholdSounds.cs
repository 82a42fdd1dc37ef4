namespace Vornhal.Game.Art.Audio.Sounds;

/// <summary>A breath that puts out a candle, and the study's old printer at work.</summary>
public static class HouseholdSounds
{
    /// <summary>A short puff of breath, soft and low, with the flame's flutter as it goes; about 0.6 s.</summary>
    public static SoundBuffer CandleBreath(SynthRandom rnd)
    {
        const float seconds = 0.6f;
        var b = new SoundBuffer(Parts.Rate, seconds);
        var noise = new NoiseSource(NoiseColor.Pink, rnd);
        var lp = Biquad.LowPass(1400f, 0.7f, Parts.Rate);
        var flutter = Biquad.BandPass(260f, 2f, Parts.Rate);
        for (var i = 0; i < b.Frames; i++)
        {
            var t = (float)i / Parts.Rate;
            var n = noise.Next();
            var puff = lp.Process(n) * Envelope.Adsr(t, 0.04f, 0.12f, 0.5f, 0.3f, seconds);
            var flap = flutter.Process(n) * MathF.Max(0f, MathF.Sin(MathF.Tau * 18f * t)) * Envelope.Hit(t - 0.2f, 0.01f, 0.08f);
            b.Samples[i] = puff + (flap * 2f);
        }

        return b.Normalize(0.75f);
    }

    /// <summary>
    /// The printer: the head buzzing across the page line by line (a dense chatter of needle strikes over the
    /// carriage motor's whine), a ratchet between lines, and the page pushed out at the end; about 6 s.
    /// </summary>
    public static SoundBuffer Printer(SynthRandom rnd)
    {
        const float seconds = 6f;
        const float line = 0.55f;
        var b = new SoundBuffer(Parts.Rate, seconds);
        var needles = Biquad.BandPass(2200f, 1.5f, Parts.Rate);
        var motor = new Oscillator(Waveform.Saw, rnd.NextFloat());
        var motorTone = new OnePole(900f, Parts.Rate);
        var t = 0.15f;
        var lines = 0;
        while (t + line < seconds - 0.8f)
        {
            var first = (int)(t * Parts.Rate);
            var rate = rnd.Range(700f, 900f);
            var phase = 0f;
            // Left to right, then back: the motor's pitch says which way the head runs.
            var pitch = lines % 2 == 0 ? 140f : 120f;
            for (var i = 0; i < (int)(line * Parts.Rate); i++)
            {
                var s = (float)i / Parts.Rate;
                phase += rate / Parts.Rate;
                var strike = 0f;
                if (phase >= 1f)
                {
                    phase -= 1f;
                    // Spaces between words leave gaps in the chatter.
                    strike = rnd.NextFloat() < 0.8f ? rnd.Range(0.5f, 1f) : 0f;
                }

                var x = (needles.Process(strike + (rnd.NextSigned() * 0.05f)) * 0.9f) + (motorTone.LowPass(motor.Next(pitch, Parts.Rate)) * 0.25f);
                b.Samples[first + i] += x * Envelope.Adsr(s, 0.02f, 0.02f, 1f, 0.03f, line);
            }

            t += line;
            for (var k = 0; k < 3; k++)
            {
                b.Mix(Parts.Click(rnd, rnd.Range(900f, 1300f), 0.008f, 4f), t + (k * 0.03f), 0.4f);
            }

            t += 0.12f;
            lines++;
        }

        // The page slides out over the rollers.
        b.Mix(Parts.Noise(rnd, NoiseColor.Pink, 0.6f, 3000f, 0.8f, 0.05f, 0.3f), t + 0.05f, 0.35f);
        b.Mix(Parts.Thud(rnd, 0.2f, 110f, 0.04f, 600f), t + 0.65f, 0.4f);
        return b.FadeOut(0.1f).Normalize(0.8f);
    }
}
