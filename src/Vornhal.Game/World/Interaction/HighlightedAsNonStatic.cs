using Vornhal.Engine.Core;
using Vornhal.Engine.Rendering;

namespace Vornhal.Game.World.Interaction;

/// <summary>Marks a highlighted object that is not merged static geometry, keeping its own material.</summary>
public sealed class HighlightedAsNonStatic : Component
{
    public Material? originalMaterial;
}
