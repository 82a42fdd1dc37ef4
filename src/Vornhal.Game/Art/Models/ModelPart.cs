using System.Numerics;
using Vornhal.Engine.Rendering;

namespace Vornhal.Game.Art.Models;

/// <summary>One piece of a model: a mesh in a material, placed in the model's own space (metres, +Y up, +Z its front).</summary>
public readonly record struct ModelPart(Mesh Mesh, Material Material, Matrix4x4 Local, string Name = "part");
