using System.Diagnostics;
using System.Numerics;
using Vornhal.Engine.Logging;
using Vornhal.Engine.UI;

namespace Vornhal.Game.Art.Pictures;

/// <summary>
/// Paints a building's night scene: whole, at the menu backdrop's size, or a narrow view of it for a card in
/// the level selection. A card is painted at its own size straight from the scene (not cut from the whole
/// picture), so it costs a few per cent of the backdrop and its edges stay sharp.
/// </summary>
internal static class NightPicture
{
    private const float Grain = 0.035f;

    // A card is small and sits under its label: it is shown a little brighter than the whole scene.
    private const float CardExposure = 1.5f;

    public static Sprite Paint(NightBuilding building)
    {
        var watch = Stopwatch.StartNew();
        var scene = Scene(building, 1, 1f / MenuBackdrop.Height);
        var made = PicturePainter.Paint(MenuBackdrop.Width, MenuBackdrop.Height, Grain, building.Seed, scene.Paint);
        Log.Info("Art", $"Painted the {building.Name} at night in {watch.Elapsed.TotalMilliseconds:F0} ms.");
        return made;
    }

    /// <summary>The part of the scene whose top left is <paramref name="corner"/> and which is <paramref name="tall"/> high, at <paramref name="width"/> x <paramref name="height"/>.</summary>
    public static Sprite Card(NightBuilding building, int width, int height, Vector2 corner, float tall)
    {
        var watch = Stopwatch.StartNew();
        var scale = tall;
        // The trees need no finer mask than the card's own pixels: half the backdrop's is plenty and four times cheaper to stamp.
        var scene = Scene(building, 2, tall / height);
        var made = PicturePainter.Paint(width, height, Grain, building.Seed, (x, y) => scene.Paint(corner.X + (x * scale), corner.Y + (y * scale)) * CardExposure);
        Log.Info("Art", $"Painted the {building.Name}'s card in {watch.Elapsed.TotalMilliseconds:F0} ms.");
        return made;
    }

    private static NightScene Scene(NightBuilding building, int maskDivisor, float px)
    {
        var trees = new CoverageMask(MenuBackdrop.Width / maskDivisor, MenuBackdrop.Height / maskDivisor);
        var farTrees = new CoverageMask(MenuBackdrop.Width / maskDivisor, MenuBackdrop.Height / maskDivisor);
        NightTrees.Plant(trees, farTrees, building.Seed, building.ClearLeft, building.ClearRight);
        return new NightScene(building, trees, farTrees, px);
    }
}
