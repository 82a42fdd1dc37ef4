/*
 * Posts drinks on the message bus through PotionFixture and checks the outcome from two sides: the
 * effect object the manager holds, and the log of countdown and on/off posts. Each Drink also runs
 * the game for half a second, so the old effect has ended and the new one has begun before an
 * assertion reads them. That half second counts towards the effect's own time. The tests cover
 * mixing by order, expiry, the fog, the extra eyes and a death.
 */
using Vornhal.Game.Core;
using Vornhal.Game.World.Potions;
using Xunit;

namespace Vornhal.Game.Tests.Potions;

/// <summary>Which effect a drink gives, how long it lasts and what ends it.</summary>
public sealed class PotionEffectTests
{
    // A drink during a basic effect mixes by the ordered pair: (running effect's potion, new potion).
    [Theory]
    [InlineData(new[] { 0 }, typeof(DrunkEffect), Messages.DRUNK_EFFECT, 20)]
    [InlineData(new[] { 1 }, typeof(LimitedVisionEffect), Messages.LIMITED_VISION_EFFECT, 20)]
    [InlineData(new[] { 0, 0 }, typeof(SprintEffect), Messages.SPRINT_EFFECT, 45)]
    [InlineData(new[] { 0, 1 }, typeof(CloakEffect), Messages.CLOAK_EFFECT, 25)]
    [InlineData(new[] { 1, 0 }, typeof(MoneyBagsVisionEffect), Messages.BAGS_VISION_EFFECT, 20)]
    [InlineData(new[] { 1, 1 }, typeof(ExtraEyesEffect), Messages.EXTRA_EYES_EFFECT, 0)]
    [InlineData(new[] { 0, 1, 1 }, typeof(LimitedVisionEffect), Messages.LIMITED_VISION_EFFECT, 20)] // a third starts over
    [InlineData(new[] { 1, 1, 0 }, typeof(DrunkEffect), Messages.DRUNK_EFFECT, 20)]
    public void Drinks_give_the_effect_of_their_order(int[] drinks, Type effect, Messages message, int seconds)
    {
        using var f = new PotionFixture([2, 0, 0]);
        foreach (var id in drinks)
        {
            f.Drink(id);
        }

        Assert.IsType(effect, f.Manager.currentEffect);
        Assert.Equal(seconds.ToString(System.Globalization.CultureInfo.InvariantCulture), f.Run.LastText(Messages.COUNTDOWN));
        // Each drink posts one countdown, the zero of extra eyes included, so three drinks leave
        // three posts.
        Assert.Equal(drinks.Length, f.Run.Count(Messages.COUNTDOWN));
        if (message != Messages.EXTRA_EYES_EFFECT)
        {
            Assert.True(f.Last(message));
        }

        // Whatever ran before was ended first: no basic effect but the current one is still on.
        foreach (var basic in (Messages[])[Messages.DRUNK_EFFECT, Messages.LIMITED_VISION_EFFECT])
        {
            if (basic != message)
            {
                // Last gives null for an effect that never posted, so both null and false pass.
                // After drinks 1, 1 the limited vision reads false and the drunk effect null.
                Assert.NotEqual(true, f.Last(basic));
            }
        }
    }

    [Fact]
    public void The_effect_lasts_its_countdown_and_then_ends()
    {
        using var f = new PotionFixture([1, 0, 0]);
        // Drops what start-up posted, so the exact list below holds the drink's posts alone and
        // also proves their order.
        f.Run.Posts.Clear();
        f.Drink(0);
        Assert.Equal([(Messages.POTION_CONSUMED, "0"), (Messages.COUNTDOWN, "20"), (Messages.DRUNK_EFFECT, "true")], f.Run.Posts);

        // Drink has used 0.5 of the 20 seconds: this step reaches 19.5, still on, and the next
        // reaches 21, past the end.
        f.Run.Host.StepSeconds(19f);
        Assert.True(f.Last(Messages.DRUNK_EFFECT));
        f.Run.Host.StepSeconds(1.5f);
        Assert.False(f.Last(Messages.DRUNK_EFFECT));
        Assert.Equal(1, f.Run.Count(Messages.COUNTDOWN_FINISHED));
        Assert.Null(f.Manager.currentEffect);

        // With nothing running, the next drink is a basic effect again.
        f.Drink(0);
        Assert.IsType<DrunkEffect>(f.Manager.currentEffect);
    }

    [Fact]
    public void The_darkness_thickens_the_fog_and_gives_the_level_its_own_back()
    {
        // Set before the fixture exists, so 0.11 stands for the level's own fog that the darkness
        // must give back.
        Engine.Rendering.Shader.SetGlobalFloat(Engine.Rendering.ShaderProperties.FalloffFactor, 0.11f);
        using var f = new PotionFixture([1, 0, 0]);
        float Fog() => Engine.Rendering.Shader.GetGlobalFloat(Engine.Rendering.ShaderProperties.FalloffFactor);

        f.Drink(1);
        Assert.Equal(0.3f, Fog(), 3);
        f.Drink(1); // mixed into extra eyes: the darkness ends
        Assert.Equal(0.11f, Fog(), 3);
    }

    [Fact]
    public void Extra_eyes_add_five_and_update_the_counter()
    {
        using var f = new PotionFixture([1, 0, 0]);
        f.Drink(1);
        var updates = f.Run.Count(Messages.UPDATE_EYES_COUNTER);
        f.Drink(1);
        Assert.Equal(5, f.Eyes.eyesAvailable);
        Assert.Equal(updates + 1, f.Run.Count(Messages.UPDATE_EYES_COUNTER));
        // No countdown runs for it: the zero stops the darkness's without a finish.
        f.Run.Host.StepSeconds(30f);
        Assert.Equal(0, f.Run.Count(Messages.COUNTDOWN_FINISHED));
    }

    [Fact]
    public void A_death_ends_the_running_effect_and_stops_the_countdown()
    {
        using var f = new PotionFixture([1, 0, 0]);
        f.Drink(0);
        f.Drink(1);
        Assert.True(f.Last(Messages.CLOAK_EFFECT));

        Messenger.Post(Messages.DEATH);
        f.Run.Host.StepSeconds(0.5f);
        Assert.False(f.Last(Messages.CLOAK_EFFECT));
        Assert.Equal("0", f.Run.LastText(Messages.COUNTDOWN));
        Assert.Null(f.Manager.currentEffect);
        // The cloak's countdown was 25 seconds, so one left running would have finished within
        // these 30.
        f.Run.Host.StepSeconds(30f);
        Assert.Equal(0, f.Run.Count(Messages.COUNTDOWN_FINISHED));
    }
}
