using Vornhal.Engine.Core;
using Vornhal.Engine.Input;
using Vornhal.Engine.Rendering;
using Vornhal.Engine.Storage;
using Vornhal.Game.Core;
using Vornhal.Game.Presentation.Menu;
using Vornhal.Game.Simulation;
using Xunit;

namespace Vornhal.Game.Tests.Menu;

/// <summary>The sim started from the menu: the player's clicks choose the run, and the run is the one chosen.</summary>
public sealed class MenuSimTests : IDisposable
{
    private readonly HeadlessHost host = new(rethrowErrors: false);
    private readonly ScriptedInput hands = new();

    public MenuSimTests()
    {
        GameStorage.UseMemory();
        GameState.Reset();
        GameRandom.Seed(7);
        Screen.SetSize(1920, 1080);
        GameSetup.Attach(host.Runtime, new GameSetupOptions { Input = [hands], Sounds = false });
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void Casual_practice_chosen_in_the_menu_is_won_with_six_bags()
    {
        var runner = new SimRunner(host, new SimOptions(), new SimWorld(hands));
        host.Runtime.Scenes.LoadScene(MenuFlow.MenuScene);
        var (commands, errors) = SimScript.Parse(
            "click ChooseLevel\nclick SetDifficulty.Casual\nclick SetEnemy.Sandbox\nclick Play\nwait 1\n"
            + string.Concat(Enumerable.Repeat("take MoneyBag\n", 6)) + "take ExitDoor\nuntil WIN 5\nwait 1");
        Assert.Empty(errors);

        var code = runner.Run(commands);

        Assert.True(code == 0, string.Join("; ", runner.Failures));
        Assert.Equal(Difficulty.Casual, GameState.difficulty);
        Assert.Equal(Enemy.Sandbox, GameState.enemy);
        Assert.True(GameState.levelWon);
        Assert.Equal(6, GameState.bagsCollected);
    }
}
