namespace Vornhal.Game.Core;

// The game's shared enumerations are stored as 32-bit integers with fixed values; their names
// double as analytics values, so renaming one changes what the analytics see.
public enum Level
{
    Mansion = 0,
    Hospital = 1,
    Metro = 2,
    School = 3,
}
