using System.Numerics;

namespace Vornhal.Game.Levels.Building;

/// <summary>The box a kind is drawn as when no art model exists: its size in metres and its surface.</summary>
internal readonly record struct PlainLook(Vector3 Size, string Surface)
{
    /// <summary>Plain looks for the kinds that are seen. Furniture takes its height from its kind's top and its footprint from its cells.</summary>
    public static PlainLook? For(string kind) => kind switch
    {
        "bag" or "moneybag" => new(new(0.35f, 0.4f, 0.3f), "burlap"),
        "eye" => new(new(0.07f, 0.07f, 0.07f), "eye"),
        "potion" => new(new(0.08f, 0.22f, 0.08f), "potion"),
        "meat" => new(new(0.3f, 0.12f, 0.2f), "flesh"),
        "basementkey" => new(new(0.12f, 0.02f, 0.04f), "brass"),
        "saw" => new(new(0.6f, 0.04f, 0.15f), "metal"),
        "safefragment" or "mapfragment" or "journal" => new(new(0.2f, 0.01f, 0.28f), "paper"),
        "candle" => new(new(0.05f, 0.2f, 0.05f), "wax"),
        "lamp" => new(new(0.3f, 0.5f, 0.3f), "brass"),
        "musicbox" => new(new(0.25f, 0.15f, 0.18f), "darkwood"),
        "globe" => new(new(0.4f, 0.55f, 0.4f), "brass"),
        "printer" => new(new(0.45f, 0.25f, 0.4f), "metal"),
        "gramophone" => new(new(0.45f, 0.6f, 0.45f), "brass"),
        "rattle" => new(new(0.15f, 0.25f, 0.15f), "porcelain"),
        "rat" => new(new(0.08f, 0.07f, 0.22f), "fur"),
        "halloween" => new(new(0.35f, 0.3f, 0.35f), "pumpkin"),
        "portrait" or "sketch" => new(new(0.6f, 0.8f, 0.05f), "canvas"),
        "slot" => new(new(0.7f, 0.9f, 0.03f), "darkwood"),
        "lightswitch" => new(new(0.08f, 0.12f, 0.03f), "porcelain"),
        "lightbox" => new(new(0.5f, 0.4f, 0.06f), "screen"),
        "figure" => new(new(0.4f, 1.3f, 0.3f), "ghost"),
        "portal" => new(new(1.0f, 2.0f, 0.1f), "portal"),
        _ => null,
    };

    /// <summary>The surface a piece of furniture is drawn in.</summary>
    public static string FurnitureSurface(string kind) => kind switch
    {
        "sofa" or "armchair" or "bed" => "fabric",
        "freezer" or "stove" or "boiler" or "safe" or "lift" => "metal",
        "sink" or "bathtub" or "toilet" => "porcelain",
        "fireplace" or "pillar" => "stone",
        "tv" => "screen",
        "piano" or "clock" or "coffin" or "wardrobe" or "bookshelf" => "darkwood",
        "suitcase" => "canvas",
        _ => "wood",
    };
}
