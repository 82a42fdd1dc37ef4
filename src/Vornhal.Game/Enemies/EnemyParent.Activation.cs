using System.Collections;
using Vornhal.Engine.Logging;
using Vornhal.Game.Core;

namespace Vornhal.Game.Enemies;

/// <summary>Waking up once, at a random starting position, and the patrol speed's growth from then on.</summary>
public abstract partial class EnemyParent
{
    public const float GrowthStepEndless = 0.3f;
    public const float GrowthStep = 0.1f;
    public const float GrowthIntervalSeconds = 60f;

    /// <summary>The observer of the activation message: the first one wakes the monster, later ones do nothing.</summary>
    public void Activate()
    {
        Messenger.RemoveObserver(Messages.MONSTER_ACTIVATED, onActivate!);
        if (isActive)
        {
            return;
        }

        if (startingPositions.Length == 0)
        {
            Log.Error("Enemy", $"{name} has no place tagged StartingPosition to wake at; it stays where it is.");
        }
        else
        {
            var start = startingPositions[GameRandom.Range(0, startingPositions.Length)];
            agent?.Warp(start.transform.position);
        }

        isActive = true;
        SetInitialState();
        mainLoop = StartCoroutine(MainLoop());
        var step = SpeedGrowthStep();
        if (step > 0f)
        {
            StartCoroutine(SpeedGrowth(step));
        }

        Log.Info("Enemy", $"{name} is awake.");
    }

    /// <summary>How much the patrol speed grows a minute: fastest in endless mode, never on Casual otherwise.</summary>
    public static float SpeedGrowthStep() =>
        GameState.mode == Mode.ENDLESS ? GrowthStepEndless : GameState.difficulty == Difficulty.Casual ? 0f : GrowthStep;

    private IEnumerator SpeedGrowth(float step)
    {
        while (true)
        {
            // The agent takes the new speed when its next patrol begins.
            patrolSpeed += step;
            yield return Utils.GetDelay(GrowthIntervalSeconds);
        }
    }

    private static IEnumerator DelayedActivation()
    {
        yield return Utils.GetDelay(1f);
        Messenger.Post(Messages.MONSTER_ACTIVATED);
    }

    /// <summary>The patrol's wait for a path: a frame, then every 0.2 s while the path is still being found.</summary>
    protected IEnumerator PathWait()
    {
        yield return null;
        while (agent != null && agent.pathPending)
        {
            yield return Utils.GetDelay(0.2f);
        }
    }
}
