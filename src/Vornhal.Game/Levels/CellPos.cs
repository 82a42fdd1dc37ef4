namespace Vornhal.Game.Levels;

/// <summary>A cell of a plan: column from the left edge, row from the top (north) edge, both from 0.</summary>
public readonly record struct CellPos(int Col, int Row)
{
    public static CellPos operator +(CellPos a, CellPos b) => new(a.Col + b.Col, a.Row + b.Row);

    public static CellPos Add(CellPos a, CellPos b) => a + b;
}
