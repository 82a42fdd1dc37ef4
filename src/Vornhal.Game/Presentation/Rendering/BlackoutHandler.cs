using Vornhal.Engine.Core;

namespace Vornhal.Game.Presentation.Rendering;

/// <summary>Something that swaps between the level's lit and dark lighting when the lights flicker.</summary>
public abstract class BlackoutHandler : Behaviour
{
    public abstract void On();

    public abstract void Off();
}
