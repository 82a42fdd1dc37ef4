/*
 * Lays out a fixed catalogue of model kinds for viewing, taking each model from PropModels and
 * handing it to ModelPlacer. Lay first fills the rows of large models, spacing them by their own
 * widths, then sets the small ones on plinths at an even pitch. Both passes start at x 1.2 and run
 * towards larger x, and each model is turned 180 degrees.
 */
using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Rendering;

namespace Vornhal.Game.Art.Models.Gallery;

/// <summary>Rows of models across the gallery, big furniture at the back, small things on plinths at the front.</summary>
internal static class GalleryLayout
{
    /// <summary>
    /// A leading '+' asks for the same kind with its moving parts open. Each row needs a matching
    /// depth in the zs array in Lay, and each name must be a kind PropModels can build, since the
    /// result is used without a null check.
    /// </summary>
    private static readonly string[][] Rows =
    [
        ["wardrobe", "bookshelf", "clock", "dresser", "piano", "boiler", "fireplace", "pillar", "portal", "lift"],
        ["bed", "sofa", "armchair", "drawer", "cupboard", "freezer", "safe", "stove", "sink", "counter"],
        ["table", "desk", "chair", "bench", "bathtub", "toilet", "tv", "cabinet", "shelf", "workbench"],
        ["crate", "barrel", "coffin", "figure", "suitcase", "light", "lamp", "globe", "gramophone", "+drawer", "+cupboard", "+wardrobe", "+freezer", "+safe", "+suitcase"],
    ];

    private static readonly string[] Small =
    [
        "moneybag", "eye", "potion", "meat", "pumpkin", "treat", "key", "saw", "note", "mapfragment", "safefragment",
        "candle", "musicbox", "printer", "telephone", "rattle", "rat", "halloween", "portrait", "sketch", "slot", "lightswitch", "lightbox",
    ];

    public static void Lay(PropModels models)
    {
        var empty = new Dictionary<string, string>();
        float[] zs = [13.5f, 10.5f, 7.5f, 5f];
        for (var r = 0; r < Rows.Length; r++)
        {
            var x = 1.2f;
            foreach (var kind in Rows[r])
            {
                var open = kind[0] == '+';
                // The seed is the length of the entry, '+' included, so it stays the same from run
                // to run; "drawer" gets 6 and "+drawer" gets 7.
                var model = models.Build(open ? kind[1..] : kind, empty, kind.Length)!;
                // x is the left edge of the next model, so half the width is added before placing
                // and the other half plus a 0.5 gap after. Widths 1.0 and 0.6 give centres at 1.7
                // and 3.0.
                x += model.Size.X / 2;
                ModelPlacer.Place(model, new Vector3(x, 0, zs[r]), 180f, open);
                x += (model.Size.X / 2) + 0.5f;
            }
        }

        var plinth = BuildingSurfaces.Shared.Get("woodgrain");
        var px = 1.2f;
        foreach (var kind in Small)
        {
            var model = models.Build(kind, empty, kind.Length)!;
            // The model's base is at y 0.6, the top of a 0.6 cube whose centre is 0.3 lower.
            var at = new Vector3(px + 0.3f, 0.6f, 2.6f);
            var o = new GameObject("plinth");
            o.transform.position = at - new Vector3(0, 0.3f, 0);
            o.AddComponent<MeshFilter>().sharedMesh = Primitives.Box(new Vector3(0.6f, 0.6f, 0.6f), new Color(0.3f, 0.25f, 0.22f));
            o.AddComponent<MeshRenderer>().sharedMaterial = plinth;
            ModelPlacer.Place(model, at, 180f);
            // A pitch of 0.85 leaves 0.25 between plinths. The 23 entries end at x 20.5, so a hall
            // 22 wide has room for one more.
            px += 0.85f;
        }
    }
}
