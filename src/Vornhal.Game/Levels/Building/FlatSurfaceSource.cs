/*
 * Supplies materials by surface name when LevelBuilder.Build is given no surface source. A request
 * looks first among the materials already made, then takes a colour from the fixed table and keeps
 * the new material for the next caller.
 */
using Vornhal.Engine.Rendering;
using Vornhal.Game.Art.Models;

namespace Vornhal.Game.Levels.Building;

/// <summary>
/// Plain-coloured surfaces for when the building's art is missing: one shared material per name, so merged
/// geometry still draws once per surface. Unknown names get a neutral grey rather than failing the level.
/// </summary>
public sealed class FlatSurfaceSource : ISurfaceSource
{
    /// <summary>
    /// Keys match by exact case: "Wood" would miss the "wood" entry and come out grey.
    /// </summary>
    private static readonly Dictionary<string, Color> Colours = new(StringComparer.Ordinal)
    {
        ["wallpaper"] = new(0.42f, 0.30f, 0.30f), ["plaster"] = new(0.62f, 0.60f, 0.55f),
        ["ceiling"] = new(0.55f, 0.53f, 0.50f), ["wood"] = new(0.40f, 0.26f, 0.15f),
        ["floorboards"] = new(0.36f, 0.24f, 0.14f), ["darkwood"] = new(0.22f, 0.13f, 0.08f),
        ["tiles"] = new(0.70f, 0.72f, 0.70f), ["stone"] = new(0.38f, 0.37f, 0.35f),
        ["fabric"] = new(0.45f, 0.12f, 0.14f), ["carpet"] = new(0.35f, 0.10f, 0.12f),
        ["metal"] = new(0.55f, 0.56f, 0.58f), ["brass"] = new(0.70f, 0.55f, 0.25f),
        ["glass"] = new(0.20f, 0.28f, 0.36f), ["paper"] = new(0.85f, 0.82f, 0.70f),
        ["porcelain"] = new(0.90f, 0.90f, 0.88f), ["canvas"] = new(0.50f, 0.42f, 0.30f),
        ["burlap"] = new(0.60f, 0.48f, 0.28f), ["flesh"] = new(0.60f, 0.18f, 0.16f),
        ["eye"] = new(0.92f, 0.90f, 0.85f), ["potion"] = new(0.30f, 0.75f, 0.45f),
        ["pumpkin"] = new(0.90f, 0.45f, 0.08f), ["wax"] = new(0.92f, 0.88f, 0.75f),
        ["fur"] = new(0.30f, 0.27f, 0.25f), ["screen"] = new(0.08f, 0.10f, 0.10f),
        ["ghost"] = new(0.80f, 0.82f, 0.88f), ["portal"] = new(0.35f, 0.10f, 0.45f),
    };

    /// <summary>
    /// Held per instance, so two sources never share materials, even for equal names; entries stay
    /// as long as the source does.
    /// </summary>
    private readonly Dictionary<string, Material> made = new(StringComparer.Ordinal);

    public Material Get(string surface)
    {
        if (!made.TryGetValue(surface, out var material))
        {
            // An unlisted name is cached under itself like a listed one, so "marble" and "slate"
            // would give two separate materials of the same 0.5 grey.
            var colour = Colours.TryGetValue(surface, out var c) ? c : new Color(0.5f, 0.5f, 0.5f);
            material = new Material("Standard") { name = surface, color = colour };
            made[surface] = material;
        }

        return material;
    }
}
