using Vornhal.Engine.Core;
using Vornhal.Engine.Timing;
using Vornhal.Game.Core;
using Vornhal.Game.Enemies;

namespace Vornhal.Game.World.Dressing;

/// <summary>
/// The "run" warning that blinks while a monster chases: twice a second, quicker while the monster is within 12
/// units (the pace its call sets, <see cref="RunIndicatorPace"/>), and never more than three changes a second with
/// reduce flashing on. With two monsters it keeps blinking until the last of them gives up.
/// </summary>
public sealed class Blink : CustomSingleton<Blink>
{
    public GameObject? run;
    public bool isChasing;
    public float blinkingInterval = 0.5f;
    public int monsterCounter;
    public float t;

    protected override void Start()
    {
        t = Time.time;
        // A new run starts at the calm pace, whatever the last one ended on.
        RunIndicatorPace.BlinkingInterval = RunIndicatorPace.Far;
        Messenger.AddObserver(Messages.CHASE, OnChase);
    }

    protected override void OnDestroy() => Messenger.RemoveObserver(Messages.CHASE, OnChase);

    /// <summary>The time between two changes: the pace asked for, held to the flashing limit when the player asked for it.</summary>
    public static float Interval(float pace, bool reduceFlashing) =>
        reduceFlashing ? MathF.Max(pace, 1f / ReduceFlashing.MaxChangesPerSecond) : pace;

    private void OnChase(bool chasing)
    {
        if (GameState.enemy != Enemy.Double)
        {
            isChasing = chasing;
            return;
        }

        if (chasing)
        {
            monsterCounter++;
            isChasing = true;
        }
        else if (monsterCounter > 0 && --monsterCounter == 0)
        {
            isChasing = false;
        }
    }

    protected override void Update()
    {
        if (run == null)
        {
            return;
        }

        if (!isChasing)
        {
            if (run.activeSelf)
            {
                run.SetActive(false);
            }

            return;
        }

        blinkingInterval = Interval(RunIndicatorPace.BlinkingInterval, ReduceFlashing.Enabled);
        var now = Time.time;
        if (now - t >= blinkingInterval)
        {
            t = now;
            run.SetActive(!run.activeSelf);
        }
    }
}
