/*
 * Calls the meat button's Throw directly and counts MEAT_LEFT messages to tell whether a piece was
 * thrown. The first test builds a player, a manager and a button, hands over a piece by message,
 * posts the state under test and then throws. The second only builds a piece and a button under
 * another enemy and checks that both switch themselves off.
 */
using Vornhal.Engine.Core;
using Vornhal.Engine.UI;
using Vornhal.Game.Core;
using Vornhal.Game.Tests.Run;
using Vornhal.Game.World.Meat;
using Xunit;

namespace Vornhal.Game.Tests.World;

/// <summary>When the throw does nothing: none held, paused, looking through the monster's eyes, dead; and nothing against another monster.</summary>
public sealed class MeatThrowTests
{
    [Theory]
    [InlineData("held", 1)]
    [InlineData("none held", 0)]
    [InlineData("paused", 0)]
    [InlineData("monster's eyes", 0)]
    [InlineData("dead", 0)]
    [InlineData("revived", 1)]
    public void A_throw_goes_only_with_meat_in_hand_and_the_game_running(string when, int thrown)
    {
        using var run = new RunFixture();
        GameState.enemy = Enemy.Dog;
        new GameObject("Player") { tag = "Player" }.transform.position = RunFixture.OnFloor(0, 3);
        var manager = new GameObject("MeatManager").AddComponent<MeatManager>();
        var o = new GameObject("ThrowMeat");
        o.AddComponent<Button>();
        var button = o.AddComponent<MeatButton>();
        run.Host.Step(2);
        // The blocked cases hold a piece as well, so their 0 comes from the posted state and not
        // from an empty hand.
        if (when != "none held")
        {
            Messenger.Post(Messages.MEAT_COLLECTED);
        }

        switch (when)
        {
            case "paused":
                Messenger.Post(Messages.PAUSE, true);
                break;
            case "monster's eyes":
                Messenger.Post(Messages.GHOST_VISION, true);
                break;
            case "dead":
                Messenger.Post(Messages.DEATH);
                break;
            case "revived":
                // Death comes first, so the expected throw shows that REVIVE lifts the block that
                // DEATH alone leaves in place.
                Messenger.Post(Messages.DEATH);
                Messenger.Post(Messages.REVIVE);
                break;
        }

        button.Throw();
        run.Host.Step();
        Assert.Equal(thrown, run.Count(Messages.MEAT_LEFT));
    }

    [Fact]
    public void Against_another_monster_the_meat_and_its_button_are_gone()
    {
        using var run = new RunFixture();
        // Set before the objects are created, so they already find this enemy when they start.
        GameState.enemy = Enemy.Krasue;
        var piece = new GameObject("meat").AddComponent<Meat>();
        var button = new GameObject("ThrowMeat").AddComponent<MeatButton>();
        run.Host.Step(2);
        Assert.False(piece.gameObject.activeSelf);
        Assert.False(button.gameObject.activeSelf);
    }
}
