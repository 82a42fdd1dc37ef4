/*
 * Loads the Mansion, taps its props directly and reads back their fields, the playing voices and
 * the feedback labels. The constructor sets the static game state before any scene exists; a test
 * that needs another monster or mode changes it before calling Load. Walking and pickups go
 * through scripts that the runner plays on the same host, so taps and scripts share one clock.
 * Timed tests look just before and just after a limit, such as 5.4 and 5.6 seconds for a page due
 * at 5.5.
 */
using System.Globalization;
using System.Numerics;
using Vornhal.Engine.Audio;
using Vornhal.Engine.Core;
using Vornhal.Engine.Input;
using Vornhal.Engine.Physics;
using Vornhal.Engine.Rendering;
using Vornhal.Engine.Storage;
using Vornhal.Game.Core;
using Vornhal.Game.Core.Pause;
using Vornhal.Game.Simulation;
using Vornhal.Game.World.Doors;
using Vornhal.Game.World.Dressing;
using Vornhal.Game.World.Interaction;
using Vornhal.Game.World.Journal;
using Vornhal.Game.World.Props;
using Xunit;
using Time = Vornhal.Engine.Timing.Time;

namespace Vornhal.Game.Tests.World;

/// <summary>The Mansion's story props as the player meets them: what each tap does, what it finds and how it times.</summary>
public sealed class StoryPropTests : IDisposable
{
    private readonly HeadlessHost host;
    private readonly SimRunner runner;
    private readonly List<string> labels = [];
    private readonly List<VoiceInfo> voices = [];

    public StoryPropTests()
    {
        GameStorage.UseMemory();
        GameState.Reset();
        GameState.enemy = Enemy.Sandbox;
        GameRandom.Seed(7);
        Screen.SetSize(1920, 1080);
        // One scripted input goes to both the game and the runner's world, so what a script
        // presses is what the game reads.
        var hands = new ScriptedInput();
        host = new HeadlessHost(rethrowErrors: true);
        GameSetup.Attach(host.Runtime, new GameSetupOptions { Input = [hands] });
        runner = new SimRunner(host, new SimOptions(), new SimWorld(hands));
    }

    public void Dispose()
    {
        // The host goes first, so its objects are torn down while the state they ran under still
        // stands.
        host.Dispose();
        GameState.Reset();
    }

    public static TheoryData<string, JournalEntryId> Finds => new()
    {
        { nameof(Globe), JournalEntryId.GLOBE },
        { nameof(Suitcase), JournalEntryId.SUITCASE },
    };

    [Theory]
    [MemberData(nameof(Finds))]
    public void The_first_tap_finds_the_props_journal_entry_once(string prop, JournalEntryId entry)
    {
        Load();
        Interactable tapped = prop == nameof(Globe) ? GameObject.FindObjectOfType<Globe>()! : GameObject.FindObjectOfType<Suitcase>()!;
        var data = JournalCatalogue.Get(entry);
        // The entry has to start locked, or finding it unlocked at the end would prove nothing.
        Assert.False(data.IsUnlocked());
        for (var i = 0; i < 2; i++)
        {
            Tap(tapped);
            host.StepSeconds(3f);
        }

        Assert.True(data.IsUnlocked());
        // One label for two taps: a second find would have added the same text again.
        Assert.Equal([data.GetShortText()], labels);
        if (tapped is Globe globe)
        {
            // It spun, and stands still again.
            Assert.True(Quaternion.Dot(globe.ball!.localRotation, Quaternion.Identity) < 0.999f);
        }
    }

    [Fact]
    public void The_gramophone_switches_once_a_second_plays_its_record_when_up_to_speed_and_stops_it_at_once()
    {
        Load();
        var gramophone = GameObject.FindObjectOfType<Gramofon>()!;
        var player = gramophone.GetComponent<RecordPlayer>()!;
        Tap(gramophone);
        host.StepSeconds(0.5f);
        // Half a second after the first tap this one falls inside the one-second hold and is
        // dropped. Had it counted, turnOn would be false on the next line.
        Tap(gramophone);
        Assert.True(gramophone.turnOn);
        Assert.False(Playing("frenchSong"));
        // Brings the clock to about 1.1 s after the first tap, by when the record is up to speed;
        // at 0.5 s it was still silent.
        host.StepSeconds(0.6f);
        Assert.True(Playing("frenchSong"));
        host.StepSeconds(1f);
        Assert.Equal(RecordPlayer.Playing, player.mode);
        Assert.Equal(RecordPlayer.ArmSwing, player.armAngle);

        // About 2.1 s after the first tap the hold is over, so this one switches off. The sound
        // has to be gone within two frames, while the arm gets three seconds to swing back.
        Tap(gramophone);
        host.Step(1);
        Assert.False(gramophone.turnOn);
        Assert.False(Playing("frenchSong"));
        host.StepSeconds(3f);
        Assert.Equal(RecordPlayer.Idle, player.mode);
        Assert.Equal(0f, player.armAngle);
        // The Mansion's gramophone holds no journal entry: only the Hospital's staff room does.
        Assert.Empty(labels);
    }

