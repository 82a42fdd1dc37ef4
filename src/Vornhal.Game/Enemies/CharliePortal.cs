using System.Numerics;
using Vornhal.Engine.Audio;
using Vornhal.Engine.Core;
using Vornhal.Game.Art.Audio.Sounds;
using Vornhal.Game.Core;
using Time = Vornhal.Engine.Timing.Time;

namespace Vornhal.Game.Enemies;

/// <summary>
/// One of the portals Charlie travels through, with the point on the floor in front of it where a trip
/// starts and ends. A portal stands only in runs where Charlie hunts; once he is awake it hums, heard by a
/// player who comes within <see cref="HumRange"/> of it, until the player escapes.
/// </summary>
public sealed class CharliePortal : Behaviour
{
    public const float HumRange = 8f;
    public const float HumCheckSeconds = 0.25f;

    public Transform? entryPoint;

    private Action? onActivated;
    private Action? onWin;
    private Transform? listener;
    private bool hunting;
    private float nextCheck;

    /// <summary>True while its hum plays.</summary>
    public bool Humming { get; private set; }

    public Transform GetEntryPoint() => entryPoint ?? transform;

    protected override void Start()
    {
        if (GameState.enemy is not (Enemy.Charlie or Enemy.Double))
        {
            gameObject.SetActive(false);
            return;
        }

        listener = GameObject.FindWithTag("Heart")?.transform ?? GameObject.FindWithTag("Player")?.transform;
        onActivated = () => hunting = true;
        onWin = () => hunting = false;
        Messenger.AddObserver(Messages.MONSTER_ACTIVATED, onActivated);
        Messenger.AddObserver(Messages.WIN, onWin);
    }

    protected override void Update()
    {
        var now = Time.time;
        if (now < nextCheck)
        {
            return;
        }

        nextCheck = now + HumCheckSeconds;
        var near = hunting && listener != null && listener.IsAlive
            && Vector3.DistanceSquared(listener.position, transform.position) < HumRange * HumRange;
        if (near == Humming)
        {
            return;
        }

        Humming = near;
        if (near)
        {
            AudioManager.PlaySound3DAtTransform(CharlieFoley.HumGroup, transform, variation: CharlieFoley.HumVariation);
        }
        else
        {
            AudioManager.StopSoundGroupOfTransform(transform, CharlieFoley.HumGroup);
        }
    }

    protected override void OnDisable()
    {
        if (Humming)
        {
            Humming = false;
            AudioManager.StopSoundGroupOfTransform(transform, CharlieFoley.HumGroup);
        }
    }
}
