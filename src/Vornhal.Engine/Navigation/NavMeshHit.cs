using System.Numerics;

namespace Vornhal.Engine.Navigation;

/// <summary>The answer of a nearest-point query: where on the mesh, how far from the point asked about, and whether anything was found.</summary>
public readonly record struct NavMeshHit(Vector3 position, float distance, bool hit);
