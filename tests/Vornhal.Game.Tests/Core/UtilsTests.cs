/*
 * Pins the small helpers in Utils: cached waits, range mapping, chance, shuffling, countdown text
 * and near-equality. The cases sit mostly at the edges, where a changed comparison or clamp would
 * show first. Tests that draw random numbers seed GameRandom themselves, so their results repeat.
 */
using Vornhal.Game.Core;
using Xunit;

namespace Vornhal.Game.Tests.Core;

public sealed class UtilsTests
{
    [Fact]
    public void GetDelay_returns_the_same_object_for_the_same_length()
    {
        Assert.Same(Utils.GetDelay(0.1f), Utils.GetDelay(0.1f));
        // The cache is keyed by length, so a different length must give a different object.
        Assert.NotSame(Utils.GetDelay(0.1f), Utils.GetDelay(0.2f));
        Assert.Same(Utils.WaitForRealSeconds(3f), Utils.WaitForRealSeconds(3f));
    }

    /// <summary>
    /// 2.5 is a quarter of the way from 0 to 10, and a quarter of the way from 1 down to 0 is 0.75.
    /// An input of 30 stops at the target's far end, which is 0 when the range falls.
    /// </summary>
    [Theory]
    [InlineData(5f, 0f, 10f, 0f, 1f, 0.5f)]
    [InlineData(20f, 0f, 10f, 0f, 1f, 1f)]      // clamped above
    [InlineData(-5f, 0f, 10f, 0f, 1f, 0f)]      // clamped below
    [InlineData(2.5f, 0f, 10f, 1f, 0f, 0.75f)]  // a falling target range
    [InlineData(30f, 0f, 10f, 1f, 0f, 0f)]
    public void Map_maps_linearly_and_clamps_to_the_target(float v, float l1, float h1, float l2, float h2, float expected) =>
        Assert.Equal(expected, Utils.Map(v, l1, h1, l2, h2), 4);

    [Fact]
    public void Probability_of_zero_never_and_of_101_always()
    {
        GameRandom.Seed(1);
        for (var i = 0; i < 500; i++)
        {
            Assert.False(Utils.Probability(0));
            Assert.True(Utils.Probability(101));
        }
    }

    [Fact]
    public void Shuffle_with_the_same_seed_gives_the_same_order_and_keeps_every_item()
    {
        var a = Enumerable.Range(0, 20).ToList();
        var b = Enumerable.Range(0, 20).ToList();
        GameRandom.Seed(7);
        Utils.Shuffle(a);
        // Seeding again restarts the sequence; without it the second shuffle would go on from
        // where the first stopped.
        GameRandom.Seed(7);
        Utils.Shuffle(b);
        Assert.Equal(a, b);
        // Sorting the result back to 0 to 19 shows that no item was lost or doubled.
        Assert.Equal(Enumerable.Range(0, 20), a.Order());
    }

    [Theory]
    [InlineData(0, "0:00")]
    [InlineData(9, "0:09")]
    [InlineData(10, "0:10")]
    [InlineData(45, "0:45")]
    public void Countdown_labels_pad_below_ten(int seconds, string label) => Assert.Equal(label, Utils.FormatCountdown(seconds));

    /// <summary>
    /// The difference equals the tolerance of 0.5 exactly, with no rounding in these floats, so it
    /// must not count as close.
    /// </summary>
    [Fact]
    public void Approximately_is_strict() => Assert.False(Utils.Approximately(1f, 1.5f, 0.5f));
}
