using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Physics;
using Vornhal.Game.Core;

namespace Vornhal.Game.Levels.Building;

/// <summary>
/// Furniture: searchable pieces (containers, on "Interactable") and tagged props as their own objects with
/// their moving parts as children; everything else merged into the static batch, keeping a collider-only
/// object on "Default" so bindings and physics still find it.
/// </summary>
internal static class FurnitureBuilder
{
    public static void Build(BuildContext ctx)
    {
        foreach (var item in ctx.Level.Items)
        {
            if (item.Kind.Layer == KindLayer.Plan)
            {
                Build(ctx, item);
            }
        }
    }

    private static void Build(BuildContext ctx, LevelItem item)
    {
        var cell = ctx.Level.Cell;
        var o = new GameObject(item.Kind.Name);
        o.transform.SetParent(ctx.Root, false);
        o.transform.SetPositionAndRotation(item.Position, Quaternion.CreateFromAxisAngle(Vector3.UnitY, item.Facing.Yaw() * MathF.PI / 180f));
        if (item.Tag.Length > 0)
        {
            o.tag = item.Tag;
        }

        var place = ctx.Mark(o, item);
        var (w, d) = FurnitureMetrics.Footprint(item, cell);
        var model = ModelInstancer.Resolve(ctx, item.Kind.Name, FurnitureMetrics.ModelParameters(item, cell), BuildContext.Seed(item));
        var across = item.Facing is Facing.North or Facing.South ? item.Area.Width : item.Area.Depth;
        var along = item.Facing is Facing.North or Facing.South ? item.Area.Depth : item.Area.Width;
        var fit = model is null ? Vector3.One : ModelInstancer.Fit(model, w, d, across > 1, along > 1);
        var size = model is null ? new Vector3(w, FurnitureMetrics.Height(item), d) : model.Size * fit;
        var interactive = item.Kind.Container || item.Tag.Length > 0;
        if (model is not null)
        {
            if (interactive)
            {
                // Only what slides away whole (the secret wardrobe) keeps its carcass as its own mesh.
                var still = item.Passable ? null : ctx;
                var moving = ModelInstancer.AddDynamic(o, model, fit, ctx.Meshes, still, StairGeometry.IndexOf(ctx.Level, item.Storey));
                foreach (var part in moving.Values)
                {
                    place.AddMovingPart(part);
                }
            }
            else
            {
                ModelInstancer.AddStatic(ctx, model, o.transform.localToWorldMatrix, fit, StairGeometry.IndexOf(ctx.Level, item.Storey));
            }
        }

        // Tagged props (the piano, the television) are their own objects to be found, but nothing taps them: on
        // "Interactable" they would swallow every tap at what lies on or beside them.
        o.layer = item.Kind.Container ? GameLayers.Interactable : 0;
        var box = o.AddComponent<BoxCollider>();
        box.center = new Vector3(0f, size.Y / 2f, 0f);
        box.size = Vector3.Max(size, new Vector3(0.1f));
        ctx.Furniture[item] = o;
    }
}
