namespace Vornhal.Game.Art.Audio.Sounds;

/// <summary>Charlie: a man's low, slow groan for his call, and a hoarse bellow at the kill.</summary>
public static class CharlieVoice
{
    // A closed, hollow "oo": low resonances, little above.
    private static readonly (float, float, float)[] Groan = [(300f, 90f, 1f), (700f, 120f, 0.35f), (2400f, 300f, 0.04f)];

    // A wide-open "ah" shouted from the chest.
    private static readonly (float, float, float)[] Bellow = [(750f, 200f, 1f), (1200f, 250f, 0.8f), (2600f, 350f, 0.4f)];

    /// <summary>A long groan that sinks at its end, far down in a man's range: "ooooh...".</summary>
    public static SoundBuffer Call(SynthRandom rnd)
    {
        var seconds = 3.8f;
        var baseNote = rnd.Range(38f, 41f);
        float Pitch(float t) => Sweep.Vibrato(Sweep.Note(baseNote - (3f * MathF.Max(0f, (t / seconds) - 0.5f))), t, 3.2f, 0.25f);

        var voice = Voice.Sing(rnd, seconds, Pitch, Groan, 30, 0.45f);
        for (var i = 0; i < voice.Frames; i++)
        {
            var t = (float)i / Parts.Rate;
            voice.Samples[i] *= Envelope.Adsr(t, 0.6f, 0.4f, 0.8f, 1.2f, seconds);
        }

        var wet = new Reverb { RoomSize = 0.9f, Damping = 0.6f, Wet = 0.5f, TailSeconds = 1.8f }.Process(voice);
        return wet.FadeOut(0.5f).Normalize(0.9f);
    }

    /// <summary>The kill: a hoarse bellow that cracks upwards, overdriven, in a hard room.</summary>
    public static SoundBuffer Shout(SynthRandom rnd)
    {
        var seconds = 1.4f;
        float Pitch(float t) => Sweep.Vibrato(Sweep.Exponential(140f, 330f, t, 0.25f), t, 7f, 0.6f);

        var voice = Voice.Sing(rnd, seconds, Pitch, Bellow, 12, 0.6f);
        for (var i = 0; i < voice.Frames; i++)
        {
            var t = (float)i / Parts.Rate;
            voice.Samples[i] = MathF.Tanh(voice.Samples[i] * 3f) * Envelope.Adsr(t, 0.02f, 0.2f, 0.85f, 0.4f, seconds);
        }

        voice.Mix(Parts.Noise(rnd, NoiseColor.Pink, seconds, 1800f, 0.8f, 0.02f, 0.5f), 0f, 0.2f);
        var wet = new Reverb { RoomSize = 0.7f, Damping = 0.3f, Wet = 0.3f, TailSeconds = 0.9f }.Process(voice.Normalize(0.9f));
        return wet.FadeOut(0.3f).Normalize(0.97f);
    }
}
