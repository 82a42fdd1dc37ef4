namespace Vornhal.Game.Art.Audio.Sounds;

/// <summary>The monster: the Krasue's humming call, her shriek at the kill, and heavy breathing close by.</summary>
public static class Monster
{
    // A hum with lips closed: one strong low resonance, the rest muffled by the nose.
    private static readonly (float, float, float)[] Hum = [(260f, 80f, 1f), (2300f, 300f, 0.06f), (3300f, 400f, 0.03f)];

    // An open, strained "aa" pushed up into a scream.
    private static readonly (float, float, float)[] Scream = [(1000f, 250f, 1f), (1700f, 300f, 0.7f), (3100f, 400f, 0.5f), (4200f, 500f, 0.25f)];

    /// <summary>A low woman's hum, wavering and breathy, drifting up and sinking back: "mmm...".</summary>
    public static SoundBuffer Call(SynthRandom rnd)
    {
        var seconds = 3.2f;
        var baseNote = rnd.Range(52f, 55f);
        var drift = rnd.Range(0.3f, 0.6f);
        float Pitch(float t)
        {
            // Up a minor third and back, like a question nobody answers.
            var contour = 3f * MathF.Sin(MathF.PI * Math.Clamp(t / seconds, 0f, 1f)) - (2f * MathF.Max(0f, (t / seconds) - 0.7f));
            return Sweep.Vibrato(Sweep.Note(baseNote + contour), t, 5.1f + (drift * MathF.Sin(t)), 0.35f);
        }

        var voice = Voice.Sing(rnd, seconds, Pitch, Hum, 24, 0.35f);
        for (var i = 0; i < voice.Frames; i++)
        {
            var t = (float)i / Parts.Rate;
            voice.Samples[i] *= Envelope.Adsr(t, 0.4f, 0.3f, 0.85f, 0.9f, seconds) * (0.85f + (0.15f * MathF.Sin(MathF.Tau * 0.7f * t)));
        }

        var wet = new Reverb { RoomSize = 0.88f, Damping = 0.5f, Wet = 0.45f, TailSeconds = 1.6f }.Process(voice);
        return wet.FadeOut(0.4f).Normalize(0.9f);
    }

    /// <summary>A shriek: a strained voice leaping high, shaking, rasping, overdriven, in a hard room.</summary>
    public static SoundBuffer Shout(SynthRandom rnd)
    {
        var seconds = 1.5f;
        var jitter = 0f;
        float Pitch(float t)
        {
            jitter = (jitter * 0.999f) + (rnd.NextSigned() * 0.002f);
            var glide = Sweep.Exponential(520f, 1150f, t, 0.18f) * (t > 0.9f ? Sweep.Exponential(1f, 0.8f, t - 0.9f, 0.6f) : 1f);
            return Sweep.Vibrato(glide, t, 11f, 0.9f) * (1f + jitter);
        }

        var voice = Voice.Sing(rnd, seconds, Pitch, Scream, 14, 0.5f);
        for (var i = 0; i < voice.Frames; i++)
        {
            var t = (float)i / Parts.Rate;
            voice.Samples[i] = MathF.Tanh(voice.Samples[i] * 2.5f) * Envelope.Adsr(t, 0.03f, 0.2f, 0.8f, 0.4f, seconds);
        }

        voice.Mix(Parts.Noise(rnd, NoiseColor.White, seconds, 3000f, 0.7f, 0.02f, 0.5f), 0f, 0.15f);
        var wet = new Reverb { RoomSize = 0.75f, Damping = 0.2f, Wet = 0.35f, TailSeconds = 1.0f }.Process(voice.Normalize(0.9f));
        return wet.FadeOut(0.3f).Normalize(0.97f);
    }

    /// <summary>One slow heavy breath, in through the mouth and out with a rasp; silent at both ends so it loops.</summary>
    public static SoundBuffer Breathe(SynthRandom rnd)
    {
        var b = new SoundBuffer(Parts.Rate, 3.6f);
        var inhale = Parts.Noise(rnd, NoiseColor.Pink, 1.2f, rnd.Range(1100f, 1300f), 1.3f, 0.5f, 0.35f);
        var exhale = Parts.Noise(rnd, NoiseColor.Pink, 1.5f, rnd.Range(600f, 750f), 1.1f, 0.15f, 0.9f);
        var rasp = new SoundBuffer(Parts.Rate, 1.5f);
        var osc = new Oscillator(Waveform.Saw);
        var lp = Biquad.LowPass(500f, 1.5f, Parts.Rate);
        for (var i = 0; i < rasp.Frames; i++)
        {
            var t = (float)i / Parts.Rate;
            var rough = 1f + (0.4f * rnd.NextSigned());
            rasp.Samples[i] = lp.Process(osc.Next(95f * rough, Parts.Rate)) * Envelope.Adsr(t, 0.2f, 0.3f, 0.5f, 0.9f, 1.5f);
        }

        b.Mix(inhale, 0.15f, 0.6f);
        b.Mix(exhale, 1.6f, 0.9f);
        b.Mix(rasp.Normalize(0.5f), 1.6f, 0.25f);
        return b.Normalize(0.85f);
    }
}
