/*
 * Checks how a stored text becomes a rule and which numbered loads a rule lets through. Case and
 * outer spaces do not matter, and text that cannot be read falls back to always with a warning.
 */
using Vornhal.Engine.Logging;
using Vornhal.Services.Ads;
using Xunit;

namespace Vornhal.Services.Tests.Ads;

public sealed class AdAvailabilityTests
{
    [Theory]
    [InlineData("always", "always")]
    [InlineData(" NONE ", "none")]
    [InlineData("every 3", "every 3")]
    [InlineData("every:2", "every 2")]
    [InlineData("every 1", "always")]
    [InlineData(null, "always")]
    [InlineData("", "always")]
    [InlineData("sometimes", "always")]
    [InlineData("every 0", "always")]
    [InlineData("every -2", "always")]
    public void The_stored_preference_reads_as_a_rule_and_anything_else_means_always(string? stored, string rule)
    {
        // The log's sinks are static, so the finally block takes this one out even when a check
        // fails.
        var logs = new MemoryLogSink();
        Log.AddSink(logs);
        try
        {
            Assert.Equal(rule, AdAvailability.FromPreference(stored).ToString());
            // A missing or blank setting gives always silently; sometimes gives always with a
            // warning.
            var readable = string.IsNullOrWhiteSpace(stored) || AdAvailability.TryParse(stored, out _);
            Assert.Equal(!readable, logs.Contains(LogLevel.Warning, "advertisement setting"));
        }
        finally
        {
            Log.RemoveSink(logs);
        }
    }

    [Fact]
    public void Every_nth_allows_the_nth_loads_and_none_allows_nothing()
    {
        var third = AdAvailability.EveryNth(3);
        // Loads count from 1, so a rule of 3 lets through loads 3 and 6.
        Assert.Equal([false, false, true, false, false, true], Enumerable.Range(1, 6).Select(third.Allows));
        Assert.False(AdAvailability.None.Allows(1));
        Assert.False(default(AdAvailability).Allows(1));
        Assert.True(AdAvailability.Always.Allows(1));
        Assert.Throws<ArgumentOutOfRangeException>(() => AdAvailability.EveryNth(0));
    }
}
