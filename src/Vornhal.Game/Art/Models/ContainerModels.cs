/*
 * Builds furniture that opens, sized to fit the Vector3 passed in, standing on y = 0 with its
 * front towards +Z. A builder adds the fixed body first, then names a moving part with its pivot,
 * adds that part's pieces and calls Fixed to return to the body. Coordinates stay those of the
 * whole model even inside a part; the pivot only says what the part moves about. The kit remembers
 * the current part, so a piece added on the wrong side of a Part or Fixed call moves, or stays
 * behind, with the wrong thing. The double doors of the cupboard and wardrobe share one helper, as
 * do the two shells of the suitcase.
 */
using System.Numerics;
using Vornhal.Engine.Rendering;

namespace Vornhal.Game.Art.Models;

/// <summary>
/// The searchable furniture: a chest of drawers, a cupboard, a wardrobe, a freezer, a safe and a suitcase.
/// One file because they share the carcass-and-leaf construction and the moving-part names the game animates
/// ("drawer0".., "door0"/"door1", "lid").
/// </summary>
internal static class ContainerModels
{
    /// <summary>
    /// The space between bottom and top board is split evenly, with drawer0 lowest. For s.Y = 0.8
    /// it runs from 0.11 to 0.77, so a slot is 0.22 high and the centres lie at 0.22, 0.44 and
    /// 0.66.
    /// </summary>
    public static void Drawer(ModelKit k, Vector3 s)
    {
        var m = k.M;
        const float t = 0.03f, legs = 0.08f;
        Shapes.Legs(k, m.Wood, Palette.DarkWood, s.X, s.Z, legs, 0.05f);
        Shapes.Carcass(k, m.Wood, Palette.Walnut, s.X, s.Z, legs, s.Y, t);
        const int count = 3;
        float y0 = legs + t, y1 = s.Y - t;
        var hd = (y1 - y0) / count;
        var frontZ = (s.Z / 2) - 0.025f;
        // Leaves 0.005 of play on either side between a drawer and the carcass.
        var inner = s.X - (2 * t) - 0.01f;
        for (var i = 0; i < count; i++)
        {
            var cy = y0 + (hd * (i + 0.5f));
            var pivot = new Vector3(0, cy, frontZ);
            k.Part($"drawer{i}", pivot);
            // The front is 0.012 lower than its slot, which leaves a visible gap between
            // neighbouring drawers.
            k.Box(m.Wood, new Vector3(0, cy, frontZ - 0.01f), new Vector3(inner, hd - 0.012f, 0.02f), Palette.Times(Palette.Walnut, 1.15f));
            var boxD = s.Z - 0.08f;
            // The box begins right behind the front panel and its depth ends it 0.035 short of the
            // back of the chest.
            var bz = frontZ - 0.02f - (boxD / 2);
            // The walls stop 0.04 below the top of the slot, so an open drawer can be looked into.
            // A slot must be higher than 0.05, which needs s.Y above 0.29, or this goes to zero or
            // below.
            var bh = hd - 0.05f;
            var by = cy - (hd / 2) + 0.01f + (bh / 2);
            k.Box(m.Wood, new Vector3(-(inner / 2) + 0.01f, by, bz), new Vector3(0.015f, bh, boxD), Palette.Oak);
            k.Box(m.Wood, new Vector3((inner / 2) - 0.01f, by, bz), new Vector3(0.015f, bh, boxD), Palette.Oak);
            k.Box(m.Wood, new Vector3(0, cy - (hd / 2) + 0.015f, bz), new Vector3(inner - 0.02f, 0.01f, boxD), Palette.Oak);
            k.Box(m.Wood, new Vector3(0, by, bz - (boxD / 2)), new Vector3(inner - 0.02f, bh, 0.015f), Palette.Oak);
            foreach (var side in (float[])[-0.25f, 0.25f])
            {
                // The handles fill the 0.025 by which the fronts are recessed, ending level with
                // the chest at half of s.Z.
                k.Box(m.Wood, new Vector3(side * inner, cy, frontZ + 0.0125f), new Vector3(0.06f, 0.02f, 0.025f), Palette.Brass);
            }

            k.Fixed();
        }
    }

