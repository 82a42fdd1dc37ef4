using System.Numerics;
using Vornhal.Engine.Audio;

namespace Vornhal.Game.Tests.Art;

/// <summary>Measures a clip the way an ear would be asked to: level, loudness and where its energy sits in frequency.</summary>
internal static class SoundMeasure
{
    public static float Peak(AudioClip clip) => clip.Samples.Max(MathF.Abs);

    public static float Rms(AudioClip clip) => MathF.Sqrt(clip.Samples.Average(s => s * s));

    /// <summary>The average power spectrum of the mono mix over 2048-point Hann windows, bins 0..1024.</summary>
    public static double[] Spectrum(AudioClip clip)
    {
        const int n = 2048;
        var mono = Mono(clip);
        var power = new double[(n / 2) + 1];
        var frames = 0;
        var buffer = new Complex[n];
        for (var start = 0; start + n <= mono.Length; start += n / 2)
        {
            for (var i = 0; i < n; i++)
            {
                var w = 0.5 - (0.5 * Math.Cos(2 * Math.PI * i / (n - 1)));
                buffer[i] = new Complex(mono[start + i] * w, 0);
            }

            Fft(buffer);
            for (var k = 0; k < power.Length; k++)
            {
                power[k] += buffer[k].Magnitude * buffer[k].Magnitude;
            }

            frames++;
        }

        return frames == 0 ? power : power.Select(p => p / frames).ToArray();
    }

    /// <summary>The spectrum's centre of mass in Hz: low for a hum or a thud, high for hiss and jingles.</summary>
    public static double Centroid(AudioClip clip)
    {
        var p = Spectrum(clip);
        double sum = 0, weighted = 0;
        for (var k = 1; k < p.Length; k++)
        {
            sum += p[k];
            weighted += p[k] * k * clip.SampleRate / 2048.0;
        }

        return weighted / sum;
    }

    /// <summary>Mean energy per band of octaves from 250 Hz to 8 kHz, in dB; flat noise gives a flat list.</summary>
    public static double[] OctaveLevels(AudioClip clip)
    {
        var p = Spectrum(clip);
        var levels = new List<double>();
        for (var low = 250.0; low < 8000; low *= 2)
        {
            int a = (int)(low * 2048 / clip.SampleRate), b = (int)(low * 2 * 2048 / clip.SampleRate);
            levels.Add(10 * Math.Log10(p.Skip(a).Take(b - a).Average()));
        }

        return [.. levels];
    }

    private static float[] Mono(AudioClip clip)
    {
        if (clip.Channels == 1)
        {
            return clip.Samples;
        }

        var m = new float[clip.FrameCount];
        for (var i = 0; i < m.Length; i++)
        {
            m[i] = 0.5f * (clip.Samples[i * 2] + clip.Samples[(i * 2) + 1]);
        }

        return m;
    }

    private static void Fft(Complex[] a)
    {
        var n = a.Length;
        for (int i = 1, j = 0; i < n; i++)
        {
            var bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1)
            {
                j ^= bit;
            }

            j ^= bit;
            if (i < j)
            {
                (a[i], a[j]) = (a[j], a[i]);
            }
        }

        for (var len = 2; len <= n; len <<= 1)
        {
            var step = Complex.FromPolarCoordinates(1, -2 * Math.PI / len);
            for (var i = 0; i < n; i += len)
            {
                var w = Complex.One;
                for (var k = 0; k < len / 2; k++)
                {
                    var u = a[i + k];
                    var v = a[i + k + (len / 2)] * w;
                    a[i + k] = u + v;
                    a[i + k + (len / 2)] = u - v;
                    w *= step;
                }
            }
        }
    }
}
