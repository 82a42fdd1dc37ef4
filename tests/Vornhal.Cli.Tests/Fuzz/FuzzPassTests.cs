/*
 * Feeds randomly damaged or assembled input to the preference stores, the level loader, the sim
 * script parser and the command line, and passes when they cope without throwing. The random draws
 * start from one fixed seed, so a failing pass can be repeated. The preference pass starts from
 * healthy files that the game's own storage wrote, and the level pass from the Mansion level's
 * files. GameStorage is static and gets pointed at folders under the temp directory, so it has to
 * be released before that directory goes.
 */
using System.Diagnostics;
using Vornhal.Engine.Storage;
using Vornhal.Game.Levels;
using Vornhal.Game.Simulation;
using Xunit;
using Xunit.Abstractions;

namespace Vornhal.Cli.Tests.Fuzz;

/// <summary>
/// A seeded fuzz pass over what the game reads from outside: preference files, level files, sim scripts and
/// command lines. Any exception fails it (in process), as does a stack trace or an internal-error exit (in a
/// child process). Each pass prints how many cases it tried and how long they took.
/// </summary>
public sealed class FuzzPassTests(ITestOutputHelper output) : IDisposable
{
    /// <summary>
    /// Multiplied by a different thousand in each test, which keeps the seeds apart: 16000 to 16399
    /// for preferences, 32000 to 32149 for levels, 48000 for scripts and 64000 for command lines.
    /// Changing it changes all the cases.
    /// </summary>
    private const int Seed = 16;

    private readonly TempDir temp = new();

    public void Dispose()
    {
        // The static storage outlives this instance, so it lets go of the folder before the folder
        // is deleted.
        GameStorage.UseMemory();
        temp.Dispose();
    }

    [Fact]
    public void Fuzz_preference_files()
    {
        var good = Good();
        var clock = Stopwatch.StartNew();
        var cases = 0;
        for (var i = 0; i < 400; i++, cases++)
        {
            // A seed per case lets one failure be replayed alone: case 37 is seed 16037, whatever
            // ran before it.
            var m = new Mutator(Seed * 1000 + i);
            var folder = Path.Combine(temp.Path, $"p{i}");
            Directory.CreateDirectory(folder);
            Write(Path.Combine(folder, GameStorage.PrefsFileName), m.Mutate(good.Prefs));
            // About half the cases keep the secure file intact, so a damaged preference file or a
            // cut key also meets a good one.
            Write(Path.Combine(folder, GameStorage.SecureFileName), m.Next(2) == 0 ? m.Mutate(good.Secure) : good.Secure);
            var key = good.Key;
            if (m.Next(8) == 0)
            {
                // The range makes a new array, so the good key stays whole for later cases.
                key = key[..m.Next(key.Length)];
            }

            File.WriteAllBytes(Path.Combine(folder, GameStorage.KeyFileName), key);
            GameStorage.Configure(folder);
            foreach (var store in new[] { GameStorage.Prefs, GameStorage.Secure })
            {
                foreach (var (name, _) in store.Entries())
                {
                    // Reads each entry as all three types, whichever it holds, because a failed
                    // conversion must not throw; the sum itself is thrown away.
                    _ = store.GetInt(name) + store.GetFloat(name) + store.GetString(name).Length;
                }

                store.SetInt("COINS", store.GetInt("COINS") + 1);
                store.SetFloat("sensitivity", 2f);
                store.Save();
            }

            // What was saved reads back whole.
            GameStorage.Configure(folder);
            // The healthy file held 2.5, so reading 2 shows that this case's own save reached the
            // disk.
            Assert.Equal(2f, GameStorage.Prefs.GetFloat("sensitivity"));
        }

        Report("preference files", cases, clock);
    }

    [Fact]
    public void Fuzz_level_files()
    {
        var mansion = Path.Combine(LevelCatalog.DefaultRoot, "Mansion");
        var files = Directory.GetFiles(mansion).ToDictionary(f => Path.GetFileName(f)!, File.ReadAllText);
        // Directory.GetFiles promises no order; sorting makes the same seed pick the same file on
        // any machine.
        var names = files.Keys.Order(StringComparer.Ordinal).ToList();
        var folder = Path.Combine(temp.Path, "level");
        var clock = Stopwatch.StartNew();
        var cases = 0;
        var loaded = 0;
        for (var i = 0; i < 150; i++, cases++)
        {
            var m = new Mutator(Seed * 2000 + i);
            Directory.CreateDirectory(folder);
            foreach (var (name, text) in files)
            {
                // The cases share one folder, so rewriting all the files undoes the damage of the
                // case before.
                Write(Path.Combine(folder, name), text);
            }

            // The manifest most of the time: its numbers and legend reach every part of the loader.
            var victim = m.Next(2) == 0 ? "level.txt" : m.Pick(names);
            Write(Path.Combine(folder, victim), m.Mutate(files[victim]));
            var result = LevelLoader.Load(folder);
            if (result.Level is { } level)
            {
                loaded++;
                // The checker's findings are ignored: a damaged level may well be unplayable, but
                // checking it must not throw.
                LevelChecker.Check(level, level.Info.Requirements, new GridReachability(level));
            }
            else
            {
                // A level that does not load has to say why.
                Assert.NotEmpty(result.Errors);
            }
        }

        Report($"level files ({loaded} still loaded and were checked)", cases, clock);
    }

