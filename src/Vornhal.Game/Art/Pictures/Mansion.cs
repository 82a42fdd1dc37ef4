using System.Numerics;
using System.Runtime.CompilerServices;
using Vornhal.Game.Art.Textures;
using static Vornhal.Game.Art.Pictures.Shapes2D;

namespace Vornhal.Game.Art.Pictures;

/// <summary>
/// The Vornhal mansion as the menu shows it, in picture units of the 16:9 backdrop: a three-storey clapboard
/// block under a steep hipped roof with a front gable, a tower with a spire on its left, two chimneys and a
/// columned porch. The moon stands to the right, so faces turned that way catch a little more light.
/// A long file on purpose: the house is one drawing and reads best in one place.
/// </summary>
internal static class Mansion
{
    public const float Left = 0.98f;
    public const float Right = 1.5f;
    public const float Ground = 0.8f;
    public const float Eaves = 0.345f;

    private static readonly Vector3 Wall = new(0.075f, 0.078f, 0.09f);
    private static readonly Vector3 Roof = new(0.035f, 0.037f, 0.045f);
    private static readonly Vector3 Trim = new(0.13f, 0.13f, 0.14f);
    private static readonly Vector3 Shadow = new(0.012f, 0.013f, 0.017f);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float ColumnX(int column) => 1.03f + (column * 0.105f);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float StoreyTop(int storey) => 0.385f + (storey * 0.14f);

