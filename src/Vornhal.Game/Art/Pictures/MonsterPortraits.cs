using System.Diagnostics;
using Vornhal.Engine.Logging;
using Vornhal.Engine.UI;

namespace Vornhal.Game.Art.Pictures;

/// <summary>
/// The portraits the results show of the monster that was escaped: the Krasue, Charlie and the Dog, each
/// painted once per run of the game the first time it is asked for.
/// </summary>
public static class MonsterPortraits
{
    public const int Width = 320;
    public const int Height = 420;

    private static Sprite? krasue;
    private static Sprite? charlie;
    private static Sprite? dog;

    public static Sprite Krasue => krasue ??= Paint("Krasue", KrasuePortrait.Paint);

    public static Sprite Charlie => charlie ??= Paint("Charlie", CharliePortrait.Paint);

    public static Sprite Dog => dog ??= Paint("Dog", DogPortrait.Paint);

    internal static Sprite Paint(string name, PixelPaint paint)
    {
        var watch = Stopwatch.StartNew();
        var made = PicturePainter.Paint(Width, Height, 0.03f, name.Length * 7919, (x, y) => PortraitFrame.Finish(paint(x, y), x, y));
        Log.Info("Art", $"Painted the {name} portrait in {watch.Elapsed.TotalMilliseconds:F1} ms.");
        return made;
    }
}
