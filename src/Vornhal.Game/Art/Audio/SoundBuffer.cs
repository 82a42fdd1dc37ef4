using Vornhal.Engine.Audio;

namespace Vornhal.Game.Art.Audio;

/// <summary>
/// A sound being made: float samples (interleaved when stereo) at a sample rate, with the mixing, fading,
/// levelling and looping steps the recipes share. Turned into an <see cref="AudioClip"/> when done.
/// </summary>
public sealed class SoundBuffer
{
    public SoundBuffer(int sampleRate, float seconds, int channels = 1)
    {
        SampleRate = sampleRate;
        Channels = channels;
        Samples = new float[Math.Max(1, (int)(seconds * sampleRate)) * channels];
    }

    public int SampleRate { get; }

    public int Channels { get; }

    public float[] Samples { get; }

    public int Frames => Samples.Length / Channels;

    public float Duration => (float)Frames / SampleRate;

    /// <summary>Adds <paramref name="other"/> starting at <paramref name="atSeconds"/>; mono into stereo is panned (-1..1).</summary>
    public SoundBuffer Mix(SoundBuffer other, float atSeconds = 0f, float gain = 1f, float pan = 0f)
    {
        var start = (int)(atSeconds * SampleRate);
        var left = gain * MathF.Sqrt(0.5f * (1f - pan));
        var right = gain * MathF.Sqrt(0.5f * (1f + pan));
        for (var i = 0; i < other.Frames; i++)
        {
            var frame = start + i;
            if (frame < 0 || frame >= Frames)
            {
                continue;
            }

            if (Channels == other.Channels)
            {
                for (var c = 0; c < Channels; c++)
                {
                    Samples[(frame * Channels) + c] += other.Samples[(i * Channels) + c] * gain;
                }
            }
            else if (Channels == 2)
            {
                var s = other.Samples[i];
                Samples[frame * 2] += s * left * 1.4142f;
                Samples[(frame * 2) + 1] += s * right * 1.4142f;
            }
            else
            {
                Samples[frame] += 0.5f * gain * (other.Samples[i * 2] + other.Samples[(i * 2) + 1]);
            }
        }

        return this;
    }

    public SoundBuffer Scale(float gain)
    {
        for (var i = 0; i < Samples.Length; i++)
        {
            Samples[i] *= gain;
        }

        return this;
    }

    /// <summary>Scales so the loudest sample is <paramref name="peak"/>: every sound leaves here below clipping.</summary>
    public SoundBuffer Normalize(float peak = 0.9f)
    {
        var max = Peak();
        return max > 1e-9f ? Scale(peak / max) : this;
    }

    public SoundBuffer FadeIn(float seconds) => Fade(seconds, fromStart: true);

    public SoundBuffer FadeOut(float seconds) => Fade(seconds, fromStart: false);

    /// <summary>Folds the last <paramref name="overlapSeconds"/> over the start with a crossfade and drops them, so the end runs into the start.</summary>
    public SoundBuffer LoopSeamless(float overlapSeconds)
    {
        var overlap = Math.Min((int)(overlapSeconds * SampleRate), Frames / 2);
        var keep = Frames - overlap;
        var result = new SoundBuffer(SampleRate, (float)keep / SampleRate, Channels);
        Array.Copy(Samples, result.Samples, Math.Min(result.Samples.Length, keep * Channels));
        for (var i = 0; i < overlap; i++)
        {
            var w = (float)i / overlap;
            for (var c = 0; c < Channels; c++)
            {
                var head = result.Samples[(i * Channels) + c];
                var tail = Samples[((keep + i) * Channels) + c];
                // Equal-power weights keep the level even across the seam of uncorrelated noise.
                result.Samples[(i * Channels) + c] = (head * MathF.Sin(w * MathF.PI / 2)) + (tail * MathF.Cos(w * MathF.PI / 2));
            }
        }

        return result;
    }

    public float Peak()
    {
        var max = 0f;
        foreach (var s in Samples)
        {
            max = MathF.Max(max, MathF.Abs(s));
        }

        return max;
    }

    public float Rms()
    {
        double sum = 0;
        foreach (var s in Samples)
        {
            sum += s * s;
        }

        return (float)Math.Sqrt(sum / Samples.Length);
    }

    public AudioClip ToClip(string name) => new(name, Samples, Channels, SampleRate);

    private SoundBuffer Fade(float seconds, bool fromStart)
    {
        var n = Math.Min((int)(seconds * SampleRate), Frames);
        for (var i = 0; i < n; i++)
        {
            var frame = fromStart ? i : Frames - 1 - i;
            var w = (float)i / n;
            for (var c = 0; c < Channels; c++)
            {
                Samples[(frame * Channels) + c] *= w * w;
            }
        }

        return this;
    }
}
