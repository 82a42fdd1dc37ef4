using System.Numerics;

namespace Vornhal.Game.Levels;

/// <summary>A straight run of wall cells on one storey; windows are separate segments so they get their opening.</summary>
public sealed record WallSegment(string Storey, CellRect Cells, bool Window, Vector3 Min, Vector3 Max);
