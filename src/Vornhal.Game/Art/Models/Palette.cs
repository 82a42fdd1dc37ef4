/*
 * Fixed colours that the model builders pass as the tint of a shape, while the material is picked
 * separately in the same call. A name therefore does not bind a colour to a surface: Oak also
 * tints paper scraps and Velvet the lift's painted call button. Times derives darker shades from
 * these entries, so changing one shifts the shades built on it too.
 */
using Vornhal.Engine.Rendering;

namespace Vornhal.Game.Art.Models;

/// <summary>
/// Vertex tints the props multiply into the shared textured materials: a handful of materials serve every
/// wood, cloth and metal, so merged furniture stays a few draws however many colours it shows.
/// </summary>
internal static class Palette
{
    public static readonly Color Walnut = new(0.55f, 0.42f, 0.34f);
    public static readonly Color DarkWood = new(0.36f, 0.27f, 0.22f);
    public static readonly Color Oak = new(0.95f, 0.85f, 0.7f);
    public static readonly Color Ebony = new(0.12f, 0.11f, 0.11f);
    public static readonly Color Raw = new(1.0f, 0.95f, 0.85f);
    public static readonly Color Brass = new(0.95f, 0.72f, 0.35f);
    public static readonly Color Gold = new(1.0f, 0.8f, 0.3f);
    public static readonly Color Iron = new(0.35f, 0.35f, 0.37f);
    public static readonly Color Steel = new(0.85f, 0.87f, 0.9f);
    public static readonly Color Enamel = new(0.86f, 0.86f, 0.82f);
    public static readonly Color Porcelain = new(0.92f, 0.92f, 0.9f);
    public static readonly Color Ivory = new(0.9f, 0.87f, 0.78f);
    public static readonly Color Black = new(0.07f, 0.07f, 0.08f);
    public static readonly Color Velvet = new(0.55f, 0.12f, 0.14f);
    public static readonly Color Moss = new(0.25f, 0.38f, 0.25f);
    public static readonly Color Linen = new(0.95f, 0.93f, 0.88f);
    public static readonly Color Burlap = new(0.72f, 0.56f, 0.36f);
    public static readonly Color Leather = new(0.42f, 0.25f, 0.14f);
    public static readonly Color Wax = new(0.93f, 0.9f, 0.78f);
    public static readonly Color Flame = new(1.0f, 0.7f, 0.25f);
    public static readonly Color Frost = new(0.75f, 0.88f, 0.95f);
    public static readonly Color Rust = new(0.5f, 0.3f, 0.2f);
    public static readonly Color White = Color.white;

    /// <summary>
    /// Scales red, green and blue alike and carries alpha over, so the shade changes but not the
    /// opacity. Steel at 0.55 becomes about (0.47, 0.48, 0.50). Nothing clamps the result here.
    /// </summary>
    public static Color Times(Color c, float k) => new(c.r * k, c.g * k, c.b * k, c.a);
}
