using System.Collections;
using Vornhal.Game.Core;
using Vornhal.Game.World.Player;

namespace Vornhal.Game.World.Potions;

/// <summary>A help: a free 45-second sprint that overrides any sprint or cooldown (the sprint itself does that).</summary>
public sealed class SprintEffect : PotionEffect
{
    public FirstPersonController? controller;

    protected override void Start() => controller ??= PlayerManager.Instance?.Controller;

    public override IEnumerator StartEffect()
    {
        Messenger.Post(Messages.SPRINT_EFFECT, true);
        yield return null;
    }
}
