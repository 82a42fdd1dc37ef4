/*
 * Copies the Mansion's files into a temporary Annex folder with a changed manifest and checks that
 * the level check, the index, the menu and the scene loading take it up from there. The
 * constructor writes the open variant, and the coming-soon test writes over it before it builds
 * the menu. Tests point the static level index at this building, so Dispose resets the index
 * before it deletes the folder.
 */
using Vornhal.Engine.Core;
using Vornhal.Game.Core;
using Vornhal.Game.Levels;
using Vornhal.Game.Levels.Building;
using Vornhal.Game.Presentation.Flow;
using Vornhal.Game.Presentation.Menu;
using Vornhal.Game.Scenes;
using Vornhal.Game.Simulation;
using Vornhal.Game.Tests.Menu;
using Xunit;

namespace Vornhal.Game.Tests.Levels;

/// <summary>
/// A building added as its folder alone: the Mansion's plans under a new name that declares itself the Metro
/// (a Level with no folder of its own). Nothing else in the game is told of it.
/// </summary>
public sealed class FixtureBuildingTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("vornhal-buildings").FullName;

    public FixtureBuildingTests() => Write(soon: false);

    private string Folder => Path.Combine(root, "Annex");

    public void Dispose()
    {
        LevelIndex.Reset();
        Directory.Delete(root, recursive: true);
    }

    [Fact]
    public void It_passes_level_check_and_the_index_knows_it_by_its_level()
    {
        var (_, problems) = LevelCheck.Run(Folder);
        var errors = new List<LevelError>();
        var index = LevelIndex.Read(root, errors);

        Assert.Empty(problems.Select(p => p.ToString()));
        Assert.Empty(errors);
        Assert.Equal("Annex", index.SceneOf(Level.Metro));
        // The key is made from the manifest's best.prefix, so ANNEX shows that the Annex's own
        // manifest was read.
        Assert.Equal("ANNEX_HARD_TIME", WithIndex(index, () => GameConfig.GetBestScorePlayerPrefsKey(Difficulty.Hard, Level.Metro)));
    }

    [Fact]
    public void The_level_selection_offers_it_and_play_takes_the_run_into_its_scene()
    {
        // The scenes are registered from the temporary root, which is what puts the Annex among
        // the menu's levels.
        using var menu = new MenuFixture(() => LevelScenes.Register(Runtime.Current.Scenes, root));
        menu.Click(MenuSceneFactory.ChooseLevelId);
        menu.Click("SetEnemy.Sandbox");
        menu.Click("SetLevel.Annex");

        Assert.Equal(Level.Metro, GameState.level);
        Assert.True(menu.Chooser.PlayAvailable);
        // Write leaves the title as it was copied, so the cell carries the Mansion's name.
        Assert.Equal("MANSION", Cell("Annex").label!.text);

        menu.Click(ChooseLevelWindowFactory.PlayId);
        var scenes = menu.Host.Runtime.Scenes;
        // The continue button counts only once it is active in the scene, within 60 simulated
        // seconds; the message names the scene where the wait ended.
        Assert.True(menu.Host.StepUntil(() => SimButtons.Find(LoadingScene.ContinueId) is { gameObject.activeInHierarchy: true }, 60f), scenes.ActiveScene.name);
        menu.Click(LoadingScene.ContinueId);
        Assert.True(menu.Host.StepUntil(() => scenes.ActiveScene.name == "Annex", 30f), scenes.ActiveScene.name);
        menu.Host.Step(2);
        Assert.NotNull(GameObject.FindWithTag("Player"));
        Assert.Equal(SceneRouting.LevelScene(), scenes.ActiveScene.name);
    }

    [Fact]
    public void Coming_soon_it_shows_a_padlock_and_the_coming_soon_line_and_cannot_be_chosen()
    {
        Write(soon: true);
        using var menu = new MenuFixture(() => LevelScenes.Register(Runtime.Current.Scenes, root));
        menu.Click(MenuSceneFactory.ChooseLevelId);
        menu.Click("SetLevel.Annex");

        Assert.True(Cell("Annex").padlock!.activeSelf);
        Assert.Equal("MORE BUILDINGS COMING SOON", Cell("Annex").label!.text);
        // The click on the cell must have had no effect: the level is not taken and play stays
        // unavailable.
        Assert.NotEqual(Level.Metro, GameState.level);
        Assert.False(menu.Chooser.PlayAvailable);
    }

    private static LevelScrollViewCell Cell(string name) =>
        GameObject.FindObjectsOfType<LevelScrollViewCell>().Single(c => c.gameObject.name == name);

    /// <summary>
    /// Makes the index current for code that reads it statically. It is not put back here; Dispose
    /// does that.
    /// </summary>
    private static T WithIndex<T>(LevelIndex index, Func<T> ask)
    {
        LevelIndex.Current = index;
        return ask();
    }

    private void Write(bool soon)
    {
        Directory.CreateDirectory(Folder);
        var mansion = Path.Combine(LevelCatalog.DefaultRoot, "Mansion");
        // Takes the files directly in the Mansion's folder, its level.txt included, which is then
        // overwritten with the changed manifest.
        foreach (var file in Directory.GetFiles(mansion))
        {
            File.Copy(file, Path.Combine(Folder, Path.GetFileName(file)), overwrite: true);
        }

        // Replace leaves the text alone when it finds no match, so these strings must stay exactly
        // as the Mansion's manifest writes them; otherwise the copy would still declare itself the
        // Mansion.
        var manifest = File.ReadAllText(Path.Combine(mansion, "level.txt"))
            .Replace("level = Mansion", "level = Metro", StringComparison.Ordinal)
            .Replace("best.prefix = MANSION", "best.prefix = ANNEX", StringComparison.Ordinal)
            .Replace("menu.open = yes", soon ? "menu.open = yes\nmenu.soon = yes" : "menu.open = yes", StringComparison.Ordinal);
        File.WriteAllText(Path.Combine(Folder, "level.txt"), manifest);
    }
}
