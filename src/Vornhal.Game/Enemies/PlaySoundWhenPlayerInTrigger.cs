using System.Collections;
using Vornhal.Engine.Audio;
using Vornhal.Engine.Core;
using Vornhal.Engine.Physics;
using Vornhal.Game.Core;

namespace Vornhal.Game.Enemies;

/// <summary>
/// An ambient sound at random whole-second intervals while the player stands in its volume. Each entry
/// starts the wait afresh; leaving cancels a pending sound.
/// </summary>
public sealed class PlaySoundWhenPlayerInTrigger : Behaviour
{
    public string variationName = string.Empty;
    public int intervalMin = 3;
    public int intervalMax = 8;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.gameObject.CompareTag("Player"))
        {
            StopAllCoroutines();
            StartCoroutine(Repeat());
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.gameObject.CompareTag("Player"))
        {
            StopAllCoroutines();
        }
    }

    private IEnumerator Repeat()
    {
        while (true)
        {
            // Only the look of the run changes here, so the look's generator, not the game's.
            yield return Utils.GetDelay(LookRandom.Range(intervalMin, Math.Max(intervalMin + 1, intervalMax)));
            AudioManager.PlaySound3DAtVector3(variationName, transform.position, 1f);
        }
    }
}
