namespace Vornhal.Game.Art.Audio;

public enum NoiseColor
{
    /// <summary>Flat spectrum: hiss, static.</summary>
    White = 0,

    /// <summary>-3 dB an octave: rain, rustle, breath.</summary>
    Pink = 1,

    /// <summary>-6 dB an octave: rumble, wind, distant hum.</summary>
    Brown = 2,
}
