using Vornhal.Engine.Core;
using Vornhal.Engine.Timing;
using Vornhal.Game.Core;

namespace Vornhal.Game.World.Dressing;

/// <summary>
/// Lights that flicker while the monster shares the player's floor: every 20 to 30 ms a coin decides lit or
/// dark; when it leaves, the lights come back. With reduced flashing they dim and brighten slowly instead.
/// </summary>
public abstract class FloorFlicker : Behaviour
{
    public bool isEnemyOnTheSameFloor;
    public float lastCheckTime;
    public float randomTime;

    private bool gentle;
    private float armedAt;

    protected override void Awake() => Messenger.AddObserver(Messages.ENEMY_ON_THE_SAME_FLOOR, OnSameFloor);

    protected override void OnDestroy() => Messenger.RemoveObserver(Messages.ENEMY_ON_THE_SAME_FLOOR, OnSameFloor);

    /// <summary>Whether the monster's arrival (<paramref name="same"/>) sets this flicker going.</summary>
    protected abstract bool Arms(bool same);

    private void OnSameFloor(bool same)
    {
        isEnemyOnTheSameFloor = Arms(same);
        gentle = ReduceFlashing.Enabled;
        armedAt = Time.time;
        if (!isEnemyOnTheSameFloor && BlackoutManager.Instance is { } lights)
        {
            lights.Dim(1f);
            lights.On();
        }
    }

    protected override void Update()
    {
        if (!isEnemyOnTheSameFloor || BlackoutManager.Instance is not { } lights)
        {
            return;
        }

        var now = Time.time;
        if (gentle)
        {
            lights.On();
            lights.Dim(ReduceFlashing.DimFactor(now - armedAt));
            return;
        }

        if (FlickerStep.Due(now, ref lastCheckTime, ref randomTime))
        {
            if (FlickerStep.Dark())
            {
                lights.Off();
            }
            else
            {
                lights.On();
            }
        }
    }
}
