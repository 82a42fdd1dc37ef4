using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Rendering;

namespace Vornhal.Game.Levels.Building;

/// <summary>
/// The level's lights. The lit set is the house with its lamps and ceiling lights on; the dark set is what is
/// left when the power goes: dim moonlight through the windows and the candles.
/// </summary>
internal static class LightMaker
{
    public static void For(BuildContext ctx, LevelItem item, GameObject o)
    {
        switch (item.Kind.Name)
        {
            case "lamp":
                Add(o, new Vector3(0f, 0.45f, 0f), LightSet.Lit, new Color(1f, 0.78f, 0.5f), 1.8f, 8f);
                break;
            case "light":
                var plan = ctx.Level.Storey(item.Storey)!;
                var y = plan.Info.Base + plan.Info.Height - 0.4f - item.Position.Y;
                Add(o, new Vector3(0f, y, 0f), LightSet.Lit, new Color(1f, 0.85f, 0.65f), 2.2f, 11f);
                break;
            case "candle":
                Add(o, new Vector3(0f, 0.25f, 0f), LightSet.Dark, new Color(1f, 0.6f, 0.3f), 0.8f, 4f);
                break;
        }
    }

    /// <summary>Moonlight for the dark set and the scene's fog and ambient from the manifest.</summary>
    public static void Scene(BuildContext ctx)
    {
        var m = ctx.Level.Manifest;
        RenderSettings.ambientLight = new Color(m.Ambient.X, m.Ambient.Y, m.Ambient.Z);
        RenderSettings.fogColor = new Color(m.FogColour.X, m.FogColour.Y, m.FogColour.Z);
        RenderSettings.fogDensity = m.FogDensity;
        RenderSettings.fog = m.FogDensity > 0f;
        var moon = new GameObject("Moonlight");
        moon.transform.SetParent(ctx.Root, false);
        moon.transform.LookAt(new Vector3(0.4f, -1f, 0.3f));
        var light = moon.AddComponent<Light>();
        light.type = LightType.Directional;
        light.set = LightSet.Dark;
        light.color = new Color(0.45f, 0.55f, 0.8f);
        light.intensity = 0.12f;
        foreach (var window in ctx.Level.Walls)
        {
            if (window.Window)
            {
                MoonThrough(ctx, window);
            }
        }
    }

    /// <summary>A pale patch of moonlight just inside a window; a directional light alone would light the cellar too.</summary>
    private static void MoonThrough(BuildContext ctx, WallSegment window)
    {
        var plan = ctx.Level.Storey(window.Storey)!;
        var mid = new CellPos((window.Cells.MinCol + window.Cells.MaxCol) / 2, (window.Cells.MinRow + window.Cells.MaxRow) / 2);
        var across = window.Cells.Width >= window.Cells.Depth ? Facing.North : Facing.East;
        var inward = plan[mid + across.Step()].Kind is CellKind.Outside or CellKind.Wall or CellKind.Window ? across.Opposite() : across;
        var at = plan.Centre(mid + inward.Step(), ctx.Level.Cell) with { Y = plan.Info.Base + 1.6f };
        var o = new GameObject("Moonlight");
        o.transform.SetParent(ctx.Root, false);
        o.transform.position = at;
        var l = o.AddComponent<Light>();
        l.set = LightSet.Dark;
        l.color = new Color(0.45f, 0.55f, 0.85f);
        l.intensity = 0.6f;
        l.range = 4.5f;
    }

    private static void Add(GameObject owner, Vector3 local, LightSet set, Color colour, float intensity, float range)
    {
        var o = new GameObject("Light");
        o.transform.SetParent(owner.transform, false);
        o.transform.localPosition = local;
        var l = o.AddComponent<Light>();
        l.set = set;
        l.color = colour;
        l.intensity = intensity;
        l.range = range;
    }
}