    [Fact]
    public void Fuzz_sim_scripts()
    {
        string[] verbs = ["wait", "until", "teleport", "face", "walk", "take", "tap", "press", "click", "quit", "scene", "WIN", "#", ""];
        string[] words = ["scene", "Menu", "WIN", "1", "0", "-1", "NaN", "1e9", "1e-9", "0.5", "Infinity", "eye", "MoneyBag", "Play", "99999999999", "\u00ff", "#x"];
        var clock = Stopwatch.StartNew();
        var cases = 0;
        // One mutator serves all the cases, so a failing script comes up again only by replaying
        // the loop from its start.
        var m = new Mutator(Seed * 3000);
        for (var i = 0; i < 3000; i++, cases++)
        {
            var lines = new List<string>();
            // Counts down through zero, so a script has at least one line.
            for (var n = m.Next(6); n >= 0; n--)
            {
                var line = m.Pick(verbs);
                for (var k = m.Next(5); k > 0; k--)
                {
                    line += " " + m.Pick(words);
                }

                lines.Add(m.Next(10) == 0 ? m.Mutate(line) : line);
            }

            var (_, errors) = SimScript.Parse(string.Join('\n', lines));
            // Errors are expected here and only their prefix is checked; a script that parses
            // cleanly passes too.
            Assert.All(errors, e => Assert.StartsWith("script:", e, StringComparison.Ordinal));
        }

        Report("sim scripts parsed", cases, clock);
    }

    [Fact]
    public void Fuzz_command_lines()
    {
        string[] options =
        [
            "--width", "--height", "--frames", "--screenshot", "--camera", "--look", "--click", "--scene", "--dark", "--data-dir", "--bogus",
            "sim", "--level", "--enemy", "--difficulty", "--mode", "--seed", "--script", "--seconds", "--language", "--ads", "--consent",
            "--wait-for-data", "--frame-times", "--report", "level-check", "bench-frame", "--warmup", "--help",
        ];
        string[] values = ["7", "-1", "0", "NaN", "Infinity", "1e9", "1,2,3", "NaN,0,0", "Casual", "Klingon", "none", "yes", "x.png", "/", "", "--", "-"];
        var root = CommandLineSetup.Build();
        var clock = Stopwatch.StartNew();
        var cases = 0;
        var m = new Mutator(Seed * 4000);
        for (var i = 0; i < 3000; i++, cases++)
        {
            var args = new List<string>();
            for (var n = m.Next(6); n >= 0; n--)
            {
                args.Add(m.Pick(options));
                // About one option in four goes without a value, so the parser also meets missing
                // arguments.
                if (m.Next(4) != 0)
                {
                    args.Add(m.Pick(values));
                }
            }

            // Only parses, without invoking a command, which keeps thousands of cases cheap.
            var parse = root.Parse(args);
            foreach (var error in parse.Errors)
            {
                Assert.DoesNotContain('\n', Program.OneLine(error.Message));
            }
        }

        Report("command lines parsed", cases, clock);

        // A few of them run for real, where a window cannot open: no stack trace, no internal error.
        clock.Restart();
        var runs = 0;
        for (var i = 0; i < 12; i++, runs++)
        {
            var args = new List<string> { "sim", "--scene", "Menu", "--seconds", "1", "--data-dir", temp.File("data"), "--report", temp.File($"r{i}.json") };
            for (var n = m.Next(3); n >= 0; n--)
            {
                // The slice takes indexes 12 to 24, --level through --report, and stops before
                // level-check. Adding or moving an entry in the array shifts it. A drawn option
                // may repeat one already given above, such as --seconds.
                args.Add(m.Pick(options[12..25]));
                args.Add(m.Pick(values));
            }

            var run = GameProcess.Run([.. args]);
            Assert.False(run.HasStackTrace, run.ToString());
            // A refused command line is a fair result, so 1 and 2 pass as well as 0.
            Assert.True(run.ExitCode is 0 or 1 or 2, run.ToString());
        }

        Report("command lines run as a game", runs, clock);
    }

    // A lone surrogate cannot be written as UTF-8; it becomes the replacement character, as a damaged file would hold.
    private static void Write(string path, string text) => File.WriteAllText(path, text, new System.Text.UTF8Encoding(false));

    private void Report(string what, int cases, Stopwatch clock) =>
        output.WriteLine($"fuzz: {cases} {what} in {clock.Elapsed.TotalSeconds:0.00} s");

    /// <summary>A folder as the game writes it: options, coins and unlocks, signed with its key.</summary>
    private (string Prefs, string Secure, byte[] Key) Good()
    {
        var folder = temp.File("good");
        GameStorage.Configure(folder);
        PlayerPrefs.SetFloat("sensitivity", 2.5f);
        PlayerPrefs.SetString("LANGUAGE", "Turkce");
        PlayerPrefs.SetInt("PLAY_COUNTER", 7);
        SecurePlayerPrefs.SetInt("COINS", 12);
        SecurePlayerPrefs.SetInt("DOG", 1);
        SecurePlayerPrefs.SetString("NEXT_VIDEO", "2026-12-30");
        // The files are read back from disk below, so the values must be saved first.
        GameStorage.SaveAll();
        return (File.ReadAllText(Path.Combine(folder, GameStorage.PrefsFileName)), File.ReadAllText(Path.Combine(folder, GameStorage.SecureFileName)),
            File.ReadAllBytes(Path.Combine(folder, GameStorage.KeyFileName)));
    }
}
