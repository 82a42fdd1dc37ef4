using System.Globalization;
using System.Numerics;

namespace Vornhal.Game.Art.Models;

/// <summary>
/// The size a piece is built at: the kind's own size, overridden by the parameters "width" and "depth"
/// (metres along the model's X and Z, e.g. the area a multi-cell table covers). The legend's "height" is
/// where things stand on a piece, not how tall it is, so it does not resize the model.
/// Values out of range are clamped so a typo cannot build a ten-metre bed.
/// </summary>
internal static class ModelSize
{
    public static Vector3 Of(IReadOnlyDictionary<string, string> parameters, float width, float height, float depth) =>
        new(Read(parameters, "width", width), height, Read(parameters, "depth", depth));

    private static float Read(IReadOnlyDictionary<string, string> parameters, string key, float fallback)
    {
        if (parameters.TryGetValue(key, out var text)
            && float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var v)
            && float.IsFinite(v))
        {
            return Math.Clamp(v, fallback * 0.4f, fallback * 4f);
        }

        return fallback;
    }
}
