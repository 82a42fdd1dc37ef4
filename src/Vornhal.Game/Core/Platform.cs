/*
 * Distinguishes three platforms by explicit numbers; an unset value reads as Mobile.
 */
namespace Vornhal.Game.Core;

public enum Platform
{
    Mobile = 0,
    Switch = 1,
    PC = 2,
}
