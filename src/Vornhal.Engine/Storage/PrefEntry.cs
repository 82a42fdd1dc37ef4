using System.Globalization;

namespace Vornhal.Engine.Storage;

/// <summary>One stored value with its type; only the field of its type is meaningful.</summary>
public readonly record struct PrefEntry(PrefType Type, int Int, float Float, string? String)
{
    public static PrefEntry Of(int value) => new(PrefType.Int, value, 0f, null);

    public static PrefEntry Of(float value) => new(PrefType.Float, 0, value, null);

    public static PrefEntry Of(string value) => new(PrefType.String, 0, 0f, value);

    /// <summary>
    /// An exact text of the value, the same on every machine: what a signature covers. A float is
    /// written by its bits so that no rounding in the JSON text can change what was signed.
    /// </summary>
    public string CanonicalText() => Type switch
    {
        PrefType.Int => Int.ToString(CultureInfo.InvariantCulture),
        PrefType.Float => BitConverter.SingleToInt32Bits(Float).ToString("x8", CultureInfo.InvariantCulture),
        _ => String ?? string.Empty,
    };
}
