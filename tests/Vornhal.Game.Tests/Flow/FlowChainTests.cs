/*
 * Loads one scene on a headless host and lets the flow scenes load the next ones, recording each
 * name in loaded through sceneLoaded. GameState flags, set before the first load, decide the
 * route. The constructor makes the flow advance by itself; tests of buttons turn that off and
 * press them. Menu, Win, Over and Metro are light placeholders, so a chain can end there without
 * building the real scene. Static settings changed here are put back in Dispose.
 */
using Microsoft.Extensions.Time.Testing;
using Vornhal.Engine.Core;
using Vornhal.Engine.Input;
using Vornhal.Engine.Rendering;
using Vornhal.Engine.Scenes;
using Vornhal.Engine.Services;
using Vornhal.Engine.Storage;
using Vornhal.Engine.UI;
using Vornhal.Game.Core;
using Vornhal.Game.Presentation.Captions;
using Vornhal.Game.Presentation.Flow;
using Vornhal.Game.Progression;
using Vornhal.Game.Scenes;
using Vornhal.Game.Simulation;
using Xunit;

namespace Vornhal.Game.Tests.Flow;

/// <summary>The scenes around a run, followed on the headless host as they load one another.</summary>
public sealed class FlowChainTests : IDisposable
{
    private readonly HeadlessHost host = new(rethrowErrors: false);
    private readonly List<string> loaded = [];
    /// <summary>
    /// Counts builds over all placeholder scenes, which shows whether a double click built the
    /// level twice.
    /// </summary>
    private int placeholderBuilds;

    public FlowChainTests()
    {
        GameStorage.UseMemory();
        GameState.Reset();
        GameRandom.Seed(7);
        Screen.SetSize(1920, 1080);
        // Static, so it outlives the test unless Dispose resets it.
        FlowPacing.GoOnByThemselves = true;
        GameSetup.Attach(host.Runtime, new GameSetupOptions { Input = [new ScriptedInput()], Sounds = false });
        FlowScenes.Register(host.Runtime.Scenes);
        foreach (var name in new[] { "Menu", "Win", "Over", "Metro" })
        {
            host.Runtime.Scenes.Register(new SceneDefinition(name, _ => placeholderBuilds++, Steps));
        }

        // Subscribed before any test loads a scene, so the list starts with the first one.
        host.Runtime.Scenes.sceneLoaded += s => loaded.Add(s.name);
    }

    public void Dispose()
    {
        // A test may have put its own recorder here; later tests must not inherit it.
        PlatformServices.Banners = new NullBanners();
        FlowPacing.GoOnByThemselves = false;
        host.Dispose();
    }

    [Fact]
    public void A_standard_mansion_run_against_krasue_passes_the_story_and_the_loading()
    {
        host.Runtime.Scenes.LoadScene("PostGameAd");
        // Generous time for the story to play out unattended; the endless run, which has none,
        // gets 20 s.
        host.StepSeconds(60f);

        Assert.Equal(["PostGameAd", "Intro", "Loading", "Mansion"], loaded);
    }

    [Fact]
    public void An_endless_run_skips_the_story()
    {
        GameState.mode = Mode.ENDLESS;
        host.Runtime.Scenes.LoadScene("PostGameAd");
        host.StepSeconds(20f);

        Assert.Equal(["PostGameAd", "Loading", "Mansion"], loaded);
    }

    [Fact]
    public void Quitting_from_pause_reaches_the_menu_loader_and_clears_the_flag()
    {
        (GameState.returningFromLevel, GameState.quitToMenu) = (true, true);
        // With both flags set, the ad scene goes to the menu loader. Returning from an endless run
        // without quitToMenu leads to Win instead, as the next test shows.
        host.Runtime.Scenes.LoadScene("PostGameAd");
        host.StepSeconds(2f);

        Assert.Equal(["PostGameAd", "MenuLoader", "Menu"], loaded);
        Assert.False(GameState.quitToMenu);
    }

