using Vornhal.Engine.Core;

namespace Vornhal.Game.Core;

/// <summary>The game's physics layers. Walls and floors stay on "Default".</summary>
public static class GameLayers
{
    public const int Interactable = 8;
    public const int LocalPlayer = 9;
    public const int Enemy = 10;
    public const int InteractableBlocker = 11;
    public const int Trigger = 12;

    /// <summary>What only the money-bag vision camera draws: the bags' glow through walls.</summary>
    public const int BagsVision = 13;

    public static void Define()
    {
        LayerMask.Define(Interactable, "Interactable");
        LayerMask.Define(LocalPlayer, "LocalPlayer");
        LayerMask.Define(Enemy, "Enemy");
        LayerMask.Define(InteractableBlocker, "InteractableBlocker");
        LayerMask.Define(Trigger, "Trigger");
        LayerMask.Define(BagsVision, "BagsVision");
    }
}
