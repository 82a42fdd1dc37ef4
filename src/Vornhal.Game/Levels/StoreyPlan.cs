using System.Numerics;

namespace Vornhal.Game.Levels;

/// <summary>
/// One storey's plan layer as a grid. Cell (c, r) has its centre at world x = (c + 0.5) * cell,
/// z = -(r + 0.5) * cell, so the top line of every plan is the building's north edge and plans stack aligned.
/// </summary>
public sealed class StoreyPlan
{
    private readonly LevelCell[,] cells;
    private readonly int[] planLines;
    private readonly int firstPlacesLine;

    public StoreyPlan(StoreyInfo info, string file, LevelCell[,] cells, int[] planLines, int firstPlacesLine)
    {
        Info = info;
        File = file;
        this.cells = cells;
        this.planLines = planLines;
        this.firstPlacesLine = firstPlacesLine;
    }

    public StoreyInfo Info { get; }

    public string Name => Info.Name;

    public string File { get; }

    public int Width => cells.GetLength(0);

    public int Depth => cells.GetLength(1);

    public bool InBounds(CellPos p) => p.Col >= 0 && p.Row >= 0 && p.Col < Width && p.Row < Depth;

    /// <summary>The cell, or an outside cell beyond the plan's edges.</summary>
    public LevelCell this[CellPos p] => InBounds(p) ? cells[p.Col, p.Row] : default;

    internal void Set(CellPos p, LevelCell cell) => cells[p.Col, p.Row] = cell;

    /// <summary>The file line that holds a plan row (for pointing at a cell).</summary>
    public int PlanLine(int row) => row < planLines.Length ? planLines[row] : 0;

    /// <summary>The file line that holds a places row, or 0 when the plan has no places layer.</summary>
    public int PlacesLine(int row) => firstPlacesLine > 0 ? firstPlacesLine + row : 0;

    public SourceSpot PlanSpot(CellPos p) => new(File, PlanLine(p.Row), p.Col + 1);

    public Vector3 Centre(CellPos p, float cell) => new((p.Col + 0.5f) * cell, Info.Base, -(p.Row + 0.5f) * cell);

    public CellPos CellAt(Vector3 world, float cell) =>
        new((int)MathF.Floor(world.X / cell), (int)MathF.Floor(-world.Z / cell));
}