    [Theory]
    [InlineData(Messages.MANSION_PHOTO_FOUND, "StoryPhoto")]
    [InlineData(Messages.MANSION_NOTES_FOUND, "StoryNotes")]
    public void A_story_picture_shows_once_over_a_paused_game_until_it_is_closed(Messages found, string picture)
    {
        Load();
        var story = FullscreenStoryObject.Existing!;
        Messenger.Post(found);
        host.Step(1);
        Assert.Equal(picture, story.Showing?.name);
        Assert.True(PauseManager.Existing!.IsPaused());
        Assert.Equal(0f, Time.timeScale);
        // The picture pauses the game without opening the menu, so a pause alone does not tell
        // which of the two is on screen.
        Assert.False(PauseManager.Existing.IsPauseMenuOpen());

        // The pause key closes it as the button does, and the game runs on.
        PauseManager.Existing.Toggle();
        host.Step(1);
        Assert.Null(story.Showing);
        Assert.False(PauseManager.Existing.IsPaused());
        Assert.Equal(1f, Time.timeScale);

        // A repeat of the message must neither show the picture nor pause, or the player would be
        // stopped again for something already seen.
        Messenger.Post(found);
        host.Step(1);
        Assert.Null(story.Showing);
        Assert.False(PauseManager.Existing.IsPaused());
    }

    [Theory]
    [InlineData(Level.Hospital, true)]
    [InlineData(Level.Mansion, false)]
    public void Only_the_Hospitals_gramophone_finds_the_staff_rooms_record(Level level, bool finds)
    {
        // No scene is loaded: the gramophone is built from bare components and handed its entry,
        // so the level is the only thing that differs between the two cases.
        GameState.level = level;
        var o = new GameObject("gramophone");
        o.AddComponent<RecordPlayer>();
        var gramophone = o.AddComponent<Gramofon>();
        gramophone.journalEntryGramofon = JournalCatalogue.Get(JournalEntryId.HOSPITAL_RECORD_PLAYER);
        host.Step(2);
        Tap(gramophone);
        Assert.Equal(finds, gramophone.journalEntryGramofon.IsUnlocked());
        // Holds in both cases, so the Mansion's missing find cannot be put down to a tap that
        // failed.
        Assert.True(gramophone.turnOn);
    }

    [Theory]
    // Whether the script closes the photograph itself, and the longest it may then stay open.
    [InlineData(false, 1.6f)]
    [InlineData(true, 0.1f)]
    public void The_fourth_bag_of_a_run_shows_the_photograph_which_the_sim_reads_or_clicks_shut_before_going_on(bool click, float longest)
    {
        Load();
        // The fourth bag brings up the photograph. Without the click line the fifth take follows
        // directly, and the runner has to let the photograph close before it can go on.
        Run("take MoneyBag\ntake MoneyBag\ntake MoneyBag\ntake MoneyBag" + (click ? "\nclick CloseStoryObject" : "") + "\ntake MoneyBag");
        Assert.Single(runner.Trace.Entries, e => e.Msg == nameof(Messages.MANSION_PHOTO_FOUND));
        Assert.Equal(5, GameState.bagsCollected);
        Assert.Null(FullscreenStoryObject.Existing!.Showing);
        // At least one paused frame shows that the photograph did stop the game. The upper bound
        // is 1.6 s of frames when the runner waits it out and 0.1 s when the script clicks.
        Assert.InRange(runner.Performance.PausedFrames, 1, host.FramesFor(longest));
    }

