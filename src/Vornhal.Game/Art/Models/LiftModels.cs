using System.Numerics;

namespace Vornhal.Game.Art.Models;

/// <summary>The Hospital's lift, which never comes: steel doors shut in their frame, the call button dead and the floor dial stuck.</summary>
internal static class LiftModels
{
    public static void Lift(ModelKit k, Vector3 s)
    {
        var m = k.M;
        // Everything on the frame's face stands within the piece's depth.
        var front = (s.Z / 2) - 0.03f;
        const float jamb = 0.09f, head = 0.18f;
        var inner = s.X - (2 * jamb);
        var doorHeight = s.Y - head - 0.05f;
        var scuffed = Palette.Times(Palette.Steel, 0.55f);

        // The frame round the opening, set proud of the wall.
        k.Box(m.Metal, new Vector3(-(s.X - jamb) / 2, s.Y / 2, 0), new Vector3(jamb, s.Y, s.Z), scuffed);
        k.Box(m.Metal, new Vector3((s.X - jamb) / 2, s.Y / 2, 0), new Vector3(jamb, s.Y, s.Z), scuffed);
        k.Box(m.Metal, new Vector3(0, s.Y - (head / 2), 0), new Vector3(inner, head, s.Z), scuffed);
        k.Box(m.Metal, new Vector3(0, 0.025f, front - 0.04f), new Vector3(inner, 0.05f, 0.08f), Palette.Iron);

        // Two leaves meeting in the middle, a dark seam between them.
        var leaf = (inner / 2) - 0.006f;
        k.Box(m.Metal, new Vector3(-(leaf / 2) - 0.006f, 0.05f + (doorHeight / 2), front - 0.06f), new Vector3(leaf, doorHeight, 0.03f), Palette.Times(Palette.Steel, 0.7f));
        k.Box(m.Metal, new Vector3((leaf / 2) + 0.006f, 0.05f + (doorHeight / 2), front - 0.06f), new Vector3(leaf, doorHeight, 0.03f), Palette.Times(Palette.Steel, 0.66f));
        k.Box(m.Paint, new Vector3(0, 0.05f + (doorHeight / 2), front - 0.07f), new Vector3(0.012f, doorHeight, 0.02f), Palette.Black);

        // The floor dial over the doors, its needle stuck between floors, and the call button on the right jamb.
        k.Cylinder(m.Paint, new Vector3(0, s.Y - (head / 2), front + 0.005f), 0.07f, 0.01f, Palette.Ivory, 16, ModelKit.Turn(90, 0, 0));
        k.Box(m.Paint, new Vector3(0.015f, s.Y - (head / 2) + 0.02f, front + 0.012f), new Vector3(0.008f, 0.055f, 0.004f), Palette.Black, ModelKit.Turn(0, 0, -35));
        k.Box(m.Metal, new Vector3((s.X - jamb) / 2, 1.15f, front + 0.01f), new Vector3(0.06f, 0.12f, 0.02f), Palette.Iron);
        k.Cylinder(m.Paint, new Vector3((s.X - jamb) / 2, 1.15f, front + 0.022f), 0.018f, 0.01f, Palette.Velvet, 10, ModelKit.Turn(90, 0, 0));
        k.Fixed();
    }
}
