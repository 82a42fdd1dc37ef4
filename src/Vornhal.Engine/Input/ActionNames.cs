namespace Vornhal.Engine.Input;

/// <summary>The names of the game's actions, as game code and the saved bindings spell them.</summary>
public static class ActionNames
{
    public const string MoveForward = "MoveForward";
    public const string MoveBack = "MoveBack";
    public const string MoveLeft = "MoveLeft";
    public const string MoveRight = "MoveRight";
    public const string Sprint = "Sprint";
    public const string Interact = "Interact";
    public const string UseEye = "UseEye";
    public const string Map = "Map";
    public const string Journal = "Journal";
    public const string ThrowMeat = "ThrowMeat";
    public const string Flashlight = "Flashlight";
    public const string Pause = "Pause";
    public const string Back = "Back";
}
