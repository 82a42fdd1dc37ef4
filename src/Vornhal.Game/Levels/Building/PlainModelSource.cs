using System.Globalization;
using System.Numerics;
using Vornhal.Engine.Rendering;
using Vornhal.Game.Art.Models;

namespace Vornhal.Game.Levels.Building;

/// <summary>
/// The fallback look: every kind as one plain box in its surface's colour. Furniture fills the footprint the
/// builder passes ("width", "depth", "height" in metres); containers get a front box as their moving part so a
/// drawer still slides open without art.
/// </summary>
public sealed class PlainModelSource : IModelSource
{
    private readonly ISurfaceSource surfaces;
    private readonly Dictionary<Vector3, Mesh> boxes = [];

    public PlainModelSource(ISurfaceSource surfaces) => this.surfaces = surfaces;

    public Model? Build(string kind, IReadOnlyDictionary<string, string> parameters, int seed)
    {
        if (PlainLook.For(kind) is { } look)
        {
            return Boxed(kind, look.Size, look.Surface);
        }

        if (!LevelKinds.TryGet(kind, out var info) || info.Layer != KindLayer.Plan || info.Door is not null)
        {
            return null;
        }

        var size = new Vector3(Number(parameters, "width", 0.9f), Number(parameters, "height", info.Top), Number(parameters, "depth", 0.9f));
        var model = Boxed(kind, size, PlainLook.FurnitureSurface(kind));
        if (!info.Container)
        {
            return model;
        }

        // A front panel that opens: hinged on its left edge for doors, slid out for drawers.
        var front = new Vector3(size.X * 0.9f, size.Y * 0.8f, 0.04f);
        var pivot = new Vector3(-size.X * 0.45f, size.Y * 0.5f, size.Z * 0.5f);
        var part = new ModelPart(Box(front), surfaces.Get("darkwood"), Matrix4x4.CreateTranslation(0, size.Y * 0.5f, (size.Z * 0.5f) + 0.02f), "door");
        return model with { Parts = [.. model.Parts, part], Moving = new Dictionary<string, Vector3> { ["door"] = pivot } };
    }

    private Model Boxed(string kind, Vector3 size, string surface) =>
        new(kind, [new ModelPart(Box(size), surfaces.Get(surface), Matrix4x4.CreateTranslation(0, size.Y / 2f, 0), "body")], size);

    private Mesh Box(Vector3 size)
    {
        if (!boxes.TryGetValue(size, out var mesh))
        {
            boxes[size] = mesh = Primitives.Box(size);
        }

        return mesh;
    }

    private static float Number(IReadOnlyDictionary<string, string> p, string key, float fallback) =>
        p.TryGetValue(key, out var text) && float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) && v > 0 ? v : fallback;
}
