using System.Numerics;
using System.Runtime.CompilerServices;
using static Vornhal.Game.Art.Pictures.Shapes2D;

namespace Vornhal.Game.Art.Pictures;

/// <summary>
/// Charlie: too tall for the doorway he stands in, stooped under the lintel, thin as a rail and pale as
/// candle wax; his arms hang past his knees and one long hand curls round the frame. Below the waist he
/// goes back into the dark of the room behind.
/// </summary>
internal static class CharliePortrait
{
    private const float Cx = PortraitFrame.Right * 0.5f;
    private const float Px = PortraitFrame.Px;
    private const float DoorLeft = 0.2f;
    private const float DoorRight = 0.56f;
    private const float Lintel = 0.09f;
    private static readonly Vector3 Wallpaper = new(0.16f, 0.14f, 0.115f);
    private static readonly Vector3 Frame = new(0.2f, 0.15f, 0.11f);
    private static readonly Vector3 Skin = new(0.7f, 0.7f, 0.66f);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Vector3 Paint(float x, float y)
    {
        var p = new Vector2(x, y);
        var c = Wall(p);
        var opening = Rect(p, DoorLeft, Lintel, DoorRight, 1.1f);
        c = Tone.Over(c, Frame * (0.7f + (0.3f * Tone.Smooth(0.5f, 0f, y))), Cover(opening - 0.028f, Px));
        var room = new Vector3(0.006f, 0.006f, 0.008f) + (new Vector3(0.02f, 0.02f, 0.025f) * Tone.Smooth(0.5f, 0.1f, Vector2.Distance(p, new Vector2(Cx, 0.35f))));
        c = Tone.Over(c, room, Cover(opening, Px));

        var body = CharlieFigure.Distance(p);
        if (body < Px)
        {
            // Lit from the front: full at the middle of each limb, falling off to the edge and into the dark below.
            var round = Tone.Smooth(0.004f, -0.018f, body);
            var fade = Tone.Smooth(0.95f, 0.5f, y);
            var skin = Skin * (0.15f + (0.7f * round)) * fade;
            skin *= 0.85f + (0.3f * PictureNoise.Value(x * 70f, y * 70f, 21));
            c = Tone.Over(c, CharlieFigure.Details(skin, p), Cover(body, Px));
        }

        // The hand over the frame is in front of everything.
        var hand = CharlieFigure.Fingers(p);
        return Tone.Over(c, Skin * (0.3f + (0.45f * Tone.Smooth(0.002f, -0.006f, hand))), Cover(hand, Px));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Vector3 Wall(Vector2 p)
    {
        // Striped wallpaper, stained and peeling, lit a little from the front.
        var stripe = 0.8f + (0.2f * MathF.Abs(MathF.Sin(p.X * 90f)));
        var stain = 0.7f + (0.5f * PictureNoise.Fbm(p.X * 8f, p.Y * 5f, 22, 3));
        return Wallpaper * stripe * stain * (0.55f + (0.45f * Tone.Smooth(0.9f, 0.2f, p.Y)));
    }
}
