using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using System.Numerics;

namespace Vornhal;

/// <summary>
/// The checks every option gets, so a value the game cannot use is refused when the command line is read,
/// with one line that says what the option takes, and never runs on to surprise the player later.
/// </summary>
internal static class OptionRules
{
    public static Option<int> InRange(this Option<int> option, int min, int max)
    {
        option.Validators.Add(r =>
        {
            if (Value(r, option) is { } v && (v < min || v > max))
            {
                r.AddError($"{option.Name} takes a whole number from {min} to {max}, not {v}.");
            }
        });
        return option;
    }

    /// <summary>A number between the limits; NaN and the infinities are never a duration or a distance.</summary>
    public static Option<float> FiniteInRange(this Option<float> option, float min, float max, bool minIncluded = true)
    {
        option.Validators.Add(r =>
        {
            if (Value(r, option) is { } v && (!float.IsFinite(v) || v < min || (!minIncluded && v == min) || v > max))
            {
                var from = minIncluded ? $"from {Text(min)}" : $"above {Text(min)}";
                r.AddError($"{option.Name} takes a number {from} up to {Text(max)}, not {Text(v)}.");
            }
        });
        return option;
    }

    /// <summary>An enumeration by one of its names or its stored number; any other number is refused.</summary>
    public static Option<T> Named<T>(this Option<T> option) where T : struct, Enum
    {
        option.Validators.Add(r =>
        {
            if (Value(r, option) is { } v && !Enum.IsDefined(v))
            {
                r.AddError($"{option.Name} takes one of {string.Join(", ", Enum.GetNames<T>())}, not {r.Tokens[^1].Value}.");
            }
        });
        return option;
    }

    /// <summary>The same for an option that may be left out.</summary>
    public static Option<T?> Named<T>(this Option<T?> option) where T : struct, Enum
    {
        option.Validators.Add(r =>
        {
            if (Given(r) && TryGet(r, out T? v) && v is { } value && !Enum.IsDefined(value))
            {
                r.AddError($"{option.Name} takes one of {string.Join(", ", Enum.GetNames<T>())}, not {r.Tokens[^1].Value}.");
            }
        });
        return option;
    }

    /// <summary>X,Y,Z as three finite numbers within <paramref name="limit"/> of the origin on each axis.</summary>
    public static Option<string?> Point(this Option<string?> option, float limit)
    {
        option.Validators.Add(r =>
        {
            if (r.Tokens.Count > 0 && ParsePoint(r.Tokens[^1].Value, limit) is null)
            {
                r.AddError($"{option.Name} takes X,Y,Z, three numbers from {Text(-limit)} to {Text(limit)} (for example 1.5,1.6,-3), not '{r.Tokens[^1].Value}'.");
            }
        });
        return option;
    }

    /// <summary>A file that exists and is small enough to read whole.</summary>
    public static Option<FileInfo?> ReadableFile(this Option<FileInfo?> option, long maxBytes)
    {
        option.Validators.Add(r =>
        {
            if (FileValue(r) is not { } file)
            {
                return;
            }

            if (!file.Exists)
            {
                r.AddError($"{option.Name}: there is no file at {file.FullName}.");
            }
            else if (file.Length > maxBytes)
            {
                r.AddError($"{option.Name}: {file.FullName} holds {file.Length} bytes; at most {maxBytes} are read.");
            }
        });
        return option;
    }

    /// <summary>A file that can be made: not a folder, and in a folder that exists.</summary>
    public static Option<FileInfo> WritableFile(this Option<FileInfo> option)
    {
        option.Validators.Add(r =>
        {
            if (FileValue(r) is { } file && WriteProblem(file.FullName) is { } problem)
            {
                r.AddError($"{option.Name}: {problem}.");
            }
        });
        return option;
    }

    /// <summary>The same for an option that holds the path as text.</summary>
    public static Option<string?> WritableFile(this Option<string?> option)
    {
        option.Validators.Add(r =>
        {
            if (Given(r) && WriteProblem(r.Tokens[^1].Value) is { } problem)
            {
                r.AddError($"{option.Name}: {problem}.");
            }
        });
        return option;
    }

    private static string? WriteProblem(string path)
    {
        string full;
        try
        {
            full = Path.GetFullPath(path);
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return $"'{path}' is not a usable file name";
        }

        if (Directory.Exists(full) || full.EndsWith(Path.DirectorySeparatorChar))
        {
            return $"{full} is a folder, not a file";
        }

        var folder = Path.GetDirectoryName(full);
        return Directory.Exists(folder) ? null : $"there is no folder {folder} to write {Path.GetFileName(full)} in";
    }

    public static Vector3? ParsePoint(string text, float limit)
    {
        var parts = text.Split(',');
        if (parts.Length == 3
            && float.TryParse(parts[0], NumberStyles.Float, CultureInfo.InvariantCulture, out var x)
            && float.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var y)
            && float.TryParse(parts[2], NumberStyles.Float, CultureInfo.InvariantCulture, out var z)
            && Within(x, limit) && Within(y, limit) && Within(z, limit))
        {
            return new Vector3(x, y, z);
        }

        return null;
    }

    private static bool Within(float v, float limit) => float.IsFinite(v) && MathF.Abs(v) <= limit;

    private static string Text(float v) => v.ToString(CultureInfo.InvariantCulture);

    /// <summary>The option's value when the player gave one that converts; null when it was not given or did not convert (that error is the parser's).</summary>
    private static T? Value<T>(OptionResult r, Option<T> option) where T : struct =>
        Given(r) && TryGet(r, out T value) ? value : null;

    private static FileInfo? FileValue(OptionResult r) =>
        Given(r) && TryGet(r, out FileInfo? value) ? value : null;

    private static bool Given(OptionResult r) => !r.Implicit && r.Tokens.Count > 0;

    private static bool TryGet<T>(OptionResult r, out T? value)
    {
        try
        {
            value = r.GetValueOrDefault<T>();
            return true;
        }
        catch (InvalidOperationException)
        {
            value = default;
            return false;
        }
    }
}
