using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Rendering;
using Vornhal.Game.Art.Models;

namespace Vornhal.Game.Levels.Building;

/// <summary>
/// Puts a model into the scene. Still pieces go into the static batch; moving ones become an object whose
/// fixed parts are merged per material into a "Body" child and whose moving parts each get a child named as the
/// model names them, placed at its pivot, so a drawer slides or a door swings by turning or moving that child.
/// </summary>
internal static class ModelInstancer
{
    /// <summary>Scale that fits a model to a footprint: shrinks what is too big, stretches only across several cells.</summary>
    public static Vector3 Fit(Model model, float width, float depth, bool multiX, bool multiZ)
    {
        static float Axis(float size, float room, bool multi) =>
            size <= 0.01f ? 1f : size > room || (multi && size < room * 0.8f) ? room / size : 1f;

        return new Vector3(Axis(model.Size.X, width, multiX), 1f, Axis(model.Size.Z, depth, multiZ));
    }

    public static void AddStatic(BuildContext ctx, Model model, Matrix4x4 world, Vector3 fit, int storey)
    {
        var scale = Matrix4x4.CreateScale(fit);
        var at = world.Translation;
        foreach (var part in model.Parts)
        {
            ctx.Batch.Add(part.Mesh, part.Local * scale * world, part.Material, storey, at);
        }
    }

    /// <summary>
    /// Builds the model's meshes under <paramref name="owner"/>; returns the moving parts by name. With
    /// <paramref name="still"/> the fixed parts go into the static batch instead (a cupboard's carcass never moves, its doors do).
    /// Each drawn piece keeps its mesh as the model made it, shared through <paramref name="share"/> with every equal
    /// copy, and the fit goes into the piece's transform, so copies of one piece draw as one instanced call.
    /// </summary>
    public static Dictionary<string, Transform> AddDynamic(GameObject owner, Model model, Vector3 fit, MeshShare share, BuildContext? still = null, int storey = 0)
    {
        var scale = Matrix4x4.CreateScale(fit);
        var moving = new Dictionary<string, Transform>(StringComparer.Ordinal);
        var groups = new Dictionary<(string Group, Material Material), List<CombineInstance>>();
        foreach (var part in model.Parts)
        {
            var group = model.Moving.ContainsKey(part.Name) ? part.Name : "";
            var local = part.Local * scale;
            if (group.Length == 0 && still is not null)
            {
                var world = owner.transform.localToWorldMatrix;
                still.Batch.Add(part.Mesh, local * world, part.Material, storey, world.Translation);
                continue;
            }

            if (group.Length > 0)
            {
                local *= Matrix4x4.CreateTranslation(-(model.Moving[part.Name] * fit));
            }

            if (!groups.TryGetValue((group, part.Material), out var list))
            {
                groups[(group, part.Material)] = list = [];
            }

            list.Add(new CombineInstance(part.Mesh, local, Color.white));
        }

        foreach (var (name, pivot) in model.Moving)
        {
            var child = new GameObject(name);
            child.transform.SetParent(owner.transform, false);
            child.transform.localPosition = pivot * fit;
            moving[name] = child.transform;
        }

        foreach (var ((group, material), parts) in groups)
        {
            var parent = group.Length > 0 ? moving[group] : owner.transform;
            var o = new GameObject(group.Length > 0 ? group + " mesh" : "Body");
            o.transform.SetParent(parent, false);
            Mesh mesh;
            if (parts.Count == 1 && AsTransform(parts[0].Transform) is var (position, rotation, size))
            {
                mesh = share.Share(parts[0].Mesh);
                o.transform.localPosition = position;
                o.transform.localRotation = rotation;
                o.transform.localScale = size;
            }
            else
            {
                mesh = share.Share(MeshCombiner.Combine(parts, model.Kind));
            }

            o.AddComponent<MeshFilter>().sharedMesh = mesh;
            o.AddComponent<MeshRenderer>().sharedMaterial = material;
        }

        return moving;
    }

    /// <summary>The placement as position, rotation and scale, when it is one (a turn after a stretch across its axes is not).</summary>
    private static (Vector3, Quaternion, Vector3)? AsTransform(Matrix4x4 m)
    {
        if (!Matrix4x4.Decompose(m, out var size, out var rotation, out var position))
        {
            return null;
        }

        var back = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);
        for (var r = 0; r < 4; r++)
        {
            for (var c = 0; c < 4; c++)
            {
                if (MathF.Abs(back[r, c] - m[r, c]) > 1e-4f)
                {
                    return null;
                }
            }
        }

        return (position, rotation, size);
    }

    /// <summary>The model's own look, or the plain box when the art has none for this kind.</summary>
    public static Model? Resolve(BuildContext ctx, string kind, IReadOnlyDictionary<string, string> parameters, int seed)
    {
        var name = kind == "bag" ? "moneybag" : kind;
        return ctx.Models.Build(name, parameters, seed) ?? ctx.Plain.Build(kind, parameters, seed);
    }
}
