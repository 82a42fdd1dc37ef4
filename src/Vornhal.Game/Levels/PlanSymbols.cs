namespace Vornhal.Game.Levels;

/// <summary>The built-in plan symbols; every other symbol comes from a legend.</summary>
public static class PlanSymbols
{
    public const char Wall = '#';
    public const char Window = '=';
    public const char Floor = '.';
    public const char Outside = ' ';
    public const char OpenBelow = ':';
    public const char Door = '+';
    public const char DoubleDoor = '&';
    public const char SlammingDoor = '/';

    public static bool IsBuiltIn(char c) => c is Wall or Window or Floor or Outside or OpenBelow or Door or DoubleDoor
        or SlammingDoor or '^' or 'v' or '<' or '>';

    /// <summary>The climbing direction of a stair symbol: ^ north, v south, &lt; west, &gt; east.</summary>
    public static bool IsStairs(char c, out Facing rise)
    {
        rise = c switch { '^' => Facing.North, 'v' => Facing.South, '<' => Facing.West, _ => Facing.East };
        return c is '^' or 'v' or '<' or '>';
    }
}
