namespace Vornhal.Game.Core;

public enum MessageArgument
{
    None = 0,
    Bool = 1,
    Int = 2,
    String = 3,

    /// <summary>An id that nothing in the game posts or observes.</summary>
    Reserved = 4,
}
