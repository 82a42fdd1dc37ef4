using Vornhal.Engine.Core;
using Vornhal.Game.Core;

namespace Vornhal.Game.Enemies;

/// <summary>
/// One of the portals Charlie travels through, with the point on the floor in front of it where a trip
/// starts and ends. A portal stands only in runs where Charlie hunts.
/// </summary>
public sealed class CharliePortal : Behaviour
{
    public Transform? entryPoint;

    public Transform GetEntryPoint() => entryPoint ?? transform;

    protected override void Start()
    {
        if (GameState.enemy is not (Enemy.Charlie or Enemy.Double))
        {
            gameObject.SetActive(false);
        }
    }
}
