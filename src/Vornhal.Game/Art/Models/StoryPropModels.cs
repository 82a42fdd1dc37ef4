/*
 * Builds small props and hanging or wall-mounted dressing in a ModelKit from a given overall size,
 * in model space with y 0 at the bottom. Static pieces are added directly. For a piece that moves
 * or changes by itself, the code opens a named part with its pivot, adds the geometry and calls
 * Fixed, so the order of calls decides what belongs to the part. The names are strings that other
 * code looks up, so they must stay as they are. Many measures are fixed numbers, so a change of
 * size moves some pieces and not others.
 */
using System.Numerics;

namespace Vornhal.Game.Art.Models;

/// <summary>
/// The tappable story props and dressing: candle, music box, globe, printer, gramophone, lamp, chandelier,
/// telephone, rattling vase, rat, floating figure, light switch and light box. Parts the game moves,
/// hides or swaps are named: "flame", "lid", "globe", "page", "teller" and "arm", "handset", "panel".
/// </summary>
internal static class StoryPropModels
{
    public static void Candle(ModelKit k, Vector3 s)
    {
        var m = k.M;
        k.Cylinder(m.Metal, new Vector3(0, 0.008f, 0), s.X / 2, 0.016f, Palette.Brass, 10);
        k.Frustum(m.Metal, new Vector3(0, 0.05f, 0), 0.015f, 0.01f, 0.07f, Palette.Brass, 8);
        k.Cylinder(m.Metal, new Vector3(0, 0.09f, 0), 0.025f, 0.01f, Palette.Brass, 8);
        // Stick and wax have fixed heights, the wax ending at 0.205, while the flame hangs from
        // s.Y. At s.Y 0.245 the flame's lower tip just touches the wax.
        k.Cylinder(m.Paint, new Vector3(0, 0.15f, 0), 0.016f, 0.11f, Palette.Wax, 8);
        // A part of its own, so a breath can put it out.
        k.Part("flame", new Vector3(0, s.Y - 0.02f, 0));
        // The sphere's vector holds radii, so the flame reaches up exactly to s.Y.
        k.Sphere(m.Glow, new Vector3(0, s.Y - 0.02f, 0), new Vector3(0.008f, 0.02f, 0.008f), Palette.Flame, 3, 6);
        k.Fixed();
    }

    public static void MusicBox(ModelKit k, Vector3 s)
    {
        var m = k.M;
        // The lower 60 percent is the box and the rest is the lid, so the two always add up to
        // s.Y.
        var body = s.Y * 0.6f;
        Shapes.Carcass(k, m.Wood, Palette.Walnut, s.X, s.Z, 0, body, 0.01f, Palette.Velvet);
        k.Box(m.Wood, new Vector3(0, body - 0.005f, 0), new Vector3(s.X - 0.02f, 0.01f, s.Z - 0.02f), Palette.Velvet);
        // Carcass leaves the front open, and this board closes it.
        k.Box(m.Wood, new Vector3(0, body / 2, (s.Z / 2) - 0.004f), new Vector3(s.X, body, 0.008f), Palette.Walnut);
        k.Cylinder(m.Metal, new Vector3(0, body * 0.55f, -0.02f), 0.015f, s.X * 0.5f, Palette.Brass, 8, ModelKit.Turn(0, 0, 90));
        k.Box(m.Metal, new Vector3((s.X / 2) - 0.005f, body * 0.5f, 0), new Vector3(0.01f, 0.01f, 0.04f), Palette.Brass);
        // The pivot is the rear top edge of the box, so turning the part opens the lid like a
        // hinge. The geometry is laid out in the closed position, and the gold plate is added
        // before Fixed so that it travels with the lid.
        k.Part("lid", new Vector3(0, body, -(s.Z / 2)));
        k.Box(m.Wood, new Vector3(0, body + ((s.Y - body) / 2), 0), new Vector3(s.X, s.Y - body, s.Z), Palette.Walnut);
        k.Box(m.Wood, new Vector3(0, s.Y - 0.001f, 0), new Vector3(s.X * 0.5f, 0.002f, s.Z * 0.5f), Palette.Gold);
        k.Fixed();
    }

