/*
 * Checks term lookup, plurals, placeholders and the loading of language files with their
 * companions. Localization keeps its folder and language in static state, so the constructor
 * clears the folder and Dispose puts both back for whichever test comes next. Tests with terms of
 * their own write .ftl files into the temp folder, point Folder at it and only then choose the
 * language. What gets logged on the way is read from the temp folder's Logs.
 */
using Vornhal.Engine.Localisation;
using Vornhal.Engine.Logging;
using Vornhal.Engine.Storage;
using Vornhal.Engine.Tests.Storage;
using Xunit;

namespace Vornhal.Engine.Tests.Localisation;

public sealed class LocalizationTests : IDisposable
{
    private readonly TempFolder temp = new();

    public LocalizationTests() => Localization.Folder = null;

    public void Dispose()
    {
        // The folder is cleared before the language is set, so that English is not looked up in
        // the temp folder, which is disposed next.
        Localization.Folder = null;
        Localization.SetLanguage(LanguageFile.English);
        temp.Dispose();
    }

    [Theory]
    [InlineData("English", "DifficultyNightmare", "Nightmare")]
    [InlineData("Turkce", "DifficultyNightmare", "Kâbus")]
    [InlineData("Turkce", "YouHaveEnough", "Yeterince para torban var. Çıkışı bul!")]
    [InlineData("keys", "DifficultyNightmare", "DifficultyNightmare")]
    public void Terms_read_in_the_chosen_language(string language, string term, string expected)
    {
        // The "keys" language answers each term with its own name, and does so without the warning
        // that a missing term gets.
        Localization.SetLanguage(language);
        Assert.Equal(expected, Localization.Get(term));
        Assert.Empty(temp.Logs.Entries);
    }

    [Theory]
    [InlineData("English", "4 of 12 bags")]
    [InlineData("Turkce", "12 torbadan 4 tanesi")]
    [InlineData("keys", "BagsProgress")]
    public void A_term_with_placeholders_fills_them_in_its_own_word_order(string language, string expected)
    {
        Localization.SetLanguage(language);
        // Placeholders are matched by name and not by position, which lets the Turkish text put
        // the total, 12, ahead of the 4 collected.
        Assert.Equal(expected, Localization.Get("BagsProgress", ("collected", 4), ("total", 12)));
    }

    [Theory]
    [InlineData(1, "Next video in 1 minute")]
    [InlineData(5, "Next video in 5 minutes")]
    public void English_plurals_follow_the_number(int minutes, string expected)
    {
        Localization.SetLanguage(LanguageFile.English);
        Assert.Equal(expected, Localization.Get("VideoAvailableInMinutes", ("minutes", minutes)));
    }

    [Fact]
    public void A_missing_term_shows_its_name_and_is_logged_once()
    {
        Localization.SetLanguage(LanguageFile.Turkish);
        Assert.Equal("NoSuchTerm", Localization.Get("NoSuchTerm"));
        Assert.Equal("NoSuchTerm", Localization.Get("NoSuchTerm"));
        // The lookup with arguments shares the once-only rule with the plain one, so three misses
        // leave a single log line.
        Assert.Equal("NoSuchTerm", Localization.Get("NoSuchTerm", ("n", 1)));

        var line = Assert.Single(temp.Logs.Entries);
        Assert.Equal(LogLevel.Warning, line.Level);
        Assert.Contains("NoSuchTerm", line.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Both_languages_parse_cleanly_and_hold_the_same_terms()
    {
        var dir = ContentPaths.Combine("localisation")!;
        var english = LanguageBundle.Load(LanguageFile.Find("English")!.Value, Path.Combine(dir, "en.ftl"));
        var turkish = LanguageBundle.Load(LanguageFile.Find("Turkce")!.Value, Path.Combine(dir, "tr.ftl"));
        // The slice cuts off the three characters of "en." or "tr.", so a file such as
        // en.story.ftl compares as story.ftl, and a companion present in just one language fails
        // the test.
        Assert.Equal(
            LanguageBundle.Companions(Path.Combine(dir, "en.ftl")).Select(f => Path.GetFileName(f)[3..]),
            LanguageBundle.Companions(Path.Combine(dir, "tr.ftl")).Select(f => Path.GetFileName(f)[3..]));

        // Parse errors go to the log instead of being thrown, so an empty log is what shows that
        // both files are clean.
        Assert.Empty(temp.Logs.Entries);
        // Sorted first, because the two files may list their terms in a different order.
        Assert.Equal(english.Terms.Order(StringComparer.Ordinal), turkish.Terms.Order(StringComparer.Ordinal));
        Assert.Contains("DifficultyCasual", english.Terms);
    }

    [Fact]
    public void A_broken_file_logs_its_errors_and_keeps_what_parsed()
    {
        // The middle line opens a placeable and never closes it; the parser has to pick up again
        // at the next term.
        File.WriteAllText(temp.File("en.ftl"), "Good = Fine\nBroken = { $oops\nAlsoGood = Also { $n }\n");
        Localization.Folder = temp.Path;
        Localization.SetLanguage(LanguageFile.English);

        Assert.Equal("Fine", Localization.Get("Good"));
        Assert.Equal("Also 2", Localization.Get("AlsoGood", ("n", 2)));
        // A term lost to a parse error behaves like a missing one and shows its name.
        Assert.Equal("Broken", Localization.Get("Broken"));
        Assert.Contains(temp.Logs.Entries, e => e.Level == LogLevel.Error && e.Message.StartsWith(temp.File("en.ftl") + ":", StringComparison.Ordinal));
    }

    [Fact]
    public void Companion_files_of_a_language_add_their_terms_and_another_language_stays_apart()
    {
        File.WriteAllText(temp.File("en.ftl"), "Main = From the main file\n");
        File.WriteAllText(temp.File("en.story.ftl"), "Story = From the story\n");
        // Defines the same term for Turkish, so a companion picked up from the wrong language
        // would show in the Story check below.
        File.WriteAllText(temp.File("tr.story.ftl"), "Story = Hikâyeden\n");
        Localization.Folder = temp.Path;
        Localization.SetLanguage(LanguageFile.English);

        Assert.Equal("From the main file", Localization.Get("Main"));
        Assert.Equal("From the story", Localization.Get("Story"));
        Assert.Equal(["en.story.ftl"], LanguageBundle.Companions(temp.File("en.ftl")).Select(Path.GetFileName));
    }

    [Fact]
    public void An_unknown_language_falls_back_to_English()
    {
        Localization.SetLanguage("Klingon");
        // Language reports the fallback in use, not the name that was asked for.
        Assert.Equal(LanguageFile.English, Localization.Language);
        Assert.Equal("Casual", Localization.Get("DifficultyCasual"));
        Assert.Contains(temp.Logs.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("Klingon", StringComparison.Ordinal));
    }

    [Fact]
    public void A_plain_term_asked_every_frame_allocates_nothing()
    {
        Localization.SetLanguage(LanguageFile.Turkish);
        // The first lookup is left out of the measurement, so one-off work such as JIT compilation
        // does not count against the loop.
        _ = Localization.Get("PleaseWait");
        // The counter covers only the current thread, so tests running in parallel do not disturb
        // it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 1000; i++)
        {
            _ = Localization.Get("PleaseWait");
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
