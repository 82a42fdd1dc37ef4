using System.Diagnostics;
using Vornhal.Engine.Logging;
using Vornhal.Engine.UI;

namespace Vornhal.Game.Art.Pictures;

/// <summary>
/// The menu's night picture: the mansion at the end of a gravel drive under a veiled moon, bare trees and a
/// forest line behind, fog on the ground, one window lit on the top floor. Cold and grey but for that window;
/// darker to the left and the bottom, where the title and the buttons sit. Painted once per run of the game.
/// </summary>
public static class MenuBackdrop
{
    public const int Width = 960;
    public const int Height = 540;
    private const int Seed = 1907;

    private static Sprite? sprite;

    public static Sprite Sprite => sprite ??= Paint();

    /// <summary>Paints the picture afresh (the cached <see cref="Sprite"/> is what the game shows).</summary>
    public static Sprite Paint()
    {
        var watch = Stopwatch.StartNew();
        var trees = new CoverageMask(Width, Height);
        var farTrees = new CoverageMask(Width, Height);
        NightTrees.Plant(trees, farTrees, Seed);
        var scene = new NightScene(trees, farTrees);
        var made = PicturePainter.Paint(Width, Height, 0.035f, Seed, scene.Paint);
        Log.Info("Art", $"Painted the menu backdrop in {watch.Elapsed.TotalMilliseconds:F0} ms.");
        return made;
    }
}
