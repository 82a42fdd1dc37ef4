using System.Numerics;
using Vornhal.Engine.Rendering;

namespace Vornhal.Game.Art.Models;

/// <summary>Shapes several models share: an open-fronted carcass, four legs, a hinged leaf with its handle.</summary>
internal static class Shapes
{
    /// <summary>A box open at the front (+Z), walls <paramref name="t"/> thick, from <paramref name="y0"/> to <paramref name="y1"/>.</summary>
    public static void Carcass(ModelKit k, Material m, Color tint, float w, float d, float y0, float y1, float t, Color? inside = null)
    {
        var h = y1 - y0;
        var mid = y0 + (h / 2);
        k.Box(m, new Vector3(-(w / 2) + (t / 2), mid, 0), new Vector3(t, h, d), tint);
        k.Box(m, new Vector3((w / 2) - (t / 2), mid, 0), new Vector3(t, h, d), tint);
        k.Box(m, new Vector3(0, y1 - (t / 2), 0), new Vector3(w, t, d), tint);
        k.Box(m, new Vector3(0, y0 + (t / 2), 0), new Vector3(w - (2 * t), t, d), inside ?? tint);
        k.Box(m, new Vector3(0, mid, -(d / 2) + (t / 2)), new Vector3(w - (2 * t), h - (2 * t), t), inside ?? tint);
    }

    /// <summary>Four square legs under a footprint, inset a little from its corners.</summary>
    public static void Legs(ModelKit k, Material m, Color tint, float w, float d, float height, float thick, float inset = 0.02f)
    {
        var x = (w / 2) - inset - (thick / 2);
        var z = (d / 2) - inset - (thick / 2);
        foreach (var (sx, sz) in Corners)
        {
            k.Box(m, new Vector3(sx * x, height / 2, sz * z), new Vector3(thick, height, thick), tint);
        }
    }

    /// <summary>
    /// A door leaf as the moving part <paramref name="name"/>, hinged on its left (<paramref name="hingeLeft"/>) or right
    /// vertical edge at the front face <paramref name="frontZ"/>; a raised panel and a handle near the free edge.
    /// The handle is in the leaf's own material, tinted, so the moving part stays one mesh the game turns.
    /// </summary>
    public static void Leaf(ModelKit k, string name, Material m, Color tint, Color handleTint,
        float hingeX, bool hingeLeft, float width, float y0, float y1, float frontZ, float thick)
    {
        var h = y1 - y0;
        var cy = y0 + (h / 2);
        var dir = hingeLeft ? 1f : -1f;
        k.Part(name, new Vector3(hingeX, cy, frontZ));
        var cx = hingeX + (dir * width / 2);
        var cz = frontZ - (thick / 2);
        k.Box(m, new Vector3(cx, cy, cz), new Vector3(width, h, thick), tint);
        k.Box(m, new Vector3(cx, cy, frontZ + 0.004f), new Vector3(width * 0.7f, h * 0.8f, 0.008f), Palette.Times(tint, 0.85f));
        var hx = hingeX + (dir * (width - 0.05f));
        var hh = Math.Min(0.18f, h * 0.25f);
        k.Box(m, new Vector3(hx, cy, frontZ + 0.016f), new Vector3(0.018f, hh, 0.018f), handleTint);
        k.Box(m, new Vector3(hx, cy + (hh / 2) - 0.01f, frontZ + 0.006f), new Vector3(0.014f, 0.014f, 0.012f), handleTint);
        k.Box(m, new Vector3(hx, cy - (hh / 2) + 0.01f, frontZ + 0.006f), new Vector3(0.014f, 0.014f, 0.012f), handleTint);
        k.Fixed();
    }

    public static readonly (float X, float Z)[] Corners = [(-1, -1), (1, -1), (-1, 1), (1, 1)];
}