    [Fact]
    public void Giving_up_in_endless_reaches_the_score_screen()
    {
        (GameState.returningFromLevel, GameState.mode) = (true, Mode.ENDLESS);
        host.Runtime.Scenes.LoadScene("PostGameAd");
        host.StepSeconds(2f);

        Assert.Equal(["PostGameAd", "Win"], loaded);
    }

    [Fact]
    public void The_continue_button_lets_the_level_in_once_and_the_top_banner_goes_with_the_loading_scene()
    {
        var banners = new RecordingBanners();
        PlatformServices.Banners = banners;
        FlowPacing.GoOnByThemselves = false;
        // Metro is a placeholder here, so entering the level adds one to placeholderBuilds.
        GameState.level = Level.Metro;
        host.Runtime.Scenes.LoadScene("Loading");
        host.StepSeconds(1f);
        // The level is ready but must not be entered until the button is pressed.
        Assert.Equal(["Loading"], loaded);
        Assert.Equal(BannerPosition.Top, banners.ShownAt);

        var button = UiQuery.FindButton(LoadingScene.ContinueId)!;
        var screen = GameObject.FindObjectOfType<LoadingScene>()!;
        // Loaded and waiting for the button: the figure says so.
        Assert.Equal("100%", screen.progress!.label!.text);
        button.Press();
        // A second click straight after the first, before any frame runs; Metro must still load
        // and build only once.
        screen.ClickToContinue();
        host.StepSeconds(1f);

        Assert.Equal(["Loading", "Metro"], loaded);
        Assert.Equal(1, placeholderBuilds);
        Assert.False(banners.IsShowing);
    }

    [Fact]
    public void The_story_waits_for_a_click_in_the_window_and_skip_leaves_at_once()
    {
        FlowPacing.GoOnByThemselves = false;
        host.Runtime.Scenes.LoadScene("Outro");
        // Long enough for the whole chat to appear. Finished is then true, yet the scene stays
        // because nothing has been clicked.
        host.StepSeconds(60f);
        Assert.Equal(["Outro"], loaded);
        Assert.True(GameObject.FindObjectOfType<ChatScreen>()!.Finished);

        SimButtons.Find(ChatScreen.SkipId)!.Press();
        host.StepSeconds(1f);

        // Only the scene right after Outro matters; the ad scene may already have moved on within
        // that second.
        Assert.Equal("PostGameAd", loaded[1]);
    }

    [Theory]
    [InlineData("Intro", 0)]
    [InlineData("Intro", 1)]
    [InlineData("Intro", 2)]
    [InlineData("Outro", 2)]
    public void The_chat_reads_at_the_subtitle_size_and_its_bubbles_stay_between_skip_and_continue(string scene, int size)
    {
        FlowPacing.GoOnByThemselves = false;
        // Set before the scene loads, so the chat is laid out at this size. Size is an index into
        // Scales, and the expected font is 30 times that scale.
        SubtitleSettings.Size = size;
        host.Runtime.Scenes.LoadScene(scene);
        host.StepSeconds(60f);
        var chat = GameObject.FindObjectOfType<ChatScreen>()!;
        var skip = SimButtons.Find(ChatScreen.SkipId)!.rectTransform.screenRect;
        var button = chat.continueButton!.rectTransform.screenRect;
        // Each bubble's parent object is what gets shown or hidden, so its rectangle is measured.
        // Hidden ones are dropped and the rest sorted from top to bottom, since Y grows downwards.
        var shown = chat.bubbles.Select(b => b.transform.Parent!.gameObject).Where(b => b.activeSelf)
            .Select(b => b.GetComponent<RectTransform>()!.screenRect).OrderBy(r => r.Y).ToList();

        Assert.True(chat.continueButton.isActiveAndEnabled);
        Assert.True(chat.bubbles[^1].transform.Parent!.gameObject.activeSelf, "The last message is always in view.");
        Assert.All(chat.bubbles, b => Assert.Equal(30f * SubtitleSettings.Scales[size], b.fontSize));
        Assert.True(shown[0].Y > skip.Bottom, $"The top bubble starts at {shown[0].Y}, under skip's {skip.Bottom}.");
        Assert.True(shown[^1].Bottom < button.Y, $"The last bubble ends at {shown[^1].Bottom}, the button starts at {button.Y}.");
        // In top-to-bottom order, comparing each bubble with the one above it is enough to rule
        // out any overlap.
        for (var i = 1; i < shown.Count; i++)
        {
            Assert.True(shown[i].Y > shown[i - 1].Bottom, $"Bubbles {i - 1} and {i} overlap.");
        }

        // 1080 is the screen height set in the constructor, so the button must not run off the
        // bottom edge.
        Assert.True(button.Bottom <= 1080);
    }

