using Vornhal.Engine.Core;
using Vornhal.Game.Analytics;

namespace Vornhal.Game.Core.Run;

/// <summary>Reports every chase to analytics with its number in the run, and marks the run as chased.</summary>
public sealed class EventsManager : Behaviour
{
    public int ghostChasingCounter;

    protected override void Start() => Messenger.AddObserver(Messages.CHASE, OnChase);

    private void OnChase(bool chasing)
    {
        if (!chasing)
        {
            return;
        }

        // A chase always opens with true; the false of a revive alone is no chase.
        GameState.wasChased = true;

        GameAnalytics.Send("Ghost is chasing", ("Which chase is it?", ghostChasingCounter));
        ghostChasingCounter++;
    }
}
