namespace Vornhal.Game.Art.Audio;

/// <summary>Pitch moving over time: exponential, as the ear hears pitch (an octave is an octave at any height).</summary>
public static class Sweep
{
    /// <summary>The frequency <paramref name="t"/> seconds into a glide from <paramref name="from"/> to <paramref name="to"/> Hz over <paramref name="duration"/>.</summary>
    public static float Exponential(float from, float to, float t, float duration)
    {
        var k = Math.Clamp(t / MathF.Max(duration, 1e-6f), 0f, 1f);
        return from * MathF.Pow(to / from, k);
    }

    /// <summary>A pitch wobbling by <paramref name="depthSemitones"/> at <paramref name="rate"/> Hz (a voice's vibrato).</summary>
    public static float Vibrato(float frequency, float t, float rate, float depthSemitones) =>
        frequency * MathF.Pow(2f, depthSemitones * MathF.Sin(MathF.Tau * rate * t) / 12f);

    /// <summary>The frequency of a MIDI note number (69 is A4, 440 Hz).</summary>
    public static float Note(float midi) => 440f * MathF.Pow(2f, (midi - 69f) / 12f);
}
