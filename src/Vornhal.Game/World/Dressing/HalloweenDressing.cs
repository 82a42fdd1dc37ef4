using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Logging;
using Vornhal.Engine.Physics;
using Vornhal.Engine.Rendering;
using Vornhal.Game.Art.Pictures;
using Vornhal.Game.Core;
using Vornhal.Game.Levels.Building;
using Vornhal.Game.World.Props;

namespace Vornhal.Game.World.Dressing;

/// <summary>
/// Dresses a level for Halloween from its own waypoints: by every other waypoint a carved pumpkin and a lit candle
/// against the nearest wall (the pumpkins cackle when tapped), and a cobweb in the ceiling corner nearest each waypoint. Everything is tagged
/// "Halloween", so <see cref="HalloweenManager"/> decides whether it shows.
/// </summary>
public static class HalloweenDressing
{
    private const float Reach = 6f;

    /// <summary>How far a pumpkin or candle keeps from every waypoint: the running pumpkin sits there and the monsters walk through.</summary>
    public const float ClearOfWaypoints = 0.6f;

    /// <summary>How bright a Halloween candle's flame is: enough to show its pumpkin in a dark room, not to light the room.</summary>
    public const float CandleGlow = 0.9f;

    /// <summary>How far under the ceiling the corner is looked for: above every door, below the ceiling's face.</summary>
    private const float UnderCeiling = 0.15f;

    /// <summary>How far inside the corner its two walls are felt for.</summary>
    private const float Inset = 0.06f;

    public static int Dress()
    {
        // The level was built this frame: its walls must be in the physics world before the rays look for them.
        Physics.SyncTransforms();
        var nodes = GameObject.FindGameObjectsWithTag("node");
        var web = new Material("Unlit/Transparent") { mainTexture = CobwebPicture.Paint(), name = "cobweb" };
        web.SetOverrideTag(ShaderProperties.RenderType, "Transparent");
        var corners = new HashSet<(int, int, int)>();
        var none = new Dictionary<string, string>();
        var share = new MeshShare();
        var made = 0;
        for (var i = 0; i < nodes.Length; i++)
        {
            var at = nodes[i].transform.position;
            if (i % 2 == 0 && Wall(at + new Vector3(0, 0.3f, 0), out var wall, out var inward))
            {
                var foot = new Vector3(wall.X, at.Y, wall.Z) + (inward * 0.35f);
                var beside = foot + (Vector3.Cross(Vector3.UnitY, inward) * 0.4f);
                if (Clear(foot, nodes) && Clear(beside, nodes))
                {
                    if (Prop("pumpkin", foot, inward, 0.55f, none, share, i) is { } pumpkin)
                    {
                        Tappable<JackO>(pumpkin, new Vector3(0.3f, 0.26f, 0.3f));
                        made++;
                    }

                    made += Prop("candle", beside, inward, 1f, none, share, i) is null ? 0 : 1;
                }
            }

            if (Corner(at, out var corner, out var toward) && corners.Add(((int)MathF.Round(corner.X), (int)MathF.Round(corner.Y), (int)MathF.Round(corner.Z))))
            {
                Cobweb(corner, toward, web);
                made++;
            }
        }

        Log.Info("Dressing", $"Dressed for Halloween: {made} pumpkins, candles and cobwebs by {nodes.Length} waypoints.");
        return made;
    }

    /// <summary>Whether <paramref name="at"/> keeps clear of every waypoint of its storey.</summary>
    private static bool Clear(Vector3 at, GameObject[] nodes)
    {
        foreach (var node in nodes)
        {
            var n = node.transform.position;
            var flat = new Vector2(n.X - at.X, n.Z - at.Z);
            if (MathF.Abs(n.Y - at.Y) < 1f && flat.Length() < ClearOfWaypoints)
            {
                return false;
            }
        }

        return true;
    }

    private static GameObject? Prop(string kind, Vector3 at, Vector3 facing, float scale, Dictionary<string, string> none, MeshShare share, int seed)
    {
        if (LevelScenes.Models?.Build(kind, none, 500 + seed) is not { } model)
        {
            return null;
        }

        var o = new GameObject("Halloween " + kind) { tag = HalloweenManager.DecorationTag };
        o.transform.position = at;
        o.transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(facing.X, facing.Z));
        ModelInstancer.AddDynamic(o, model, new Vector3(scale), share);
        if (kind == "candle")
        {
            // A steady warm glow round the pumpkins, lit or dark: it never flickers, so reduce flashing has nothing to hold.
            var flame = new GameObject("Candle light");
            flame.transform.SetParent(o.transform, worldPositionStays: false);
            flame.transform.localPosition = new Vector3(0f, model.Size.Y + 0.05f, 0f);
            var light = flame.AddComponent<Light>();
            light.color = new Color(1f, 0.62f, 0.3f);
            light.intensity = CandleGlow;
            light.range = 3f;
        }

