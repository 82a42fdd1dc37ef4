using System.Globalization;

namespace Vornhal.Game.Presentation.Results;

/// <summary>How the results screens write times: whole minutes and seconds, two digits each.</summary>
public static class ResultsFormat
{
    public static string Time(float seconds)
    {
        var span = TimeSpan.FromSeconds(Math.Max(0f, seconds));
        return string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}", span.Minutes, span.Seconds);
    }
}