    public static void Globe(ModelKit k, Vector3 s)
    {
        var m = k.M;
        // Keeps 0.04 free at each side for the brass arc, which runs 0.02 outside the ball.
        var r = (s.X / 2) - 0.04f;
        // The ball's top ends 0.04 below s.Y. With a width of 0.4 and a height of 0.6 the radius
        // is 0.16 and the centre lies at 0.4, leaving a stem of 0.24.
        var c = new Vector3(0, s.Y - r - 0.04f, 0);
        k.Cylinder(m.Wood, new Vector3(0, 0.015f, 0), s.X * 0.35f, 0.03f, Palette.DarkWood, 12);
        k.Cylinder(m.Wood, new Vector3(0, (c.Y - r) / 2, 0), 0.015f, c.Y - r, Palette.DarkWood, 8);
        for (var i = 0; i <= 8; i++)
        {
            // Nine steps from -90 to 90 degrees trace a half circle from the left side, under the
            // ball, to the right. At the bottom a is 0 and the piece is turned by -90 degrees to
            // lie flat; at the right end the turn is 0 and it stands upright, so the pieces follow
            // the curve.
            var a = (i / 8f * MathF.PI) - (MathF.PI / 2);
            var p = c + new Vector3(MathF.Sin(a) * (r + 0.02f), -MathF.Cos(a) * (r + 0.02f), 0);
            k.Box(m.Metal, p, new Vector3(0.012f, 0.06f, 0.012f), Palette.Brass, ModelKit.Turn(0, 0, (a * 180f / MathF.PI) - 90f));
        }

        // Pivoting on its own centre lets the ball spin in place. Stem and arc were added earlier
        // and stay still.
        k.Part("globe", c);
        k.Sphere(m.Paper, c, new Vector3(r, r, r), Palette.Oak, 8, 12, ModelKit.Turn(0, 0, 23));
        k.Fixed();
    }

    public static void Printer(ModelKit k, Vector3 s)
    {
        var m = k.M;
        k.Box(m.Paint, new Vector3(0, 0.07f, 0), new Vector3(s.X, 0.14f, s.Z - 0.06f), Palette.Ivory);
        k.Box(m.Paint, new Vector3(0, 0.145f, 0.02f), new Vector3(s.X * 0.8f, 0.01f, 0.06f), Palette.Black);
        k.Cylinder(m.Paint, new Vector3(0, 0.15f, -0.06f), 0.025f, s.X * 0.85f, Palette.Black, 8, ModelKit.Turn(0, 0, 90));
        k.Box(m.Paper, new Vector3(0, 0.2f, -(s.Z / 2) + 0.06f), new Vector3(s.X * 0.6f, 0.12f, 0.004f), Palette.White, ModelKit.Turn(-20, 0, 0));
        // The body's front face is at s.Z / 2 - 0.03, so the small light stands out of it by
        // 0.0025.
        k.Box(m.Glow, new Vector3(s.X * 0.38f, 0.1f, (s.Z / 2) - 0.029f), new Vector3(0.015f, 0.015f, 0.003f), Palette.Moss);
        // The printed page, out of the front tray: a part of its own, hidden until it is printed.
        k.Part("page", new Vector3(0, 0.075f, (s.Z / 2) - 0.02f));
        // Most of the sheet lies inside the body, and only 0.02 sticks out past its front face.
        k.Box(m.Paper, new Vector3(0, 0.075f, (s.Z / 2) - 0.06f), new Vector3(s.X * 0.6f, 0.004f, 0.1f), Palette.White);
        k.Fixed();
    }

