namespace Vornhal.Game.Art.Audio.Sounds;

/// <summary>The old telephone in the study: its bells, the tune someone plays down the line, the receiver put back.</summary>
public static class PhoneSounds
{
    /// <summary>
    /// Four double rings of a bell telephone: a clapper hammering between two small domes some twenty times a
    /// second, 0.4 s on, 0.2 s off, 0.4 s on, then two seconds of quiet; about 12 s.
    /// </summary>
    public static SoundBuffer Ring(SynthRandom rnd)
    {
        const float cycle = 3f;
        var b = new SoundBuffer(Parts.Rate, 4 * cycle);
        var domes = new[] { rnd.Range(1180f, 1240f), rnd.Range(1460f, 1520f) };
        ReadOnlySpan<float> ratios = [1f, 2.76f, 5.4f];
        var osc = new Oscillator[6];
        var level = new float[2];
        for (var i = 0; i < osc.Length; i++)
        {
            osc[i] = new Oscillator(Waveform.Sine, rnd.NextFloat());
        }

        var fall = MathF.Exp(-1f / (0.12f * Parts.Rate));
        var next = 0f;
        var side = 0;
        for (var i = 0; i < b.Frames; i++)
        {
            var t = (float)i / Parts.Rate;
            var inCycle = t % cycle;
            var ringing = inCycle < 0.4f || (inCycle >= 0.6f && inCycle < 1.0f);
            if (ringing && t >= next)
            {
                level[side] = MathF.Min(level[side] + rnd.Range(0.7f, 1f), 1.5f);
                side = 1 - side;
                next = t + (1f / 40f);
            }

            var x = 0f;
            for (var d = 0; d < 2; d++)
            {
                for (var k = 0; k < 3; k++)
                {
                    x += osc[(d * 3) + k].Next(domes[d] * ratios[k], Parts.Rate) * level[d] * (k == 0 ? 1f : k == 1 ? 0.45f : 0.2f);
                }

                level[d] *= fall;
            }

            b.Samples[i] = x;
        }

        var room = new Reverb { RoomSize = 0.55f, Damping = 0.5f, Wet = 0.2f, TailSeconds = 0f }.Process(b);
        return room.FadeIn(0.002f).FadeOut(0.3f).Normalize(0.85f);
    }

    /// <summary>
    /// What answers: a thin, nasal little tune in a child's sing-song, played too fast on a kazoo, then a giggle
    /// falling away, all pressed into the narrow band of a telephone line; about 7 s.
    /// </summary>
    public static SoundBuffer PrankTune(SynthRandom rnd)
    {
        const string tune = "79:1 76:1 81:1 79:1 76:2 r:0.5 79:1 76:1 81:1 79:1 76:2 r:0.5 84:0.5 83:0.5 81:0.5 79:0.5 77:0.5 76:0.5 74:1 72:2";
        const float beat = 0.24f;
        var b = new SoundBuffer(Parts.Rate, 7f);
        var buzz = new Oscillator(Waveform.Square, rnd.NextFloat());
        foreach (var (at, beats, midi) in Melody.Parse(tune))
        {
            var start = 0.5f + (at * beat);
            var length = beats * beat * 0.9f;
            var f = Sweep.Note(midi);
            var first = (int)(start * Parts.Rate);
            for (var i = 0; i < (int)(length * Parts.Rate) && first + i < b.Frames; i++)
            {
                var t = (float)i / Parts.Rate;
                b.Samples[first + i] += buzz.Next(Sweep.Vibrato(f, t, 6.5f, 0.3f), Parts.Rate) * Envelope.Adsr(t, 0.015f, 0.05f, 0.7f, 0.04f, length);
            }
        }

        // The giggle: short voiced bursts, each a little lower and further apart.
        var voice = new Oscillator(Waveform.Saw, rnd.NextFloat());
        var formant = Biquad.BandPass(900f, 2f, Parts.Rate);
        var h = 4.3f;
        var pitch = 520f;
        for (var n = 0; n < 7; n++)
        {
            var first = (int)(h * Parts.Rate);
            var len = rnd.Range(0.09f, 0.13f);
            for (var i = 0; i < (int)(len * Parts.Rate) && first + i < b.Frames; i++)
            {
                var t = (float)i / Parts.Rate;
                var f = pitch * (1f - (0.25f * t / len));
                var breath = rnd.NextSigned() * 0.3f;
                b.Samples[first + i] += formant.Process(voice.Next(f, Parts.Rate) + breath) * 2.5f * MathF.Sin(MathF.PI * t / len);
            }

            h += 0.16f + (n * 0.03f);
            pitch *= 0.93f;
        }

        return Line(b, rnd).Normalize(0.8f);
    }

    /// <summary>The receiver dropped into its cradle: a hollow plastic clunk, the hook's click and the bells' faint answer.</summary>
    public static SoundBuffer PutDown(SynthRandom rnd)
    {
        var b = new SoundBuffer(Parts.Rate, 0.8f);
        b.Mix(Parts.Thud(rnd, 0.35f, 170f, 0.05f, 900f), 0f, 0.9f);
        b.Mix(Parts.Click(rnd, 2600f, 0.006f, 5f), 0.012f, 0.5f);
        b.Mix(Parts.Click(rnd, 1800f, 0.004f, 5f), 0.06f, 0.35f);
        var bell = new Oscillator(Waveform.Sine, rnd.NextFloat());
        for (var i = 0; i < b.Frames; i++)
        {
            var t = (float)i / Parts.Rate;
            b.Samples[i] += bell.Next(1210f, Parts.Rate) * 0.08f * Envelope.Hit(t - 0.01f, 0.002f, 0.15f);
        }

        return b.FadeOut(0.1f).Normalize(0.85f);
    }

    /// <summary>A telephone line: only 300 to 3400 Hz pass, a little overdriven, with the line's hiss.</summary>
    private static SoundBuffer Line(SoundBuffer b, SynthRandom rnd)
    {
        var low = Biquad.HighPass(300f, 0.7f, Parts.Rate);
        var high = Biquad.LowPass(3400f, 0.7f, Parts.Rate);
        var high2 = Biquad.LowPass(3400f, 0.7f, Parts.Rate);
        for (var i = 0; i < b.Frames; i++)
        {
            var x = high2.Process(high.Process(low.Process(b.Samples[i])));
            b.Samples[i] = MathF.Tanh(x * 2f) + (rnd.NextSigned() * 0.01f);
        }

        return b.FadeIn(0.05f).FadeOut(0.2f);
    }
}
