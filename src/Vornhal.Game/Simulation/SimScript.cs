/*
 * Turns script text into the ordered command list that SimRunner executes. Parse cuts the text
 * into lines and words and passes each non-empty line to TryParse, which returns either a command
 * or an error text. A bad line does not stop the parse, so one pass reports them all. Only the
 * form of a line is checked here; whether a named scene, button or object exists shows when the
 * command runs.
 */
using System.Globalization;
using System.Numerics;
using Vornhal.Game.Core;

namespace Vornhal.Game.Simulation;

/// <summary>
/// Parses a sim script: one command a line, `#` starts a comment. Every bad line is reported with its
/// line number; a script with any error runs nothing.
/// </summary>
public static class SimScript
{
    /// <summary>
    /// Applies when an until line gives no limit of its own; counted in real seconds, so a paused
    /// game still times out.
    /// </summary>
    public const float DefaultUntilSeconds = 60f;

    /// <summary>The longest script read: far more than any hand-written one, and bounded for a file given by mistake.</summary>
    public const long MaxBytes = 1024 * 1024;

    /// <summary>The longest wait or time limit a line may ask for: a week, as the command line's own limit.</summary>
    public const float MaxSeconds = 7 * 24 * 3600;

    /// <summary>How far from the origin a point may lie: beyond every level, and well inside what physics handles.</summary>
    public const float MaxCoordinate = 10_000;

    /// <summary>
    /// Good commands come back even when other lines failed, so the caller must look at Errors
    /// before running anything. Text with only blanks and comments gives two empty lists, and
    /// SimRunner then runs frames up to its time limit. The file name only prefixes the errors.
    /// </summary>
    public static (IReadOnlyList<SimCommand> Commands, IReadOnlyList<string> Errors) Parse(string text, string fileName = "script")
    {
        var commands = new List<SimCommand>();
        var errors = new List<string>();
        // Splitting on the line feed alone leaves a carriage return at the end of Windows lines;
        // the whitespace split below removes it.
        var lines = text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            var line = lines[i];
            // A hash cuts the line wherever it stands, even inside a word: "take bag#2" becomes
            // "take bag".
            var hash = line.IndexOf('#', StringComparison.Ordinal);
            if (hash >= 0)
            {
                line = line[..hash];
            }

            // A null separator means any whitespace, tabs included. There is no quoting, so a name
            // with a space in it arrives as two words.
            var words = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (words.Length == 0)
            {
                continue;
            }

            // Counted from 1 with blank and comment lines included, so it matches an editor; the
            // command keeps it for SimRunner's failure messages.
            var number = i + 1;
            var error = TryParse(number, words, out var command);
            if (error != null)
            {
                errors.Add($"{fileName}:{number}: {error}");
            }
            else
            {
                commands.Add(command!);
            }
        }

