/*
 * Names the direction passed to OnMove; each widget decides its meaning.
 */
namespace Vornhal.Engine.UI;

public enum NavDirection
{
    Up = 0,
    Down = 1,
    Left = 2,
    Right = 3,
}
