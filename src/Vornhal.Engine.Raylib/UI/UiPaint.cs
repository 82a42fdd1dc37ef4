/*
 * Turns rectangles and font sizes in canvas units into raylib draw calls in window pixels by
 * multiplying with a scale. The static helpers convert colours and rectangles and draw plain
 * shapes. Label takes wrapped lines and their widths from the label cache, aligns them while still
 * in canvas units, and scales at the end.
 */
using System.Numerics;
using Raylib_cs;
using Vornhal.Engine.UI;
using Rl = Raylib_cs.Raylib;

namespace Vornhal.Engine.Raylib.UI;

/// <summary>Drawing primitives in window pixels from canvas-unit rectangles, and labels from the cache.</summary>
internal sealed unsafe class UiPaint(UiFont font, LabelCache labels)
{
    /// <summary>
    /// Clamping comes first, since a byte cast of a value outside 0 to 255 would not give a usable
    /// colour. The cast truncates: 0.5 becomes 127.
    /// </summary>
    public static Color ToColor(Vector4 c, float alpha = 1f) => new(
        (byte)(Math.Clamp(c.X, 0f, 1f) * 255f),
        (byte)(Math.Clamp(c.Y, 0f, 1f) * 255f),
        (byte)(Math.Clamp(c.Z, 0f, 1f) * 255f),
        (byte)(Math.Clamp(c.W * alpha, 0f, 1f) * 255f));

    public static Rectangle Pixels(UiRect r, float scale) => new(r.X * scale, r.Y * scale, r.Width * scale, r.Height * scale);

    public static void Fill(UiRect r, float scale, Color color) => Rl.DrawRectangleRec(Pixels(r, scale), color);

    /// <summary>
    /// The border is at least one pixel thick, so it stays visible at small scales.
    /// </summary>
    public static void Outline(UiRect r, float scale, float thickness, Color color) =>
        Rl.DrawRectangleLinesEx(Pixels(r, scale), Math.Max(1f, thickness * scale), color);

    /// <summary>Draws a label inside <paramref name="r"/> (canvas units), aligned and wrapped as asked.</summary>
    public void Label(object owner, string text, UiRect r, float scale, float fontSize, TextAlignment alignment, bool wrap, Color color)
    {
        if (text.Length == 0 || color.A == 0)
        {
            return;
        }

        var layout = labels.Get(owner, text, fontSize, r.Width, wrap);
        var lineHeight = fontSize * UiText.LineSpacing;
        var total = lineHeight * layout.Lines.Count;
        // The alignment value is read as row times 3 plus column: 5 gives column 2 and row 1,
        // which is right-aligned and vertically centred.
        var column = (int)alignment % 3;
        var row = (int)alignment / 3;
        var y = row == 0 ? r.Y : row == 1 ? r.Y + ((r.Height - total) * 0.5f) : r.Bottom - total;
        var size = fontSize * scale;
        for (var i = 0; i < layout.Lines.Count; i++)
        {
            var w = layout.Widths[i];
            var x = column == 0 ? r.X : column == 1 ? r.X + ((r.Width - w) * 0.5f) : r.Right - w;
            // Half of the extra line spacing goes above the text, and rounding to whole pixels
            // keeps the glyphs from blurring between them.
            var position = new Vector2(MathF.Round(x * scale), MathF.Round((y + (lineHeight - fontSize) * 0.5f) * scale));
            fixed (byte* p = layout.Lines[i])
            {
                Rl.DrawTextEx(font.Font, (sbyte*)p, position, size, font.Spacing(size), color);
            }

            y += lineHeight;
        }
    }
}
