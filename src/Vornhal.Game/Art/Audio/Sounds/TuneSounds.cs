namespace Vornhal.Game.Art.Audio.Sounds;

/// <summary>
/// The house's music makers: the music box's lullaby on steel tines, the gramophone's old musette waltz through
/// a brass horn with the record's crackle, and the notes of a piano a little out of tune.
/// </summary>
public static class TuneSounds
{
    /// <summary>The piano's keys, in order of the group's variations: a minor scale around middle C, the notes a stray hand finds.</summary>
    public static readonly int[] PianoKeys = [57, 60, 62, 64, 65, 68, 69, 72];

    // A lullaby in three: two phrases that answer each other, then a falling one that comes home.
    private const string Lullaby =
        "76:1 79:1 76:1 74:2 72:1 74:1 76:1 74:1 71:3 76:1 79:1 76:1 74:2 72:1 71:1 72:1 74:1 72:3 " +
        "81:1 79:1 77:1 76:2 74:1 77:1 76:1 74:1 72:2 71:1 69:1 71:1 72:1 74:2 76:1 74:1 72:1 71:1 72:3";

    private static readonly int[] LullabyBass = [48, 43, 43, 43, 48, 43, 43, 48, 41, 48, 41, 43, 45, 43, 43, 48];

    private const string Waltz =
        "69:1 72:1 76:1 75:1 76:1 77:1 76:2 72:1 69:3 74:1 77:1 81:1 80:1 81:1 83:1 81:2 77:1 74:3 " +
        "71:1 74:1 76:1 77:1 76:1 74:1 72:1 71:1 69:1 68:3 69:1 72:1 76:1 81:2 79:1 77:1 76:1 74:1 76:3 " +
        "77:1 76:1 74:1 72:2 69:1 74:1 72:1 71:1 69:3 71:1 72:1 74:1 76:2 80:1 81:3 69:3";

    // The chord under each bar of the waltz, as its root: A minor, D minor, E, F.
    private static readonly int[] WaltzRoots = [45, 45, 45, 45, 50, 50, 50, 50, 40, 40, 40, 40, 45, 45, 50, 45, 41, 41, 50, 45, 40, 40, 45, 45];

    /// <summary>
    /// The music box: the lullaby once through on tines an octave up, the bass on the low teeth, slowing as the
    /// spring runs down in the last bars; about 28 s, the time the box stays open.
    /// </summary>
    public static SoundBuffer MusicBox(SynthRandom rnd)
    {
        const float beat = 0.5f;
        var total = Melody.Beats(Lullaby);
        var mix = new SoundBuffer(Parts.Rate, 28f);
        // The spring tires: each beat a little longer over the last quarter.
        float TimeOf(float b)
        {
            var t = 0f;
            for (var x = 0f; x < b; x += 0.25f)
            {
                var tired = Tone01((x - (total * 0.75f)) / (total * 0.25f));
                t += 0.25f * beat * (1f + (0.45f * tired));
            }

            return t + 0.2f;
        }

        foreach (var (at, _, midi) in Melody.Parse(Lullaby))
        {
            mix.Mix(Tine(rnd, Sweep.Note(midi + 12), 1.6f), TimeOf(at), rnd.Range(0.5f, 0.6f));
        }

        for (var bar = 0; bar < LullabyBass.Length; bar++)
        {
            mix.Mix(Tine(rnd, Sweep.Note(LullabyBass[bar] + 24), 2.2f), TimeOf(bar * 3f), 0.3f);
            mix.Mix(Tine(rnd, Sweep.Note(LullabyBass[bar] + 31), 1.2f), TimeOf((bar * 3f) + 1.5f), 0.16f);
        }

        // The box itself: a wooden body that lends the tines a little room, and the governor's faint whirr.
        var whirr = Biquad.BandPass(2400f, 3f, Parts.Rate);
        var noise = new NoiseSource(NoiseColor.White, rnd);
        for (var i = 0; i < mix.Frames; i++)
        {
            var t = (float)i / Parts.Rate;
            mix.Samples[i] += whirr.Process(noise.Next()) * 0.012f * (1f + (0.3f * MathF.Sin(MathF.Tau * 11f * t)));
        }

        var room = new Reverb { RoomSize = 0.4f, Damping = 0.6f, Wet = 0.18f, TailSeconds = 0f }.Process(mix);
        return room.FadeIn(0.01f).FadeOut(0.8f).Normalize(0.8f);
    }

