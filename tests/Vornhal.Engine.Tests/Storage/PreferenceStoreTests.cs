/*
 * Covers what a store keeps across a save and what it answers when it has no usable value. Values
 * set through one store are mostly read back through a second one opened on the same folder, so
 * the file is tested and not the memory. Tests with a secure flag run against both the plain and
 * the signed store. The log sink in TempFolder lets them check warnings beside values.
 */
using Vornhal.Engine.Logging;
using Xunit;

namespace Vornhal.Engine.Tests.Storage;

public sealed class PreferenceStoreTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so no case sees another's files or log
    /// entries.
    /// </summary>
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_type_survives_a_save_and_a_fresh_load(bool secure)
    {
        var store = StoreFactory.Open(folder, secure);
        store.SetInt("COINS", -123456);
        store.SetInt("max", int.MaxValue);
        // Neither 0.1 nor a third is exact in binary, and float.Epsilon is the smallest positive
        // float, so writing too few digits would change them or turn the last into 0.
        store.SetFloat("musicVolume", 0.1f);
        store.SetFloat("third", 1f / 3f);
        store.SetFloat("tiny", float.Epsilon);
        store.SetString("Language", "Türkçe \"ğış\" \n line");
        store.SetString("empty", "");
        store.SetBool("TUTORIAL_FINISHED", true);
        store.SetBool("off", false);
        Assert.True(store.Save());

        var loaded = StoreFactory.Open(folder, secure);
        Assert.Equal(-123456, loaded.GetInt("COINS"));
        Assert.Equal(int.MaxValue, loaded.GetInt("max"));
        Assert.Equal(0.1f, loaded.GetFloat("musicVolume"));
        Assert.Equal(1f / 3f, loaded.GetFloat("third"));
        Assert.Equal(float.Epsilon, loaded.GetFloat("tiny"));
        Assert.Equal("Türkçe \"ğış\" \n line", loaded.GetString("Language"));
        // The default differs from what was stored, so an empty string taken for a missing one
        // would show up as "default". The read of "off" below does the same with true.
        Assert.Equal("", loaded.GetString("empty", "default"));
        Assert.True(loaded.GetBool("TUTORIAL_FINISHED"));
        Assert.False(loaded.GetBool("off", true));
        Assert.Empty(folder.Logs.Entries);
    }

    /// <summary>
    /// Each default is the opposite of the expected result, so falling back to it would fail the
    /// case: a stored 2 with default true must still read false.
    /// </summary>
    [Theory]
    [InlineData(false, 1, false, true)]
    [InlineData(false, 0, true, false)]
    [InlineData(false, 2, true, false)]
    [InlineData(false, -1, true, false)]
    [InlineData(true, 1, false, true)]
    [InlineData(true, 2, true, false)]
    public void Only_a_stored_one_reads_as_true(bool secure, int stored, bool defaultValue, bool expected)
    {
        var store = StoreFactory.Open(folder, secure);
        store.SetInt("flag", stored);
        store.Save();
        Assert.Equal(expected, StoreFactory.Open(folder, secure).GetBool("flag", defaultValue));
    }

    [Fact]
    public void Missing_keys_and_missing_files_give_the_defaults()
    {
        var store = StoreFactory.Open(folder, secure: false);
        Assert.Equal(0, store.Count);
        Assert.False(store.HasKey("STREAK"));
        Assert.Equal(7, store.GetInt("STREAK", 7));
        Assert.Equal(9999f, store.GetFloat("MANSION_CASUAL_TIME", 9999f));
        Assert.Equal("x", store.GetString("LAST_TIME_PLAY", "x"));
        Assert.True(store.GetBool("SOCIAL_NETWORKS", true));
    }

    [Fact]
    public void A_value_read_as_another_type_gives_the_default_and_is_logged_once()
    {
        var store = StoreFactory.Open(folder, secure: false);
        store.SetInt("brightness", 1);

        Assert.Equal(0.5f, store.GetFloat("brightness", 0.5f));
        Assert.Equal(0.5f, store.GetFloat("brightness", 0.5f));
        Assert.Equal("d", store.GetString("brightness", "d"));

        // The mismatched reads above leave the stored int as it was.
        Assert.Equal(1, store.GetInt("brightness"));
        // Three mismatched reads give two warnings: the second float read adds none, while the
        // string read of the same key adds its own.
        Assert.Equal(2, folder.Logs.Entries.Count(e => e.Level == LogLevel.Warning && e.Message.Contains("brightness", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_number_that_is_not_finite_is_refused_and_the_stored_value_stays()
    {
        var store = StoreFactory.Open(folder, secure: false);
        store.SetFloat("sensitivity", 2f);
        store.SetFloat("sensitivity", float.NaN);
        store.SetFloat("sensitivity", float.PositiveInfinity);
        Assert.Equal(2f, store.GetFloat("sensitivity"));
        // Two refusals, one warning: the infinity is refused for the same key as the NaN and is
        // not logged again.
        Assert.Single(folder.Logs.Entries, e => e.Level == LogLevel.Warning);
    }

    [Fact]
    public void Deleting_keys_is_saved()
    {
        var store = StoreFactory.Open(folder, secure: false);
        store.SetInt("a", 1);
        store.SetInt("b", 2);
        store.SetInt("LAST_LAUNCH_DAY", 40);
        store.Save();

        store.DeleteKey("LAST_LAUNCH_DAY");
        store.Save();
        // A fresh store proves that the second save took the key out of the file and left its
        // neighbour there.
        var reloaded = StoreFactory.Open(folder, secure: false);
        Assert.False(reloaded.HasKey("LAST_LAUNCH_DAY"));
        Assert.True(reloaded.HasKey("a"));

        // Clearing a store that was filled from disk, then saving, must leave nothing for the next
        // one to load.
        reloaded.DeleteAll();
        reloaded.Save();
        Assert.Equal(0, StoreFactory.Open(folder, secure: false).Count);
    }
}
