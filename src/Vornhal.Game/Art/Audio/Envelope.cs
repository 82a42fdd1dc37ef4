namespace Vornhal.Game.Art.Audio;

/// <summary>Amplitude shapes over time, in seconds.</summary>
public static class Envelope
{
    /// <summary>Attack, decay to sustain, hold, release at the end of <paramref name="duration"/>.</summary>
    public static float Adsr(float t, float attack, float decay, float sustain, float release, float duration)
    {
        if (t < 0f || t >= duration)
        {
            return 0f;
        }

        float level;
        if (t < attack)
        {
            level = t / attack;
        }
        else if (t < attack + decay)
        {
            level = 1f - ((1f - sustain) * ((t - attack) / decay));
        }
        else
        {
            level = sustain;
        }

        var releaseStart = duration - release;
        return t > releaseStart && release > 0f ? level * ((duration - t) / release) : level;
    }

    /// <summary>An instant hit dying away with time constant <paramref name="tau"/> (a knock, a pluck).</summary>
    public static float ExpDecay(float t, float tau) => t < 0f ? 0f : MathF.Exp(-t / tau);

    /// <summary>A hit with a short linear attack so it does not click.</summary>
    public static float Hit(float t, float attack, float tau) =>
        t < 0f ? 0f : t < attack ? t / attack : MathF.Exp(-(t - attack) / tau);
}
