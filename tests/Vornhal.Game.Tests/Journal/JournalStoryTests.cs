/*
 * Drives the journal's story rules by posting messages on the static Messenger and reading back
 * what the game posts in answer. The constructor resets storage and state, attaches the game to a
 * headless host and adds observers that append to posts in order of arrival. Most tests then take
 * a level or an enemy from JournalCatalogue, call Initialise so that it listens, post bags or
 * looks, and compare posts with the catalogue's own texts. Storage is static too, so Dispose
 * leaves it in memory for whatever runs next.
 */
using Vornhal.Engine.Core;
using Vornhal.Engine.Localisation;
using Vornhal.Engine.Logging;
using Vornhal.Engine.Storage;
using Vornhal.Game.Core;
using Vornhal.Game.World.Journal;
using Xunit;

namespace Vornhal.Game.Tests.Journal;

/// <summary>The story's rules on the bus alone: bag lines, the monster's lines, what unlocks where, and what a relaunch keeps.</summary>
public sealed class JournalStoryTests : IDisposable
{
    private readonly HeadlessHost host = new();
    /// <summary>
    /// Kept in the order of posting, which some tests rely on; Text is null for the two messages
    /// that carry no argument.
    /// </summary>
    private readonly List<(Messages Message, string? Text)> posts = [];

    public JournalStoryTests()
    {
        GameStorage.UseMemory();
        GameState.Reset();
        GameSetup.Attach(host.Runtime, new GameSetupOptions { Sounds = false });
        Localization.SetLanguage(LanguageFile.English);
        // These two are posted without an argument and the three below with a string, so each
        // group needs an observer of its own shape.
        foreach (var m in new[] { Messages.MANSION_PHOTO_FOUND, Messages.MANSION_NOTES_FOUND })
        {
            Messenger.AddObserver(m, () => posts.Add((m, null)));
        }

        foreach (var m in new[] { Messages.FEEDBACK_LABEL, Messages.MONSTERS_VOICE, Messages.JOURNAL_ENTRY_UNLOCKED })
        {
            Messenger.AddObserver(m, (string s) => posts.Add((m, s)));
        }
    }

    public void Dispose()
    {
        host.Dispose();
        GameStorage.UseMemory();
    }

    [Fact]
    public void Every_second_bag_speaks_the_next_line_and_the_mansion_marks_the_photo_and_the_notes()
    {
        var level = JournalCatalogue.LevelFor(Level.Mansion)!;
        level.Initialise();

        // One line for every second bag makes ten lines out of twenty bags; bags 21 and 22 show
        // that nothing more is said or counted.
        for (var bag = 0; bag < 22; bag++)
        {
            Messenger.Post(Messages.MONEY_BAG_FOUND);
        }

        var lines = posts.Where(p => p.Message == Messages.FEEDBACK_LABEL).Select(p => p.Text).ToList();
        // shortContent is a localisation key, so it is looked up before comparing; the order of
        // the lines is compared as well.
        Assert.Equal(level.BagLines.Select(l => Localization.Get(l.shortContent)), lines);
        Assert.All(level.BagLines, l => Assert.True(l.IsUnlocked()));
        // The photograph comes with the fourth bag's line, the notes with the tenth's, each once.
        var order = posts.Select(p => p.Message).ToList();
        // The offset counts all five observed messages from the first label on, so one more
        // observed post between the first line and the photograph would shift it and fail here.
        Assert.Equal(Messages.MANSION_PHOTO_FOUND, order[order.FindIndex(m => m == Messages.FEEDBACK_LABEL) + 3]);
        Assert.Single(posts, p => p.Message == Messages.MANSION_PHOTO_FOUND);
        Assert.Single(posts, p => p.Message == Messages.MANSION_NOTES_FOUND);
        Assert.Equal(20, level.bagsFound); // it stops listening after the twentieth
    }

    [Fact]
    public void Lines_found_before_stay_silent_yet_each_line_keeps_its_bag_number()
    {
        var level = JournalCatalogue.LevelFor(Level.Hospital)!;
        // Unlocked before Initialise, as if found on an earlier run; posts is cleared below so
        // that nothing from this setup is counted.
        level.items[0].Unlock();
        level.Initialise();
        posts.Clear();

        for (var bag = 0; bag < 4; bag++)
        {
            Messenger.Post(Messages.MONEY_BAG_FOUND);
        }

        // The second bag's line was found on an earlier run: the fourth bag still speaks the second line, not the first.
        var line = Assert.Single(posts, p => p.Message == Messages.FEEDBACK_LABEL);
        Assert.Equal(level.items[1].GetShortText(), line.Text);
        // Four bags bring the photograph in the Mansion, but this is the Hospital.
        Assert.DoesNotContain(posts, p => p.Message is Messages.MANSION_PHOTO_FOUND);
    }