        return (commands, errors);
    }

    /// <summary>
    /// Returns null on success, with the command set, or an error text with the command null. Needs
    /// at least one word. For most verbs a guarded case takes the valid form and a bare case after
    /// it gives the usage text, so their order matters.
    /// </summary>
    private static string? TryParse(int line, string[] w, out SimCommand? command)
    {
        command = null;
        // Only the verb ignores case; "scene", message names and action names must be typed
        // exactly.
        var verb = w[0].ToLowerInvariant();
        switch (verb)
        {
            // Zero is allowed and runs no frame.
            case "wait" when w.Length == 2 && Number(w[1], out var s) && s is >= 0 and <= MaxSeconds:
                command = new SimCommand.Wait(line, s);
                return null;
            case "wait":
                return $"wait takes one number of seconds (0 to {MaxSeconds})";
            // Must stand before the message form, which would otherwise read "until scene X" as a
            // message called "scene".
            case "until" when w.Length is 3 or 4 && w[1] == "scene":
                var sceneTimeout = DefaultUntilSeconds;
                // With three words the check is skipped and the default of 60 stays; with four,
                // Number overwrites it.
                if (w.Length == 4 && (!Number(w[3], out sceneTimeout) || sceneTimeout is <= 0 or > MaxSeconds))
                {
                    return $"until's time limit must be a number of seconds above 0, at most {MaxSeconds}";
                }

                command = new SimCommand.UntilScene(line, w[2], sceneTimeout);
                return null;
            // Enum.TryParse also takes comma-joined names, so IsDefined turns down a combined
            // value that is no member.
            case "until" when w.Length is 2 or 3:
                // By name only: a bare number would parse as an id and hide a typo.
                if (!IsName(w[1]) || !Enum.TryParse<Messages>(w[1], ignoreCase: false, out var message) || !Enum.IsDefined(message))
                {
                    return $"'{w[1]}' is not a message name";
                }

                var timeout = DefaultUntilSeconds;
                if (w.Length == 3 && (!Number(w[2], out timeout) || timeout is <= 0 or > MaxSeconds))
                {
                    return $"until's time limit must be a number of seconds above 0, at most {MaxSeconds}";
                }

                // SimRunner clears its flag when the wait begins, so a message posted earlier does
                // not count.
                command = new SimCommand.Until(line, message, timeout);
                return null;
            case "until":
                return "until takes a message name, or 'scene' and a scene name, and an optional time limit";
            case "teleport" or "face" or "walk":
                if (w.Length != 4 || !Coordinate(w[1], out var x) || !Coordinate(w[2], out var y) || !Coordinate(w[3], out var z))
                {
                    return $"{verb} takes three numbers X Y Z, each from {-MaxCoordinate} to {MaxCoordinate}";
                }

                var point = new Vector3(x, y, z);
                // Walk is the fallback arm: a verb added to the case above needs its own arm here,
                // or it would walk.
                command = verb switch
                {
                    "teleport" => new SimCommand.Teleport(line, point),
                    "face" => new SimCommand.Face(line, point),
                    _ => new SimCommand.Walk(line, point),
                };
                return null;
            case "take" when w.Length == 2:
                command = new SimCommand.Take(line, w[1]);
                return null;
            case "take":
                return "take takes one tag, name or component type";
            case "tap" when w.Length == 1:
                command = new SimCommand.Tap(line, new Vector2(0.5f, 0.5f));
                return null;
            case "tap" when w.Length == 3 && Number(w[1], out var sx) && Number(w[2], out var sy) && sx is >= 0 and <= 1 && sy is >= 0 and <= 1:
                command = new SimCommand.Tap(line, new Vector2(sx, sy));
                return null;
            case "tap":
                return "tap takes nothing (the centre) or two numbers from 0 to 1";
            // A wrong name fails the guard as a wrong word count does, and both get the list of
            // valid actions below.
            case "press" when w.Length == 2 && IsName(w[1]) && Enum.TryParse<SimAction>(w[1], ignoreCase: false, out var action) && Enum.IsDefined(action):
                command = new SimCommand.Press(line, action);
                return null;
            case "press":
                return $"press takes one of: {string.Join(", ", Enum.GetNames<SimAction>())}";
            case "click" when w.Length == 2:
                command = new SimCommand.Click(line, w[1]);
                return null;
            case "click":
                return "click takes one button id";
            case "quit" when w.Length == 1:
                command = new SimCommand.Quit(line);
                return null;
            default:
                return $"unknown command '{w[0]}'";
        }
    }

    /// <summary>
    /// Keeps out numeric text such as "3" or "-1", which Enum.TryParse would accept as a value.
    /// </summary>
    private static bool IsName(string word) => word.Length > 0 && (char.IsLetter(word[0]) || word[0] == '_');

    /// <summary>
    /// Both ends are included: -10000 passes and 10001 fails.
    /// </summary>
    private static bool Coordinate(string text, out float value) => Number(text, out value) && MathF.Abs(value) <= MaxCoordinate;

    /// <summary>
    /// The invariant culture makes "1.5" mean the same on every machine; "1e3" is accepted and
    /// "1,000" is not. IsFinite turns down "NaN" and infinities, so the range checks only see real
    /// numbers.
    /// </summary>
    private static bool Number(string text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);
}
