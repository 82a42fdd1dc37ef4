using System.Collections;
using Vornhal.Engine.Core;
using Vornhal.Game.Core;

namespace Vornhal.Game.World.Potions;

/// <summary>A help: the money bags show through walls, drawn over everything by their own camera while it is on.</summary>
public sealed class MoneyBagsVisionEffect : PotionEffect
{
    public GameObject? moneyBagsCamera;

    public GameObject? GetEffectCamera() => moneyBagsCamera;

    public override IEnumerator StartEffect()
    {
        moneyBagsCamera?.SetActive(true);
        Messenger.Post(Messages.BAGS_VISION_EFFECT, true);
        yield return null;
    }

    public override IEnumerator EndEffect()
    {
        moneyBagsCamera?.SetActive(false);
        Messenger.Post(Messages.BAGS_VISION_EFFECT, false);
        yield return null;
    }
}
