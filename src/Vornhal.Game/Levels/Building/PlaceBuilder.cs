using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Physics;
using Vornhal.Game.Core;

namespace Vornhal.Game.Levels.Building;

/// <summary>
/// Places, props and volumes: an object per item with the tag the game finds it by, at its position and facing.
/// Tappable things get a small collider on "Interactable"; things inside furniture ride on its moving part
/// (an eye in a drawer moves with the drawer); volumes are trigger boxes over their area.
/// </summary>
internal static class PlaceBuilder
{
    private static readonly HashSet<string> Tappable = new(StringComparer.Ordinal)
    {
        "bag", "eye", "potion", "basementkey", "saw", "journal", "safefragment", "meat", "mapfragment",
        "portrait", "sketch", "slot", "lightswitch", "musicbox", "globe", "printer", "gramophone", "candle",
    };

    /// <summary>Marks in the level that nobody sees: where monsters start and walk, where the player arrives.</summary>
    private static readonly HashSet<string> Unseen = new(StringComparer.Ordinal)
    {
        "node", "start", "playerstart", "exitgate", "wardrobeend", "light",
    };

    public static void Build(BuildContext ctx)
    {
        foreach (var item in ctx.Level.Items)
        {
            if (item.Kind.Layer != KindLayer.Places)
            {
                continue;
            }

            if (item.Kind.Volume)
            {
                Volume(ctx, item);
            }
            else
            {
                Place(ctx, item);
            }
        }
    }

    private static void Place(BuildContext ctx, LevelItem item)
    {
        var o = new GameObject(item.Kind.Name) { tag = item.Tag };
        o.transform.SetParent(ctx.Root, false);
        o.transform.SetPositionAndRotation(item.Position, Quaternion.CreateFromAxisAngle(Vector3.UnitY, item.Facing.Yaw() * MathF.PI / 180f));
        ctx.Mark(o, item);
        var size = new Vector3(0.2f);
        if (!Unseen.Contains(item.Kind.Name) && ModelInstancer.Resolve(ctx, item.Kind.Name, item.Parameters, BuildContext.Seed(item)) is { } model)
        {
            ModelInstancer.AddDynamic(o, model, Vector3.One, ctx.Meshes);
            size = Vector3.Max(model.Size, new Vector3(0.15f));
        }

        if (Tappable.Contains(item.Kind.Name))
        {
            o.layer = GameLayers.Interactable;
            var box = o.AddComponent<BoxCollider>();
            box.center = new Vector3(0f, size.Y / 2f, 0f);
            box.size = size;
        }

        LightMaker.For(ctx, item, o);
        if (item.Host is { } host && ctx.Furniture.TryGetValue(host, out var furniture))
        {
            o.transform.SetParent(item.Inside ? Nearest(furniture, item.Position) : furniture.transform, true);
            if (item.Inside && furniture.GetComponent<LevelPlace>()?.MovingPart is not null)
            {
                Hide(furniture, o);
            }
        }
    }

    /// <summary>The moving part of the furniture closest to the place (the drawer it lies in), or the furniture itself.</summary>
    private static Transform Nearest(GameObject furniture, Vector3 at)
    {
        var best = furniture.transform;
        var bestDistance = float.MaxValue;
        foreach (var part in furniture.GetComponent<LevelPlace>()!.MovingParts)
        {
            var distance = Vector3.DistanceSquared(part.position, at);
            if (distance < bestDistance)
            {
                bestDistance = distance;
                best = part;
            }
        }

        return best;
    }

    private static void Hide(GameObject furniture, GameObject thing)
    {
        var hidden = furniture.GetComponent<HiddenContents>();
        if (hidden is null)
        {
            hidden = furniture.AddComponent<HiddenContents>();
            foreach (var part in furniture.GetComponent<LevelPlace>()!.MovingParts)
            {
                hidden.AddPart(part);
            }
        }

        hidden.AddContents(thing);
    }

    private const float VolumeHeadroom = 0.3f;

    private static void Volume(BuildContext ctx, LevelItem item)
    {
        var cell = ctx.Level.Cell;
        var a = item.Area;
        var plan = ctx.Level.Storey(item.Storey)!;
        var centre = new Vector3((a.MinCol + a.MaxCol + 1) * cell / 2f, plan.Info.Base, -(a.MinRow + a.MaxRow + 1) * cell / 2f);
        var o = new GameObject(item.Kind.Name) { tag = item.Tag, layer = GameLayers.Trigger };
        o.transform.SetParent(ctx.Root, false);
        o.transform.position = centre;
        ctx.Mark(o, item);
        var box = o.AddComponent<BoxCollider>();
        box.isTrigger = true;
        // Stopped short of the ceiling: the player standing on the floor above would touch a volume that reached it.
        var height = plan.Info.Height - VolumeHeadroom;
        box.center = new Vector3(0f, height / 2f, 0f);
        box.size = new Vector3(a.Width * cell, height, a.Depth * cell);
    }
}