    [Theory]
    [InlineData(Mode.STANDARD, 6)]
    [InlineData(Mode.ENDLESS, 0)]
    [InlineData(Mode.HALLOWEEN, 0)]
    [InlineData(Mode.PIXEL, 0)]
    public void The_monster_whispers_on_odd_looks_in_standard_runs_and_the_answer_comes_as_the_look_ends(Mode mode, int whispers)
    {
        GameState.mode = mode;
        var krasue = JournalCatalogue.EnemyFor(Enemy.Krasue)!;
        krasue.Initialise();

        // Seven of the fourteen looks are odd, yet a standard run expects six whispers: once six
        // dialogues are spent, a further odd look must stay silent.
        for (var look = 1; look <= 14; look++)
        {
            Messenger.Post(Messages.GHOST_VISION, true);
            if (look == 1 && whispers > 0)
            {
                // The whisper has to be the last observed post as the look starts; an answer
                // posted too early would take its place.
                Assert.Equal((Messages.MONSTERS_VOICE, krasue.dialogues[0].GetShortText()), posts[^1]);
                Assert.False(krasue.dialogues[0].IsUnlocked()); // not until the look ends
            }

            Messenger.Post(Messages.GHOST_VISION, false);
        }

        Assert.Equal(whispers, posts.Count(p => p.Message == Messages.MONSTERS_VOICE));
        Assert.Equal(whispers, posts.Count(p => p.Message == Messages.FEEDBACK_LABEL));
        Assert.Equal(whispers, krasue.dialogues.Count(d => d.IsUnlocked()));
        if (whispers > 0)
        {
            // The whisper carries a dialogue's short text and the answer its long text, so the
            // last answer is the long text of the sixth dialogue, index 5.
            Assert.Equal(krasue.dialogues[5].GetLongText(), posts.Last(p => p.Message == Messages.FEEDBACK_LABEL).Text);
        }
    }

    [Theory]
    [InlineData(Level.Hospital, true)]
    [InlineData(Level.Mansion, false)]
    [InlineData(Level.School, false)]
    public void A_potions_first_effect_is_kept_in_the_hospital_only(Level level, bool kept)
    {
        GameState.level = level;
        // The level is chosen before the component exists, and a step runs before the first potion
        // message so that the component is up and listening.
        new GameObject("Journal").AddComponent<JournalCollectibles>();
        host.Step();

        Messenger.Post(Messages.CLOAK_EFFECT, true);
        Messenger.Post(Messages.EXTRA_EYES_EFFECT);
        // The end of the cloak's effect is posted too: in the hospital the count must stay at two,
        // one for the cloak and one for the eyes, not three.
        Messenger.Post(Messages.CLOAK_EFFECT, false);

        Assert.Equal(kept, JournalCatalogue.Get(JournalEntryId.POTION_INVISIBLE).IsUnlocked());
        Assert.Equal(kept, JournalCatalogue.Get(JournalEntryId.POTION_MORE_EYES).IsUnlocked());
        Assert.Equal(kept ? 2 : 0, posts.Count(p => p.Message == Messages.JOURNAL_ENTRY_UNLOCKED));
    }

    [Fact]
    public void A_find_outlives_the_launch_and_an_unknown_stored_entry_is_said_once()
    {
        var folder = Directory.CreateTempSubdirectory("vornhal-journal-").FullName;
        var log = new MemoryLogSink();
        Log.AddSink(log);
        try
        {
            GameStorage.Configure(folder);
            JournalCatalogue.Get(JournalEntryId.SECRET_ROOM).Unlock();
            // A key with the journal's prefix but no entry in the catalogue, saved beside a real
            // find.
            SecurePlayerPrefs.SetBool(JournalData.KeyPrefix + "ATTIC_GHOST", true);
            SecurePlayerPrefs.Save();

            // The next launch reads the same folder.
            GameStorage.Configure(folder);
            Assert.True(JournalCatalogue.Get(JournalEntryId.SECRET_ROOM).IsUnlocked());
            // The key is spelled out in full to pin the stored name: a changed prefix or id would
            // lose finds already saved by players.
            Assert.True(SecurePlayerPrefs.GetBool("journal_SECRET_ROOM"));
            // Two managers start over the same stored entry, and the log must still name it only
            // once between them.
            new GameObject("Journal").AddComponent<JournalManager>();
            new GameObject("Journal2").AddComponent<JournalManager>();
            host.Step();

            Assert.Single(log.Entries, e => e.Message.Contains("journal_ATTIC_GHOST", StringComparison.Ordinal));
        }
        finally
        {
            // Storage is moved off the folder before the folder is deleted, and the sink is
            // removed even when an assertion failed.
            Log.RemoveSink(log);
            GameStorage.UseMemory();
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void Every_entry_has_a_title_and_a_text_in_both_languages()
    {
        foreach (var language in new[] { LanguageFile.English, LanguageFile.Turkish })
        {
            // The language is static and stays Turkish after the loop; the constructor sets
            // English again for the next test here.
            Localization.SetLanguage(language);
            foreach (var entry in JournalCatalogue.All)
            {
                Assert.True(Localization.Has(entry.shortContent), $"{language}: {entry.shortContent}");
                Assert.True(Localization.Has(entry.longContent), $"{language}: {entry.longContent}");
            }
        }

        // Pins the size of the catalogue, so adding or removing an entry means changing this
        // number.
        Assert.Equal(81, JournalCatalogue.All.Count);
        Assert.Equal("journal_SAFE_CODE", JournalCatalogue.Get(JournalEntryId.SAFE_CODE).preferenceKey);
    }

    [Fact]
    public void The_whisper_stays_on_screen_through_the_look_that_brought_it()
    {
        // The label is built before the look is posted, so that it is there to hear the whisper.
        var label = new GameObject("Voice").AddComponent<Vornhal.Game.Enemies.Vision.MonstersVoiceLabel>();
        label.textField = new GameObject("Text").AddComponent<Engine.UI.Text>();
        var krasue = JournalCatalogue.EnemyFor(Enemy.Krasue)!;
        krasue.Initialise();

        Messenger.Post(Messages.GHOST_VISION, true);
        // No closing GHOST_VISION is posted, so the look lasts through all three seconds.
        host.StepSeconds(3f);

        Assert.Equal(krasue.dialogues[0].GetShortText(), label.textField.text);
    }
}