    public static void Gramophone(ModelKit k, Vector3 s)
    {
        var m = k.M;
        const float box = 0.14f;
        k.Box(m.Wood, new Vector3(0, box / 2, 0.04f), new Vector3(s.X * 0.8f, box, s.Z * 0.75f), Palette.Walnut);
        k.Box(m.Metal, new Vector3((s.X * 0.4f) - 0.005f, box * 0.6f, 0.04f), new Vector3(0.01f, 0.01f, 0.06f), Palette.Brass);
        var centre = new Vector3(0, box + 0.01f, 0.06f);
        // The pivot is the disc's centre, so it turns on the spot. The label is added to the same
        // part and turns with it.
        k.Part("teller", centre);
        k.Cylinder(m.Paint, centre, 0.12f, 0.01f, Palette.Black, 16);
        k.Cylinder(m.Paint, centre + new Vector3(0, 0.006f, 0), 0.035f, 0.002f, Palette.Velvet, 10);
        var armBase = new Vector3(0.13f, box + 0.02f, -0.06f);
        // Opening a second part ends the first, so no Fixed is needed between them. The pivot is
        // the post, which makes the arm swing around it.
        k.Part("arm", armBase);
        k.Cylinder(m.Metal, armBase, 0.02f, 0.04f, Palette.Brass, 8);
        k.Box(m.Metal, armBase + new Vector3(-0.05f, 0.02f, 0.06f), new Vector3(0.012f, 0.012f, 0.16f), Palette.Brass, ModelKit.Turn(0, -40, 0));
        // Neck and horn come after this call, so they stay still while the disc and arm move.
        k.Fixed();
        var neck = new Vector3(-0.03f, box + 0.08f, -0.1f);
        k.Cylinder(m.Metal, neck, 0.02f, 0.16f, Palette.Brass, 8);
        var tilt = ModelKit.Turn(35, 0, 0);
        var horn = new Vector3(-0.03f, s.Y - 0.2f, 0f);
        k.Frustum(m.Metal, horn, 0.02f, 0.13f, 0.25f, Palette.Brass, 14, tilt);
        // The horn is 0.25 long, so its mouth lies 0.125 from its centre. Turning the offset 0.127
        // by the same tilt puts the dark disc just in front of the mouth, and its radius of 0.11
        // against 0.13 leaves a brass rim showing.
        k.Cylinder(m.Paint, horn + Vector3.Transform(new Vector3(0, 0.127f, 0), tilt), 0.11f, 0.002f, Palette.Black, 14, tilt);
    }

    /// <summary>
    /// Heights above the base are fractions of s.Y. The shade covers 0.64 to 0.96 of it, so the
    /// bulb at 0.72 sits inside, just below the stem's end at 0.75.
    /// </summary>
    public static void Lamp(ModelKit k, Vector3 s)
    {
        var m = k.M;
        k.Frustum(m.Metal, new Vector3(0, 0.03f, 0), s.X * 0.35f, s.X * 0.2f, 0.06f, Palette.Brass, 12);
        k.Cylinder(m.Metal, new Vector3(0, s.Y * 0.4f, 0), 0.012f, s.Y * 0.7f, Palette.Brass, 6);
        k.Sphere(m.Glow, new Vector3(0, s.Y * 0.72f, 0), new Vector3(0.035f, 0.045f, 0.035f), Palette.Flame, 4, 8);
        k.Frustum(m.Fabric, new Vector3(0, s.Y * 0.8f, 0), s.X / 2, s.X * 0.3f, s.Y * 0.32f, Palette.Times(Palette.Burlap, 1.3f), 12);
    }

    public static void Chandelier(ModelKit k, Vector3 s)
    {
        var m = k.M;
        var r = (s.X / 2) - 0.03f;
        k.Cylinder(m.Metal, new Vector3(0, 0.12f, 0), r, 0.03f, Palette.Brass, 16);
        k.Sphere(m.Metal, new Vector3(0, 0.08f, 0), new Vector3(0.06f, 0.08f, 0.06f), Palette.Brass, 4, 8);
        // The rod joins the top of the central ball at 0.16 to s.Y, so a larger height only
        // lengthens the drop and the ring stays near y 0.
        k.Cylinder(m.Metal, new Vector3(0, (0.16f + s.Y) / 2, 0), 0.01f, s.Y - 0.16f, Palette.Iron, 6);
        for (var i = 0; i < 6; i++)
        {
            // Six candles at 60 degree steps on the ring. The 0.03 taken off the radius keeps
            // their 0.012 wax inside the overall width.
            var a = i * MathF.Tau / 6;
            var p = new Vector3(MathF.Sin(a) * r, 0.14f, MathF.Cos(a) * r);
            k.Cylinder(m.Paint, p + new Vector3(0, 0.05f, 0), 0.012f, 0.08f, Palette.Wax, 6);
            k.Sphere(m.Glow, p + new Vector3(0, 0.11f, 0), new Vector3(0.007f, 0.018f, 0.007f), Palette.Flame, 3, 6);
        }
    }

