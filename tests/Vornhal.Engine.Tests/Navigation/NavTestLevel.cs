using System.Numerics;
using Vornhal.Engine.Navigation;

namespace Vornhal.Engine.Tests.Navigation;

/// <summary>
/// Levels for the navigation tests and benchmarks, built from boxes. The small one: a 12 x 10 m ground
/// floor cut at x = 6 by a wall with a 0.9 m gap (z 4.55..5.45); east of it a wall along z = 7 from x = 8
/// to the edge, so the strip north of it is reached only round its west end; west of it a staircase
/// (x 1..2.2, z 1..6) up to an upper floor 3 m higher (x 0..6, z 6..10). The big one: a 40 x 30 m grid
/// of 5 x 5 m rooms on three storeys, a door in the middle of every inner wall, stairs between storeys.
/// </summary>
internal static class NavTestLevel
{
    public const float WallHeight = 2.8f;

    public static List<NavMeshBuildSource> Small(bool ramp = false, bool closedDoorInGap = false, bool lowTable = false)
    {
        var s = new List<NavMeshBuildSource>
        {
            Walk(new Vector3(0, -0.2f, 0), new Vector3(12, 0, 10)),
            Walk(new Vector3(0, 2.8f, 6), new Vector3(6, 3f, 10)),
            Wall(new Vector3(5.9f, 0, 0), new Vector3(6.1f, WallHeight, 4.55f)),
            Wall(new Vector3(5.9f, 0, 5.45f), new Vector3(6.1f, WallHeight, 10)),
            Wall(new Vector3(8, 0, 6.9f), new Vector3(12, WallHeight, 7.1f)),
        };
        if (ramp)
        {
            s.Add(Ramp(1f, 2.2f, 1f, 6f, 0f, 3f));
        }
        else
        {
            AddSteps(s, 1f, 2.2f, 1f, 6f, 0f, 15);
        }

        if (closedDoorInGap)
        {
            s.Add(NavMeshBuildSource.Box(new Vector3(6, 1.1f, 5), new Vector3(0.05f, 1.1f, 0.45f), NavMeshSourceArea.Obstacle, carve: false));
        }

        if (lowTable)
        {
            // A table top on legs: the floor under it has too little headroom, the floor round it stays.
            s.Add(Obstacle(new Vector3(9, 0.7f, 2), new Vector3(11, 0.75f, 3)));
        }

        return s;
    }

    public static List<NavMeshBuildSource> RoomGrid(int roomsX = 8, int roomsZ = 6, int storeys = 3)
    {
        const float room = 5f;
        var s = new List<NavMeshBuildSource>();
        for (var k = 0; k < storeys; k++)
        {
            var y = 3f * k;
            // Stairs up from storey k stand in room (0, 0) on even storeys and (roomsX - 1, 0) on odd ones,
            // along +Z, ending on a landing by the door of the room's north wall.
            var stairX = (k % 2 == 0 ? 0 : roomsX - 1) * room;
            var below = k > 0 ? ((k - 1) % 2 == 0 ? 0 : roomsX - 1) * room : -1f;
            AddSlab(s, y, roomsX * room, roomsZ * room, below);
            if (k + 1 < storeys)
            {
                AddSteps(s, stairX + 1.9f, stairX + 3.1f, 0.6f, 4.35f, y, 15);
            }

            for (var i = 0; i <= roomsX; i++)
            {
                for (var j = 0; j < roomsZ; j++)
                {
                    AddWallWithDoor(s, new Vector3(i * room, y, j * room), alongX: false, inner: i > 0 && i < roomsX);
                }
            }

            for (var j = 0; j <= roomsZ; j++)
            {
                for (var i = 0; i < roomsX; i++)
                {
                    AddWallWithDoor(s, new Vector3(i * room, y, j * room), alongX: true, inner: j > 0 && j < roomsZ);
                }
            }
        }

        return s;
    }

    public static NavMeshBuildSource Walk(Vector3 min, Vector3 max) => Box(min, max, NavMeshSourceArea.Walkable);

    public static NavMeshBuildSource Wall(Vector3 min, Vector3 max) => Box(min, max, NavMeshSourceArea.Obstacle);

    public static NavMeshBuildSource Obstacle(Vector3 min, Vector3 max) => Box(min, max, NavMeshSourceArea.Obstacle);

    private static NavMeshBuildSource Box(Vector3 min, Vector3 max, NavMeshSourceArea area) =>
        NavMeshBuildSource.Box((min + max) * 0.5f, (max - min) * 0.5f, area);

    private static void AddSteps(List<NavMeshBuildSource> s, float x0, float x1, float z0, float z1, float y, int steps)
    {
        var depth = (z1 - z0) / steps;
        for (var i = 1; i <= steps; i++)
        {
            s.Add(Walk(new Vector3(x0, y, z0 + ((i - 1) * depth)), new Vector3(x1, y + (0.2f * i), z0 + (i * depth))));
        }
    }

    private static NavMeshBuildSource Ramp(float x0, float x1, float z0, float z1, float y0, float y1)
    {
        var run = z1 - z0;
        var rise = y1 - y0;
        var angle = MathF.Atan2(rise, run);
        var rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -angle);
        var normal = Vector3.Transform(Vector3.UnitY, rotation);
        var topCentre = new Vector3((x0 + x1) * 0.5f, (y0 + y1) * 0.5f, (z0 + z1) * 0.5f);
        var half = new Vector3((x1 - x0) * 0.5f, 0.1f, MathF.Sqrt((run * run) + (rise * rise)) * 0.5f);
        return NavMeshBuildSource.Box(topCentre - (normal * 0.1f), half, rotation, NavMeshSourceArea.Walkable);
    }

    /// <summary>A floor slab 0.2 thick with its top at <paramref name="y"/>, open over the upper part of the stairs that come up from below.</summary>
    private static void AddSlab(List<NavMeshBuildSource> s, float y, float sizeX, float sizeZ, float stairRoomX)
    {
        if (stairRoomX < 0f)
        {
            s.Add(Walk(new Vector3(0, y - 0.2f, 0), new Vector3(sizeX, y, sizeZ)));
            return;
        }

        // The well: from where the stairs run out of headroom up to their top step.
        float hx0 = stairRoomX + 1.8f, hx1 = stairRoomX + 3.2f, hz0 = 1.8f, hz1 = 4.35f;
        s.Add(Walk(new Vector3(0, y - 0.2f, 0), new Vector3(hx0, y, sizeZ)));
        s.Add(Walk(new Vector3(hx1, y - 0.2f, 0), new Vector3(sizeX, y, sizeZ)));
        s.Add(Walk(new Vector3(hx0, y - 0.2f, 0), new Vector3(hx1, y, hz0)));
        s.Add(Walk(new Vector3(hx0, y - 0.2f, hz1), new Vector3(hx1, y, sizeZ)));
    }

    private static void AddWallWithDoor(List<NavMeshBuildSource> s, Vector3 start, bool alongX, bool inner)
    {
        const float half = 0.1f;
        var top = start.Y + WallHeight;
        var pieces = inner ? new[] { (0f, 2.05f), (2.95f, 5f) } : new[] { (0f, 5f) };
        foreach (var (a, b) in pieces)
        {
            s.Add(alongX
                ? Wall(new Vector3(start.X + a, start.Y, start.Z - half), new Vector3(start.X + b, top, start.Z + half))
                : Wall(new Vector3(start.X - half, start.Y, start.Z + a), new Vector3(start.X + half, top, start.Z + b)));
        }
    }
}
