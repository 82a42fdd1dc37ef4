using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Rendering;

namespace Vornhal.Game.Levels.Building;

/// <summary>
/// Leaves undrawn what lies on another storey than the eye's, unless it shows through a hole between the
/// storeys (<see cref="StoreyPortals"/>). From each live camera the eye's storey is drawn whole; the storey
/// beyond a hole in view is drawn only where its pieces overlap the hole's outline on screen, and the next one
/// only through a hole seen through that one. The view frustum alone would keep every storey, since they stack
/// in the same ground area. Contents of closed containers stay with <see cref="HiddenContents"/>.
/// </summary>
public sealed class StoreyCulling : Behaviour
{
    private const int FramesBetweenPasses = 15;

    private readonly List<Piece> pieces = [];
    private readonly List<List<HiddenContents>> containers = [];
    private List<StoreyPortals.Portal> portals = [];
    private ViewRect[] rects = [];
    private bool[] storeySeen = [];
    private bool[] shown = [];
    private LevelData? level;
    private int lastCount = -1;
    private Vector3 lastPlace;
    private Quaternion lastTurn;
    private bool lastActive;
    private int framesSincePass;

    /// <summary>The storey the main camera's eye is on last frame, or -1 before the first.</summary>
    public int CameraStorey { get; private set; } = -1;

    /// <summary>Off: every storey is drawn (to compare pictures with and without the culling).</summary>
    public static bool Active { get; set; } = true;

    internal void Setup(LevelData data, IReadOnlyList<LevelPlace> places)
    {
        level = data;
        portals = StoreyPortals.Find(data);
        rects = new ViewRect[data.Storeys.Count];
        storeySeen = new bool[data.Storeys.Count];
        for (var i = 0; i < data.Storeys.Count; i++)
        {
            containers.Add([]);
        }

        var hidden = new HashSet<MeshRenderer>();
        foreach (var place in places)
        {
            if (place.GetComponent<HiddenContents>() is { } h)
            {
                containers[StairGeometry.IndexOf(data, place.Storey)].Add(h);
                h.CollectInto(hidden);
            }
        }

        foreach (var place in places)
        {
            if (place.transform.Parent?.GetComponentInParent<LevelPlace>() is not null || place.Kind == PlayerPlaceholder.Kind)
            {
                continue;
            }

            var storey = StairGeometry.IndexOf(data, place.Storey);
            foreach (var r in place.GetComponentsInChildren<MeshRenderer>(true))
            {
                if (!r.isStatic && !hidden.Contains(r) && r.Filter?.sharedMesh is { } mesh)
                {
                    var (min, max) = mesh.bounds;
                    pieces.Add(new Piece(r, storey, min, max, Moves: true));
                }
            }
        }
    }

    /// <summary>The merged static meshes, which never move: their boxes are taken in world space once.</summary>
    internal void AddStatic(List<(MeshRenderer Renderer, int Storey)> made)
    {
        foreach (var (r, storey) in made)
        {
            var (min, max) = r.Filter!.sharedMesh!.bounds;
            var m = r.transform.localToWorldMatrix;
            var (wmin, wmax) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
            for (var i = 0; i < 8; i++)
            {
                var p = Vector3.Transform(new Vector3((i & 1) == 0 ? min.X : max.X, (i & 2) == 0 ? min.Y : max.Y, (i & 4) == 0 ? min.Z : max.Z), m);
                (wmin, wmax) = (Vector3.Min(wmin, p), Vector3.Max(wmax, p));
            }

            pieces.Add(new Piece(r, storey, wmin, wmax, Moves: false));
        }
    }

