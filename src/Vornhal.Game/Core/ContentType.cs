namespace Vornhal.Game.Core;

/// <summary>The menu's content lists.</summary>
public enum ContentType
{
    Level = 0,
    Enemy = 1,
    Mode = 2,
    Difficulty = 3,
}
