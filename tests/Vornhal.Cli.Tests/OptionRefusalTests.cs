/*
 * Starts the built game as a child process for each bad command line and checks that it refuses. A
 * case is one string: Split cuts it into words, Arguments fills the placeholders with real paths
 * and adds a report path where the command takes one, and GameProcess runs the result. The test
 * then reads the exit code, standard error and the folder. To cover another option, add a string
 * to Refused; the case must be wrong in one way only, or the refusal proves nothing about that
 * option.
 */
using Xunit;

namespace Vornhal.Cli.Tests;

/// <summary>Every option given a value out of its range or names: exit 2, one line on stderr, no stack trace, nothing run.</summary>
public sealed class OptionRefusalTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each case, so every case gets its own folder and no report
    /// or script is left over from another one.
    /// </summary>
    private readonly TempDir temp = new();

    public void Dispose() => temp.Dispose();

    // {dir} is a folder that exists, {missing} one that does not, {script:TEXT} a script holding TEXT.
    public static TheoryData<string> Refused => new()
    {
        "--width -5",
        "--width 0",
        "--height 100000",
        "--frames 0 --screenshot {dir}/a.png",
        "--frames 2",
        "--click Play",
        "--chase",
        "--post MANSION_PHOTO_FOUND",
        "--screenshot {dir}/a.png --post NO_SUCH_MESSAGE",
        "--camera NaN,NaN,NaN",
        "--camera 1e9,0,0",
        "--look 1,2",
        "--screenshot {dir}",
        "--screenshot {missing}/a.png",
        "--report {dir}",
        "--screenshot {dir}/a.png --frames 5 --click NoSuch",
        "--kill",
        "--bogus",
        "--enemy 42",
        "--mode 9",
        "sim --difficulty 7",
        "sim --difficulty -1",
        "sim --difficulty Impossible",
        "sim --enemy 42",
        "sim --mode 9",
        "sim --level 99",
        "sim --language Klingon",
        "sim --seconds NaN",
        "sim --seconds Infinity",
        "sim --seconds 0",
        "sim --seconds -1",
        "sim --seconds 1e9",
        "sim --seed many",
        "sim --wait-for-data -1",
        "sim --wait-for-data NaN",
        "sim --ads sometimes",
        "sim --consent maybe",
        "sim --frame-times bogus",
        "sim --date tomorrow",
        "sim --date 2026-02-30T20:00",
        "sim --date 2026-03-07",
        "sim --date 2026-03-07T25:00",
        "sim --scene NoSuchScene",
        "sim --script {missing}/s.sim",
        "sim --script {dir}",
        "sim --script {script:teleport 1e9 1e9 1e9}",
        "sim --script {script:wait NaN}",
        "sim --script {script:jump\nfly}",
        "sim --report {dir} --no-report",
        "sim --report {missing}/r.json --no-report",
        "level-check --bogus",
        "level-check NoSuchLevel",
        "bot --runs 0",
        "bot --runs 10001",
        "bot --parallel 0",
        "bot --parallel 65",
        "bot --seconds 0",
        "bot --seconds NaN",
        "bot --seconds 1e9",
        "bot --seed -1",
        "bot --seed many",
        "bot --difficulty Impossible",
        "bot --enemy 42",
        "bot --mode 9",
        "bot --level 99",
        "bot --level Metro",
        "bot --report {dir}",
        "bot --report {missing}/r.json --no-report",
        "bot --table {missing}/t.md",
        "bench-frame --frames 0",
        "bench-frame --width 1",
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void An_option_out_of_range_exits_2_with_one_line(string command)
    {
        var run = GameProcess.Run(Arguments(command));

        // The whole run is passed as the failure message, so a failing case shows its exit code
        // and both streams. A game that does not exit within 120 seconds fails earlier, with a
        // TimeoutException from GameProcess.
        Assert.True(run.ExitCode == 2, run.ToString());
        Assert.False(run.HasStackTrace, run.ToString());
        var line = Assert.Single(run.ErrorLines);
        // A bare word or an empty prefix does not count as a message.
        Assert.True(line.Length > 10, run.ToString());
        // Nothing ran, so no report was written.
        Assert.False(File.Exists(temp.File("r.json")), run.ToString());
    }

    /// <summary>The words of a case, with a report (and for sim a data folder) added so only the case's own option is wrong.</summary>
    private string[] Arguments(string command)
    {
        var words = new List<string>();
        var script = 0;
        foreach (var raw in Split(command))
        {
            // Placeholders are filled after the split, so a temporary path with a space in it
            // still stays one word. The folder behind {missing} is never created.
            var word = raw.Replace("{dir}", temp.Path, StringComparison.Ordinal).Replace("{missing}", temp.File("missing"), StringComparison.Ordinal);
            if (word.StartsWith("{script:", StringComparison.Ordinal))
            {
                var file = temp.File($"s{script++}.sim");
                // The slice drops the prefix and the closing brace: {script:wait NaN} becomes a
                // file holding "wait NaN".
                File.WriteAllText(file, word["{script:".Length..^1].Replace("\\n", "\n", StringComparison.Ordinal));
                word = file;
            }

            words.Add(word);
        }

        // A bot case that names its own report gets no second one.
        if (words[0] == "bot" && !words.Contains("--report") && words.Remove("--no-report") is false)
        {
            words.AddRange(["--report", temp.File("r.json")]);
        }

        if (words[0] == "sim")
        {
            // In a sim case --no-report is a marker for this method: it is taken out and stops the
            // report from being added, which a case with its own --report needs.
            if (words.Remove("--no-report") is false)
            {
                words.AddRange(["--report", temp.File("r.json")]);
            }

            words.AddRange(["--data-dir", temp.File("data")]);
        }

        return [.. words];
    }

    // Splits on spaces, keeping a {script:...} word whole.
    private static IEnumerable<string> Split(string command)
    {
        var start = 0;
        var depth = 0;
        // The loop goes one past the end so that the last word is returned too; the end is tested
        // first, before the string is indexed.
        for (var i = 0; i <= command.Length; i++)
        {
            // A space splits only outside braces: "sim --script {script:wait NaN}" gives three
            // words, the last with its space. Two spaces in a row give no empty word.
            if (i == command.Length || (command[i] == ' ' && depth == 0))
            {
                if (i > start)
                {
                    yield return command[start..i];
                }

                start = i + 1;
            }
            else if (command[i] == '{')
            {
                depth++;
            }
            else if (command[i] == '}')
            {
                depth--;
            }
        }
    }
}
