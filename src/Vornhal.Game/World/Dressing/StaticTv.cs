/*
 * Runs a television's static and the lights from the message saying whether the enemy shares the
 * player's floor. OnSameFloor arms the effect, or ends it and restores lights and screen. While
 * armed, Update either dims smoothly or switches in abrupt steps, as the gentle flag chose at
 * arming.
 */
using Vornhal.Engine.Audio;
using Vornhal.Engine.Core;
using Vornhal.Engine.Timing;
using Vornhal.Game.Core;
using Vornhal.Game.Enemies;

namespace Vornhal.Game.World.Dressing;

/// <summary>
/// The television on the first floor: when the monster comes to that floor while the player is there, it
/// hisses and its static flickers with the lights. With reduced flashing the static stays up and the lights dim slowly.
/// </summary>
public sealed class StaticTv : Behaviour
{
    public const int TvFloor = 1;
    public const string SoundGroup = "fx";
    public const string SoundVariation = "static";

    public GameObject? staticScreen;
    public bool isStaticOn;
    public float lastCheckTime;
    public float randomTime;

    private bool gentle;
    private float armedAt;

    protected override void Awake() => Messenger.AddObserver(Messages.ENEMY_ON_THE_SAME_FLOOR, OnSameFloor);

    protected override void Start() => staticScreen?.SetActive(false);

    protected override void OnDestroy() => Messenger.RemoveObserver(Messages.ENEMY_ON_THE_SAME_FLOOR, OnSameFloor);

    private void OnSameFloor(bool same)
    {
        if (same && FloorManager.Existing is { playerFloor: TvFloor })
        {
            isStaticOn = true;
            // Read only on arming, so a change of the option waits for the next arming message.
            gentle = ReduceFlashing.Enabled;
            armedAt = Time.time;
            if (gentle)
            {
                staticScreen?.SetActive(true);
            }

            AudioManager.PlaySound3DAtTransform(SoundGroup, transform, 1f, variation: SoundVariation);
            return;
        }

        // Also reached when same is true but the player is off floor 1. Dim(1f) undoes a partial
        // dim; On() undoes a step that ended dark.
        isStaticOn = false;
        AudioManager.StopSoundGroupOfTransform(transform, SoundGroup);
        if (BlackoutManager.Instance is { } lights)
        {
            lights.Dim(1f);
            lights.On();
        }

        staticScreen?.SetActive(false);
    }

    protected override void Update()
    {
        if (!isStaticOn || BlackoutManager.Instance is not { } lights)
        {
            return;
        }

        var now = Time.time;
        if (gentle)
        {
            // Timed from armedAt, so the factor starts at 1 without a jump, sinks to 0.35 at 1.5 s
            // and returns to 1 at 3 s.
            lights.Dim(ReduceFlashing.DimFactor(now - armedAt));
            return;
        }

        if (!FlickerStep.Due(now, ref lastCheckTime, ref randomTime))
        {
            return;
        }

        var dark = FlickerStep.Dark();
        // Screen and lights are opposites: the static shows while the lights are off.
        staticScreen?.SetActive(dark);
        if (dark)
        {
            lights.Off();
        }
        else
        {
            lights.On();
        }
    }
}