    public static void Telephone(ModelKit k, Vector3 s)
    {
        var m = k.M;
        k.Box(m.Paint, new Vector3(0, 0.04f, 0.01f), new Vector3(s.X, 0.08f, s.Z - 0.02f), Palette.Black);
        k.Cylinder(m.Paint, new Vector3(0, 0.085f, 0.04f), 0.06f, 0.01f, Palette.Ivory, 12);
        k.Cylinder(m.Paint, new Vector3(0, 0.092f, 0.04f), 0.02f, 0.006f, Palette.Black, 8);
        k.Box(m.Paint, new Vector3(0, 0.1f, -0.05f), new Vector3(s.X * 0.7f, 0.04f, 0.04f), Palette.Black);
        // Grip and both end pieces are added before Fixed, so the whole handset moves as one while
        // the cradle beneath stays on the phone.
        k.Part("handset", new Vector3(0, 0.13f, -0.05f));
        k.Box(m.Paint, new Vector3(0, 0.13f, -0.05f), new Vector3(s.X * 0.9f, 0.025f, 0.035f), Palette.Black);
        foreach (var x in (float[])[-1, 1])
        {
            k.Cylinder(m.Paint, new Vector3(x * s.X * 0.4f, 0.13f, -0.05f), 0.028f, 0.035f, Palette.Black, 8);
        }

        k.Fixed();
    }

    public static void Vase(ModelKit k, Vector3 s)
    {
        var m = k.M;
        k.Cylinder(m.Paint, new Vector3(0, 0.02f, 0), 0.05f, 0.04f, Palette.Porcelain, 10);
        k.Sphere(m.Paint, new Vector3(0, 0.13f, 0), new Vector3(0.09f, 0.1f, 0.09f), Palette.Porcelain, 6, 10);
        // The blue band is 0.002 wider than the belly at its middle, enough to show on its
        // surface.
        k.Cylinder(m.Paint, new Vector3(0, 0.13f, 0), 0.092f, 0.03f, new Engine.Rendering.Color(0.2f, 0.3f, 0.6f), 10);
        // Only the neck follows s.Y; the belly ends at 0.23. Below a height of 0.31 the neck's
        // foot sinks into it and closes the joint.
        k.Frustum(m.Paint, new Vector3(0, s.Y - 0.04f, 0), 0.035f, 0.06f, 0.08f, Palette.Porcelain, 10);
    }

    public static void Rat(ModelKit k, Vector3 s)
    {
        var m = k.M;
        var fur = new Engine.Rendering.Color(0.3f, 0.27f, 0.25f);
        k.Sphere(m.Fabric, new Vector3(0, 0.04f, 0), new Vector3(0.035f, 0.035f, 0.07f), fur, 5, 8);
        k.Sphere(m.Fabric, new Vector3(0, 0.045f, 0.08f), new Vector3(0.022f, 0.022f, 0.035f), fur, 4, 8);
        foreach (var x in (float[])[-1, 1])
        {
            k.Sphere(m.Fabric, new Vector3(x * 0.018f, 0.07f, 0.07f), new Vector3(0.012f, 0.012f, 0.004f), new Engine.Rendering.Color(0.6f, 0.45f, 0.45f), 3, 6);
            k.Sphere(m.Glow, new Vector3(x * 0.014f, 0.055f, 0.1f), new Vector3(0.004f, 0.004f, 0.004f), new Engine.Rendering.Color(0.3f, 0.05f, 0.05f), 2, 4);
        }

        // The head points towards +Z and the tail towards -Z. The tail's near end reaches about
        // 0.03 into the body, so it stays attached under its slight tilt.
        k.Box(m.Fabric, new Vector3(0, 0.012f, -0.1f), new Vector3(0.008f, 0.008f, 0.12f), new Engine.Rendering.Color(0.55f, 0.42f, 0.42f), ModelKit.Turn(-8, 0, 0));
    }

