using Vornhal.Game.World.Interaction;

namespace Vornhal.Game.Tests.World.Doors;

/// <summary>Something lying in a piece of furniture: counts the taps that reach it.</summary>
internal sealed class TapCounter : Interactable
{
    public int Clicks { get; private set; }

    public override void Clicked()
    {
        Clicks++;
        InteractionEnd();
    }
}