    public static void Cupboard(ModelKit k, Vector3 s)
    {
        var m = k.M;
        const float t = 0.03f, plinth = 0.08f;
        // Shifted back by as much as its half-depth shrinks, the plinth is flush behind and set
        // back 0.04 in front.
        k.Box(m.Wood, new Vector3(0, plinth / 2, -0.02f), new Vector3(s.X - 0.04f, plinth, s.Z - 0.04f), Palette.DarkWood);
        Shapes.Carcass(k, m.Wood, Palette.Oak, s.X, s.Z, plinth, s.Y, t);
        k.Box(m.Wood, new Vector3(0, (plinth + s.Y) / 2, 0), new Vector3(s.X - (2 * t), 0.02f, s.Z - 0.05f), Palette.Oak);
        TwoLeaves(k, s.X, plinth + t, s.Y - t, (s.Z / 2) - 0.025f, t, Palette.Times(Palette.Oak, 0.9f));
    }

    /// <summary>
    /// The body is smaller than s so that the cornice can overhang it: the carcass stops 0.08 below
    /// s.Y, and the top board alone takes the full width.
    /// </summary>
    public static void Wardrobe(ModelKit k, Vector3 s)
    {
        var m = k.M;
        const float t = 0.035f, feet = 0.1f;
        var w = s.X - 0.06f;
        var d = s.Z - 0.05f;
        Shapes.Legs(k, m.Wood, Palette.DarkWood, w, d, feet, 0.07f, 0f);
        Shapes.Carcass(k, m.Wood, Palette.DarkWood, w, d, feet, s.Y - 0.08f, t, Palette.Walnut);
        k.Box(m.Wood, new Vector3(0, s.Y - 0.05f, 0), new Vector3(s.X, 0.06f, s.Z - 0.02f), Palette.Ebony);
        k.Box(m.Wood, new Vector3(0, s.Y - 0.1f, 0), new Vector3(s.X - 0.03f, 0.04f, s.Z - 0.04f), Palette.DarkWood);
        // A cylinder stands upright by default, so it is turned 90 degrees about Z to run from
        // side to side as the rail, just under the shelf.
        k.Cylinder(m.Metal, new Vector3(0, s.Y - 0.35f, -0.05f), 0.012f, w - (2 * t), Palette.Steel, 6, ModelKit.Turn(0, 0, 90));
        k.Box(m.Wood, new Vector3(0, s.Y - 0.3f, -0.05f), new Vector3(w - (2 * t), 0.02f, d - 0.1f), Palette.Walnut);
        TwoLeaves(k, w, feet + t, s.Y - 0.08f - t, d / 2, t, Palette.Times(Palette.DarkWood, 1.2f));
    }

    public static void Freezer(ModelKit k, Vector3 s)
    {
        var m = k.M;
        const float t = 0.04f;
        var d = s.Z - 0.05f;
        // Moving the shallower body back by half of the 0.05 taken off its depth keeps its back at
        // the limit and leaves all 0.05 in front for the door and handle.
        var z = -0.025f;
        k.Box(m.Paint, new Vector3(0, 0.04f, z), new Vector3(s.X - 0.04f, 0.08f, d - 0.04f), Palette.Black);
        k.Box(m.Paint, new Vector3(0, 0.04f, (d / 2) - 0.035f + z), new Vector3(s.X - 0.1f, 0.05f, 0.01f), Palette.Iron);
        k.Box(m.Paint, new Vector3(-(s.X / 2) + (t / 2), (s.Y + 0.08f) / 2, z), new Vector3(t, s.Y - 0.08f, d), Palette.Enamel);
        k.Box(m.Paint, new Vector3((s.X / 2) - (t / 2), (s.Y + 0.08f) / 2, z), new Vector3(t, s.Y - 0.08f, d), Palette.Enamel);
        k.Box(m.Paint, new Vector3(0, s.Y - (t / 2), z), new Vector3(s.X, t, d), Palette.Enamel);
        k.Box(m.Paint, new Vector3(0, 0.08f + (t / 2), z), new Vector3(s.X - (2 * t), t, d), Palette.Frost);
        k.Box(m.Paint, new Vector3(0, (s.Y + 0.08f) / 2, z - (d / 2) + (t / 2)), new Vector3(s.X - (2 * t), s.Y - 0.08f, t), Palette.Frost);
        k.Box(m.Paint, new Vector3(0, s.Y * 0.55f, z), new Vector3(s.X - (2 * t), 0.015f, d - 0.1f), Palette.Frost);
        // The door slab, 0.03 thick, reaches back from here to the body's front edge, and the
        // handle reaches 0.02 forward to exactly half of s.Z. Changing one of these depths means
        // changing the others.
        var frontZ = (s.Z / 2) - 0.02f;
        var hinge = -(s.X / 2) + 0.005f;
        var width = s.X - 0.01f;
        k.Part("door0", new Vector3(hinge, (s.Y + 0.08f) / 2, frontZ));
        var cy = (s.Y + 0.08f) / 2;
        k.Box(m.Paint, new Vector3(hinge + (width / 2), cy, frontZ - 0.015f), new Vector3(width, s.Y - 0.09f, 0.03f), Palette.Enamel);
        // The dark seal sits behind the slab and 0.02 inside its edges, so it is hidden until the
        // door opens.
        k.Box(m.Paint, new Vector3(hinge + (width / 2), cy, frontZ - 0.033f), new Vector3(width - 0.04f, s.Y - 0.13f, 0.006f), Palette.Black);
        // Placed near the edge away from the hinge, where the door swings widest.
        k.Box(m.Paint, new Vector3(hinge + width - 0.05f, cy + 0.15f, frontZ + 0.01f), new Vector3(0.025f, 0.22f, 0.02f), Palette.Steel);
        k.Box(m.Paint, new Vector3(hinge + (width / 2), s.Y - 0.1f, frontZ + 0.002f), new Vector3(0.12f, 0.035f, 0.004f), Palette.Iron);
        k.Fixed();
    }

