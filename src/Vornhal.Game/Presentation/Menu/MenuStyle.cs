using System.Numerics;

namespace Vornhal.Game.Presentation.Menu;

/// <summary>The menu's colours beyond the head-up display's: the play button's states and the chosen cell.</summary>
public static class MenuStyle
{
    public static readonly Vector4 PlayReady = new(0.42f, 0.07f, 0.06f, 1f);
    public static readonly Vector4 PlayGlow = new(0.62f, 0.12f, 0.09f, 1f);
    public static readonly Vector4 PlayGrey = new(0.3f, 0.3f, 0.3f, 0.8f);
    public static readonly Vector4 Cell = new(0.09f, 0.08f, 0.08f, 0.85f);
    public static readonly Vector4 ChosenCell = new(0.3f, 0.06f, 0.05f, 0.95f);
    public static readonly Vector4 Padlock = new(0.02f, 0.02f, 0.02f, 0.72f);

    /// <summary>A building's card in its cell: nearly opaque, so the cell's chosen colour tints it a little.</summary>
    public static readonly Vector4 CardTint = new(1f, 1f, 1f, 0.8f);
}
