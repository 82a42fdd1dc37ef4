namespace Vornhal.Engine.Navigation;

/// <summary>
/// The open spaces of the heightfield: per column, the walkable floors with the free height above each,
/// and per span its link to the neighbouring span an agent can step to in each of the four directions.
/// Plain arrays indexed by span, so the queries walk memory in order.
/// </summary>
internal sealed class SpanGrid
{
    /// <summary>Direction order of <see cref="Links"/>: -X, +Z, +X, -Z.</summary>
    public static readonly int[] Dx = [-1, 0, 1, 0];
    public static readonly int[] Dz = [0, 1, 0, -1];

    public SpanGrid(float originX, float originZ, int width, int depth, float cellSize, int[] columnStart, float[] floor, float[] ceiling)
    {
        OriginX = originX;
        OriginZ = originZ;
        Width = width;
        Depth = depth;
        CellSize = cellSize;
        ColumnStart = columnStart;
        Floor = floor;
        Ceiling = ceiling;
        Links = new int[floor.Length * 4];
        Array.Fill(Links, -1);
        Poly = new int[floor.Length];
    }

    public float OriginX { get; }
    public float OriginZ { get; }
    public int Width { get; }
    public int Depth { get; }
    public float CellSize { get; }

    /// <summary>Spans of column c are ColumnStart[c] .. ColumnStart[c + 1] - 1.</summary>
    public int[] ColumnStart { get; }
    public float[] Floor { get; }
    public float[] Ceiling { get; }

    /// <summary>Neighbour span per direction, -1 when an agent cannot step that way.</summary>
    public int[] Links { get; }

    /// <summary>The polygon a span belongs to; -1 once erosion took it away.</summary>
    public int[] Poly { get; }

    public int SpanCount => Floor.Length;

    public int Link(int span, int dir) => Links[(span * 4) + dir];

    public int ColumnOf(int x, int z) => (z * Width) + x;

    /// <summary>The span of column (x, z) that polygon <paramref name="poly"/> owns, or -1.</summary>
    public int SpanOfPoly(int x, int z, int poly)
    {
        var c = ColumnOf(x, z);
        for (var s = ColumnStart[c]; s < ColumnStart[c + 1]; s++)
        {
            if (Poly[s] == poly)
            {
                return s;
            }
        }

        return -1;
    }
}
