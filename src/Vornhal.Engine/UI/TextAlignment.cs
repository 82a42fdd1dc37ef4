/*
 * Numbers nine label positions row by row, so MiddleCenter is 4.
 */
namespace Vornhal.Engine.UI;

public enum TextAlignment
{
    UpperLeft = 0,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}
