using System.Numerics;
using Vornhal.Engine.Rendering;

namespace Vornhal.Game.Art.Models.Krasue;

/// <summary>
/// The Krasue's meshes, merged from primitives with vertex tints, once per run of the game and shared by
/// every Krasue: the head (skull, eyes, brows, nose), the jaw with its teeth, three locks of hair and
/// the organs that hang below the neck. Each is built about the joint it turns on.
/// </summary>
internal static class KrasueMeshes
{
    public static readonly Color Skin = new(0.78f, 0.74f, 0.66f);
    public static readonly Color Hair = new(0.03f, 0.03f, 0.035f);
    public static readonly Color Flesh = new(0.42f, 0.05f, 0.06f);
    public static readonly Color Gut = new(0.55f, 0.22f, 0.2f);
    public static readonly Color EyeWhite = new(0.92f, 0.88f, 0.78f);
    public static readonly Color Iris = new(0.7f, 0.05f, 0.03f);
    public static readonly Color Teeth = new(0.85f, 0.8f, 0.62f);

    private static Mesh? head;
    private static Mesh? jaw;
    private static Mesh[]? hair;
    private static Mesh? entrails;

    public static Mesh Head => head ??= BuildHead();

    public static Mesh Jaw => jaw ??= BuildJaw();

    /// <summary>Left, back and right locks, each hanging from the crown.</summary>
    public static Mesh[] HairLocks => hair ??= [BuildLock(-1), BuildLock(0), BuildLock(1)];

    public static Mesh Entrails => entrails ??= BuildEntrails();

    private static Mesh BuildHead()
    {
        var sphere = Primitives.Sphere(0.5f, 14, 18);
        var small = Primitives.Sphere(0.5f, 8, 10);
        var box = Primitives.Box(Vector3.One);
        var parts = new List<CombineInstance>
        {
            Part(sphere, new Vector3(0, 0.02f, 0), new Vector3(0.36f, 0.42f, 0.4f), Quaternion.Identity, Skin),
            Part(small, new Vector3(-0.065f, 0.03f, 0.165f), new Vector3(0.075f, 0.06f, 0.05f), Quaternion.Identity, EyeWhite),
            Part(small, new Vector3(0.065f, 0.03f, 0.165f), new Vector3(0.075f, 0.06f, 0.05f), Quaternion.Identity, EyeWhite),
            Part(small, new Vector3(-0.065f, 0.03f, 0.188f), new Vector3(0.03f, 0.03f, 0.02f), Quaternion.Identity, Iris),
            Part(small, new Vector3(0.065f, 0.03f, 0.188f), new Vector3(0.03f, 0.03f, 0.02f), Quaternion.Identity, Iris),
            Part(box, new Vector3(-0.07f, 0.085f, 0.17f), new Vector3(0.09f, 0.015f, 0.03f), Quaternion.CreateFromYawPitchRoll(0, 0, -0.35f), Hair),
            Part(box, new Vector3(0.07f, 0.085f, 0.17f), new Vector3(0.09f, 0.015f, 0.03f), Quaternion.CreateFromYawPitchRoll(0, 0, 0.35f), Hair),
            Part(box, new Vector3(0, -0.03f, 0.195f), new Vector3(0.035f, 0.06f, 0.04f), Quaternion.CreateFromYawPitchRoll(0, -0.3f, 0), Skin),
            // The fringe: a cap of hair over the crown and down the back of the skull.
            Part(sphere, new Vector3(0, 0.07f, -0.02f), new Vector3(0.38f, 0.38f, 0.41f), Quaternion.Identity, Hair),
        };
        return MeshCombiner.Combine(parts, "KrasueHead");
    }

    private static Mesh BuildJaw()
    {
        var sphere = Primitives.Sphere(0.5f, 10, 14);
        var box = Primitives.Box(Vector3.One);
        var parts = new List<CombineInstance>
        {
            // Built forward of the hinge, which sits below the ears.
            Part(sphere, new Vector3(0, -0.02f, 0.09f), new Vector3(0.24f, 0.1f, 0.2f), Quaternion.Identity, Skin),
            Part(box, new Vector3(0, 0.025f, 0.165f), new Vector3(0.12f, 0.02f, 0.03f), Quaternion.Identity, Teeth),
        };
        return MeshCombiner.Combine(parts, "KrasueJaw");
    }

    private static Mesh BuildLock(int side)
    {
        var box = Primitives.Box(Vector3.One);
        var parts = new List<CombineInstance>();
        const int strands = 11;
        for (var i = 0; i < strands; i++)
        {
            // Round the back of the skull: the side locks frame the face, the back lock covers the nape.
            var t = (i + 0.5f) / strands;
            var angle = side == 0 ? MathF.PI + ((t - 0.5f) * 1.6f) : (side * MathF.PI * 0.5f) + ((t - 0.5f) * 1.1f * side) + (side * 0.15f);
            var length = 0.85f + (0.35f * MathF.Abs(MathF.Sin((i * 2.3f) + side)));
            var root = new Vector3(MathF.Sin(angle) * 0.18f, 0.05f, MathF.Cos(angle) * 0.19f);
            var outward = Vector3.Normalize(new Vector3(root.X, 0, root.Z));
            var tilt = Quaternion.CreateFromAxisAngle(Vector3.Normalize(Vector3.Cross(Vector3.UnitY, outward)), -0.12f);
            var centre = root + new Vector3(0, -length / 2, 0) + (outward * 0.04f);
            parts.Add(Part(box, centre, new Vector3(0.05f, length, 0.018f), tilt * Quaternion.CreateFromAxisAngle(Vector3.UnitY, angle), Hair));
        }

        return MeshCombiner.Combine(parts, "KrasueHair" + side);
    }

    private static Mesh BuildEntrails()
    {
        var sphere = Primitives.Sphere(0.5f, 8, 10);
        var tube = Primitives.Cylinder(0.5f, 1f, 8);
        var parts = new List<CombineInstance>
        {
            Part(tube, new Vector3(0, -0.06f, 0), new Vector3(0.09f, 0.12f, 0.09f), Quaternion.Identity, Skin),
            Part(tube, new Vector3(0, -0.3f, 0.01f), new Vector3(0.035f, 0.4f, 0.035f), Quaternion.Identity, Flesh),
            Part(sphere, new Vector3(-0.07f, -0.32f, 0), new Vector3(0.1f, 0.2f, 0.08f), Quaternion.Identity, Flesh),
            Part(sphere, new Vector3(0.07f, -0.32f, 0), new Vector3(0.1f, 0.2f, 0.08f), Quaternion.Identity, Flesh),
            Part(sphere, new Vector3(0.02f, -0.42f, 0.03f), new Vector3(0.08f, 0.1f, 0.07f), Quaternion.Identity, Iris),
        };
        // The gut: a chain of lumps that loops down and trails off.
        for (var i = 0; i < 12; i++)
        {
            var y = -0.5f - (i * 0.045f);
            var x = MathF.Sin(i * 0.9f) * 0.06f;
            var z = MathF.Cos(i * 0.7f) * 0.04f;
            var size = 0.07f - (i * 0.003f);
            parts.Add(Part(sphere, new Vector3(x, y, z), new Vector3(size, size * 0.9f, size), Quaternion.Identity, Gut));
        }

        return MeshCombiner.Combine(parts, "KrasueEntrails");
    }

    private static CombineInstance Part(Mesh mesh, Vector3 at, Vector3 scale, Quaternion rotation, Color tint) =>
        new(mesh, Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(at), tint);
}
