/*
 * Checks saving progress to a snapshot file and loading it back, through SavedGames and the
 * fixture that holds its folder, host and dialogs. Saves and loads finish later, so Settle comes
 * between a request and its checks. The tests compare the file's exact text, the state in
 * GameState and the secure preferences, the messages posted and the dialog shown. Damaged files
 * are built from one valid payload, so that each differs from it in a known way.
 */
using System.Text;
using Vornhal.Engine.Services;
using Vornhal.Engine.Storage;
using Vornhal.Engine.Timing;
using Vornhal.Engine.UI;
using Vornhal.Game.Core;
using Vornhal.Game.Progression;
using Vornhal.Game.Progression.Games;
using Xunit;

namespace Vornhal.Game.Tests.Games;

public sealed class SavedGamesTests : IDisposable
{
    /// <summary>
    /// The exact text of a save with Charlie, endless mode and 250 coins. Field order and spacing
    /// matter, because one test compares the whole file with it and the damaged versions are made
    /// by replacing parts of it.
    /// </summary>
    private const string CharlieEndless250 = """{"hospital":false,"charlie":true,"trickOrTreat":false,"endless":true,"dog":false,"doubleTrouble":false,"coins":250}""";

    private readonly SnapshotFixture f = new();

    public void Dispose() => f.Dispose();

    /// <summary>A device that has played: the Dog unlocked and 900 coins.</summary>
    private void DogAnd900Coins()
    {
        // Fresh memory storage drops the unlocks and coins of the first device, while the snapshot
        // file stays on disk for the load.
        GameStorage.UseMemory();
        GameState.Reset();
        EncryptedValuesManager.Unlock(UnlockableItems.Dog);
        SecurePlayerPrefs.SetInt(PlayerPrefsKeys.COINS, 900);
        // Unlock and SetInt write to storage, and this brings the stored unlocks into GameState,
        // where Progress reads them.
        EncryptedValuesManager.LoadIntoGameState();
    }

    /// <summary>
    /// Unlocks come from GameState and coins from storage. The flags may be null, which is not the
    /// same as false in a comparison.
    /// </summary>
    private static (bool? charlie, bool? endless, bool? dog, bool? hospital, int coins) Progress() =>
        (GameState.charlieUnlocked, GameState.endlessUnlocked, GameState.dogUnlocked, GameState.hospitalUnlocked, SecurePlayerPrefs.GetInt(PlayerPrefsKeys.COINS));

    [Fact]
    public void A_save_writes_exactly_the_progress_and_a_load_elsewhere_adds_the_unlocks_and_takes_the_balance()
    {
        EncryptedValuesManager.Unlock(UnlockableItems.Charlie);
        EncryptedValuesManager.Unlock(UnlockableItems.Endless);
        SecurePlayerPrefs.SetInt(PlayerPrefsKeys.COINS, 250);
        EncryptedValuesManager.LoadIntoGameState();

        f.Saved.CreateSnapshot();
        f.Settle();

        Assert.Equal(CharlieEndless250, File.ReadAllText(f.PayloadPath, Encoding.UTF8));
        Assert.Equal("Success: SnapshotSaved", f.Dialog());

        DogAnd900Coins();
        var unlocked = new List<string>();
        Messenger.AddObserver(Messages.PRODUCT_UNLOCKED, unlocked.Add);
        f.Saved.LoadSnapshot();
        f.Settle();

        Assert.Equal("Success: SnapshotLoaded", f.Dialog());
        // Unlocks are joined, so the Dog stays although the snapshot lacks it. The balance is
        // replaced: 900 becomes 250, neither the sum nor the larger of the two.
        Assert.Equal((true, true, true, false, 250), Progress());
        Assert.Equal(1, SecurePlayerPrefs.GetInt(PlayerPrefsKeys.ENEMY_CHARLIE));
        Assert.Equal(1, SecurePlayerPrefs.GetInt(PlayerPrefsKeys.DOG));
        // Only what the load newly unlocked is announced, so the Dog is missing from the list.
        Assert.Equal(["charlie", "endless"], unlocked);
    }

