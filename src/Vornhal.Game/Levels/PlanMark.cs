namespace Vornhal.Game.Levels;

/// <summary>A legend symbol found in a grid, before the assembler turns it into an item.</summary>
internal readonly record struct PlanMark(LegendEntry Entry, CellPos Cell, SourceSpot Spot);
