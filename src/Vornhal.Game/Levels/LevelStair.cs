using System.Numerics;

namespace Vornhal.Game.Levels;

/// <summary>
/// A straight flight drawn on the lower storey's plan, one cell wide, climbing towards <see cref="Rise"/>
/// from <see cref="Bottom"/> to <see cref="Top"/>, arriving on <see cref="UpperStorey"/> at <see cref="Landing"/>.
/// </summary>
public sealed record LevelStair(string Storey, string UpperStorey, Facing Rise, IReadOnlyList<CellPos> Cells,
    CellPos Landing, Vector3 Bottom, Vector3 Top, SourceSpot Source)
{
    public CellPos First => Cells[0];

    public CellPos Last => Cells[^1];
}
