using Vornhal.Engine.Core;

namespace Vornhal.Game.Core;

/// <summary>Scene data: which platform's controls a scene is laid out for. It has no behaviour.</summary>
public sealed class ControlConfig : Component
{
    public Platform platform = Platform.PC;
}
