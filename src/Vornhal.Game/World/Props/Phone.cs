using System.Collections;
using Vornhal.Engine.Audio;
using Vornhal.Engine.Core;
using Vornhal.Engine.Routines;
using Vornhal.Engine.Physics;
using Vornhal.Game.Core;

namespace Vornhal.Game.World.Props;

/// <summary>
/// The volume round the study's telephone. A player who stays in it 15 s hears the telephone ring and may pick
/// it up; walking out first cancels the call, and walking out while it rings stops the ringing. It rings only in
/// a standard run against Krasue, and once answered never again.
/// </summary>
public sealed class Phone : Behaviour
{
    public const float WaitSeconds = 15f;

    public Coroutine? callCoroutine;

    /// <summary>The handset's collider: tappable only while it rings or a call is on.</summary>
    public Collider? phoneCollider;
    public bool firstTime = true;

    /// <summary>Where the telephone stands: its sounds play there.</summary>
    public Transform? telephone;

    protected override void Start() => phoneCollider?.enabled = false;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!firstTime || !other.gameObject.CompareTag("Player") || GameState.enemy != Enemy.Krasue || GameState.mode != Mode.STANDARD)
        {
            return;
        }

        StopCoroutine(callCoroutine);
        callCoroutine = StartCoroutine(Wait());
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.gameObject.CompareTag("Player"))
        {
            return;
        }

        StopCoroutine(callCoroutine);
        callCoroutine = null;
        phoneCollider?.enabled = false;
        // Nobody can answer from outside: a bell left ringing would be a lie.
        if (firstTime)
        {
            StopSounds();
        }
    }

    public void StopSounds() => AudioManager.StopAllSoundsOfTransform(telephone ?? transform);

    private IEnumerator Wait()
    {
        yield return Utils.GetDelay(WaitSeconds);
        AudioManager.PlaySound3DAtTransform("fx", telephone ?? transform, variation: "telephonering");
        phoneCollider?.enabled = true;
        callCoroutine = null;
    }
}
