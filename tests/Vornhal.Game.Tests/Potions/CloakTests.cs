using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Game.Core;
using Vornhal.Game.Enemies;
using Vornhal.Game.Levels.Bindings;
using Vornhal.Game.Presentation.Hud;
using Vornhal.Game.Tests.Enemies;
using Xunit;
using State = Vornhal.Game.Enemies.KrasueManager.State;

namespace Vornhal.Game.Tests.Potions;

/// <summary>The cloak potion against the Krasue in the long hall: it never sees the player until the cloak runs out.</summary>
public sealed class CloakTests
{
    [Fact]
    public void A_cloaked_player_in_plain_sight_is_not_chased_until_the_cloak_ends()
    {
        using var f = Cloaked();
        Messenger.Post(Messages.MONSTER_ACTIVATED);
        var cloakedFor = 0f;
        while (f.Krasue.isPlayerCloaked)
        {
            // Keep the player in the open, well inside the 18 units, wherever the patrol goes.
            f.MovePlayer(f.Krasue.transform.position.X + (f.Krasue.transform.position.X < 35f ? 8f : -8f));
            f.Host.Step();
            cloakedFor += f.Host.FrameStep;
            Assert.True(!f.Krasue.isPlayerCloaked || !f.Posts.Contains("CHASE True"), $"chased {cloakedFor} s into the cloak");
            Assert.True(cloakedFor < 30f, "the cloak never ended");
        }

        Assert.InRange(cloakedFor, 24f, 25f);
        Assert.True(f.RunUntil(State.Chasing, 0.25f));
    }

    [Fact]
    public void A_monster_made_while_the_cloak_is_on_is_as_blind_as_the_others()
    {
        using var f = Cloaked();
        var late = KrasueFactory.Create(f.Host.Runtime.Scenes.ActiveScene, new Vector3(20, 0, 0), KrasueFixture.Tuning(Enemy.Krasue));
        f.Host.Step(2);
        Assert.False(late.RaycastPlayer());
    }

    /// <summary>The hall with the potions, the player 10 units from the sleeping Krasue, cloaked (potion 0, then 1).</summary>
    private static KrasueFixture Cloaked()
    {
        var f = new KrasueFixture(playerX: 10f);
        PotionBindings.CreateEffects();
        new GameObject("Countdown").AddComponent<Countdown>();
        f.Host.Step(2);
        Messenger.Post(Messages.POTION_CONSUMED, 0);
        f.Host.StepSeconds(0.5f);
        Messenger.Post(Messages.POTION_CONSUMED, 1);
        f.Host.StepSeconds(0.5f);
        Assert.True(f.Krasue.isPlayerCloaked);
        return f;
    }
}
