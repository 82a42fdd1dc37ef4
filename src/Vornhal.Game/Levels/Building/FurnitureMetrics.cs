using System.Globalization;

namespace Vornhal.Game.Levels.Building;

/// <summary>How big a piece of furniture is drawn: its footprint from its cells (turned to its facing) and its height from its kind or its "height".</summary>
internal static class FurnitureMetrics
{
    public static float Height(LevelItem item) =>
        item.Parameter("height") is { } h && float.TryParse(h, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) && v > 0 ? v : item.Kind.Top;

    /// <summary>Width across its front and depth front to back, in metres, a little inside its cells.</summary>
    public static (float Width, float Depth) Footprint(LevelItem item, float cell)
    {
        var alongX = (item.Area.Width * cell) - 0.1f;
        var alongZ = (item.Area.Depth * cell) - 0.1f;
        return item.Facing is Facing.North or Facing.South ? (alongX, alongZ) : (alongZ, alongX);
    }

    /// <summary>The parameters the model source gets: the legend's plus the footprint and height the builder fits the model to.</summary>
    public static Dictionary<string, string> ModelParameters(LevelItem item, float cell)
    {
        var (w, d) = Footprint(item, cell);
        var p = new Dictionary<string, string>(item.Parameters, StringComparer.Ordinal)
        {
            ["width"] = w.ToString("0.###", CultureInfo.InvariantCulture),
            ["depth"] = d.ToString("0.###", CultureInfo.InvariantCulture),
            ["height"] = Height(item).ToString("0.###", CultureInfo.InvariantCulture),
        };
        return p;
    }
}
