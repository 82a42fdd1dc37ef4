namespace Vornhal.Engine.Navigation;

/// <summary>
/// The bake's third stage: takes away every span closer to an edge than the agent's radius, so the centre
/// of an agent may stand anywhere on what is left. Distance to the edge is a two-pass chamfer transform
/// over the span links (2 per straight step, 3 per diagonal), the way a grid distance field is usually made.
/// </summary>
internal static class SpanErosion
{
    public const int Eroded = -1;
    public const int Unassigned = -2;

    public static void Apply(SpanGrid grid, float radius)
    {
        var n = grid.SpanCount;
        var dist = new ushort[n];
        for (var s = 0; s < n; s++)
        {
            var border = false;
            for (var dir = 0; dir < 4 && !border; dir++)
            {
                border = grid.Link(s, dir) < 0;
            }

            dist[s] = border ? (ushort)0 : ushort.MaxValue;
        }

        // Forward pass looks at -X, -Z and their diagonals; the backward pass at +X, +Z.
        Sweep(grid, dist, forward: true);
        Sweep(grid, dist, forward: false);
        var limit = 2 * (int)MathF.Ceiling((radius / grid.CellSize) - 1e-3f);
        for (var s = 0; s < n; s++)
        {
            grid.Poly[s] = dist[s] < limit ? Eroded : Unassigned;
        }
    }

    private static void Sweep(SpanGrid grid, ushort[] dist, bool forward)
    {
        // Straight direction, then the diagonal reached by turning from it.
        var (first, firstTurn, second, secondTurn) = forward ? (0, 3, 3, 2) : (2, 1, 1, 0);
        for (var zi = 0; zi < grid.Depth; zi++)
        {
            var z = forward ? zi : grid.Depth - 1 - zi;
            for (var xi = 0; xi < grid.Width; xi++)
            {
                var x = forward ? xi : grid.Width - 1 - xi;
                var c = grid.ColumnOf(x, z);
                for (var s = grid.ColumnStart[c]; s < grid.ColumnStart[c + 1]; s++)
                {
                    Relax(grid, dist, s, first, firstTurn);
                    Relax(grid, dist, s, second, secondTurn);
                }
            }
        }
    }

    private static void Relax(SpanGrid grid, ushort[] dist, int s, int dir, int turn)
    {
        var a = grid.Link(s, dir);
        if (a < 0)
        {
            return;
        }

        if (dist[a] + 2 < dist[s])
        {
            dist[s] = (ushort)(dist[a] + 2);
        }

        var b = grid.Link(a, turn);
        if (b >= 0 && dist[b] + 2 < dist[s])
        {
            dist[s] = (ushort)(dist[b] + 2);
        }
    }
}