    protected override void LateUpdate()
    {
        var world = RenderWorld.CurrentOrNull;
        if (level is null || world is null)
        {
            return;
        }

        if (Unchanged(world.Cameras))
        {
            return;
        }

        if (shown.Length != pieces.Count)
        {
            shown = new bool[pieces.Count];
        }

        Array.Clear(shown);
        Array.Clear(storeySeen);
        var cameras = world.Cameras;
        var any = false;
        for (var c = 0; c < cameras.Count; c++)
        {
            // A camera that draws none of the house (pixel mode's, looking at its plane) sees no storey.
            if (cameras[c].IsLive && cameras[c].cullingMask.Contains(0))
            {
                See(cameras[c]);
                any = true;
            }
        }

        if (Camera.main is { } main)
        {
            CameraStorey = StoreyOf(main.transform.position.Y);
        }

        for (var i = 0; i < pieces.Count; i++)
        {
            var p = pieces[i];
            var culled = any && Active && !shown[i];
            if (p.Renderer.IsAlive && p.Renderer.culled != culled)
            {
                p.Renderer.culled = culled;
            }
        }

        for (var s = 0; s < containers.Count; s++)
        {
            var boxes = containers[s];
            for (var j = 0; j < boxes.Count; j++)
            {
                boxes[j].StoreyVisible = !any || !Active || storeySeen[s];
            }
        }
    }

    /// <summary>
    /// True when no camera moved or turned since the last pass and it is not yet time for the next full one:
    /// standing still costs nothing, and a door swinging into a hole's view is caught within a quarter second.
    /// </summary>
    private bool Unchanged(IReadOnlyList<Camera> cameras)
    {
        var (place, turn, count) = (Vector3.Zero, default(Quaternion), 0);
        for (var c = 0; c < cameras.Count; c++)
        {
            if (cameras[c].IsLive)
            {
                count++;
                place += cameras[c].transform.position * count;
                turn += cameras[c].transform.rotation;
            }
        }

        if (count == lastCount && place == lastPlace && turn == lastTurn && Active == lastActive && shown.Length == pieces.Count
            && ++framesSincePass < FramesBetweenPasses)
        {
            return true;
        }

        (lastCount, lastPlace, lastTurn, lastActive, framesSincePass) = (count, place, turn, Active, 0);
        return false;
    }

    /// <summary>Marks what <paramref name="camera"/> can see: its storey, then the others through the holes in view.</summary>
    private void See(Camera camera)
    {
        var view = camera.worldToCameraMatrix;
        var eye = StoreyOf(camera.transform.position.Y);
        Array.Fill(rects, ViewRect.Empty);
        var tanY = MathF.Tan(camera.fieldOfView * MathF.PI / 360f);
        var tanX = tanY * camera.aspect;
        rects[eye] = new ViewRect(-tanX, -tanY, tanX, tanY);
        for (var s = eye + 1; s < rects.Length; s++)
        {
            rects[s] = Through(s - 1, rects[s - 1], view);
        }

        for (var s = eye - 1; s >= 0; s--)
        {
            rects[s] = Through(s, rects[s + 1], view);
        }

        for (var s = 0; s < rects.Length; s++)
        {
            storeySeen[s] |= !rects[s].IsEmpty;
        }

        for (var i = 0; i < pieces.Count; i++)
        {
            var p = pieces[i];
            if (shown[i] || !p.Renderer.IsAlive)
            {
                continue;
            }

            var rect = rects[p.Storey];
            if (p.Storey == eye || rect.IsEmpty)
            {
                shown[i] = p.Storey == eye;
                continue;
            }

            var toView = p.Moves ? p.Renderer.transform.localToWorldMatrix * view : view;
            shown[i] = ViewRect.OfBox(p.Min, p.Max, toView).Overlaps(rect);
        }
    }

    /// <summary>The part of the view through the holes above storey <paramref name="lower"/>, within <paramref name="from"/>.</summary>
    private ViewRect Through(int lower, ViewRect from, in Matrix4x4 view)
    {
        var r = ViewRect.Empty;
        if (from.IsEmpty)
        {
            return r;
        }

        for (var i = 0; i < portals.Count; i++)
        {
            if (portals[i].Lower == lower)
            {
                r = r.Union(ViewRect.OfBox(portals[i].Min, portals[i].Max, view).Intersect(from));
            }
        }

        return r.IsEmpty ? ViewRect.Empty : r;
    }

    private int StoreyOf(float height) => StairGeometry.IndexOf(level!, level!.StoreyAt(height).Name);

    private readonly record struct Piece(MeshRenderer Renderer, int Storey, Vector3 Min, Vector3 Max, bool Moves);
}
