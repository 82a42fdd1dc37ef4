namespace Vornhal.Game.Art.Audio.Sounds;

/// <summary>The School's bell: the electric kind on a corridor wall, a clapper hammering a steel gong.</summary>
public static class SchoolBell
{
    /// <summary>About two and a half seconds of hammering at some eighteen strokes a second, then the gong rings out down the corridor.</summary>
    public static SoundBuffer Ring(SynthRandom rnd)
    {
        const float ringing = 2.4f;

        // A struck steel dome rings at ratios like these, not a string's whole numbers; the higher ones die first.
        ReadOnlySpan<float> ratios = [1f, 2.32f, 4.25f, 6.63f];
        ReadOnlySpan<float> gains = [1f, 0.55f, 0.3f, 0.15f];
        ReadOnlySpan<float> decays = [0.9f, 0.45f, 0.22f, 0.1f];
        var dry = new SoundBuffer(Parts.Rate, 3.6f);
        var f0 = rnd.Range(1120f, 1180f);
        var partials = new Oscillator[ratios.Length];
        var levels = new float[ratios.Length];
        var falls = new float[ratios.Length];
        for (var k = 0; k < ratios.Length; k++)
        {
            partials[k] = new Oscillator(Waveform.Sine, rnd.NextFloat());
            falls[k] = MathF.Exp(-1f / (decays[k] * Parts.Rate));
        }

        var strokeRate = rnd.Range(17f, 19f);
        var nextStroke = 0f;
        var clapper = Biquad.HighPass(3000f, 0.8f, Parts.Rate);
        var click = 0f;
        for (var i = 0; i < dry.Frames; i++)
        {
            var t = (float)i / Parts.Rate;
            if (t >= nextStroke && t < ringing)
            {
                // Each stroke lands a little unevenly, as a worn clapper does.
                var force = rnd.Range(0.75f, 1f);
                for (var k = 0; k < levels.Length; k++)
                {
                    levels[k] = MathF.Min(levels[k] + (force * 0.35f), 1.6f);
                }

                click = force;
                nextStroke += (1f / strokeRate) * rnd.Range(0.93f, 1.07f);
            }

            var x = 0f;
            for (var k = 0; k < levels.Length; k++)
            {
                x += partials[k].Next(f0 * ratios[k], Parts.Rate) * levels[k] * gains[k];
                levels[k] *= falls[k];
            }

            x += clapper.Process(rnd.NextSigned()) * click * 0.4f;
            click *= 0.995f;
            dry.Samples[i] = x;
        }

        var wet = new Reverb { RoomSize = 0.8f, Damping = 0.4f, Wet = 0.35f, TailSeconds = 0.8f }.Process(dry.FadeIn(0.003f));
        return wet.FadeOut(0.4f).Normalize(0.8f);
    }
}
