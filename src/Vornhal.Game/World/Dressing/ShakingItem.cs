using System.Numerics;
using Vornhal.Engine.Audio;
using Vornhal.Engine.Core;
using Vornhal.Engine.Timing;
using Vornhal.Game.Core;
using Vornhal.Game.Enemies;

namespace Vornhal.Game.World.Dressing;

/// <summary>
/// Something that rattles on its shelf while a monster shares the player's floor: shakes of 1.5 to 2.4 s,
/// up to 1 degree about x and z and 10 about y, with a clink near or far by the monster's distance; when the
/// monster leaves it finishes its shake and stands exactly as it stood.
/// </summary>
public sealed class ShakingItem : Behaviour
{
    public const string CloseGroup = "shakingClose";
    public const string FarGroup = "shakingFar";

    /// <summary>Within this distance the monster counts as close, and the rattle is the loud one.</summary>
    public const float CloseDistance = 8f;

    public bool isShaking;
    public bool isInInitialPosition = true;
    public Quaternion initialRotation;
    public Vector3 initialPosition;
    public float randomTime;
    public float lastCheckTime = float.NegativeInfinity;

    private readonly Action<bool> onSameFloor;

    // The shake is only looked at, so it draws from its own generator, never the game's seeded one.
    private Random look = new(0);
    private Vector3 amplitude;
    private float phase;

    public ShakingItem() => onSameFloor = OnSameFloor;

    protected override void Start()
    {
        initialRotation = transform.rotation;
        initialPosition = transform.position;
        look = new Random((int)((initialPosition.X * 73f) + (initialPosition.Z * 131f)));
        Messenger.AddObserver(Messages.ENEMY_ON_THE_SAME_FLOOR, onSameFloor);
    }

    protected override void OnDestroy() => Messenger.RemoveObserver(Messages.ENEMY_ON_THE_SAME_FLOOR, onSameFloor);

    private void OnSameFloor(bool same)
    {
        var floors = FloorManager.Existing;
        if (same && (floors == null || floors.GetFloor(initialPosition) == floors.playerFloor))
        {
            isShaking = true;
            isInInitialPosition = false;
        }
        else
        {
            isShaking = false;
        }
    }

    protected override void Update()
    {
        var now = Time.time;
        var over = now > lastCheckTime + randomTime;
        if (isShaking && over)
        {
            randomTime = look.Next(15, 25) / 10f;
            amplitude = new Vector3(1f, 10f, 1f);
            phase = (float)look.NextDouble() * MathF.Tau;
            Rattle();
            lastCheckTime = now;
        }
        else if (!isShaking && !isInInitialPosition && over)
        {
            transform.rotation = initialRotation;
            transform.position = initialPosition;
            isInInitialPosition = true;
            return;
        }

        if (!isInInitialPosition)
        {
            Shake(now - lastCheckTime);
        }
    }

    // A shake that starts strong and settles: three frequencies so it never reads as a swing.
    private void Shake(float t)
    {
        var left = Math.Clamp(1f - (t / MathF.Max(randomTime, 0.01f)), 0f, 1f);
        var x = amplitude.X * left * MathF.Sin((t * 41f) + phase);
        var y = amplitude.Y * left * MathF.Sin((t * 23f) + (phase * 2f));
        var z = amplitude.Z * left * MathF.Sin((t * 37f) + (phase * 3f));
        const float rad = MathF.PI / 180f;
        transform.rotation = Quaternion.CreateFromYawPitchRoll(y * rad, x * rad, z * rad) * initialRotation;
    }

    private void Rattle()
    {
        var monster = EnemyManager.Existing?.CurrentEnemy;
        var close = monster != null && Vector3.Distance(monster.transform.position, transform.position) < CloseDistance;
        var group = close ? CloseGroup : FarGroup;
        if (!AudioManager.IsSoundGroupPlaying(group))
        {
            AudioManager.PlaySound3DAtVector3(group, transform.position);
        }
    }
}