    [Theory]
    // Monster, mode, seconds spent by the telephone, whether it rings.
    [InlineData(Enemy.Krasue, Mode.STANDARD, 16f, true)]
    [InlineData(Enemy.Krasue, Mode.STANDARD, 14f, false)]
    [InlineData(Enemy.Charlie, Mode.STANDARD, 16f, false)]
    [InlineData(Enemy.Krasue, Mode.ENDLESS, 16f, false)]
    public void The_telephone_rings_after_15_s_by_it_only_in_a_standard_run_against_Krasue(Enemy enemy, Mode mode, float stay, bool rings)
    {
        // Monster and mode are set before Load, so the scene starts up under them.
        GameState.enemy = enemy;
        GameState.mode = mode;
        Load();
        // Sleeping, so a monster of the run cannot end it while the player waits.
        Run("wait 0.1");
        var phone = GameObject.FindObjectOfType<Phone>()!;
        var call = GameObject.FindObjectOfType<Call>()!;
        var handset = call.GetComponent<Collider>()!;
        Teleport(phone.transform.position);
        host.StepSeconds(stay);
        Assert.Equal(rings, Playing("telephonering"));
        // The handset's collider is on only while the telephone rings, so it goes with the sound
        // in both directions.
        Assert.Equal(rings, handset.enabled);

        // A spot away from the telephone: leaving has to silence a ring nobody answered and switch
        // the handset off again.
        Teleport(new Vector3(19.5f, 0f, -26.5f));
        host.StepSeconds(1f);
        Assert.False(Playing("telephonering"));
        Assert.False(handset.enabled);
    }

    [Fact]
    public void The_answered_telephone_plays_its_tune_hangs_up_on_the_next_tap_and_never_rings_again()
    {
        GameState.enemy = Enemy.Krasue;
        Load();
        var phone = GameObject.FindObjectOfType<Phone>()!;
        var call = GameObject.FindObjectOfType<Call>()!;
        Teleport(phone.transform.position);
        // Half a second past the 15 s limit, so the telephone is ringing when the call is tapped.
        host.StepSeconds(15.5f);
        Tap(call);
        Assert.False(Playing("telephonering"));
        Assert.True(Playing("pranktune"));
        Tap(call);
        Assert.False(Playing("pranktune"));
        Assert.True(Playing("phonePutDown"));
        Assert.False(call.GetComponent<Collider>()!.enabled);

        // Leaves and comes back for 16 s, a stay that makes an unanswered telephone ring. Silence
        // then means that the call is spent, not that the wait was too short.
        Teleport(new Vector3(19.5f, 0f, -26.5f));
        host.StepSeconds(1f);
        Teleport(phone.transform.position);
        host.StepSeconds(16f);
        Assert.False(Playing("telephonering"));
    }