    public static void Safe(ModelKit k, Vector3 s)
    {
        var m = k.M;
        const float t = 0.07f, feet = 0.05f;
        // The 0.12 is shared by front and back. Of the 0.06 in front, the door takes 0.025 and the
        // dial and handle fit in the remaining 0.035.
        var d = s.Z - 0.12f;
        Shapes.Legs(k, m.Metal, Palette.Black, s.X, d, feet, 0.08f);
        Shapes.Carcass(k, m.Metal, Palette.Iron, s.X, d, feet, s.Y, t, Palette.Black);
        var frontZ = (s.Z / 2) - 0.035f;
        var hinge = -(s.X / 2) + 0.02f;
        var width = s.X - 0.04f;
        var y0 = feet + 0.02f;
        var cy = (y0 + s.Y - 0.02f) / 2;
        // The hinge pins are added before the part starts, so they stay with the body. They stand
        // on the pivot's own line, so the door turns about them.
        k.Cylinder(m.Metal, new Vector3(hinge, cy + 0.15f, frontZ), 0.02f, 0.1f, Palette.Steel, 8);
        k.Cylinder(m.Metal, new Vector3(hinge, cy - 0.15f, frontZ), 0.02f, 0.1f, Palette.Steel, 8);
        k.Part("door0", new Vector3(hinge, cy, frontZ));
        k.Box(m.Metal, new Vector3(hinge + (width / 2), cy, frontZ - 0.0125f), new Vector3(width, s.Y - 0.04f - y0, 0.025f), Palette.Times(Palette.Iron, 1.2f));
        k.Box(m.Metal, new Vector3(hinge + (width / 2), cy, frontZ + 0.002f), new Vector3(width - 0.08f, s.Y - 0.12f - y0, 0.004f), Palette.Iron);
        var face = ModelKit.Turn(90, 0, 0);
        k.Cylinder(m.Metal, new Vector3(hinge + (width * 0.5f), cy + 0.08f, frontZ + 0.012f), 0.06f, 0.02f, Palette.Steel, 14, face);
        k.Cylinder(m.Metal, new Vector3(hinge + (width * 0.5f), cy + 0.08f, frontZ + 0.026f), 0.025f, 0.012f, Palette.Black, 8, face);
        // The hub's front ends at frontZ + 0.035, which is half of s.Z. The crossed bars reach
        // 0.08 up, to 0.02 below the door's centre, clear of the dial, which ends 0.02 above it.
        var hub = new Vector3(hinge + (width * 0.5f), cy - 0.1f, frontZ + 0.02f);
        k.Cylinder(m.Metal, hub, 0.02f, 0.03f, Palette.Brass, 8, face);
        k.Box(m.Metal, hub, new Vector3(0.16f, 0.018f, 0.018f), Palette.Brass);
        k.Box(m.Metal, hub, new Vector3(0.018f, 0.16f, 0.018f), Palette.Brass);
        k.Fixed();
    }

