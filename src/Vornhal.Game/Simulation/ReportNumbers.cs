using System.Globalization;
using System.Text.Json;

namespace Vornhal.Game.Simulation;

/// <summary>
/// Numbers in a report, rounded, and written as text when they are NaN or infinite: JSON has no such
/// numbers, and a report must be written whole whatever the run met.
/// </summary>
public static class ReportNumbers
{
    public static void Write(Utf8JsonWriter w, string name, double value, int digits)
    {
        if (double.IsFinite(value))
        {
            w.WriteNumber(name, Math.Round(value, digits));
        }
        else
        {
            w.WriteString(name, value.ToString(CultureInfo.InvariantCulture));
        }
    }

    public static void WriteValue(Utf8JsonWriter w, double value, int digits)
    {
        if (double.IsFinite(value))
        {
            w.WriteNumberValue(Math.Round(value, digits));
        }
        else
        {
            w.WriteStringValue(value.ToString(CultureInfo.InvariantCulture));
        }
    }
}