        return o;
    }

    /// <summary>A carved pumpkin the player can tap: a box round it on the "Interactable" layer, and what the tap does.</summary>
    private static void Tappable<T>(GameObject o, Vector3 size) where T : Behaviour, new()
    {
        o.layer = GameLayers.Interactable;
        var box = o.AddComponent<BoxCollider>();
        box.center = new Vector3(0f, size.Y / 2f, 0f);
        box.size = size;
        o.AddComponent<T>();
    }

    private static void Cobweb(Vector3 corner, Vector3 toward, Material web)
    {
        var o = new GameObject("Halloween cobweb") { tag = HalloweenManager.DecorationTag };
        // Across the corner, its face to the room, its top edge in the corner, leaning out a little.
        var yaw = MathF.Atan2(-toward.X, -toward.Z);
        o.transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw) * Quaternion.CreateFromAxisAngle(Vector3.UnitX, -0.35f);
        o.transform.position = corner + (toward * 0.32f) - new Vector3(0, 0.42f, 0);
        o.transform.localScale = new Vector3(0.9f, 0.9f, 1f);
        o.AddComponent<MeshFilter>().sharedMesh = Primitives.Quad();
        o.AddComponent<MeshRenderer>().sharedMaterial = web;
    }

    /// <summary>The nearest wall point in the four directions from <paramref name="from"/>, and the way back into the room.</summary>
    private static bool Wall(Vector3 from, out Vector3 point, out Vector3 inward)
    {
        point = inward = Vector3.Zero;
        var best = Reach;
        foreach (var d in (ReadOnlySpan<Vector3>)[Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ])
        {
            if (Physics.Raycast(from, d, out var hit, best, 1, QueryTriggerInteraction.Ignore))
            {
                best = hit.distance;
                point = hit.point;
                inward = -d;
            }
        }

        return best < Reach;
    }

    /// <summary>
    /// The ceiling corner nearest <paramref name="from"/> in its own room: the nearest wall along x and along z, looked
    /// for just under the ceiling, where the lintels close the doorways, so no ray runs on into the next room. The corner
    /// counts only when both walls really meet there under a ceiling (not under a stairwell's opening) and nothing stands
    /// between the waypoint and it: a wall that ends short of it (an alcove, the end of a partition) would leave the web
    /// hanging in the air.
    /// </summary>
    private static bool Corner(Vector3 from, out Vector3 corner, out Vector3 toward)
    {
        corner = toward = Vector3.Zero;
        if (!Physics.Raycast(from + new Vector3(0, 1.5f, 0), Vector3.UnitY, out var ceiling, 4f, 1, QueryTriggerInteraction.Ignore))
        {
            return false;
        }

        var high = new Vector3(from.X, ceiling.point.Y - UnderCeiling, from.Z);
        if (!Nearest(high, Vector3.UnitX, out var x) || !Nearest(high, Vector3.UnitZ, out var z))
        {
            return false;
        }

        var sx = MathF.Sign(x);
        var sz = MathF.Sign(z);
        var inside = new Vector3(high.X + x - (sx * Inset), high.Y, high.Z + z - (sz * Inset));
        var sight = inside - high;
        if (!Physics.Raycast(inside, new Vector3(sx, 0, 0), 2f * Inset, 1, QueryTriggerInteraction.Ignore)
            || !Physics.Raycast(inside, new Vector3(0, 0, sz), 2f * Inset, 1, QueryTriggerInteraction.Ignore)
            || !Physics.Raycast(inside, Vector3.UnitY, 2f * UnderCeiling, 1, QueryTriggerInteraction.Ignore)
            || Physics.Raycast(high, Vector3.Normalize(sight), sight.Length(), 1, QueryTriggerInteraction.Ignore))
        {
            return false;
        }

        corner = new Vector3(from.X + x, ceiling.point.Y, from.Z + z);
        toward = Vector3.Normalize(new Vector3(-sx, 0, -sz));
        return true;
    }

    private static bool Nearest(Vector3 from, Vector3 axis, out float offset)
    {
        offset = 0;
        var best = Reach;
        foreach (var sign in (ReadOnlySpan<float>)[1f, -1f])
        {
            if (Physics.Raycast(from, axis * sign, out var hit, best, 1, QueryTriggerInteraction.Ignore))
            {
                best = hit.distance;
                offset = sign * hit.distance;
            }
        }

        return best < Reach;
    }
}
