using System.Numerics;

namespace Vornhal.Game.Enemies.Custom;

/// <summary>
/// Where the player's picture sits on the face: a translation (each 0 to 1) and the size of the picture's
/// visible window in texture units (small is zoomed in), grown and shrunk about the picture's centre.
/// </summary>
public record struct UVConfig(float xTrans, float yTrans, float xScale, float yScale)
{
    public static readonly UVConfig Default = new(0, 0, 1, 1);

    public void Set(float x, float y, float sx, float sy) => (xTrans, yTrans, xScale, yScale) = (x, y, sx, sy);

    public readonly Vector2 GetOffset() => new(xTrans - (xScale * 0.5f) + 0.5f, yTrans - (yScale * 0.5f) + 0.5f);

    public readonly Vector2 GetScale() => new(xScale, yScale);
}
