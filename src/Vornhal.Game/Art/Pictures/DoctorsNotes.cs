using System.Diagnostics;
using System.Numerics;
using System.Runtime.CompilerServices;
using Vornhal.Engine.Logging;
using Vornhal.Engine.UI;
using static Vornhal.Game.Art.Pictures.Shapes2D;

namespace Vornhal.Game.Art.Pictures;

/// <summary>
/// The doctor's notes, full screen: a ruled page torn from his casebook, yellowed and ringed where a cup stood,
/// lying on his desk; the bottom of the page is soaked in old blood, where the text gives out. The words are
/// written over it by the game in the player's language, so the page itself stays blank.
/// </summary>
public static class DoctorsNotes
{
    public const int Width = 960;
    public const int Height = 540;
    private const int Seed = 4129;

    /// <summary>The page, in picture units (the height is 1).</summary>
    public static readonly Vector2 Centre = new(StoryDesk.Aspect / 2f, 0.5f);
    public static readonly Vector2 Half = new(0.36f, 0.47f);

    /// <summary>Where the writing may go, as fractions of the picture's height from the top: the ruled part above the stain.</summary>
    public const float TextTop = 0.1f;
    public const float TextBottom = 0.74f;

    public static Sprite Paint()
    {
        var watch = Stopwatch.StartNew();
        var made = PicturePainter.Paint(Width, Height, 0.035f, Seed, PaintAt);
        Log.Info("Art", $"Painted the doctor's notes in {watch.Elapsed.TotalMilliseconds:F0} ms.");
        return made;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Vector3 PaintAt(float x, float y)
    {
        const float px = 1f / Height;
        var p = new Vector2(x, y);
        var c = StoryDesk.Wood(p, Seed) * StoryDesk.Shadow(p, Centre, Half);
        // Torn out of the book along the top: a ragged edge.
        var tear = (PictureNoise.Fbm(x * 40f, 0.5f, Seed + 1, 3) - 0.5f) * 0.018f;
        var page = MathF.Max(Box(p, Centre, Half), (Centre.Y - Half.Y + 0.012f + tear) - y);
        var cover = Cover(page, px);
        if (cover <= 0f)
        {
            return c * StoryDesk.Vignette(p);
        }

        var mottle = PictureNoise.Fbm(x * 6f, y * 6f, Seed + 2, 4);
        var edge = Tone.Smooth(-0.05f, 0f, page);
        var paper = new Vector3(0.84f, 0.78f, 0.63f) * (0.88f + (0.16f * mottle)) * (1f - (0.3f * edge));

        // Faint blue rules, and the red margin line down the left.
        var left = Centre.X - Half.X;
        var rule = MathF.Abs(((y - 0.1f) % 0.052f) - 0.045f);
        if (y > 0.1f)
        {
            paper = Tone.Over(paper, new Vector3(0.5f, 0.58f, 0.7f), 0.45f * Cover(rule - 0.0012f, px));
        }

        paper = Tone.Over(paper, new Vector3(0.7f, 0.3f, 0.28f), 0.5f * Cover(MathF.Abs(x - (left + 0.07f)) - 0.0012f, px));

        // A cup's ring, upper right: darker at its rim, as coffee dries.
        var ring = MathF.Abs(Circle(p, new Vector2(Centre.X + 0.22f, 0.2f), 0.07f));
        paper *= 1f - (0.16f * Tone.Smooth(0.008f, 0f, ring)) - (0.05f * Tone.Smooth(0.03f, 0f, ring));

        // The blood: soaked up from the bottom edge in a ragged tide mark, darkest where it pooled.
        var tide = 0.78f + ((PictureNoise.Fbm(x * 7f, y * 3f, Seed + 4, 4) - 0.5f) * 0.14f);
        var soak = Tone.Smooth(tide - 0.01f, tide + 0.04f, y);
        var depth = PictureNoise.Fbm(x * 12f, y * 12f, Seed + 5, 3);
        var blood = Vector3.Lerp(new Vector3(0.42f, 0.12f, 0.08f), new Vector3(0.2f, 0.04f, 0.03f), depth);
        paper = Tone.Over(paper, blood, soak * 0.92f);
        paper *= 1f - (0.25f * Tone.Smooth(0.008f, 0f, MathF.Abs(y - tide - 0.01f)) * (1f - soak));

        c = Tone.Over(c, paper, cover);
        return c * StoryDesk.Vignette(p);
    }
}
