using System.Numerics;
using System.Runtime.CompilerServices;
using static Vornhal.Game.Art.Pictures.Shapes2D;

namespace Vornhal.Game.Art.Pictures;

/// <summary>What every portrait shares: a dark vignette, a deeper shade along the foot where the name sits, and a thin dried-blood border.</summary>
internal static class PortraitFrame
{
    public const float Right = MonsterPortraits.Width / (float)MonsterPortraits.Height;
    public const float Px = 1f / MonsterPortraits.Height;
    private static readonly Vector3 Border = new(0.2f, 0.03f, 0.03f);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Vector3 Finish(Vector3 c, float x, float y)
    {
        var p = new Vector2(x, y);
        var off = Vector2.Distance(p, new Vector2(Right * 0.5f, 0.48f));
        c *= 1f - (0.6f * Tone.Smooth(0.25f, 0.62f, off));
        c *= 1f - (0.6f * Tone.Smooth(0.86f, 1f, y));
        var inner = -Rect(p, 0f, 0f, Right, 1f);
        var line = MathF.Abs(inner - 0.012f) - 0.0022f;
        c = Tone.Over(c, Border, Cover(line, Px) * 0.9f);
        return Tone.Over(c, Vector3.Zero, Cover(-(inner - 0.008f), Px) * 0.6f);
    }
}
