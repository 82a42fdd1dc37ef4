using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Rendering;

namespace Vornhal.Game.Levels.Building;

/// <summary>
/// Leaves undrawn what cannot be seen from any live camera. Another storey than the eye's shows only through
/// a hole between the storeys (<see cref="StoreyPortals"/>): the storey beyond a hole in view is drawn only
/// where its pieces overlap the hole's outline on screen, and the next one only through a hole seen through
/// that one. Within each storey, the spaces its walls close (<see cref="StoreyRooms"/>) are seen only through
/// doorways and windows: the eye's room is drawn whole, a room beyond a doorway in view only where its pieces
/// overlap the doorway's outline, and so on room by room (the storey beyond a hole starts from the rooms
/// round the hole). The view frustum alone would keep every storey and most rooms, since they stack in the same
/// ground area and lie behind each other. Contents of closed containers stay with <see cref="HiddenContents"/>.
/// </summary>
public sealed class StoreyCulling : Behaviour
{
    private const int FramesBetweenPasses = 15;

    private readonly List<Piece> pieces = [];
    private readonly List<List<HiddenContents>> containers = [];
    private List<StoreyPortals.Portal> portals = [];
    private StoreyRooms[] rooms = [];
    private ViewRect[][] spaceRects = [];
    private int[][] seedsUp = [];
    private int[][] seedsDown = [];
    private bool[] wholeStorey = [];
    private readonly List<int> openingsHere = [];
    private readonly Stack<int> todo = new();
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
        FindRooms(data);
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
                    var (wmin, wmax) = WorldBox(min, max, r.transform.localToWorldMatrix);
                    pieces.Add(new Piece(r, storey, min, max, Moves: true, SpacesOf(storey, wmin, wmax)));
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
            var (wmin, wmax) = WorldBox(min, max, r.transform.localToWorldMatrix);
            pieces.Add(new Piece(r, storey, wmin, wmax, Moves: false, SpacesOf(storey, wmin, wmax)));
        }
    }

    private static (Vector3 Min, Vector3 Max) WorldBox(Vector3 min, Vector3 max, in Matrix4x4 m)
    {
        var (wmin, wmax) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var i = 0; i < 8; i++)
        {
            var p = Vector3.Transform(new Vector3((i & 1) == 0 ? min.X : max.X, (i & 2) == 0 ? min.Y : max.Y, (i & 4) == 0 ? min.Z : max.Z), m);
            (wmin, wmax) = (Vector3.Min(wmin, p), Vector3.Max(wmax, p));
        }

        return (wmin, wmax);
    }

    /// <summary>
    /// Each storey's rooms and, for the holes between storeys, the rooms on either side of each: where the view
    /// through a hole enters the storey beyond it.
    /// </summary>
    private void FindRooms(LevelData data)
    {
        var n = data.Storeys.Count;
        rooms = new StoreyRooms[n];
        spaceRects = new ViewRect[n][];
        wholeStorey = new bool[n];
        seedsUp = new int[n][];
        seedsDown = new int[n][];
        for (var s = 0; s < n; s++)
        {
            rooms[s] = StoreyRooms.Of(data.Storeys[s], data.Cell);
            spaceRects[s] = new ViewRect[rooms[s].Spaces.Count];
        }

        for (var s = 0; s < n; s++)
        {
            var up = new HashSet<int>();
            var down = new HashSet<int>();
            foreach (var p in portals)
            {
                // Reached going up: the hole is in this storey's floor; going down: in the floor above.
                if (p.Lower == s - 1)
                {
                    up.UnionWith(SpacesOf(s, p.Min, p.Max));
                }

                if (p.Lower == s)
                {
                    down.UnionWith(SpacesOf(s, p.Min, p.Max));
                }
            }

            seedsUp[s] = [.. up];
            seedsDown[s] = [.. down];
        }
    }

    /// <summary>The spaces of <paramref name="storey"/> whose ground (walls included) the box stands on, in part.</summary>
    private int[] SpacesOf(int storey, Vector3 min, Vector3 max)
    {
        var spaces = rooms[storey].Spaces;
        var found = new List<int>();
        for (var i = 0; i < spaces.Count; i++)
        {
            if (min.X <= spaces[i].Max.X && max.X >= spaces[i].Min.X && min.Z <= spaces[i].Max.Y && max.Z >= spaces[i].Min.Y)
            {
                found.Add(i);
            }
        }

        return [.. found];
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
            SeeRooms(s, eye, camera.transform.position, view);
        }

        for (var i = 0; i < pieces.Count; i++)
        {
            var p = pieces[i];
            if (shown[i] || !p.Renderer.IsAlive)
            {
                continue;
            }

            var rect = rects[p.Storey];
            if (rect.IsEmpty)
            {
                continue;
            }

            // Seen whole, or standing on no room's ground (nothing then says where it can be seen from).
            if (wholeStorey[p.Storey] || p.Spaces.Length == 0)
            {
                shown[i] = p.Storey == eye || OfPiece(p, view).Overlaps(rect);
                continue;
            }

            // Through the rooms it stands in: whole where a room is seen whole (the eye's), else where its outline
            // meets what is seen of that room.
            var box = ViewRect.Empty;
            var boxFound = false;
            var roomRects = spaceRects[p.Storey];
            foreach (var space in p.Spaces)
            {
                var seen = roomRects[space];
                if (seen.IsEmpty)
                {
                    continue;
                }

                if (p.Storey == eye && seen == rect)
                {
                    shown[i] = true;
                    break;
                }

                if (!boxFound)
                {
                    (box, boxFound) = (OfPiece(p, view), true);
                }

                if (box.Overlaps(seen))
                {
                    shown[i] = true;
                    break;
                }
            }
        }
    }

    private static ViewRect OfPiece(in Piece p, in Matrix4x4 view)
    {
        var toView = p.Moves ? p.Renderer.transform.localToWorldMatrix * view : view;
        return ViewRect.OfBox(p.Min, p.Max, toView);
    }

    /// <summary>
    /// What is seen of each room of storey <paramref name="s"/>: from the eye's room (or the rooms round the holes
    /// that let the view in), the part of the view through each doorway, room after room, for as long as it grows.
    /// A storey whose way in cannot be placed (the eye in a wall) is seen whole within its rectangle.
    /// </summary>
    private void SeeRooms(int s, int eye, Vector3 at, in Matrix4x4 view)
    {
        var seen = spaceRects[s];
        Array.Fill(seen, ViewRect.Empty);
        wholeStorey[s] = false;
        var from = rects[s];
        if (from.IsEmpty)
        {
            return;
        }

        var map = rooms[s];
        todo.Clear();
        if (s == eye)
        {
            var space = map.SpaceAt(at.X, at.Z);
            if (space == StoreyRooms.WallCell)
            {
                wholeStorey[s] = true;
                return;
            }

            if (space == StoreyRooms.OpeningCell)
            {
                // In a doorway: both rooms are before the eye.
                openingsHere.Clear();
                map.OpeningsAt(at.X, at.Z, openingsHere);
                foreach (var o in openingsHere)
                {
                    foreach (var side in map.Openings[o].Spaces)
                    {
                        Grow(side, from);
                    }
                }
            }
            else
            {
                Grow(space, from);
            }
        }
        else
        {
            foreach (var space in s > eye ? seedsUp[s] : seedsDown[s])
            {
                Grow(space, from);
            }
        }

        var budget = 64 * seen.Length;
        while (todo.Count > 0)
        {
            if (--budget < 0)
            {
                wholeStorey[s] = true;
                return;
            }

            var space = todo.Pop();
            var through = seen[space];
            foreach (var o in map.Spaces[space].Openings)
            {
                var opening = map.Openings[o];
                var beyond = ViewRect.OfBox(opening.Min, opening.Max, view).Intersect(through);
                if (beyond.IsEmpty)
                {
                    continue;
                }

                foreach (var side in opening.Spaces)
                {
                    if (side != space)
                    {
                        Grow(side, beyond);
                    }
                }
            }
        }

        void Grow(int space, ViewRect by)
        {
            var now = seen[space].Union(by);
            if (now != seen[space])
            {
                seen[space] = now;
                todo.Push(space);
            }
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

    /// <param name="Spaces">The rooms of its storey it stands in, in part (walls count to the rooms they close).</param>
    private readonly record struct Piece(MeshRenderer Renderer, int Storey, Vector3 Min, Vector3 Max, bool Moves, int[] Spaces);
}
