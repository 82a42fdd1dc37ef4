using Vornhal.Engine.Core;

namespace Vornhal.Game.Core;

/// <summary>Scene data: what kind of lighting a scene uses (its lit and dark light sets). It has no behaviour.</summary>
public sealed class LightConfig : Component
{
    public int type;
}
