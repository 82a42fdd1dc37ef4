/*
 * Checks how a run's potion bottles are dealt and what drinking one does. PotionFixture builds the
 * run from three counts of places, with an optional mode and seed, and the tests read its bottles,
 * icons and manager. Dealing is tested for its limit, its colours and its use of the seed;
 * drinking goes through Run.Tap, and the endless mode also needs time and the player's position to
 * change.
 */
using Vornhal.Game.Core;
using Vornhal.Game.Tests.Run;
using Xunit;

namespace Vornhal.Game.Tests.Potions;

/// <summary>The run's bottles: how many stand, which potion each holds and in which colour.</summary>
public sealed class PotionBottleTests
{
    [Theory]
    [InlineData(new[] { 12, 12, 11 }, 20)]
    [InlineData(new[] { 4, 4, 4 }, 12)]
    [InlineData(new[] { 20, 0, 0 }, 20)]
    public void At_most_twenty_bottles_stand(int[] places, int standing)
    {
        // The first case offers 35 places and is cut to 20. The second has only 12, and all are
        // filled. The third shows that one group may hold all 20.
        using var f = new PotionFixture(places);
        Assert.Equal(standing, f.Standing.Count());
    }

    [Fact]
    public void Each_potion_has_one_shared_colour_and_its_icons_match()
    {
        using var f = new PotionFixture([12, 12, 11]);
        // Gathers the different materials used for each potion. One entry per list means all its
        // bottles share one material object.
        var byId = f.Standing.GroupBy(b => b.id).ToDictionary(g => g.Key, g => g.Select(b => b.meshRenderer!.sharedMaterial).Distinct().ToList());
        Assert.Equal(2, byId.Count);
        Assert.Single(byId[0]);
        Assert.Single(byId[1]);
        Assert.NotSame(byId[0][0], byId[1][0]);
        // Key 0 gives potion 0 the green bottle; otherwise it gets the red one.
        Assert.Same(f.Manager.colourKey == 0 ? f.Manager.greenBottle : f.Manager.redBottle, byId[0][0]);
        for (var id = 0; id < 2; id++)
        {
            Assert.Equal(byId[id][0]!.color, f.Icons[id].sharedMaterial!.color);
        }
    }

    [Fact]
    public void The_seed_decides_the_colours_and_replays_them()
    {
        (int Key, string Ids) Deal(int seed)
        {
            using var f = new PotionFixture([12, 12, 11], seed: seed);
            // One character per bottle: its potion's digit, or a dash if it is hidden. Potion 0, a
            // hidden bottle and potion 1 read "0-1".
            return (f.Manager.colourKey, string.Concat(f.Bottles.Select(b => b.gameObject.activeSelf ? (char)('0' + b.id) : '-')));
        }

        Assert.Equal(Deal(3), Deal(3));
        // A fixed key would pass the replay check above, so six seeds must between them give both
        // keys.
        var keys = Enumerable.Range(1, 6).Select(s => Deal(s).Key).ToHashSet();
        Assert.Equal(2, keys.Count);
    }

    [Fact]
    public void The_potions_draw_from_their_own_stream()
    {
        GameRandom.Seed(5);
        // The first number after seed 5. The fixture uses the same seed, so getting this number
        // again afterwards shows that dealing took nothing from the shared stream.
        var untouched = GameRandom.Range(0, 1_000_000);
        using var f = new PotionFixture([12, 12, 11], seed: 5);
        Assert.Equal(untouched, GameRandom.Range(0, 1_000_000));
    }

    [Fact]
    public void A_drunk_bottle_is_gone_and_posts_its_potion()
    {
        using var f = new PotionFixture([1, 0, 0]);
        var bottle = f.Bottles[0];
        f.Run.Tap(bottle);
        Assert.Equal(bottle.id.ToString(System.Globalization.CultureInfo.InvariantCulture), f.Run.LastText(Messages.POTION_CONSUMED));
        Assert.False(bottle.gameObject.activeSelf);
        // The drunk bottle must not stay behind as the active interactable.
        Assert.False(Vornhal.Game.World.Interaction.Interactable.isAnyActive);
    }

    [Fact]
    public void An_endless_bottle_comes_back_only_once_the_player_has_left_its_floor()
    {
        using var f = new PotionFixture([1, 0, 0], Mode.ENDLESS);
        var bottle = f.Bottles[0];
        f.Run.Tap(bottle);
        Assert.False(bottle.IsPresent);
        Assert.False(bottle.meshRenderer!.enabled);

        // Time alone is not enough: after 200 seconds on the same floor the bottle is still gone.
        // It returns within 61 seconds of the player moving to another floor.
        f.Run.Host.StepSeconds(200f);
        Assert.False(bottle.IsPresent);
        f.Run.Heart.position = RunFixture.OnFloor(1, 0);
        f.Run.Host.StepSeconds(61f);
        Assert.True(bottle.IsPresent);
        Assert.True(bottle.meshRenderer.enabled);
    }
}
