using System.Collections;
using Vornhal.Engine.Audio;
using Vornhal.Engine.Core;
using Vornhal.Engine.Physics;
using Vornhal.Game.Core;
using Vornhal.Game.Enemies;

namespace Vornhal.Game.World.Dressing;

/// <summary>
/// Rats at their meal in a corner. The first time the player walks in they squeal, and a second later they
/// scatter: each runs off along its own round of the nearby waypoints, and the volume goes for good.
/// </summary>
public sealed class EatingRats : Behaviour
{
    public const float ScatterDelay = 1f;

    /// <summary>The rats, each a waypoint walker held still until the scatter.</summary>
    public List<NavAgent> rats = [];

    public bool released;

    protected override void Start()
    {
        foreach (var rat in rats)
        {
            Hold(rat, still: true);
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (released || !other.gameObject.CompareTag("Player"))
        {
            return;
        }

        released = true;
        AudioManager.PlaySound3DAtVector3("fx", transform.position, variation: "eatingRats");
        StartCoroutine(Scatter());
    }

    private IEnumerator Scatter()
    {
        yield return Utils.GetDelay(ScatterDelay);
        foreach (var rat in rats)
        {
            if (rat.IsAlive)
            {
                Hold(rat, still: false);
                rat.Patrol();
            }
        }

        gameObject.SetActive(false);
    }

    private static void Hold(NavAgent rat, bool still)
    {
        rat.enabled = !still;
        if (rat.agent != null)
        {
            rat.agent.enabled = !still;
        }

        if (rat.GetComponent<RatNibble>() is { } nibble)
        {
            nibble.enabled = still;
        }
    }
}
