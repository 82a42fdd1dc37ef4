/*
 * Selects the row of each GameConfig tuning table, clamped there to 0 to 4.
 */
namespace Vornhal.Game.Core;

public enum Difficulty
{
    Casual = 0,
    Easy = 1,
    Normal = 2,
    Hard = 3,
    Nightmare = 4,
}