    public static void Figure(ModelKit k, Vector3 s)
    {
        var m = k.M;
        var dress = new Engine.Rendering.Color(0.82f, 0.85f, 0.88f);
        // The width sets only the hem, and the heights are fixed. Skirt and bodice share the
        // radius 0.12 at y 0.9, so they join without a step.
        k.Frustum(m.Fabric, new Vector3(0, 0.45f, 0), s.X / 2, 0.12f, 0.9f, dress, 12);
        k.Frustum(m.Fabric, new Vector3(0, 1.0f, 0), 0.12f, 0.15f, 0.2f, dress, 10);
        foreach (var x in (float[])[-1, 1])
        {
            // Multiplying the angle by x mirrors the lean, so both arms spread outwards towards
            // the hands.
            k.Box(m.Paint, new Vector3(x * 0.17f, 0.85f, 0.03f), new Vector3(0.05f, 0.42f, 0.05f), Palette.Porcelain, ModelKit.Turn(10, 0, x * 8));
        }

        k.Sphere(m.Paint, new Vector3(0, 1.2f, 0.01f), new Vector3(0.09f, 0.11f, 0.1f), Palette.Porcelain, 6, 10);
        k.Box(m.Fabric, new Vector3(0, 1.05f, -0.06f), new Vector3(0.22f, 0.4f, 0.06f), Palette.Black);
        // The hair is a little larger than the head but set 0.03 further back, so it covers the
        // top and back and leaves the face free.
        k.Sphere(m.Fabric, new Vector3(0, 1.23f, -0.02f), new Vector3(0.1f, 0.12f, 0.1f), Palette.Black, 5, 10);
        foreach (var x in (float[])[-1, 1])
        {
            k.Sphere(m.Glow, new Vector3(x * 0.035f, 1.21f, 0.095f), new Vector3(0.012f, 0.008f, 0.006f), Palette.Black, 2, 6);
        }
    }

    public static void LightSwitch(ModelKit k, Vector3 s)
    {
        var m = k.M;
        // Depths are measured from the back at -s.Z / 2, the side against the wall. Plate, brass
        // disc and toggle each start where the one behind ends or just inside it, so s.Z doesn't
        // change how far they stand out.
        k.Box(m.Paint, new Vector3(0, s.Y / 2, -(s.Z / 2) + 0.005f), new Vector3(s.X, s.Y, 0.01f), Palette.Ivory);
        k.Cylinder(m.Metal, new Vector3(0, s.Y / 2, -(s.Z / 2) + 0.015f), 0.025f, 0.01f, Palette.Brass, 10, ModelKit.Turn(90, 0, 0));
        k.Box(m.Paint, new Vector3(0, (s.Y / 2) + 0.01f, -(s.Z / 2) + 0.025f), new Vector3(0.012f, 0.03f, 0.012f), Palette.Black, ModelKit.Turn(-20, 0, 0));
    }

    public static void LightBox(ModelKit k, Vector3 s)
    {
        var m = k.M;
        k.Box(m.Metal, new Vector3(0, s.Y / 2, -(s.Z / 2) + 0.025f), new Vector3(s.X, s.Y, 0.05f), Palette.Steel);
        // The glass and its film: a part of its own, so the game can light it and put it out.
        var front = new Vector3(0, s.Y / 2, -(s.Z / 2) + 0.052f);
        k.Part("panel", front);
        // The panel lies 0.002 in front of the housing's face, because two surfaces at the same
        // depth would flicker. Taking 0.06 off each dimension leaves a steel border of 0.03 all
        // round.
        k.Panel(m.Glow, front, s.X - 0.06f, s.Y - 0.06f, Palette.Times(Palette.Frost, 0.55f));
        k.Fixed();
    }
}
