using System.Numerics;
using Vornhal.Engine.Audio;
using Vornhal.Engine.Core;
using Vornhal.Engine.Physics;
using Vornhal.Engine.Timing;
using Vornhal.Game.Core;
using Vornhal.Game.World.Player;

namespace Vornhal.Game.World.Dressing;

/// <summary>
/// A humming tear in the air that throws whoever walks into it out at one of the house's exit gates (tagged
/// "MansionPortal"), picked at random, facing the way the gate faces. Works every time, not once.
/// </summary>
public sealed class Teleport : Behaviour
{
    public const string GateTag = "MansionPortal";

    // Its own stream: a throw picks a gate without moving what the monster or the bags draw next.
    private const int Salt = 0x7e1e;

    public GameObject[] exitGates = [];
    public Transform? player;

    /// <summary>How often the portal makes sure its hum still plays.</summary>
    public const float HumCheckSeconds = 1f;

    private Random picks = new(0);
    private VoiceHandle hum = VoiceHandle.None;
    private float humChecked;

    protected override void Start()
    {
        exitGates = GameObject.FindGameObjectsWithTag(GateTag);
        picks = GameRandom.Apart(Salt);
        hum = AudioManager.PlaySound3DAtTransform("fx", transform, variation: "teleportLoop");
    }

    // Whatever stops the hum (a stop of the group's sounds here), it starts again within a second. Only a hum that
    // once played is restarted, so a game without the sound does not ask for it every second.
    protected override void Update()
    {
        var now = Time.time;
        if (!hum.IsValid || now - humChecked < HumCheckSeconds)
        {
            return;
        }

        humChecked = now;
        if (AudioManager.System is { } audio && !audio.IsPlaying(hum))
        {
            hum = AudioManager.PlaySound3DAtTransform("fx", transform, variation: "teleportLoop");
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.gameObject.CompareTag("Player") || exitGates.Length == 0)
        {
            return;
        }

        player = other.transform;
        AudioManager.PlaySound("fx", "teleportJump");
        var gate = exitGates[picks.Next(exitGates.Length)].transform;
        Throw(player, gate.position, gate.forward);
    }

    /// <summary>Puts the player's feet at <paramref name="feet"/>, looking along <paramref name="facing"/>.</summary>
    public static void Throw(Transform body, Vector3 feet, Vector3 facing)
    {
        var controller = body.GetComponent<CharacterController>();
        var origin = controller == null ? feet : feet - new Vector3(0, controller.center.Y - (controller.height / 2f), 0);
        if (body.GetComponent<FirstPersonController>() is { } walker)
        {
            walker.Teleport(origin);
            walker.SetLook(MathF.Atan2(facing.X, facing.Z) * 180f / MathF.PI, 0f);
        }
        else
        {
            body.position = origin;
        }

        Physics.SyncTransforms();
    }
}
