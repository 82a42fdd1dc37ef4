/*
 * Runs the game's scenes on a headless runtime with scripted input and a null audio backend, and
 * checks MenuTheme.Group at each stop. The constructor prepares storage, state, random seed and
 * screen size before it attaches the game. The test then loads the menu and the interstitial scene
 * itself and lets the flow go on to the level.
 */
using Vornhal.Engine.Audio;
using Vornhal.Engine.Core;
using Vornhal.Engine.Input;
using Vornhal.Engine.Rendering;
using Vornhal.Engine.Storage;
using Vornhal.Game.Core;
using Vornhal.Game.Presentation.Menu;
using Vornhal.Game.Presentation.Flow;
using Vornhal.Game.Scenes;
using Xunit;

namespace Vornhal.Game.Tests.Flow;

/// <summary>The menu's music between runs: it plays on from the menu through the story and the objectives, and the house is silent of it.</summary>
public sealed class MenuMusicTests : IDisposable
{
    private readonly HeadlessHost host = new(rethrowErrors: false);

    public MenuMusicTests()
    {
        GameStorage.UseMemory();
        GameState.Reset();
        GameRandom.Seed(7);
        Screen.SetSize(1920, 1080);
        // This switch is static and would outlive the test, so Dispose turns it off again.
        FlowPacing.GoOnByThemselves = true;
        GameSetup.Attach(host.Runtime, new GameSetupOptions { Input = [new ScriptedInput()], Audio = new NullAudioBackend(record: false) });
    }

    public void Dispose()
    {
        FlowPacing.GoOnByThemselves = false;
        host.Dispose();
    }

    [Fact]
    public void The_music_plays_once_from_the_menu_through_the_story_and_stops_in_the_level()
    {
        var audio = AudioManager.System!;
        var scenes = host.Runtime.Scenes;
        scenes.LoadScene(MyScenes.MENU);
        host.Step(3);
        // A count of exactly one also catches a second copy started over the first, which a plain
        // playing check would miss.
        Assert.Equal(1, audio.CountPlaying(MenuTheme.Group));

        GameState.returningFromLevel = false;
        scenes.LoadScene(MyScenes.INTERSTITIAL_AD);
        Assert.True(host.StepUntil(() => scenes.ActiveScene.name == MyScenes.INTRO, 10f));
        host.Step(3);
        Assert.Equal(1, audio.CountPlaying(MenuTheme.Group));

        Assert.True(host.StepUntil(() => scenes.ActiveScene.name == "Mansion", 120f));
        host.Step(3);
        Assert.False(audio.IsSoundGroupPlaying(MenuTheme.Group));
    }
}
