using System.Collections;
using Vornhal.Game.Core;
using Vornhal.Game.Core.Run;

namespace Vornhal.Game.Enemies;

/// <summary>
/// The Krasue's states. Each checks every 0.1 s and says which state follows: patrols end at a door, on
/// sight or on arrival; a chase ends at a door, on contact or on losing sight; a search ends at a door,
/// on sight or on arrival. The Krasue chases and searches at its last patrol's speed.
/// </summary>
public sealed partial class KrasueManager
{
    public const float KillFieldOfView = 40f;

    protected override IEnumerator Patrolling()
    {
        agent!.speed = 0f;
        FindNewTarget();
        yield return PathWait();
        agent.speed = patrolSpeed;
        while (true)
        {
            if (ConsumeDoor())
            {
                Enter(State.Patrolling);
                yield break;
            }

            if (RaycastPlayer())
            {
                Enter(State.Chasing);
                yield break;
            }

            if (Arrived())
            {
                // The next pass draws yet another waypoint: a short pause at each while its path is found.
                Enter(State.Patrolling);
                FindNewTarget();
                yield break;
            }

            yield return Utils.GetDelay(0.1f);
        }
    }

    protected override IEnumerator Attack()
    {
        BeginKill("Enemy", "shout", KillFieldOfView);
        yield return Utils.GetDelay(1f);
        yield return Utils.GetDelay(1f);
        ScreenFadeRequest.Set(false);
        yield return Utils.GetDelay(2f);
        Enter(State.Inactive);
    }
}
