using System.Collections;
using Vornhal.Engine.Audio;
using Vornhal.Engine.Core;
using Vornhal.Engine.Physics;
using Vornhal.Game.Core;

namespace Vornhal.Game.World.Dressing;

/// <summary>
/// Lightning over a room, once, the first time the player walks in: thunder, and the house's lights flare
/// twice (0.2 s, then 0.1 s, apart by 0.2 s) before the volume goes for good. With reduce flashing on only the
/// thunder is heard: two flares in 0.65 s would be more than the option allows.
/// </summary>
public sealed class ThunderStrikes : Behaviour
{
    /// <summary>How bright the lit lights flare, as a multiple of their own brightness.</summary>
    public const float FlareFactor = 2.6f;

    public bool firstTime = true;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!firstTime || !other.gameObject.CompareTag("Player"))
        {
            return;
        }

        firstTime = false;
        StartCoroutine(Strike());
    }

    private IEnumerator Strike()
    {
        AudioManager.PlaySound("fx", "lightning");
        if (!ReduceFlashing.Enabled && BlackoutManager.Existing is { } lights)
        {
            yield return Utils.GetDelay(0.2f);
            lights.Dim(FlareFactor);
            yield return Utils.GetDelay(0.2f);
            lights.Dim(1f);
            yield return Utils.GetDelay(0.1f);
            lights.Dim(FlareFactor);
            yield return Utils.GetDelay(0.15f);
            lights.Dim(1f);
        }

        gameObject.SetActive(false);
    }
}
