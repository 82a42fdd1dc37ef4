using System.Numerics;
using Vornhal.Engine.Audio;
using Vornhal.Engine.Core;
using Vornhal.Game.Art.Audio.Sounds;
using Time = Vornhal.Engine.Timing.Time;

namespace Vornhal.Game.Enemies;

/// <summary>
/// Charlie's steps and breathing. Awake and on the player's floor, he is heard putting a foot down every
/// <see cref="StrideLength"/> he walks, and within <see cref="BreathRange"/> his breathing rattles at his
/// mouth. On a portal trip he is neither walking nor there to breathe.
/// </summary>
public sealed class CharlieSounds : Behaviour
{
    public const float StrideLength = 1.3f;
    public const float BreathRange = 7f;
    public const float BreathIntervalSeconds = 3.6f;

    // A jump further than this in one frame is a warp (a revive, the end of a trip), not a stride.
    private const float WarpDistance = 1f;

    public CharlieManager? charlie;
    public Transform? mouth;

    private Transform? heart;
    private FloorManager? floors;
    private Vector3 lastPosition;
    private float walked;
    private float lastBreath = float.NegativeInfinity;

    protected override void Start()
    {
        charlie ??= GetComponent<CharlieManager>();
        mouth ??= transform;
        heart = GameObject.FindWithTag("Heart")?.transform ?? GameObject.FindWithTag("Player")?.transform;
        lastPosition = transform.position;
    }

    protected override void Update()
    {
        var here = transform.position;
        var moved = Vector2.Distance(new Vector2(here.X, here.Z), new Vector2(lastPosition.X, lastPosition.Z));
        lastPosition = here;
        if (charlie == null || !charlie.isActive || charlie.OnTrip || !OnPlayersFloor(here))
        {
            walked = 0f;
            return;
        }

        if (charlie.agent is { enabled: true } && moved < WarpDistance)
        {
            walked += moved;
            if (walked >= StrideLength)
            {
                walked -= StrideLength;
                AudioManager.PlaySound3DAtTransform(CharlieFoley.StepGroup, transform);
            }
        }

        var now = Time.time;
        if (heart != null && mouth != null && now - lastBreath > BreathIntervalSeconds
            && Vector3.DistanceSquared(mouth.position, heart.position) < BreathRange * BreathRange)
        {
            AudioManager.PlaySound3DAtTransform(CharlieFoley.BreathGroup, mouth);
            lastBreath = now;
        }
    }

    private bool OnPlayersFloor(Vector3 at)
    {
        if (floors == null || !floors.IsAlive)
        {
            floors = FloorManager.Instance;
        }

        return floors == null || floors.GetFloor(at) == floors.playerFloor;
    }
}
