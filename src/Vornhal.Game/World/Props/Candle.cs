using System.Collections;
using Vornhal.Engine.Audio;
using Vornhal.Engine.Core;
using Vornhal.Game.Core;
using Vornhal.Game.World.Interaction;

namespace Vornhal.Game.World.Props;

/// <summary>
/// A candle the player can blow out. It stays out for a few seconds and then catches again by itself, 3.5 s
/// after the breath; a tap while it is out does nothing. The flame and its light go and come back at once, one
/// change each, so it never flickers.
/// </summary>
public sealed class Candle : Interactable
{
    public bool isBlown;

    /// <summary>The flame and its glow: what goes out.</summary>
    public GameObject? fire;

    public override void Clicked()
    {
        if (!isBlown)
        {
            StartCoroutine(BlowOut());
        }

        InteractionEnd();
    }

    private IEnumerator BlowOut()
    {
        isBlown = true;
        fire?.SetActive(false);
        AudioManager.PlaySound3DAtTransform("fx", transform, variation: "candleBreath");
        yield return Utils.GetDelay(0.5f);
        yield return Utils.GetDelay(3f);
        fire?.SetActive(true);
        yield return Utils.GetDelay(0.5f);
        isBlown = false;
    }
}
