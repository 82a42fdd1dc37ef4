namespace Vornhal.Game.Enemies;

/// <summary>
/// How fast the on-screen run warning blinks: the monster's sounds set it every frame they are heard
/// (faster when the monster is close), and the warning reads it. Kept here so neither needs the other.
/// </summary>
public static class RunIndicatorPace
{
    public const float Near = 0.25f;
    public const float Far = 0.5f;

    public static float BlinkingInterval { get; set; } = Far;
}
