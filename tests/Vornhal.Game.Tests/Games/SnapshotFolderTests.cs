/*
 * Checks how SnapshotFolder turns chosen text into the folder in use, on memory preferences
 * renewed before and after each test so that no choice carries over.
 */
using Vornhal.Engine.Storage;
using Vornhal.Game.Progression;
using Vornhal.Game.Progression.Games;
using Xunit;

namespace Vornhal.Game.Tests.Games;

public sealed class SnapshotFolderTests : IDisposable
{
    public SnapshotFolderTests() => GameStorage.UseMemory();

    public void Dispose() => GameStorage.UseMemory();

    [Theory]
    [InlineData("", true, "default")]
    [InlineData("/home/player/Sync/vornhal", true, "/home/player/Sync/vornhal")]
    [InlineData("  /home/player/Sync/vornhal  ", true, "/home/player/Sync/vornhal")]
    [InlineData("Sync/vornhal", false, "default")]
    [InlineData("../../elsewhere", false, "default")]
    public void The_folder_is_the_chosen_full_path_or_the_default(string chosen, bool accepted, string used)
    {
        // Set tells whether the text was accepted and Current shows its effect: the padded path
        // loses its spaces, while "../../elsewhere" gives false and leaves the default in use.
        Assert.Equal(accepted, SnapshotFolder.Set(chosen));
        Assert.Equal(used == "default" ? SnapshotFolder.Default : used, SnapshotFolder.Current);
    }

    [Fact]
    public void A_relative_folder_written_into_the_preferences_by_hand_is_not_used()
    {
        // Writing the key directly goes round Set, so this shows that Current checks the path
        // again when reading.
        PlayerPrefs.SetString(PlayerPrefsKeys.SNAPSHOT_FOLDER, "relative/folder");

        Assert.Equal(SnapshotFolder.Default, SnapshotFolder.Current);
    }
}