    [Fact]
    public void Each_save_counts_one_more_and_adds_the_whole_seconds_since_launch_to_the_played_time()
    {
        // Saves once and then opens the snapshot to read back what was stored with it. If nothing
        // opens, meta stays null and the last line throws.
        SnapshotMetadata Saved()
        {
            f.Saved.CreateSnapshot();
            f.Settle();
            SnapshotMetadata? meta = null;
            PlatformServices.SavedGames.Open(SnapshotFixture.SnapshotName, false, (s, _) => meta = s?.Metadata);
            f.Settle();
            return meta!.Value;
        }

        f.Host.StepSeconds(3.5f);
        var first = Saved();
        // This is read after the first save, because settling may move the clock. It is cut to
        // whole seconds, as the save does: 3.5 seconds count as 3,000 milliseconds.
        var sinceLaunch = (long)Math.Floor(Time.realtimeSinceStartup) * 1000;
        var second = Saved();

        Assert.Equal(("Snapshot", 1L, 2L), (first.Description, first.ProgressValue, second.ProgressValue));
        Assert.Equal(3_000, (long)first.PlayedTime.TotalMilliseconds);
        // The second save adds the whole time since launch to the stored 3,000, not just the time
        // since the first save.
        Assert.Equal(3_000 + sinceLaunch, (long)second.PlayedTime.TotalMilliseconds);
        Assert.Equal(0, first.Coins);
        Assert.Equal(f.Clock.GetUtcNow(), second.SavedAt);
    }

    /// <summary>
    /// Pairs each kind of damage with a piece of the message that the dialog must contain. Only the
    /// kind is passed to the test, which has HostileBytes build the content.
    /// </summary>
    public static TheoryData<string, string> Hostile => new()
    {
        { "not JSON", "not this game's progress" },
        { "wrong type", "not this game's progress" },
        { "a number for a flag", "not this game's progress" },
        { "a huge balance", "not this game's progress" },
        { "a fractional balance", "not this game's progress" },
        { "negative coins", "negative (-5)" },
        { "an unknown field", "not this game's progress" },
        { "a missing field", "not this game's progress" },
        { "a field twice", "not this game's progress" },
        { "null", "null instead of the progress" },
        { "a list", "not this game's progress" },
        { "something after it", "not this game's progress" },
        { "not UTF-8", "not this game's progress" },
        { "5 KB", "5120 bytes long" },
        { "10 MB", "more than the 1048576" },
    };

    /// <summary>
    /// Most kinds change one thing in the valid payload. For "5 KB" the closing brace is taken off
    /// and put back after the padding, which gives exactly 5,120 bytes, as the text is plain ASCII.
    /// For "10 MB" the padding alone is 10,485,760 bytes, far above the 1,048,576 in the message.
    /// An unknown kind throws, so a new row needs its own case here.
    /// </summary>
    private static byte[] HostileBytes(string kind) => kind switch
    {
        "not JSON" => "charlie=true"u8.ToArray(),
        "wrong type" => Encoding.UTF8.GetBytes(CharlieEndless250.Replace("250", "\"250\"", StringComparison.Ordinal)),
        "a number for a flag" => Encoding.UTF8.GetBytes(CharlieEndless250.Replace("\"charlie\":true", "\"charlie\":1", StringComparison.Ordinal)),
        "a huge balance" => Encoding.UTF8.GetBytes(CharlieEndless250.Replace("250", "99999999999999999999", StringComparison.Ordinal)),
        "a fractional balance" => Encoding.UTF8.GetBytes(CharlieEndless250.Replace("250", "250.5", StringComparison.Ordinal)),
        "negative coins" => Encoding.UTF8.GetBytes(CharlieEndless250.Replace("250", "-5", StringComparison.Ordinal)),
        "an unknown field" => Encoding.UTF8.GetBytes(CharlieEndless250.Replace("}", ",\"gems\":5}", StringComparison.Ordinal)),
        "a missing field" => Encoding.UTF8.GetBytes(CharlieEndless250.Replace("\"dog\":false,", string.Empty, StringComparison.Ordinal)),
        "a field twice" => Encoding.UTF8.GetBytes(CharlieEndless250.Replace("}", ",\"coins\":9000}", StringComparison.Ordinal)),
        "null" => "null"u8.ToArray(),
        "a list" => Encoding.UTF8.GetBytes("[" + CharlieEndless250 + "]"),
        "something after it" => Encoding.UTF8.GetBytes(CharlieEndless250 + "{}"),
        "not UTF-8" => [.. Encoding.UTF8.GetBytes(CharlieEndless250[..^1]), .. ",\"x"u8, 0xff, .. "\":1}"u8],
        // Built here, never as an argument: test runners copy their arguments around.
        "5 KB" => Encoding.UTF8.GetBytes(CharlieEndless250[..^1] + new string(' ', 5120 - CharlieEndless250.Length) + "}"),
        "10 MB" => Encoding.UTF8.GetBytes(CharlieEndless250.Replace("}", "," + new string(' ', 10 << 20) + "}", StringComparison.Ordinal)),
        _ => throw new ArgumentException(kind),
    };

