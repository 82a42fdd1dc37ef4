using System.Collections;
using Vornhal.Game.Core;

namespace Vornhal.Game.World.Potions;

/// <summary>A help: five more eyes to spend, given at once (the eyes manager adds them).</summary>
public sealed class ExtraEyesEffect : PotionEffect
{
    public override IEnumerator StartEffect()
    {
        Messenger.Post(Messages.EXTRA_EYES_EFFECT);
        yield return null;
    }
}
