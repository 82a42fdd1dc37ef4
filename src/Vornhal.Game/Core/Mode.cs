/*
 * The next run's mode, held in GameState and reset to STANDARD.
 */
namespace Vornhal.Game.Core;

public enum Mode
{
    STANDARD = 0,
    ENDLESS = 1,
    HALLOWEEN = 2,
    PIXEL = 3,
}
