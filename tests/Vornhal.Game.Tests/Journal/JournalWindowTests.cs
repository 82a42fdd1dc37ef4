/*
 * Plays short scripts against the built Mansion and checks the journal window, the map and the
 * pause state. The constructor sets state, random seed and screen size before it loads the scene,
 * then lets one second pass so that the scene's objects are running. Scripted key presses travel
 * from SimRunner through the shared ScriptedInput into the game, and the tests read the result
 * from the Existing instances and from the runner's trace of messages.
 */
using System.Globalization;
using Vornhal.Engine.Core;
using Vornhal.Engine.Input;
using Vornhal.Engine.Rendering;
using Vornhal.Engine.Storage;
using Vornhal.Game.Core;
using Vornhal.Game.Core.Pause;
using Vornhal.Game.Simulation;
using Vornhal.Game.World.Journal;
using Vornhal.Game.World.Maps;
using Xunit;

namespace Vornhal.Game.Tests.Journal;

/// <summary>The journal's window and the map in the built Mansion, opened as a player would, by their keys.</summary>
public sealed class JournalWindowTests : IDisposable
{
    private readonly HeadlessHost host = new(rethrowErrors: false);
    /// <summary>
    /// The same object is given to the game as its input and to SimWorld, which is how a scripted
    /// press reaches the game.
    /// </summary>
    private readonly ScriptedInput hands = new();
    private readonly SimRunner runner;

    public JournalWindowTests()
    {
        GameStorage.UseMemory();
        GameState.Reset();
        GameState.difficulty = Difficulty.Casual;
        GameState.enemy = Enemy.Krasue;
        GameState.tutorialFinished = true;
        GameRandom.Seed(7);
        Screen.SetSize(1920, 1080);
        GameSetup.Attach(host.Runtime, new GameSetupOptions { Input = [hands], Sounds = false });
        runner = new SimRunner(host, new SimOptions(), new SimWorld(hands));
        host.Runtime.Scenes.LoadScene("Mansion");
        Run("wait 1");
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_journal_key_opens_and_closes_it_pausing_the_game_and_escape_closes_it_too()
    {
        var window = JournalWindow.Existing!;
        Assert.Equal(JournalCatalogue.LevelFor(Level.Mansion)!.items.Count + 6, window.journalData.Count);

        Run("press journal\nwait 0.2");
        Assert.True(window.IsOpen());
        Assert.True(PauseManager.Existing!.IsPaused());
        Assert.Equal(0f, Engine.Timing.Time.timeScale);

        // The journal is open at this point, so the first press closes it, the second opens it
        // again and the pause key closes it.
        Run("press journal\nwait 0.2\npress journal\nwait 0.2\npress pause\nwait 0.2");
        Assert.False(window.IsOpen());
        Assert.False(PauseManager.Existing!.IsPaused());
        Assert.False(PauseManager.Existing!.IsPauseMenuOpen()); // the key closed the journal, it did not open the menu
        // Two openings and two closings give exactly four PAUSE messages; a repeated or missing
        // one breaks the sequence.
        Assert.Equal([true, false, true, false], runner.Trace.Entries.Where(e => e.Msg == "PAUSE").Select(e => (bool)e.Arg!));
    }

    [Theory]
    [InlineData("vision")]
    [InlineData("death")]
    [InlineData("paused")]
    public void Neither_window_opens_while_the_player_cannot_read(string state)
    {
        switch (state)
        {
            case "vision":
                // No closing message follows, so the look is still going on when the windows are
                // asked to open.
                Messenger.Post(Messages.GHOST_VISION, true);
                break;
            case "death":
                Messenger.Post(Messages.DEATH);
                break;
            default:
                PauseManager.Existing!.ShowMenu();
                break;
        }

        // Called directly rather than by key, so the refusal must come from the windows themselves
        // and not from the key handling.
        JournalWindow.Existing!.ShowJournal();
        MapManager.Existing!.ShowMap();

        Assert.False(JournalWindow.Existing!.IsOpen());
        Assert.False(MapManager.Existing!.IsOpen());
    }

    [Fact]
    public void A_found_entry_turns_the_journal_to_its_page_and_shows_its_text()
    {
        var window = JournalWindow.Existing!;
        var entry = JournalCatalogue.Get(JournalEntryId.PARCEL);
        entry.Unlock();

        // No step runs after Unlock, so the page must have turned and filled within that call.
        Assert.Equal(window.PageOf("PARCEL"), window.scrollSnap!.currentPage);
        var page = window.journalEntries["PARCEL"];
        Assert.True(page.ShowWhenUnlocked!.activeSelf);
        Assert.Equal(entry.GetLongText(), page.description!.text);
        // Another entry stays hidden, which shows that a find uncovers its own page and not the
        // whole journal.
        Assert.False(window.journalEntries["SECRET_ROOM"].ShowWhenUnlocked!.activeSelf);
    }

    [Fact]
    public void Walking_over_a_fragment_uncovers_its_room_once_and_the_map_shows_the_storey_underfoot()
    {
        var manager = MapManager.Existing!;
        var fragment = GameObject.FindObjectsOfType<Map>().First(m => m.mapShadow?.Storey == "floor0");
        var picture = manager.maps.Single(m => m.Storey.Name == "floor0");
        Assert.Equal(0, picture.UncoveredCells);
        var at = fragment.transform.position;

        // The invariant culture keeps a decimal point in the script whatever the machine's locale.
        // The player is put on the same spot twice, and the second visit must not count as another
        // discovery.
        Run(string.Create(CultureInfo.InvariantCulture, $"teleport {at.X} {at.Y + 0.05f} {at.Z}\nwait 0.5\nteleport {at.X} {at.Y + 0.05f} {at.Z}\nwait 0.5"));

        Assert.Single(runner.Trace.Entries, e => e.Msg == "MAP_FRAGMENT_DISCOVERED");
        Assert.False(fragment.gameObject.activeSelf);
        Assert.True(picture.UncoveredCells > 4);
        // The uncovered cells must include the one where the fragment lay, not just any five.
        Assert.True(picture.IsUncovered(picture.Storey.CellAt(at, 1f)));

        Run("press map\nwait 0.2");
        Assert.True(manager.IsOpen());
        // The player still stands on floor0, so the map opens on that storey's picture.
        Assert.Same(picture, manager.shown);
        Assert.True(manager.resumeButton!.activeSelf);
        Assert.True(PauseManager.Existing!.bannerWanted);
        Run("press map\nwait 0.2");
        Assert.False(manager.IsOpen());
        Assert.False(PauseManager.Existing!.IsPaused());
    }

    /// <summary>
    /// Fails on a script that does not parse before anything is run, and lists the runner's
    /// failures when a command does not succeed.
    /// </summary>
    private void Run(string script)
    {
        var (commands, errors) = SimScript.Parse(script);
        Assert.Empty(errors);
        Assert.True(runner.Run(commands) == 0, string.Join("; ", runner.Failures));
    }
}
