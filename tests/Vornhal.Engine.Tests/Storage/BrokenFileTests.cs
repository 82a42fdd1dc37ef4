/*
 * Checks that a preference store survives damaged files and failed saves, in both its plain and
 * secure forms. Opening a store reads its file at once; an unreadable one is moved to a numbered
 * .corrupt name, logged as an error, and the store starts empty. Saving writes a .tmp file first
 * and then replaces the real one, so a failure in between leaves the earlier data intact. Each
 * test works in its own temporary folder.
 */
using System.Text;
using Vornhal.Engine.Logging;
using Vornhal.Engine.Storage;
using Xunit;

namespace Vornhal.Engine.Tests.Storage;

public sealed class BrokenFileTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Each row is the file's text and whether the store is secure. "truncated" is a marker that
    /// makes the test cut a real save in half. Valid JSON of the wrong shape counts as broken, as
    /// does an empty file.
    /// </summary>
    public static TheoryData<string, bool> BrokenTexts => new()
    {
        { "truncated", false },
        { "truncated", true },
        { "\0\u0001garbage\u00ff", false },
        { "[1, 2, 3]", false },
        { "{\"values\": [1]}", true },
        { "", false },
    };

    [Theory]
    [MemberData(nameof(BrokenTexts))]
    public void An_unreadable_file_is_set_aside_logged_and_the_defaults_apply(string text, bool secure)
    {
        var path = StoreFactory.FileOf(folder, secure);
        byte[] original;
        if (text == "truncated")
        {
            var good = StoreFactory.Open(folder, secure);
            good.SetInt("COINS", 500);
            good.SetString("Language", "English");
            good.Save();
            var whole = File.ReadAllBytes(path);
            // Integer division rounds down, so at least half of the saved bytes are missing.
            original = whole[..(whole.Length / 2)];
        }
        else
        {
            original = Encoding.UTF8.GetBytes(text);
        }

        File.WriteAllBytes(path, original);

        var store = StoreFactory.Open(folder, secure);

        Assert.Equal(0, store.Count);
        Assert.Equal(0, store.GetInt("COINS"));
        var aside = path + ".corrupt-1";
        // The bytes set aside must match the broken file exactly, so nothing in it is lost.
        Assert.Equal(original, File.ReadAllBytes(aside));
        Assert.False(File.Exists(path));
        var error = Assert.Single(folder.Logs.Entries, e => e.Level == LogLevel.Error);
        Assert.Contains(aside, error.Message, StringComparison.Ordinal);

        // The store must stay usable after the failure, and its save creates a new file at the
        // freed path.
        store.SetInt("COINS", 3);
        Assert.True(store.Save());
        Assert.Equal(3, StoreFactory.Open(folder, secure).GetInt("COINS"));
    }

    [Fact]
    public void A_second_broken_file_does_not_replace_the_first_one_set_aside()
    {
        var path = folder.File("prefs.json");
        File.WriteAllText(path, "first");
        // Constructing the store is enough to read the file and move it aside, so the instance is
        // discarded.
        _ = new PreferenceStore(path);
        File.WriteAllText(path, "second");
        _ = new PreferenceStore(path);

        Assert.Equal("first", File.ReadAllText(path + ".corrupt-1"));
        Assert.Equal("second", File.ReadAllText(path + ".corrupt-2"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_save_that_fails_before_its_rename_leaves_the_previous_file_whole(bool secure)
    {
        var store = StoreFactory.Open(folder, secure);
        store.SetInt("COINS", 100);
        store.SetString("NEXT_VIDEO", "before");
        Assert.True(store.Save());
        var before = File.ReadAllBytes(StoreFactory.FileOf(folder, secure));

        store.SetInt("COINS", 999);
        store.SetString("NEXT_VIDEO", "after");
        // Replaces the rename with a failure, so the .tmp file is already written when the save
        // breaks off.
        store.ReplaceStep = (_, _) => throw new IOException("power cut");
        // Save reports the failure by returning false and logging it, not by throwing. The store
        // stays dirty, so the values still count as unsaved.
        Assert.False(store.Save());
        Assert.True(store.IsDirty);

        Assert.Equal(before, File.ReadAllBytes(StoreFactory.FileOf(folder, secure)));
        Assert.True(File.Exists(StoreFactory.FileOf(folder, secure) + ".tmp"));
        Assert.Contains(folder.Logs.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("power cut", StringComparison.Ordinal));

        // A new store reads only the real file and ignores the leftover .tmp, so it sees 100 and
        // not 999.
        var reloaded = StoreFactory.Open(folder, secure);
        Assert.Equal(100, reloaded.GetInt("COINS"));
        Assert.Equal("before", reloaded.GetString("NEXT_VIDEO"));

        // The values stayed in memory, so the next save that works writes them over the stray file.
        store.ReplaceStep = null;
        Assert.True(store.Save());
        Assert.Equal(999, StoreFactory.Open(folder, secure).GetInt("COINS"));
        Assert.False(File.Exists(StoreFactory.FileOf(folder, secure) + ".tmp"));
    }
}
