/*
 * Chooses the speed table in GameConfig, where monsters without their own share Krasue's.
 */
namespace Vornhal.Game.Core;

public enum Enemy
{
    Krasue = 0,
    Charlie = 1,
    Dog = 2,
    Custom = 3,
    Sandbox = 4,
    Double = 5,
}
