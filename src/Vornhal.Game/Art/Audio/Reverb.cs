namespace Vornhal.Game.Art.Audio;

/// <summary>
/// A room: eight damped feedback combs in parallel into four allpasses in series, per ear, the right ear's
/// delays a little longer so the tail spreads in stereo (the classic Schroeder-Moorer layout of Freeverb).
/// </summary>
public sealed class Reverb
{
    // Delays in samples at 44.1 kHz, mutually prime so their echoes do not line up into a pitch.
    private static readonly int[] CombTunings = [1116, 1188, 1277, 1356, 1422, 1491, 1557, 1617];
    private static readonly int[] AllpassTunings = [556, 441, 341, 225];
    private const int StereoSpread = 23;

    /// <summary>0..1: how long the tail rings.</summary>
    public float RoomSize { get; init; } = 0.8f;

    /// <summary>0..1: how fast the tail darkens (soft furnishings damp highs).</summary>
    public float Damping { get; init; } = 0.4f;

    public float Wet { get; init; } = 0.3f;

    public float Dry { get; init; } = 1f;

    /// <summary>Seconds of tail added after the input ends.</summary>
    public float TailSeconds { get; init; } = 1.5f;

    /// <summary>A stereo buffer holding the input (mixed to mono for the room) with the room added.</summary>
    public SoundBuffer Process(SoundBuffer input)
    {
        var rate = input.SampleRate;
        var output = new SoundBuffer(rate, input.Duration + TailSeconds, 2);
        var feedback = 0.7f + (0.28f * Math.Clamp(RoomSize, 0f, 1f));
        var damp = Math.Clamp(Damping, 0f, 1f) * 0.4f;
        for (var ear = 0; ear < 2; ear++)
        {
            var combs = new Comb[CombTunings.Length];
            for (var i = 0; i < combs.Length; i++)
            {
                combs[i] = new Comb(Scale(CombTunings[i] + (ear * StereoSpread), rate));
            }

            var allpasses = new Allpass[AllpassTunings.Length];
            for (var i = 0; i < allpasses.Length; i++)
            {
                allpasses[i] = new Allpass(Scale(AllpassTunings[i] + (ear * StereoSpread), rate));
            }

            for (var f = 0; f < output.Frames; f++)
            {
                var dry = f < input.Frames ? Mono(input, f, ear) : 0f;
                var x = dry * 0.015f;
                var wet = 0f;
                foreach (var comb in combs)
                {
                    wet += comb.Process(x, feedback, damp);
                }

                foreach (var allpass in allpasses)
                {
                    wet = allpass.Process(wet);
                }

                output.Samples[(f * 2) + ear] = (dry * Dry) + (wet * Wet * 3f);
            }
        }

        return output;
    }

    private static float Mono(SoundBuffer b, int frame, int ear) =>
        b.Channels == 1 ? b.Samples[frame] : b.Samples[(frame * 2) + ear];

    private static int Scale(int samples, int rate) => Math.Max(1, samples * rate / 44100);

    private sealed class Comb(int length)
    {
        private readonly float[] buffer = new float[length];
        private int index;
        private float store;

        public float Process(float x, float feedback, float damp)
        {
            var y = buffer[index];
            store = (y * (1f - damp)) + (store * damp);
            buffer[index] = x + (store * feedback);
            index = index + 1 == buffer.Length ? 0 : index + 1;
            return y;
        }
    }

    private sealed class Allpass(int length)
    {
        private readonly float[] buffer = new float[length];
        private int index;

        public float Process(float x)
        {
            var delayed = buffer[index];
            buffer[index] = x + (delayed * 0.5f);
            index = index + 1 == buffer.Length ? 0 : index + 1;
            return delayed - x;
        }
    }
}
