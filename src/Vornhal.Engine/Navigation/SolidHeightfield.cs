using System.Numerics;

namespace Vornhal.Engine.Navigation;

/// <summary>
/// The bake's first stage: every source turned into vertical solid intervals per grid column, each with
/// whether its top is walkable ground. Intervals of one column are chained through arrays (no per-column lists).
/// </summary>
internal sealed class SolidHeightfield
{
    private int[] head;
    private int[] next = new int[1024];
    private float[] bottom = new float[1024];
    private float[] top = new float[1024];
    private bool[] walkable = new bool[1024];

    public SolidHeightfield(float originX, float originZ, int width, int depth, float cellSize)
    {
        OriginX = originX;
        OriginZ = originZ;
        Width = width;
        Depth = depth;
        CellSize = cellSize;
        head = new int[width * depth];
        Array.Fill(head, -1);
    }

    public float OriginX { get; }
    public float OriginZ { get; }
    public int Width { get; }
    public int Depth { get; }
    public float CellSize { get; }
    public int Count { get; private set; }

    public int Head(int column) => head[column];
    public int Next(int interval) => next[interval];
    public float Bottom(int interval) => bottom[interval];
    public float Top(int interval) => top[interval];
    public bool IsWalkable(int interval) => walkable[interval];

    public void Add(int x, int z, float yMin, float yMax, bool isWalkable)
    {
        if (Count == next.Length)
        {
            var size = Count * 2;
            Array.Resize(ref next, size);
            Array.Resize(ref bottom, size);
            Array.Resize(ref top, size);
            Array.Resize(ref walkable, size);
        }

        var column = (z * Width) + x;
        next[Count] = head[column];
        bottom[Count] = yMin;
        top[Count] = yMax;
        walkable[Count] = isWalkable;
        head[column] = Count;
        Count++;
    }

    /// <summary>Cell range [x0, x1] x [z0, z1] covering a world rectangle, clamped to the grid; false when it misses the grid.</summary>
    public bool CellRange(Vector2 min, Vector2 max, out int x0, out int z0, out int x1, out int z1)
    {
        x0 = Math.Max(0, (int)MathF.Floor((min.X - OriginX) / CellSize));
        z0 = Math.Max(0, (int)MathF.Floor((min.Y - OriginZ) / CellSize));
        x1 = Math.Min(Width - 1, (int)MathF.Floor((max.X - OriginX) / CellSize));
        z1 = Math.Min(Depth - 1, (int)MathF.Floor((max.Y - OriginZ) / CellSize));
        return x0 <= x1 && z0 <= z1;
    }
}