    /// <summary>
    /// The gramophone's record: a musette waltz in A minor (two reeds a shade apart, the accordion's shimmer) over
    /// an oom-pah-pah, all squeezed through the horn's narrow band, wobbling with the turntable, under hiss and
    /// crackle; about half a minute, once through.
    /// </summary>
    public static SoundBuffer FrenchSong(SynthRandom rnd)
    {
        const float beat = 0.4f;
        const float start = 0.8f;
        var seconds = start + (Melody.Beats(Waltz) * beat) + 1.2f;
        var dry = new SoundBuffer(Parts.Rate, seconds);
        var wowRate = rnd.Range(0.5f, 0.6f);
        float Wow(float t) => 1f + (0.003f * MathF.Sin(MathF.Tau * wowRate * t));

        foreach (var (at, beats, midi) in Melody.Parse(Waltz))
        {
            Reed(dry, rnd, start + (at * beat), beats * beat * 0.95f, Sweep.Note(midi), 0.5f, Wow);
        }

        for (var bar = 0; bar < WaltzRoots.Length; bar++)
        {
            var root = WaltzRoots[bar];
            var minor = root is 45 or 50;
            var bassAt = start + (bar * 3f * beat);
            Reed(dry, rnd, bassAt, beat * 0.8f, Sweep.Note(root), 0.35f, Wow);
            for (var pah = 1; pah <= 2; pah++)
            {
                foreach (var step in (int[])[12, minor ? 15 : 16, 19])
                {
                    Reed(dry, rnd, bassAt + (pah * beat), beat * 0.45f, Sweep.Note(root + step), 0.12f, Wow);
                }
            }
        }

        // The horn passes only the middle of the sound; then the record's own noise.
        var low = Biquad.HighPass(350f, 0.7f, Parts.Rate);
        var high = Biquad.LowPass(3200f, 0.8f, Parts.Rate);
        var horn = Biquad.BandPass(1100f, 0.9f, Parts.Rate);
        var hiss = Biquad.BandPass(4000f, 0.6f, Parts.Rate);
        var noise = new NoiseSource(NoiseColor.White, rnd);
        var crackle = Biquad.HighPass(1500f, 0.7f, Parts.Rate);
        var rev = 1.8f;
        for (var i = 0; i < dry.Frames; i++)
        {
            var t = (float)i / Parts.Rate;
            var x = high.Process(low.Process(dry.Samples[i]));
            x = MathF.Tanh((x + (horn.Process(x) * 0.6f)) * 1.6f) * 0.6f;
            var pop = rnd.NextFloat() < 14f / Parts.Rate ? rnd.Range(0.3f, 1f) * (rnd.NextFloat() < 0.5f ? -1f : 1f) : 0f;
            // Once a turn the needle crosses the same scratch.
            var turn = (t * 78f / 60f) % 1f;
            var scratch = turn < 0.004f ? 0.5f : 0f;
            var surface = (hiss.Process(noise.Next()) * 0.05f) + (crackle.Process(pop + scratch) * 0.5f);
            var spin = MathF.Min(1f, t / 0.3f) * MathF.Min(1f, (seconds - t) / rev);
            dry.Samples[i] = (x + surface) * spin;
        }

        return dry.Normalize(0.8f);
    }

