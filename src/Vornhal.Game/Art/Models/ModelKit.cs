using System.Numerics;
using Vornhal.Engine.Rendering;

namespace Vornhal.Game.Art.Models;

/// <summary>
/// Assembles a model from primitives. Shapes added under one part name and material merge into one mesh,
/// tinted through vertex colours; <see cref="Part"/> starts a moving part whose shapes are placed relative
/// to its pivot, so turning or sliding the part's object about its own origin moves it the right way.
/// </summary>
internal sealed class ModelKit
{
    public const string Body = "body";

    private readonly List<Group> groups = [];
    private readonly Dictionary<string, Vector3> moving = new(StringComparer.Ordinal);
    private string current = Body;
    private Vector3 pivot;

    public ModelKit(PropMaterials materials, int seed)
    {
        M = materials;
        Seed = seed;
    }

    public PropMaterials M { get; }

    public int Seed { get; }

    /// <summary>Shapes from here on belong to the moving part <paramref name="name"/>, turning or sliding about <paramref name="partPivot"/>.</summary>
    public void Part(string name, Vector3 partPivot)
    {
        current = name;
        pivot = partPivot;
        moving[name] = partPivot;
    }

    /// <summary>Shapes from here on are a fixed part: the body, or a named part the game looks up (a canvas, a liquid).</summary>
    public void Fixed(string name = Body)
    {
        current = name;
        pivot = Vector3.Zero;
    }

    public void Box(Material m, Vector3 center, Vector3 size, Color tint) =>
        Add(m, Primitives.Box(size), Matrix4x4.CreateTranslation(center), tint);

    public void Box(Material m, Vector3 center, Vector3 size, Color tint, Quaternion rotation) =>
        Add(m, Primitives.Box(size), Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(center), tint);

    /// <summary>An upright cylinder (or one turned by <paramref name="rotation"/>) centred on <paramref name="center"/>.</summary>
    public void Cylinder(Material m, Vector3 center, float radius, float height, Color tint, int segments = 12, Quaternion? rotation = null) =>
        Add(m, Primitives.Cylinder(radius, height, segments), Place(center, Vector3.One, rotation), tint);

    /// <summary>A sphere stretched to <paramref name="radii"/> on each axis.</summary>
    public void Sphere(Material m, Vector3 center, Vector3 radii, Color tint, int rings = 6, int sectors = 10, Quaternion? rotation = null) =>
        Add(m, Primitives.Sphere(1f, rings, sectors), Place(center, radii, rotation), tint);

    /// <summary>A flat picture facing +Z with uv 0..1 across it (a canvas, a page).</summary>
    public void Panel(Material m, Vector3 center, float width, float height, Color tint)
    {
        var b = new MeshBuilder();
        b.AddQuad(Vector3.Zero, Vector3.UnitZ, Vector3.UnitY, width / 2, height / 2, Color.white, Vector2.One);
        Add(m, b.ToMesh("Panel"), Matrix4x4.CreateTranslation(center), tint);
    }

    public void Frustum(Material m, Vector3 center, float bottom, float top, float height, Color tint, int segments = 12, Quaternion? rotation = null) =>
        Add(m, Solids.Frustum(bottom, top, height, segments), Place(center, Vector3.One, rotation), tint);

    public void Add(Material m, Mesh mesh, Matrix4x4 placement, Color tint)
    {
        var group = Find(current, m);
        group.Pieces.Add(new CombineInstance(mesh, placement * Matrix4x4.CreateTranslation(-pivot), tint));
    }

    public Model Build(string kind, Vector3 size)
    {
        var parts = new List<ModelPart>(groups.Count);
        foreach (var g in groups)
        {
            var local = moving.TryGetValue(g.Name, out var p) ? Matrix4x4.CreateTranslation(p) : Matrix4x4.Identity;
            parts.Add(new ModelPart(MeshCombiner.Combine(g.Pieces, $"{kind}.{g.Name}"), g.Material, local, g.Name));
        }

        return new Model(kind, parts, size) { Moving = new Dictionary<string, Vector3>(moving, StringComparer.Ordinal) };
    }

    public static Quaternion Turn(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * MathF.PI / 180f, x * MathF.PI / 180f, z * MathF.PI / 180f);

    private static Matrix4x4 Place(Vector3 center, Vector3 scale, Quaternion? rotation) =>
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation ?? Quaternion.Identity) * Matrix4x4.CreateTranslation(center);

    private Group Find(string name, Material m)
    {
        foreach (var g in groups)
        {
            if (g.Name == name && ReferenceEquals(g.Material, m))
            {
                return g;
            }
        }

        var made = new Group(name, m, []);
        groups.Add(made);
        return made;
    }

    private sealed record Group(string Name, Material Material, List<CombineInstance> Pieces);
}
