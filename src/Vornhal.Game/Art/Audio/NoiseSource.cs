namespace Vornhal.Game.Art.Audio;

/// <summary>White, pink or brown noise from a seeded generator; pink by a bank of leaky one-pole filters.</summary>
public sealed class NoiseSource(NoiseColor color, SynthRandom random)
{
    private float b0, b1, b2, b3, b4, b5, b6;
    private float brown;

    public float Next()
    {
        var white = random.NextSigned();
        switch (color)
        {
            case NoiseColor.White:
                return white;
            case NoiseColor.Pink:
                // Seven poles spread over the audible range add up to a close -3 dB/octave slope.
                b0 = (0.99886f * b0) + (white * 0.0555179f);
                b1 = (0.99332f * b1) + (white * 0.0750759f);
                b2 = (0.96900f * b2) + (white * 0.1538520f);
                b3 = (0.86650f * b3) + (white * 0.3104856f);
                b4 = (0.55000f * b4) + (white * 0.5329522f);
                b5 = (-0.7616f * b5) - (white * 0.0168980f);
                var pink = b0 + b1 + b2 + b3 + b4 + b5 + b6 + (white * 0.5362f);
                b6 = white * 0.115926f;
                return pink * 0.11f;
            default:
                // A slight leak keeps the random walk from drifting off to a DC offset.
                brown = (brown * 0.996f) + (white * 0.04f);
                return Math.Clamp(brown * 2.5f, -1f, 1f);
        }
    }
}