    /// <summary>One key of an old upright: strings a touch out of tune with each other, their overtones a little sharp, a felt thump.</summary>
    public static SoundBuffer PianoNote(SynthRandom rnd, int midi)
    {
        const float seconds = 3f;
        const int partials = 8;
        var b = new SoundBuffer(Parts.Rate, seconds);
        // Nobody has tuned it in years: each key sits a few cents off.
        var f = Sweep.Note(midi + rnd.Range(-0.12f, 0.12f));
        var oscA = new Oscillator[partials];
        var oscB = new Oscillator[partials];
        var freqs = new float[partials];
        var taus = new float[partials];
        var gains = new float[partials];
        for (var n = 0; n < partials; n++)
        {
            var k = n + 1;
            freqs[n] = f * k * MathF.Sqrt(1f + (0.0004f * k * k));
            taus[n] = 1.4f / MathF.Pow(k, 0.8f);
            gains[n] = 1f / MathF.Pow(k, 1.3f);
            oscA[n] = new Oscillator(Waveform.Sine, rnd.NextFloat());
            oscB[n] = new Oscillator(Waveform.Sine, rnd.NextFloat());
        }

        var beating = 1f + rnd.Range(0.0008f, 0.002f);
        var thump = Biquad.LowPass(700f, 0.8f, Parts.Rate);
        for (var i = 0; i < b.Frames; i++)
        {
            var t = (float)i / Parts.Rate;
            var x = 0f;
            for (var n = 0; n < partials; n++)
            {
                var env = Envelope.Hit(t, 0.003f, taus[n]);
                x += (oscA[n].Next(freqs[n], Parts.Rate) + oscB[n].Next(freqs[n] * beating, Parts.Rate)) * 0.5f * gains[n] * env;
            }

            x += thump.Process(rnd.NextSigned()) * Envelope.Hit(t, 0.001f, 0.02f) * 0.8f;
            b.Samples[i] = x;
        }

        var room = new Reverb { RoomSize = 0.6f, Damping = 0.5f, Wet = 0.22f, TailSeconds = 0f }.Process(b);
        return room.FadeOut(0.3f).Normalize(0.85f);
    }

    /// <summary>A steel tine plucked: the fundamental, a shimmer a hair above it, and the bright upper partial that dies first.</summary>
    private static SoundBuffer Tine(SynthRandom rnd, float frequency, float ring)
    {
        var b = new SoundBuffer(Parts.Rate, ring + 0.4f);
        Oscillator p1 = new(Waveform.Sine), p2 = new(Waveform.Sine), p3 = new(Waveform.Sine);
        var detune = rnd.Range(1.001f, 1.003f);
        for (var i = 0; i < b.Frames; i++)
        {
            var t = (float)i / Parts.Rate;
            b.Samples[i] = (p1.Next(frequency, Parts.Rate) * Envelope.Hit(t, 0.002f, ring * 0.45f))
                + (p2.Next(frequency * detune, Parts.Rate) * 0.3f * Envelope.Hit(t, 0.002f, ring * 0.3f))
                + (p3.Next(frequency * 5.4f, Parts.Rate) * 0.2f * Envelope.Hit(t, 0.001f, 0.05f));
        }

        return b.FadeOut(0.2f);
    }

    /// <summary>Two reeds on one note, eight cents apart (the musette's wavering), mixed straight into <paramref name="into"/>.</summary>
    private static void Reed(SoundBuffer into, SynthRandom rnd, float at, float length, float frequency, float gain, Func<float, float> wow)
    {
        Oscillator a = new(Waveform.Saw, rnd.NextFloat()), c = new(Waveform.Square, rnd.NextFloat());
        var soft = new OnePole(2400f, Parts.Rate);
        var first = (int)(at * Parts.Rate);
        var frames = (int)((length + 0.06f) * Parts.Rate);
        for (var i = 0; i < frames && first + i < into.Frames; i++)
        {
            var t = (float)i / Parts.Rate;
            var f = frequency * wow(at + t);
            var x = (a.Next(f * 0.9977f, Parts.Rate) * 0.6f) + (c.Next(f * 1.0023f, Parts.Rate) * 0.4f);
            into.Samples[first + i] += soft.LowPass(x) * gain * Envelope.Adsr(t, 0.02f, 0.08f, 0.8f, 0.06f, length + 0.06f);
        }
    }

    private static float Tone01(float x) => x <= 0f ? 0f : x >= 1f ? 1f : x * x * (3f - (2f * x));
}
