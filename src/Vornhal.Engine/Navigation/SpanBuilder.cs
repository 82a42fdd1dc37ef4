/*
 * Turns the heightfield's per-column interval chains into a SpanGrid. Build copies each chain into
 * scratch arrays sorted by bottom, lets Merge fuse them, and appends the walkable tops that pass
 * the headroom test to flat lists, with columnStart marking where each column begins. Linking runs
 * last, because FindStep looks up spans in neighbouring columns and needs all of them in place.
 */
namespace Vornhal.Engine.Navigation;

/// <summary>
/// The bake's second stage: merges each column's solid intervals, keeps the walkable tops with enough
/// headroom as spans, and links neighbouring spans an agent can step between (height difference within
/// the step height and room for the agent across the edge).
/// </summary>
internal static class SpanBuilder
{
    // Touching solids (a wall standing on a floor slab) are one solid.
    private const float TouchTolerance = 0.01f;

    public static SpanGrid Build(SolidHeightfield field, in NavMeshBuildSettings settings)
    {
        var columns = field.Width * field.Depth;
        // The extra entry closes the last column, so a column's end is the next one's start even
        // when it holds no spans.
        var columnStart = new int[columns + 1];
        var floors = new List<float>(columns);
        var ceilings = new List<float>(columns);
        // Scratch shared by all columns; only the first n entries belong to the current one.
        var bottoms = new float[16];
        var tops = new float[16];
        var walk = new bool[16];
        for (var c = 0; c < columns; c++)
        {
            columnStart[c] = floors.Count;
            var n = 0;
            for (var i = field.Head(c); i >= 0; i = field.Next(i))
            {
                if (n == bottoms.Length)
                {
                    Array.Resize(ref bottoms, n * 2);
                    Array.Resize(ref tops, n * 2);
                    Array.Resize(ref walk, n * 2);
                }

                // Insertion by bottom: columns hold a handful of intervals.
                var j = n++;
                // Merge compares an interval only with the last merged one, so the bottoms must be
                // in ascending order.
                while (j > 0 && bottoms[j - 1] > field.Bottom(i))
                {
                    bottoms[j] = bottoms[j - 1];
                    tops[j] = tops[j - 1];
                    walk[j] = walk[j - 1];
                    j--;
                }

                bottoms[j] = field.Bottom(i);
                tops[j] = field.Top(i);
                walk[j] = field.IsWalkable(i);
            }

            var merged = Merge(bottoms, tops, walk, n);
            for (var k = 0; k < merged; k++)
            {
                if (!walk[k])
                {
                    continue;
                }

                // The next solid limits the headroom whether or not its own top is walkable. With
                // solids 0 to 0.2 and 2.2 to 2.5, the lower floor has 2.0 free; the topmost solid
                // has no limit.
                var ceiling = k + 1 < merged ? bottoms[k + 1] : float.MaxValue;
                if (ceiling - tops[k] >= settings.AgentHeight)
                {
                    floors.Add(tops[k]);
                    ceilings.Add(ceiling);
                }
            }
        }

        columnStart[columns] = floors.Count;
        var grid = new SpanGrid(field.OriginX, field.OriginZ, field.Width, field.Depth, field.CellSize, columnStart, [.. floors], [.. ceilings]);
        LinkNeighbours(grid, settings);
        return grid;
    }

    /// <summary>Merges overlapping intervals in place; the top that wins decides walkability, and an obstacle wins a tie.</summary>
    private static int Merge(float[] bottoms, float[] tops, bool[] walk, int n)
    {
        if (n == 0)
        {
            return 0;
        }

        var m = 0;
        for (var i = 1; i < n; i++)
        {
            // A walkable slab from 0 to 0.2 and an unwalkable wall from 0.2 to 3 become one solid
            // from 0 to 3 that is not walkable, so no floor remains under the wall.
            if (bottoms[i] <= tops[m] + TouchTolerance)
            {
                if (tops[i] > tops[m] + TouchTolerance)
                {
                    walk[m] = walk[i];
                }
                else if (tops[i] >= tops[m] - TouchTolerance)
                {
                    // Tops within the tolerance count as level, and both must be walkable. A
                    // clearly lower top changes nothing.
                    walk[m] &= walk[i];
                }

                tops[m] = MathF.Max(tops[m], tops[i]);
                continue;
            }

            // m never passes i, so compacting overwrites no interval that is still to be read.
            m++;
            bottoms[m] = bottoms[i];
            tops[m] = tops[i];
            walk[m] = walk[i];
        }

        return m + 1;
    }

    private static void LinkNeighbours(SpanGrid grid, in NavMeshBuildSettings settings)
    {
        for (var z = 0; z < grid.Depth; z++)
        {
            for (var x = 0; x < grid.Width; x++)
            {
                var c = grid.ColumnOf(x, z);
                for (var s = grid.ColumnStart[c]; s < grid.ColumnStart[c + 1]; s++)
                {
                    for (var dir = 0; dir < 4; dir++)
                    {
                        var nx = x + SpanGrid.Dx[dir];
                        var nz = z + SpanGrid.Dz[dir];
                        if (nx < 0 || nz < 0 || nx >= grid.Width || nz >= grid.Depth)
                        {
                            // The link keeps the -1 that SpanGrid filled in, so the grid's rim
                            // counts as an edge.
                            continue;
                        }

                        grid.Links[(s * 4) + dir] = FindStep(grid, s, grid.ColumnOf(nx, nz), settings);
                    }
                }
            }
        }
    }

    /// <summary>
    /// Picks the span in the neighbouring column with the smallest height difference, or -1 if none
    /// fits. Each direction is chosen on its own; nothing here enforces a link back.
    /// </summary>
    private static int FindStep(SpanGrid grid, int span, int column, in NavMeshBuildSettings settings)
    {
        var best = -1;
        var bestRise = float.MaxValue;
        for (var t = grid.ColumnStart[column]; t < grid.ColumnStart[column + 1]; t++)
        {
            var rise = MathF.Abs(grid.Floor[t] - grid.Floor[span]);
            // The room shared across the edge runs from the higher floor to the lower ceiling:
            // floors 0 and 0.3 under ceilings 2.5 and 2.2 leave 1.9, though each side alone has
            // more or as much.
            var room = MathF.Min(grid.Ceiling[t], grid.Ceiling[span]) - MathF.Max(grid.Floor[t], grid.Floor[span]);
            if (rise <= settings.StepHeight && room >= settings.AgentHeight && rise < bestRise)
            {
                best = t;
                bestRise = rise;
            }
        }

        return best;
    }
}
