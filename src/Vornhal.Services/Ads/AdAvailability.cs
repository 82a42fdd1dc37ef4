using System.Globalization;
using Vornhal.Engine.Logging;

namespace Vornhal.Services.Ads;

/// <summary>
/// Which loads of a house advertisement succeed, so the paths with and without an advertisement can both
/// be played: every load, none, or one load in <c>n</c> (the n-th, 2n-th, ... load of each kind).
/// The default value is <see cref="None"/>.
/// </summary>
public readonly record struct AdAvailability
{
    private AdAvailability(int every) => Every = every;

    /// <summary>1 for every load, 0 for none, n for one load in n.</summary>
    public int Every { get; }

    public static AdAvailability Always => new(1);

    public static AdAvailability None => new(0);

    public static AdAvailability EveryNth(int n)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(n);
        return new AdAvailability(n);
    }

    /// <summary>Whether load number <paramref name="loadNumber"/> (from 1, counted per kind) succeeds.</summary>
    public bool Allows(int loadNumber) => Every > 0 && loadNumber > 0 && loadNumber % Every == 0;

    /// <summary>Reads "always", "none" or "every N" (also "every:N"), in any case.</summary>
    public static bool TryParse(string? text, out AdAvailability availability)
    {
        availability = Always;
        var t = text?.Trim().ToLowerInvariant() ?? string.Empty;
        switch (t)
        {
            case "always":
                return true;
            case "none":
                availability = None;
                return true;
        }

        if (!t.StartsWith("every", StringComparison.Ordinal))
        {
            return false;
        }

        var number = t["every".Length..].TrimStart(' ', ':');
        if (!int.TryParse(number, NumberStyles.None, CultureInfo.InvariantCulture, out var n) || n <= 0)
        {
            return false;
        }

        availability = EveryNth(n);
        return true;
    }

    /// <summary>The stored preference; missing means always, and a value that cannot be read says so in the log and means always.</summary>
    public static AdAvailability FromPreference(string? stored)
    {
        if (string.IsNullOrWhiteSpace(stored))
        {
            return Always;
        }

        if (TryParse(stored, out var availability))
        {
            return availability;
        }

        Log.Warning("Ads", $"The advertisement setting '{stored}' is not 'always', 'none' or 'every N'; house advertisements are always available.");
        return Always;
    }

    public override string ToString() => Every switch
    {
        0 => "none",
        1 => "always",
        _ => $"every {Every}",
    };
}
