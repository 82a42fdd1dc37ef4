/*
 * Checks how the data folder is chosen and then used. ResolveDefault gets a fake environment
 * lookup, home and app data path, so both platform branches run on one machine. The last test sets
 * DataPaths.Override and takes the stores through save, reload and quit inside a temporary folder.
 * The override and the GameStorage setup are static, so that test puts both back when it ends.
 */
using Vornhal.Engine.Storage;
using Xunit;

namespace Vornhal.Engine.Tests.Storage;

public sealed class DataPathsTests
{
    [Theory]
    [InlineData(false, "/xdg", "/xdg/vornhal")]
    [InlineData(false, null, "/home/p/.local/share/vornhal")]
    [InlineData(false, "", "/home/p/.local/share/vornhal")]
    [InlineData(false, "relative/dir", "/home/p/.local/share/vornhal")]
    [InlineData(true, "/xdg", "APPDATA/Vornhal")]
    public void The_default_folder_follows_the_platform(bool windows, string? xdg, string expected)
    {
        // The windows flag picks the branch under test, while this path follows the machine
        // running it: on Linux "APPDATA/Vornhal" is compared as "/AppData/Vornhal".
        var appData = OperatingSystem.IsWindows() ? "C:/AppData" : "/AppData";
        var folder = DataPaths.ResolveDefault(windows, name => name == "XDG_DATA_HOME" ? xdg : null, "/home/p", appData);
        Assert.NotNull(folder);
        Assert.Equal(Normal(expected.Replace("APPDATA", appData, StringComparison.Ordinal)), Normal(folder));
    }

    // Without an absolute home there is no folder at all, rather than one relative to wherever the game starts.
    [Theory]
    [InlineData(false, null)]
    [InlineData(false, "")]
    [InlineData(false, "relative")]
    [InlineData(true, "")]
    public void No_absolute_home_gives_no_folder(bool windows, string? home)
    {
        // The same value serves as home and app data path, so whichever one the branch reads is
        // the unusable one.
        Assert.Null(DataPaths.ResolveDefault(windows, _ => null, home, home));
    }

    private static string Normal(string path) => path.Replace('/', Path.DirectorySeparatorChar);

    [Fact]
    public void The_override_is_created_on_first_use_and_the_stores_live_there()
    {
        using var temp = new TempFolder();
        var dir = Path.Combine(temp.Path, "nested", "data");
        try
        {
            DataPaths.Override = dir;
            Assert.False(Directory.Exists(dir));
            // Setting the override creates nothing; reading Folder makes both missing levels,
            // "nested" and "data".
            Assert.Equal(Path.GetFullPath(dir), DataPaths.Folder);
            Assert.True(Directory.Exists(dir));

            GameStorage.Configure(DataPaths.Folder);
            PlayerPrefs.SetFloat("sensitivity", 7.5f);
            SecurePlayerPrefs.SetInt("COINS", 12);
            Assert.True(GameStorage.SaveAll());
            Assert.True(File.Exists(Path.Combine(dir, GameStorage.PrefsFileName)));
            Assert.True(File.Exists(Path.Combine(dir, GameStorage.SecureFileName)));

            GameStorage.Configure(DataPaths.Folder);
            Assert.Equal(7.5f, PlayerPrefs.GetFloat("sensitivity"));
            Assert.Equal(12, SecurePlayerPrefs.GetInt("COINS"));

            using var host = new Vornhal.Engine.Core.HeadlessHost();
            GameStorage.SaveOnQuit(host.Runtime);
            PlayerPrefs.SetInt("PLAY_COUNTER", 3);
            host.Runtime.Quit();
            // Read through a separate store, because PlayerPrefs could answer 3 from memory even
            // if quitting wrote nothing.
            Assert.Equal(3, new PreferenceStore(Path.Combine(dir, GameStorage.PrefsFileName)).GetInt("PLAY_COUNTER"));
        }
        finally
        {
            // Runs before temp is disposed, so the stores have left the folder by the time it is
            // deleted.
            DataPaths.Override = null;
            GameStorage.UseMemory();
        }
    }
}
