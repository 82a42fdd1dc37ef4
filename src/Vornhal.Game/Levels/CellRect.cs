/*
 * Bounds a growing set of cells: start with Of on one cell, then keep the new value each Include
 * returns, as the rectangle itself never changes.
 */
namespace Vornhal.Game.Levels;

/// <summary>An inclusive rectangle of cells on one plan.</summary>
public readonly record struct CellRect(int MinCol, int MinRow, int MaxCol, int MaxRow)
{
    /// <summary>
    /// Both ends count: columns 2 to 4 give 3.
    /// </summary>
    public int Width => MaxCol - MinCol + 1;

    public int Depth => MaxRow - MinRow + 1;

    public bool Contains(CellPos p) => p.Col >= MinCol && p.Col <= MaxCol && p.Row >= MinRow && p.Row <= MaxRow;

    public static CellRect Of(CellPos p) => new(p.Col, p.Row, p.Col, p.Row);

    public CellRect Include(CellPos p) =>
        new(Math.Min(MinCol, p.Col), Math.Min(MinRow, p.Row), Math.Max(MaxCol, p.Col), Math.Max(MaxRow, p.Row));
}
