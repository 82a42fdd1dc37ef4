using System.Globalization;

namespace Vornhal.Engine.Services;

/// <summary>What an analytics parameter can hold: a whole number, a number, a truth value or a text.</summary>
public enum AnalyticsValueKind
{
    Text = 0,
    Integer = 1,
    Number = 2,
    Boolean = 3,
}

/// <summary>
/// One analytics parameter's value, kept as its kind so the dashboards count numbers as numbers. Its text
/// form (<see cref="ToString"/>) is culture-free: 12, 0.25, true.
/// </summary>
public readonly record struct AnalyticsValue
{
    private readonly string? text;

    private AnalyticsValue(AnalyticsValueKind kind, long integer, double number, string? text)
    {
        Kind = kind;
        Integer = integer;
        Number = number;
        this.text = text;
    }

    public AnalyticsValueKind Kind { get; }

    public long Integer { get; }

    public double Number { get; }

    public bool Boolean => Kind == AnalyticsValueKind.Boolean && Integer != 0;

    public static AnalyticsValue Of(long value) => new(AnalyticsValueKind.Integer, value, value, null);

    public static AnalyticsValue Of(double value) => new(AnalyticsValueKind.Number, 0, value, null);

    public static AnalyticsValue Of(bool value) => new(AnalyticsValueKind.Boolean, value ? 1 : 0, 0, null);

    public static AnalyticsValue Of(string? value) => new(AnalyticsValueKind.Text, 0, 0, value ?? string.Empty);

    /// <summary>Any value a caller hands over: numbers and truth values keep their kind, the rest is text.</summary>
    public static AnalyticsValue From(object? value) => value switch
    {
        null => Of(string.Empty),
        string s => Of(s),
        bool b => Of(b),
        int or long or short or byte or sbyte or ushort or uint => Of(Convert.ToInt64(value, CultureInfo.InvariantCulture)),
        float f => Of((double)f),
        double d => Of(d),
        decimal m => Of((double)m),
        IFormattable f => Of(f.ToString(null, CultureInfo.InvariantCulture)),
        _ => Of(value.ToString()),
    };

    public override string ToString() => Kind switch
    {
        AnalyticsValueKind.Integer => Integer.ToString(CultureInfo.InvariantCulture),
        AnalyticsValueKind.Number => Number.ToString("0.###", CultureInfo.InvariantCulture),
        AnalyticsValueKind.Boolean => Boolean ? "true" : "false",
        _ => text ?? string.Empty,
    };
}
