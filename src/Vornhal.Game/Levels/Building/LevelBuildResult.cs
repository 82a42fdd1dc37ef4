using Vornhal.Engine.Core;
using Vornhal.Engine.Navigation;

namespace Vornhal.Game.Levels.Building;

/// <summary>What a build made: the level's root, the player (placeholder or bound), the baked mesh and the figures worth printing.</summary>
public sealed record LevelBuildResult(GameObject Root, GameObject? Player, NavMeshData NavMesh, int Places, int StaticMeshes, int StaticTriangles);