    [Fact]
    public void A_blown_candle_ignores_taps_while_out_and_lights_again_3_5_s_after_the_breath()
    {
        Load();
        var candle = GameObject.FindObjectOfType<Candle>()!;
        Tap(candle);
        Assert.False(candle.fire!.activeSelf);
        Assert.True(Playing("candleBreath"));
        host.StepSeconds(1f);
        // Tapped 1 s into the wait. Had this restarted the 3.5 s, the flame would return at about
        // 4.5 s and the check at about 3.6 s would fail.
        Tap(candle);
        Assert.True(candle.isBlown);
        Assert.False(candle.fire.activeSelf);
        host.StepSeconds(2.4f);
        Assert.False(candle.fire.activeSelf);
        host.StepSeconds(0.2f);
        Assert.True(candle.fire.activeSelf);
        // The flag is read only now, at about 4.2 s, since it may clear later than the flame
        // returns.
        host.StepSeconds(0.6f);
        Assert.False(candle.isBlown);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_music_box_plays_for_28_s_after_opening_and_closes_itself_or_at_a_tap(bool tapToClose)
    {
        Load();
        var box = GameObject.FindObjectOfType<MusicBox>()!;
        Tap(box);
        // Opening the lid holds the shared interaction flag, which is free again once the tune has
        // begun.
        Assert.True(Interactable.isAnyActive);
        host.StepSeconds(1.05f);
        Assert.True(Playing("musicBox"));
        Assert.False(Interactable.isAnyActive);
        // A dot under 0.9 puts the lid more than about 51 degrees from closed.
        Assert.True(Quaternion.Dot(box.lid!.localRotation, Quaternion.Identity) < 0.9f);
        if (tapToClose)
        {
            host.StepSeconds(5f);
            Tap(box);
        }
        else
        {
            // The 28 s count from the end of the one-second opening, so the box closes about 29 s
            // after the tap: it still plays at 28.95 s and is shut by 29.15 s.
            host.StepSeconds(27.9f);
            Assert.True(box.isPlaying);
            host.StepSeconds(0.2f);
        }

        Assert.False(box.isPlaying);
        Assert.False(Playing("musicBox"));
        host.StepSeconds(1f);
        Assert.True(Quaternion.Dot(box.lid.localRotation, Quaternion.Identity) > 0.9999f);
    }

    [Fact]
    public void The_printer_prints_one_page_which_comes_out_after_5_5_s()
    {
        Load();
        var printer = GameObject.FindObjectOfType<Printer>()!;
        Assert.False(printer.page!.activeSelf);
        Tap(printer);
        // Tap calls the prop directly and would not notice a missing collider, so the one-page
        // rule is checked on the collider itself.
        Assert.False(printer.coll!.enabled);
        Assert.True(Playing("printer"));
        host.StepSeconds(5.4f);
        Assert.False(printer.page.activeSelf);
        host.StepSeconds(0.2f);
        Assert.True(printer.page.activeSelf);
    }

    [Fact]
    public void The_piano_sounds_a_key_at_each_tap_and_holds_the_next_for_a_fifth_of_a_second()
    {
        Load();
        var piano = GameObject.FindObjectOfType<Piano>()!;
        Assert.Equal(GameLayers.Interactable, piano.gameObject.layer);
        Tap(piano);
        Assert.Contains(Voices(), v => v.Group == "Piano");
        // Tap clears this flag before it presses the key, so finding it set means that this key
        // set it. The 0.2 s hold is over by the check at 0.25 s.
        Assert.True(Interactable.isAnyActive);
        host.StepSeconds(0.25f);
        Assert.False(Interactable.isAnyActive);
    }

    [Fact]
    public void The_light_box_shows_its_film_lit_with_the_houses_lights_and_dark_without()
    {
        Load();
        var box = GameObject.FindObjectOfType<Negatoscope>()!;
        Assert.Same(box.lightTexture, box.negatoscope!.mainTexture);
        // No frame runs between the call and the check, so the film's texture has to change within
        // Off and On themselves.
        BlackoutManager.Existing!.Off();
        Assert.Same(box.darkTexture, box.negatoscope.mainTexture);
        BlackoutManager.Existing.On();
        Assert.Same(box.lightTexture, box.negatoscope.mainTexture);
        // Its glass wears the film, not the glow every lit prop shares.
        Assert.Same(box.negatoscope, box.transform.Find("panel")!.GetComponentInChildren<MeshRenderer>()!.sharedMaterial);
    }

    [Fact]
    public void A_carved_pumpkin_cackles_when_tapped_and_not_again_for_five_seconds()
    {
        GameState.mode = Mode.HALLOWEEN;
        Load();
        var pumpkin = GameObject.FindObjectOfType<JackO>()!;
        Assert.Equal(GameLayers.Interactable, pumpkin.gameObject.layer);
        Tap(pumpkin);
        Assert.Equal(1, Voices().Count(v => v.Group == "JackO"));
        host.StepSeconds(3f);
        Tap(pumpkin);
        // None at 3 s tells two things: the first cackle has ended, and this tap started no other.
        // The last tap comes at about 5.1 s, just past the limit.
        Assert.Equal(0, Voices().Count(v => v.Group == "JackO"));
        host.StepSeconds(2.1f);
        Tap(pumpkin);
        Assert.Equal(1, Voices().Count(v => v.Group == "JackO"));
    }

    /// <summary>
    /// Call it after setting GameState. The label observer is added only after three frames, so
    /// texts sent while the scene starts up are not collected.
    /// </summary>
    private void Load()
    {
        host.Runtime.Scenes.LoadScene("Mansion");
        host.Step(3);
        Messenger.AddObserver(Messages.FEEDBACK_LABEL, (string text) => labels.Add(text));
    }

    /// <summary>
    /// Ends any interaction still open before tapping, so a tap that does nothing was refused by
    /// the prop's own rule and not by another prop's hold. The player need not stand near or aim.
    /// One frame then runs, which adds slightly to a test's timings.
    /// </summary>
    private void Tap(Interactable target)
    {
        Interactable.InteractionEnd();
        target.TryInteract();
        host.Step(1);
    }

    /// <summary>
    /// Refills and returns one shared list, so a later call overwrites what an earlier one handed
    /// back. Read the result at once and do not keep it.
    /// </summary>
    private List<VoiceInfo> Voices()
    {
        voices.Clear();
        AudioManager.System!.GetPlayingVoices(voices);
        return voices;
    }

    private bool Playing(string variation) => Voices().Exists(v => v.Variation == variation);

    private void Teleport(Vector3 at)
    {
        // The invariant culture keeps the decimal point: under a culture with decimal commas, 19.5
        // would be written 19,5 and break the script.
        Run(string.Create(CultureInfo.InvariantCulture, $"teleport {at.X} {at.Y} {at.Z}"));
        host.Step(2);
    }

    /// <summary>
    /// Fails before running anything if the script does not parse, and otherwise reports the
    /// runner's own failures as the message.
    /// </summary>
    private void Run(string script)
    {
        var (commands, errors) = SimScript.Parse(script);
        Assert.Empty(errors);
        Assert.True(runner.Run(commands) == 0, string.Join("; ", runner.Failures));
    }
}