    public static void Suitcase(ModelKit k, Vector3 s)
    {
        var m = k.M;
        const float t = 0.02f;
        // Height of the seam: the bottom shell's walls end here and the lid's begin.
        var lower = s.Y * 0.55f;
        var d = s.Z - 0.05f;
        var z = -0.025f;
        k.Box(m.Fabric, new Vector3(0, t / 2, z), new Vector3(s.X, t, d), Palette.Leather);
        Walls(k, s.X, d, z, t, lower, 0f);
        k.Box(m.Fabric, new Vector3(0, t + 0.002f, z), new Vector3(s.X - (2 * t), 0.004f, d - (2 * t)), Palette.Velvet);
        // The lid turns about the back edge of the seam, so it lifts from the front.
        var pivot = new Vector3(0, lower, z - (d / 2));
        k.Part("lid", pivot);
        k.Box(m.Fabric, new Vector3(0, s.Y - (t / 2), z), new Vector3(s.X, t, d), Palette.Leather);
        Walls(k, s.X, d, z, t, s.Y - lower, lower);
        foreach (var x in (float[])[-0.28f, 0.28f])
        {
            // The strap tops stand 0.001 above the lid, and the straps stick out 0.002 at front
            // and back, so they don't share a surface with the leather.
            k.Box(m.Fabric, new Vector3(x * s.X, s.Y + 0.001f - 0.004f, z), new Vector3(0.05f, 0.008f, d + 0.004f), Palette.Times(Palette.Leather, 0.6f));
            // The catches straddle the seam but belong to the lid, so they rise with it.
            k.Box(m.Fabric, new Vector3(x * s.X, lower, z + (d / 2) + 0.008f), new Vector3(0.04f, 0.05f, 0.012f), Palette.Brass);
        }

        k.Fixed();
        // The part is closed first, so the carrying handle stays on the bottom shell when the lid
        // opens. Its top is level with the seam.
        var front = z + (d / 2);
        k.Box(m.Fabric, new Vector3(0, lower - 0.01f, front + 0.03f), new Vector3(0.14f, 0.02f, 0.02f), Palette.Times(Palette.Leather, 0.5f));
        k.Box(m.Fabric, new Vector3(-0.07f, lower - 0.01f, front + 0.015f), new Vector3(0.02f, 0.02f, 0.03f), Palette.Times(Palette.Leather, 0.5f));
        k.Box(m.Fabric, new Vector3(0.07f, lower - 0.01f, front + 0.015f), new Vector3(0.02f, 0.02f, 0.03f), Palette.Times(Palette.Leather, 0.5f));
    }

    /// <summary>
    /// Hangs a pair of doors from the inner faces of the side walls, door0 at -X and door1 at +X.
    /// Each is 0.004 short of the middle, leaving a gap of 0.008: for w = 1 and t = 0.03 a leaf is
    /// 0.466 wide.
    /// </summary>
    private static void TwoLeaves(ModelKit k, float w, float y0, float y1, float frontZ, float t, Color tint)
    {
        var m = k.M;
        var half = (w / 2) - t - 0.004f;
        Shapes.Leaf(k, "door0", m.Wood, tint, Palette.Brass, -(w / 2) + t, true, half, y0, y1, frontZ, 0.022f);
        Shapes.Leaf(k, "door1", m.Wood, tint, Palette.Brass, (w / 2) - t, false, half, y0, y1, frontZ, 0.022f);
    }

    /// <summary>
    /// Adds four upright sides from y0 to y0 + h, for the bottom shell from the floor and for the
    /// lid from the seam. They go to whichever part the kit has current, so the lid's call must
    /// come after Part.
    /// </summary>
    private static void Walls(ModelKit k, float w, float d, float z, float t, float h, float y0)
    {
        var m = k.M;
        var cy = y0 + (h / 2);
        k.Box(m.Fabric, new Vector3(0, cy, z + (d / 2) - (t / 2)), new Vector3(w, h, t), Palette.Leather);
        k.Box(m.Fabric, new Vector3(0, cy, z - (d / 2) + (t / 2)), new Vector3(w, h, t), Palette.Leather);
        // The side walls are shortened by two thicknesses to fit between front and back, so the
        // corners don't overlap.
        k.Box(m.Fabric, new Vector3(-(w / 2) + (t / 2), cy, z), new Vector3(t, h, d - (2 * t)), Palette.Leather);
        k.Box(m.Fabric, new Vector3((w / 2) - (t / 2), cy, z), new Vector3(t, h, d - (2 * t)), Palette.Leather);
    }
}