    /// <summary>The house's colour at <paramref name="p"/> and how much of the pixel it covers.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Vector3 Paint(Vector2 p, float px, out float cover)
    {
        cover = 0f;
        if (p.X < 0.87f || p.X > 1.55f || p.Y < 0.03f || p.Y > 0.83f)
        {
            return Vector3.Zero;
        }

        var moonward = Tone.Smooth(Left, Right, p.X);
        var c = Vector3.Zero;

        // Back to front: chimneys, roof, walls, gable, tower, porch. Each part's colour is worked out only where it shows.
        var chimneys = MathF.Min(Rect(p, 1.06f, 0.155f, 1.09f, 0.28f), Rect(p, 1.41f, 0.145f, 1.445f, 0.28f));
        var stacks = MathF.Min(chimneys, MathF.Min(Rect(p, 1.055f, 0.15f, 1.095f, 0.162f), Rect(p, 1.405f, 0.14f, 1.45f, 0.152f)));
        if (stacks < px)
        {
            Layer(ref c, ref cover, Brick(p) * (0.8f + (0.4f * moonward)), stacks, px);
        }

        var ridgeL = new Vector2(1.1f, 0.175f);
        var ridgeR = new Vector2(1.38f, 0.175f);
        var eaveL = new Vector2(0.955f, Eaves);
        var eaveR = new Vector2(1.525f, Eaves);
        if (p.Y < Eaves + px)
        {
            var roof = MathF.Min(Triangle(p, eaveL, ridgeL, ridgeR), Triangle(p, eaveL, ridgeR, eaveR));
            if (roof < px)
            {
                var slope = p.X > 1.38f ? 1.4f : p.X < 1.1f ? 0.7f : 1f;
                Layer(ref c, ref cover, Shingles(p) * slope, roof, px);
                // The ridge and the moonward hip catch the light as thin bright lines.
                var rim = MathF.Min(Capsule(p, ridgeL, ridgeR, 0.0015f, 0.0015f), Capsule(p, ridgeR, eaveR, 0.002f, 0.0015f));
                Layer(ref c, ref cover, Trim * 1.3f, rim, px);
            }
        }

        var block = Rect(p, Left, Eaves, Right, Ground);
        if (block < px)
        {
            Layer(ref c, ref cover, Walls(p, moonward), block, px);
            Layer(ref c, ref cover, Trim, Rect(p, 0.965f, Eaves - 0.01f, 1.515f, Eaves + 0.006f), px);
            Windows(ref c, ref cover, p, px);
        }

        Gable(ref c, ref cover, p, px);
        Tower(ref c, ref cover, p, px);
        MansionPorch.Paint(ref c, ref cover, p, px, Trim, Shadow);
        return c;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Layer(ref Vector3 c, ref float cover, Vector3 colour, float distance, float px)
    {
        var a = Cover(distance, px);
        c = Tone.Over(c, colour, a);
        cover = MathF.Max(cover, a);
    }

    /// <summary>Only the window nearest the point can touch it: five columns on each of three storeys, the door's place left free.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Windows(ref Vector3 c, ref float cover, Vector2 p, float px)
    {
        var column = Math.Clamp((int)MathF.Round((p.X - ColumnX(0)) / 0.105f), 0, 4);
        var storey = Math.Clamp((int)MathF.Floor((p.Y - StoreyTop(0) + 0.03f) / 0.14f), 0, 2);
        if (storey != 2 || column != 2)
        {
            c = MansionWindows.Paint(c, p, px, ColumnX(column), StoreyTop(storey), MansionWindows.HalfWidth, MansionWindows.Tall, storey == 0 && column == 3);
        }

        // A band of trim under each storey's windows' sills.
        var band = Rect(p, Left, StoreyTop(storey) - 0.025f, Right, StoreyTop(storey) - 0.021f);
        Layer(ref c, ref cover, Trim * 0.75f, band, px);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Gable(ref Vector3 c, ref float cover, Vector2 p, float px)
    {
        if (p.X is < 1.13f or > 1.35f || p.Y > Eaves + px)
        {
            return;
        }

        var gable = Triangle(p, new Vector2(1.14f, Eaves), new Vector2(1.34f, Eaves), new Vector2(1.24f, 0.135f));
        Layer(ref c, ref cover, Trim * 0.9f, gable - 0.006f, px);
        Layer(ref c, ref cover, Walls(p, 0.6f), gable, px);
        var oculus = Circle(p, new Vector2(1.24f, 0.27f), 0.022f);
        Layer(ref c, ref cover, Trim, oculus - 0.005f, px);
        Layer(ref c, ref cover, Shadow * 1.5f, oculus, px);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Tower(ref Vector3 c, ref float cover, Vector2 p, float px)
    {
        if (p.X > 1.03f)
        {
            return;
        }

        var body = Rect(p, 0.9f, 0.27f, 1.005f, Ground);
        // The tower is round: light falls off across it.
        var round = 0.45f + (0.75f * Tone.Smooth(0.9f, 1.005f, p.X));
        Layer(ref c, ref cover, Walls(p, 0.3f) * round, body, px);
        var spire = Triangle(p, new Vector2(0.885f, 0.28f), new Vector2(1.02f, 0.28f), new Vector2(0.9525f, 0.06f));
        Layer(ref c, ref cover, Shingles(p) * (0.6f + (0.8f * Tone.Smooth(0.9f, 1.01f, p.X))), spire, px);
        Layer(ref c, ref cover, Trim, Capsule(p, new Vector2(0.9525f, 0.065f), new Vector2(0.9525f, 0.03f), 0.0012f, 0.0008f), px);
        Layer(ref c, ref cover, Trim * 0.9f, Rect(p, 0.885f, 0.272f, 1.02f, 0.284f), px);
        var storey = Math.Clamp((int)MathF.Floor((p.Y - StoreyTop(0) + 0.03f) / 0.14f), 0, 2);
        c = MansionWindows.Paint(c, p, px, 0.9525f, StoreyTop(storey), 0.013f, MansionWindows.Tall, lit: false);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Vector3 Walls(Vector2 p, float moonward)
    {
        // Clapboards: a thin dark line under each board, boards a touch uneven, weathered in patches.
        var board = TileNoise.EdgeDistance(p.Y / 0.0065f);
        var lap = 0.75f + (0.25f * Tone.Smooth(0f, 0.18f, board));
        var weather = 0.8f + (0.4f * PictureNoise.Fbm(p.X / 1.78f * 48f, p.Y * 30f, 5, 3));
        return Wall * lap * weather * (0.65f + (0.55f * moonward));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Vector3 Shingles(Vector2 p)
    {
        var row = p.Y / 0.009f;
        var stagger = MathF.Floor(row) * 0.5f;
        var joint = TileNoise.EdgeDistance((p.X / 0.012f) + stagger);
        var course = Tone.Smooth(0f, 0.2f, TileNoise.EdgeDistance(row)) * Tone.Smooth(0f, 0.12f, joint);
        var tile = 0.75f + (0.5f * TileNoise.Hash((int)MathF.Floor((p.X / 0.012f) + stagger), (int)MathF.Floor(row), 9));
        return Roof * (0.55f + (0.45f * course)) * tile;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Vector3 Brick(Vector2 p)
    {
        var course = Tone.Smooth(0f, 0.15f, TileNoise.EdgeDistance(p.Y / 0.006f));
        return new Vector3(0.07f, 0.05f, 0.05f) * (0.6f + (0.4f * course));
    }
}