    [Theory]
    [MemberData(nameof(Hostile))]
    public void A_hostile_snapshot_changes_nothing_and_says_why(string kind, string why)
    {
        // The device starts with progress that differs from the payload, so even a partly applied
        // load would show.
        DogAnd900Coins();
        Directory.CreateDirectory(f.Folder);
        File.WriteAllBytes(f.PayloadPath, HostileBytes(kind));
        var unlocked = new List<string>();
        Messenger.AddObserver(Messages.PRODUCT_UNLOCKED, unlocked.Add);
        // Coin messages go into the same list as unlocks, so one check for an empty list covers
        // both.
        Messenger.AddObserver(Messages.COINS, (int _) => unlocked.Add("coins"));

        f.Saved.LoadSnapshot();
        f.Settle();

        // Charlie may be false or null here, as both mean locked. The with expression turns either
        // into null and leaves only true to fail the comparison.
        Assert.Equal((null, false, true, false, 900), Progress() with { charlie = GameState.charlieUnlocked == true ? true : null });
        Assert.Empty(unlocked);
        var dialog = f.Dialog();
        Assert.NotNull(dialog);
        Assert.StartsWith("Error: ", dialog, StringComparison.Ordinal);
        Assert.Contains(why, dialog, StringComparison.Ordinal);
    }

    [Fact]
    public void Signed_out_both_buttons_are_grey_and_unusable_and_signing_in_brings_them_back()
    {
        var saved = f.Saved;
        // The buttons and labels are made by hand and given to the component, which then greys
        // them or brings them back on each connection message.
        saved.loadSnapshot = UiFactory.CreateButton(saved.transform, "loadSnapshot", "LoadSnapshot");
        saved.saveSnapshot = UiFactory.CreateButton(saved.transform, "saveSnapshot", "SaveSnapshot");
        saved.labelloadSnapshot = saved.loadSnapshot.GetComponentInChildren<Text>();
        saved.labelsaveSnapshot = saved.saveSnapshot.GetComponentInChildren<Text>();

        Messenger.Post(Messages.SOCIAL_CONNECTION_STATUS, false);
        Assert.False(saved.loadSnapshot.IsInteractable() || saved.saveSnapshot.IsInteractable());
        Assert.Equal(SavedGames.UnusableLabel, saved.labelloadSnapshot!.color);
        // A button that cannot be used must also refuse a press made from code, which Press
        // reports as false.
        Assert.False(saved.saveSnapshot.Press());

        Messenger.Post(Messages.SOCIAL_CONNECTION_STATUS, true);
        Assert.True(saved.loadSnapshot.IsInteractable() && saved.saveSnapshot.IsInteractable());
        Assert.Equal(SavedGames.UsableLabel, saved.labelsaveSnapshot!.color);
    }

    [Fact]
    public void The_picker_lists_the_snapshots_saves_a_new_one_and_loads_the_one_chosen()
    {
        SecurePlayerPrefs.SetInt(PlayerPrefsKeys.COINS, 250);
        f.Saved.ShowSavedGames();
        f.Settle();
        // Nothing has been saved yet, so the picker shows its note for an empty list.
        Assert.NotNull(f.Host.Runtime.Scenes.ActiveScene.Find("NoSnapshots"));
        f.Press("NewSnapshot");
        f.Settle();
        Assert.Equal("Success: SnapshotSaved", f.Dialog());
        // A copy under another name acts as a second snapshot, also with 250 coins.
        File.Copy(f.PayloadPath, Path.Combine(f.Folder, "From the laptop.json"));
        // This valid payload lies one folder above the snapshots and must not appear in the list.
        File.WriteAllText(Path.Combine(f.Folder, "../outside.json"), CharlieEndless250);

        // The balance moves away from 250, so that finding 250 again proves the load.
        SecurePlayerPrefs.SetInt(PlayerPrefsKeys.COINS, 40);
        f.Saved.ShowSavedGames();
        f.Settle();
        // The rows are sorted here, so the test does not depend on the order in which the picker
        // lists them.
        var rows = f.Host.Runtime.Scenes.ActiveScene.FindObjectsOfType<Button>().Select(b => b.id).Where(id => id.StartsWith("Snapshot:", StringComparison.Ordinal)).Order();
        Assert.Equal(["Snapshot:From the laptop", "Snapshot:Progress"], rows);
        f.Press("Snapshot:From the laptop");
        f.Settle();

        Assert.Equal("Success: SnapshotLoaded", f.Dialog());
        Assert.Equal(250, SecurePlayerPrefs.GetInt(PlayerPrefsKeys.COINS));
        // Choosing a snapshot must close the picker as well as load it.
        Assert.Null(f.Host.Runtime.Scenes.ActiveScene.Find("SnapshotPicker"));
        File.Delete(Path.Combine(f.Folder, "../outside.json"));
    }
}