    [Fact]
    public void The_first_launch_asks_once_and_the_next_launch_goes_to_the_menu()
    {
        // A fixed clock makes the stored cohort date predictable: 7 March 2024 is written as
        // 2024-3-7, without leading zeros.
        host.Runtime.WallClock = new FakeTimeProvider(new DateTimeOffset(2024, 3, 7, 12, 0, 0, TimeSpan.Zero));
        host.Runtime.Scenes.LoadScene("Consent");
        host.Step();
        // The order matters: each press leads to the next page, and the step after it lets that
        // page appear before its button is looked up.
        foreach (var id in new[] { ConsentScreen.EnglishId, ConsentScreen.WarningOkId, ConsentScreen.AcceptId })
        {
            SimButtons.Find(id)!.Press();
            host.Step();
        }

        host.Step(2);
        Assert.Equal("Intro", loaded[^1]);
        Assert.Equal(1, PlayerPrefs.GetInt(PlayerPrefsKeys.GDPR_CONSENT));
        Assert.Equal(1, PlayerPrefs.GetInt(PlayerPrefsKeys.GDPR_FIRST));
        Assert.Equal("English", PlayerPrefs.GetString(PlayerPrefsKeys.LANGUAGE));
        Assert.Equal("2024-3-7", PlayerPrefs.GetString(PlayerPrefsKeys.COHORTDT));
        // Kept to prove that the second launch doesn't draw a new number.
        var cohort = PlayerPrefs.GetInt(PlayerPrefsKeys.COHORTID);
        Assert.InRange(cohort, 1, 64);

        // Imitates a restart: the state in memory is cleared while the stored preferences stay.
        // The play counter of 5 is written only to storage, so finding it in GameState later
        // proves that the launch loaded it.
        GameState.Reset();
        PlayerPrefs.SetInt(PlayerPrefsKeys.PLAY_COUNTER, 5);
        host.Runtime.Scenes.LoadScene("Consent");
        host.Step(3);

        // LastIndexOf gives -1 for a missing name, so this also fails if the menu loader was never
        // reached.
        Assert.True(loaded.LastIndexOf("MenuLoader") > loaded.LastIndexOf("Consent"), string.Join(", ", loaded));
        Assert.Equal(5, GameState.playCounter);
        Assert.Equal(cohort, PlayerPrefs.GetInt(PlayerPrefsKeys.COHORTID));
        // The menu loads the stored values again; a returning player stays a returning player.
        EncryptedValuesManager.LoadIntoGameState();
        Assert.False(GameState.playingFirstTime);
        // The first launch was left before its tutorial ended: the tutorial is still to come.
        Assert.False(GameState.tutorialFinished);
    }

    /// <summary>
    /// Load progress for the placeholder scenes: half, then complete.
    /// </summary>
    private static IEnumerable<float> Steps()
    {
        yield return 0.5f;
        yield return 1f;
    }

    /// <summary>
    /// Remembers the position of the banner on show, with null meaning hidden, so IsShowing needs
    /// no flag of its own.
    /// </summary>
    private sealed class RecordingBanners : IBanners
    {
        public BannerPosition? ShownAt { get; private set; }

        public bool IsShowing => ShownAt != null;

        public void Show(BannerPosition position) => ShownAt = position;

        public void Hide() => ShownAt = null;
    }
}
