/*
 * Layers the porch over the house colour that Mansion.Paint has already built, working from back
 * to front: shade and door, roof, columns, railing, deck, steps. Shapes are signed distances that
 * Mansion.Layer turns into coverage, blending into the caller's colour and raising its cover, so a
 * later call hides an earlier one.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using static Vornhal.Game.Art.Pictures.Shapes2D;

namespace Vornhal.Game.Art.Pictures;

/// <summary>The mansion's porch: a deck on the ground floor, a low roof with a pediment over the door, columns, a railing and steps down to the drive.</summary>
internal static class MansionPorch
{
    private const float Top = 0.648f;
    private const float Deck = 0.785f;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Paint(ref Vector3 c, ref float cover, Vector2 p, float px, Vector3 trim, Vector3 shadow)
    {
        // There is no lower limit here because the steps reach below Mansion.Ground; the caller's
        // own cut at 0.83 bounds them.
        if (p.X < 1.03f || p.X > 1.45f || p.Y < 0.6f)
        {
            return;
        }

        // Under the porch roof the wall and the door lie in deep shadow.
        var under = Rect(p, 1.05f, Top, 1.43f, Deck);
        var dark = Tone.Smooth(Deck, Top, p.Y) * 0.55f;
        // Blended without raising cover, since this rectangle lies wholly inside the wall block.
        // Strength climbs from 0.35 at the deck to 0.9 under the roof.
        c = Tone.Over(c, shadow, Cover(under, px) * (0.35f + dark));
        var door = MathF.Min(Rect(p, 1.222f, 0.695f, 1.258f, Deck), Circle(p, new Vector2(1.24f, 0.695f), 0.018f));
        Mansion.Layer(ref c, ref cover, trim * 0.5f, door - 0.004f, px);
        Mansion.Layer(ref c, ref cover, new Vector3(0.02f, 0.012f, 0.01f), door, px);

        var pediment = Triangle(p, new Vector2(1.18f, Top + 0.004f), new Vector2(1.3f, Top + 0.004f), new Vector2(1.24f, 0.612f));
        Mansion.Layer(ref c, ref cover, trim * 0.85f, MathF.Min(Rect(p, 1.04f, Top, 1.44f, Top + 0.014f), pediment), px);
        Mansion.Layer(ref c, ref cover, trim * 0.55f, Rect(p, 1.04f, Top + 0.014f, 1.44f, Top + 0.018f), px);

        ReadOnlySpan<float> columns = [1.06f, 1.14f, 1.205f, 1.275f, 1.34f, 1.42f];
        foreach (var x in columns)
        {
            var shaft = Rect(p, x - 0.0035f, Top + 0.016f, x + 0.0035f, Deck);
            var lit = 0.7f + (0.6f * Tone.Smooth(x - 0.0035f, x + 0.0035f, p.X));
            Mansion.Layer(ref c, ref cover, trim * lit, shaft, px);
        }

        // Railing between the columns, left and right of the steps.
        var rail = MathF.Min(Rect(p, 1.05f, 0.748f, 1.205f, 0.752f), Rect(p, 1.275f, 0.748f, 1.43f, 0.752f));
        // One baluster per 0.008, 0.0018 wide: at X = 1.054 the remainder is 0.5, giving -0.0009,
        // the middle of a bar.
        var balusters = MathF.Abs((((p.X - 1.05f) / 0.008f) % 1f) - 0.5f) * 0.008f - 0.0009f;
        // Max clips the endless bars to the railing's height, and the negated rectangle cuts the
        // gap for the steps.
        var posts = MathF.Max(balusters, MathF.Max(Rect(p, 1.05f, 0.75f, 1.43f, Deck), -Rect(p, 1.205f, 0.74f, 1.275f, Deck)));
        Mansion.Layer(ref c, ref cover, trim * 0.7f, MathF.Min(rail, posts), px);
        Mansion.Layer(ref c, ref cover, trim * 0.6f, Rect(p, 1.04f, Deck, 1.44f, Mansion.Ground), px);
        // The third step ends at 0.827, just inside the caller's 0.83 cut; a fourth would be
        // clipped.
        for (var step = 0; step < 3; step++)
        {
            var y = Mansion.Ground + (step * 0.009f);
            var widen = step * 0.008f;
            Mansion.Layer(ref c, ref cover, trim * (0.75f - (step * 0.1f)), Rect(p, 1.2f - widen, y, 1.28f + widen, y + 0.0075f), px);
            Mansion.Layer(ref c, ref cover, shadow, Rect(p, 1.2f - widen, y + 0.0075f, 1.28f + widen, y + 0.009f), px);
        }
    }
}
