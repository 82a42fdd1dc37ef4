using Vornhal.Engine.Core;
using Vornhal.Engine.Timing;
using Vornhal.Game.Core;

namespace Vornhal.Game.World.Dressing;

/// <summary>
/// The "run" warning that blinks twice a second while a monster chases. With two monsters it keeps
/// blinking until the last of them gives up. Two changes a second stays inside the reduced-flashing limit.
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
        Messenger.AddObserver(Messages.CHASE, OnChase);
    }

    protected override void OnDestroy() => Messenger.RemoveObserver(Messages.CHASE, OnChase);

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

        var now = Time.time;
        if (now - t >= blinkingInterval)
        {
            t = now;
            run.SetActive(!run.activeSelf);
        }
    }
}
