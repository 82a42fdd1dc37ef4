/*
 * Selects the shape an Oscillator generates, passed to its constructor.
 */
namespace Vornhal.Game.Art.Audio;

public enum Waveform
{
    Sine = 0,
    Square = 1,
    Saw = 2,
    Triangle = 3,
}
