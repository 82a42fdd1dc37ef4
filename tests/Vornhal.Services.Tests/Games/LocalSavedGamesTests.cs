/*
 * Checks saved games kept as files in a snapshots folder, with the bytes in a .json file and the
 * details in a .meta file beside it. Work runs on the fixture's disk thread, so results are read
 * after Settle. The picker is replaced by one that only notes the list it is given, which is how
 * the tests see what a player would be offered.
 */
using Vornhal.Engine.Logging;
using Vornhal.Engine.Services;
using Vornhal.Services.Games;
using Xunit;

namespace Vornhal.Services.Tests.Games;

public sealed class LocalSavedGamesTests : IDisposable
{
    private readonly GamesFixture f = new();
    private readonly LocalSavedGames saved;
    private IReadOnlyList<SavedGameSnapshot> listed = [];

    public LocalSavedGamesTests()
    {
        saved = new LocalSavedGames(() => Path.Combine(f.Folder, "snapshots"), f.Clock, f.Worker);
        PlatformServices.SnapshotPicker = new ListingPicker(this);
    }

    public void Dispose()
    {
        // The picker is held statically, so it is reset before the next test can meet it.
        PlatformServices.Reset();
        f.Dispose();
    }

    private sealed class ListingPicker(LocalSavedGamesTests test) : ISnapshotPicker
    {
        public void Show(string title, IReadOnlyList<SavedGameSnapshot> snapshots, Action<SnapshotPick, string?> done)
        {
            test.listed = snapshots;
            // Cancelling at once completes the request without choosing a snapshot.
            done(SnapshotPick.Cancelled, null);
        }
    }

    [Fact]
    public void A_commit_keeps_the_bytes_as_given_and_the_details_beside_them_newest_first_in_the_picker()
    {
        var bytes = "{\"coins\":1}"u8.ToArray();
        foreach (var name in new[] { "Older", "Newer" })
        {
            // The commit is issued from the callback of the open, so it is queued only after the
            // first answer; Settle goes round several times and so covers both.
            saved.Open(name, createIfMissing: true, (snapshot, _) =>
                saved.Commit(snapshot!, bytes, new SnapshotMetadata("Snapshot", TimeSpan.FromSeconds(90), 4, 250), _ => { }));
            f.Settle();
            // Puts the saves an hour apart: Older at 21:00 and Newer at 22:00, which decides their
            // order and the saved time checked below.
            f.Clock.Advance(TimeSpan.FromHours(1));
        }

        saved.ShowPicker("Vornhal", (_, _, _) => { });
        f.Settle();

        Assert.Equal(bytes, File.ReadAllBytes(Path.Combine(f.Folder, "snapshots", "Newer.json")));
        Assert.Equal(["Newer", "Older"], listed.Select(s => s.Name));
        var meta = listed[0].Metadata;
        Assert.Equal(("Snapshot", TimeSpan.FromSeconds(90), 4L, (int?)250, (DateTimeOffset?)new DateTimeOffset(2026, 10, 31, 22, 0, 0, TimeSpan.Zero)), (meta.Description, meta.PlayedTime, meta.ProgressValue, meta.Coins, meta.SavedAt));
    }

    [Theory]
    [InlineData("../outside")]
    [InlineData("/etc/passwd")]
    [InlineData("a.b")]
    [InlineData("")]
    public void A_name_that_is_not_a_plain_word_never_reaches_the_disk(string name)
    {
        ServiceResult? opened = null;
        saved.Open(name, createIfMissing: true, (_, r) => opened = r);
        f.Settle();

        Assert.False(opened!.Value.Success);
        Assert.Contains("is not a snapshot name", opened.Value.Error, StringComparison.Ordinal);
        // Not even the folder is made, so the name is refused before any disk work.
        Assert.False(Directory.Exists(Path.Combine(f.Folder, "snapshots")));
    }

    [Fact]
    public void Damaged_details_leave_the_snapshot_listed_without_them_and_a_missing_one_does_not_open()
    {
        var folder = Path.Combine(f.Folder, "snapshots");
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, "Progress.json"), "{}");
        // The JSON is well formed but the count is negative, so the details are dropped as a whole
        // and progress reads 0.
        File.WriteAllText(Path.Combine(folder, "Progress.meta"), "{\"playedTimeMs\":-1}");
        // Neither a snapshot nor its details, so it must not appear in the list.
        File.WriteAllText(Path.Combine(folder, "not a snapshot.txt"), "x");

        saved.ShowPicker("Vornhal", (_, _, _) => { });
        ServiceResult? missing = null;
        saved.Open("Elsewhere", createIfMissing: false, (_, r) => missing = r);
        f.Settle();

        var only = Assert.Single(listed);
        Assert.Equal(("Progress", 0L), (only.Name, only.Metadata.ProgressValue));
        Assert.True(f.Logs.Contains(LogLevel.Warning, "could not be read (a count in it is negative)"));
        Assert.False(missing!.Value.Success);
    }
}
