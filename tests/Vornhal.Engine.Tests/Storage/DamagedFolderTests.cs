using Vornhal.Engine.Logging;
using Vornhal.Engine.Storage;
using Xunit;

namespace Vornhal.Engine.Tests.Storage;

/// <summary>
/// A data folder written by the game (12 coins, an unlock, two options), then damaged one way, then opened
/// again: the game starts, says what happened in one line, keeps every good value, and the next save loses
/// no coins it can still vouch for. This machine's tests run as root, which reads any file whatever its
/// permissions, so "cannot be read" is a folder standing where the file should be: the read fails the same way.
/// </summary>
public sealed class DamagedFolderTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose()
    {
        GameStorage.UseMemory();
        folder.Dispose();
    }

    private string Key => folder.File(GameStorage.KeyFileName);

    private string Prefs => folder.File(GameStorage.PrefsFileName);

    private string Secure => folder.File(GameStorage.SecureFileName);

    /// <summary>
    /// Each case: how the folder is damaged, whether the session then saves, which coins read, the words the
    /// one line must hold, the sensitivity that reads, and the coins a fresh launch reads after earning 6 more.
    /// </summary>
    public static TheoryData<string, bool, int, string, float, int> Damage => new()
    {
        { "key unreadable", false, 0, "cannot be read", 2.5f, 12 },
        { "key deleted", true, 0, "is missing", 2.5f, 6 },
        { "key damaged", true, 0, "damaged", 2.5f, 6 },
        { "prefs unreadable", false, 12, "is a folder", 0f, 18 },
        { "secure unreadable", false, 0, "is a folder", 2.5f, 12 },
        { "wrong type", true, 12, "sensitivity", 0f, 18 },
        { "NaN", true, 12, "sensitivity", 0f, 18 },
        { "Infinity", true, 12, "sensitivity", 0f, 18 },
        { "huge", true, 12, "sensitivity", 0f, 18 },
        { "whole number as 12.0", true, 12, "", 2.5f, 18 },
        { "coins edited", true, 0, "COINS", 2.5f, 6 },
    };

    [Theory]
    [MemberData(nameof(Damage))]
    public void A_damaged_folder_starts_says_so_once_and_keeps_every_good_value(string damage, bool saves, int coins, string words, float sensitivity, int coinsAfter)
    {
        WriteGoodFolder();
        var sensitivityText = "\"value\": 2.5";
        switch (damage)
        {
            case "key unreadable":
                Replace(Key, () => Directory.CreateDirectory(Key));
                break;
            case "key deleted":
                File.Delete(Key);
                break;
            case "key damaged":
                File.WriteAllBytes(Key, [1, 2, 3]);
                break;
            case "prefs unreadable":
                Replace(Prefs, () => Directory.CreateDirectory(Prefs));
                break;
            case "secure unreadable":
                Replace(Secure, () => Directory.CreateDirectory(Secure));
                break;
            case "wrong type":
                Edit(Prefs, sensitivityText, "\"value\": \"fast\"");
                break;
            case "NaN" or "Infinity":
                Edit(Prefs, sensitivityText, $"\"value\": \"{damage}\"");
                break;
            case "huge":
                Edit(Prefs, sensitivityText, "\"value\": 1e300");
                break;
            case "whole number as 12.0":
                Edit(Secure, "\"value\": 12", "\"value\": 12.0");
                break;
            case "coins edited":
                Edit(Secure, "\"value\": 12", "\"value\": 12000");
                break;
        }

        var secureBefore = Snapshot(Secure);
        GameStorage.Configure(folder.Path);

        var lines = folder.Logs.Entries.Where(e => e.Level >= LogLevel.Warning).ToList();
        if (words.Length == 0)
        {
            Assert.Empty(lines);
        }
        else
        {
            var line = Assert.Single(lines);
            Assert.Contains(words, line.Message, StringComparison.Ordinal);
        }

        Assert.Equal(saves, GameStorage.NotSavedReason is null);
        Assert.Equal(coins, SecurePlayerPrefs.GetInt("COINS"));
        Assert.Equal(sensitivity, PlayerPrefs.GetFloat("sensitivity"));
        // Each value damaged on its own is only itself: the option beside it and the unlock stay.
        if (damage != "prefs unreadable")
        {
            Assert.Equal("Turkce", PlayerPrefs.GetString("LANGUAGE"));
        }

        if (damage is not ("key unreadable" or "key deleted" or "key damaged" or "secure unreadable"))
        {
            Assert.True(SecurePlayerPrefs.GetBool("DOG"));
        }

        SecurePlayerPrefs.SetInt("COINS", SecurePlayerPrefs.GetInt("COINS") + 6);
        Assert.Equal(saves, GameStorage.SaveAll());
        if (!saves)
        {
            // Nothing is written over what could not be read, nor over the values the unreadable key signed.
            Assert.Equal(damage == "prefs unreadable" ? "(folder)" : secureBefore, Snapshot(damage == "prefs unreadable" ? Prefs : Secure));
            Undo();
        }

        GameStorage.Configure(folder.Path);
        Assert.Equal(coinsAfter, SecurePlayerPrefs.GetInt("COINS"));
        Assert.Equal("Turkce", PlayerPrefs.GetString("LANGUAGE"));
    }

    [Fact]
    public void Set_aside_copies_are_the_newest_few_and_the_same_damage_is_kept_once()
    {
        WriteGoodFolder();
        for (var launch = 0; launch < 3; launch++)
        {
            Edit(Secure, "\"value\": 12", "\"value\": 13");
            GameStorage.Configure(folder.Path);
            Edit(Secure, "\"value\": 13", "\"value\": 12");
        }

        Assert.Single(CorruptFiles.CopiesOf(Secure, "rejected"));

        for (var launch = 0; launch < CorruptFiles.Kept + 3; launch++)
        {
            File.WriteAllText(Prefs, $"broken {launch}");
            GameStorage.Configure(folder.Path);
        }

        var copies = CorruptFiles.CopiesOf(Prefs, "corrupt");
        Assert.Equal(CorruptFiles.Kept, copies.Count);
        Assert.Equal($"broken {CorruptFiles.Kept + 2}", File.ReadAllText(copies[^1]));
        Assert.Equal("broken 3", File.ReadAllText(copies[0]));
    }

    [Fact]
    public void A_folder_that_cannot_be_used_is_named_and_the_session_runs_on_memory()
    {
        var file = folder.File("a-file");
        File.WriteAllText(file, "not a folder");
        var tooLong = Path.Combine(folder.Path, new string('n', 300));
        // /proc refuses new files even to root, so this one holds whoever runs the tests.
        var refused = OperatingSystem.IsLinux() ? "/proc/vornhal-data" : null;
        foreach (var bad in new[] { file, Path.Combine(file, "under"), tooLong, refused })
        {
            if (bad is null)
            {
                continue;
            }

            var problem = DataPaths.Problem(bad);
            Assert.NotNull(problem);
            Assert.Contains(bad, problem, StringComparison.Ordinal);
        }

        Assert.Null(DataPaths.Problem(folder.File("new")));
        GameStorage.UseMemory(DataPaths.Problem(file));
        Assert.Contains("a-file", GameStorage.NotSavedReason, StringComparison.Ordinal);
        SecurePlayerPrefs.SetInt("COINS", 5);
        Assert.True(GameStorage.SaveAll());
        Assert.Equal("not a folder", File.ReadAllText(file));
    }

    private readonly List<Action> undo = [];

    private void WriteGoodFolder()
    {
        GameStorage.Configure(folder.Path);
        PlayerPrefs.SetFloat("sensitivity", 2.5f);
        PlayerPrefs.SetString("LANGUAGE", "Turkce");
        SecurePlayerPrefs.SetInt("COINS", 12);
        SecurePlayerPrefs.SetInt("DOG", 1);
        Assert.True(GameStorage.SaveAll());
        folder.Logs.Clear();
    }

    /// <summary>Moves the file away, runs the damage, and remembers how to put the file back.</summary>
    private void Replace(string path, Action damage)
    {
        var keep = path + ".test-kept";
        File.Move(path, keep);
        damage();
        undo.Add(() =>
        {
            Directory.Delete(path);
            File.Move(keep, path);
        });
    }

    private void Undo()
    {
        foreach (var step in undo)
        {
            step();
        }

        undo.Clear();
    }

    private static void Edit(string path, string from, string to)
    {
        var text = File.ReadAllText(path);
        Assert.Contains(from, text, StringComparison.Ordinal);
        File.WriteAllText(path, text.Replace(from, to, StringComparison.Ordinal));
    }

    private static string? Snapshot(string path) => File.Exists(path) ? File.ReadAllText(path) : Directory.Exists(path) ? "(folder)" : null;
}
