/*
 * Paints the whole storey once into a plan buffer when built, then makes the visible sprite from
 * it on demand. Uncover only flips flags in a grid of cells; Compose turns those flags into
 * pixels, so a newly uncovered room shows after the next Compose. Plan and sprite share one
 * layout, row by row at four bytes a pixel, which lets Compose copy by equal offsets. The arrow
 * goes onto the sprite alone, so the plan stays clean for the next redraw.
 */
using Vornhal.Engine.UI;
using Vornhal.Game.Levels;
using Vornhal.Game.Presentation.Hud;

namespace Vornhal.Game.World.Maps;

/// <summary>
/// One storey's map, painted from its plan: parchment floors, inked walls, windows, doors, stairs and the
/// furniture as blocks. It starts dark; the fragments the player walks over uncover their rooms, and the
/// player's own place and facing are drawn on it each time it is shown.
/// </summary>
public sealed class MapPicture
{
    public const int CellPixels = 16;

    /// <summary>
    /// Four bytes with alpha last, copied whole onto a pixel. ColourOf hands out these shared
    /// arrays themselves, so callers must only read them.
    /// </summary>
    private static readonly byte[] Transparent = [0, 0, 0, 0];
    private static readonly byte[] Fog = [18, 15, 14, 255];
    private static readonly byte[] Floor = [196, 182, 150, 255];
    private static readonly byte[] Wall = [40, 30, 26, 255];
    private static readonly byte[] Window = [70, 92, 110, 255];
    private static readonly byte[] Door = [150, 52, 36, 255];
    private static readonly byte[] Stair = [150, 136, 108, 255];
    private static readonly byte[] OpenBelow = [96, 86, 70, 255];
    private static readonly byte[] Furniture = [132, 112, 86, 255];

    /// <summary>
    /// Fully painted pixels, hidden rooms included; only Compose decides what is seen of them.
    /// </summary>
    private readonly byte[] plan;
    /// <summary>
    /// Indexed column first, then row, while the pixel buffers run row by row.
    /// </summary>
    private readonly bool[,] uncovered;

    public MapPicture(StoreyPlan storey, int floor)
    {
        Storey = storey;
        this.floor = floor;
        Width = storey.Width * CellPixels;
        Height = storey.Depth * CellPixels;
        plan = Paint(storey);
        uncovered = new bool[storey.Width, storey.Depth];
        sprite = new Sprite(Width, Height, new byte[Width * Height * 4]);
        // Needs the size, plan, flags and sprite set above; with no cell uncovered yet, it fills
        // the sprite with fog.
        Compose(null);
    }

    public StoreyPlan Storey { get; }

    /// <summary>The floor (0, 1 or 2) the storey counts as.</summary>
    public readonly int floor;

    public readonly Sprite sprite;

    public int Width { get; }

    public int Height { get; }

    /// <summary>How many cells are uncovered.</summary>
    public int UncoveredCells { get; private set; }

    /// <summary>
    /// The bounds test comes first, so a cell off the plan gives false instead of an index error.
    /// </summary>
    public bool IsUncovered(CellPos cell) => Storey.InBounds(cell) && uncovered[cell.Col, cell.Row];

    /// <summary>Uncovers the cells of <paramref name="area"/> (clipped to the plan).</summary>
    public void Uncover(CellRect area)
    {
        // Both ends of the area are included: columns -1 to 2 clip to 0, 1 and 2. An area wholly
        // off the plan leaves the loops empty.
        for (var r = Math.Max(0, area.MinRow); r <= Math.Min(Storey.Depth - 1, area.MaxRow); r++)
        {
            for (var c = Math.Max(0, area.MinCol); c <= Math.Min(Storey.Width - 1, area.MaxCol); c++)
            {
                // Areas may overlap, so only a cell's first uncovering raises the count.
                if (!uncovered[c, r])
                {
                    uncovered[c, r] = true;
                    UncoveredCells++;
                }
            }
        }
    }

    /// <summary>Redraws the sprite: uncovered cells from the plan, the rest dark, and the player's arrow when given.</summary>
    public void Compose((float Col, float Row, float Yaw)? player)
    {
        var pixels = sprite.Pixels;
        for (var r = 0; r < Storey.Depth; r++)
        {
            for (var c = 0; c < Storey.Width; c++)
            {
                var shown = uncovered[c, r];
                for (var y = 0; y < CellPixels; y++)
                {
                    var row = ((r * CellPixels) + y) * Width * 4;
                    // Byte offset of the cell's left edge on this pixel row. With a plan 10 cells
                    // wide, column 2, row 1 and y 3 give 19 * 160 * 4 + 128 = 12288.
                    var start = row + (c * CellPixels * 4);
                    if (shown)
                    {
                        Array.Copy(plan, start, pixels, start, CellPixels * 4);
                    }
                    else
                    {
                        for (var x = 0; x < CellPixels; x++)
                        {
                            Fog.CopyTo(pixels, start + (x * 4));
                        }
                    }
                }
            }
        }

        // Drawn after the cells, so the arrow stays visible even over fog.
        if (player is { } p)
        {
            DrawArrow(pixels, p.Col * CellPixels, p.Row * CellPixels, p.Yaw);
        }

        sprite.MarkChanged();
    }

    private void DrawArrow(byte[] pixels, float cx, float cy, float yawDegrees)
    {
        // Yaw 0 faces north (up the map); the arrow is a triangle 1.5 cells long.
        var yaw = yawDegrees * MathF.PI / 180f;
        var fx = MathF.Sin(yaw);
        var fy = -MathF.Cos(yaw);
        var length = CellPixels * 0.9f;
        // The tip lies 14.4 pixels ahead of the centre, the back corners 8.64 behind and 8.64 to
        // each side. At yaw 0 that is the tip straight up and the corners below it.
        var tip = (X: cx + (fx * length), Y: cy + (fy * length));
        var left = (X: cx - (fx * length * 0.6f) + (fy * length * 0.6f), Y: cy - (fy * length * 0.6f) - (fx * length * 0.6f));
        var right = (X: cx - (fx * length * 0.6f) - (fy * length * 0.6f), Y: cy - (fy * length * 0.6f) + (fx * length * 0.6f));
        // The triangle's bounding box, cut to the picture so that no write leaves the buffer; an
        // arrow wholly outside gives an empty range.
        var minX = (int)MathF.Max(0, MathF.Min(tip.X, MathF.Min(left.X, right.X)));
        var maxX = (int)MathF.Min(Width - 1, MathF.Max(tip.X, MathF.Max(left.X, right.X)));
        var minY = (int)MathF.Max(0, MathF.Min(tip.Y, MathF.Min(left.Y, right.Y)));
        var warning = HudPalette.Warning;
        Span<byte> marker = [(byte)(warning.X * 255f), (byte)(warning.Y * 255f), (byte)(warning.Z * 255f), 255];
        var maxY = (int)MathF.Min(Height - 1, MathF.Max(tip.Y, MathF.Max(left.Y, right.Y)));
        for (var y = minY; y <= maxY; y++)
        {
            for (var x = minX; x <= maxX; x++)
            {
                // Tests the pixel's centre, hence the half.
                if (Inside(x + 0.5f, y + 0.5f, tip, left, right))
                {
                    marker.CopyTo(pixels.AsSpan(((y * Width) + x) * 4));
                }
            }
        }
    }

    private static bool Inside(float x, float y, (float X, float Y) a, (float X, float Y) b, (float X, float Y) c)
    {
        var d1 = Side(x, y, a, b);
        var d2 = Side(x, y, b, c);
        var d3 = Side(x, y, c, a);
        // A point is outside only when the sides disagree in sign. Zero counts as neither, so
        // edges belong to the triangle, and the corners' winding does not matter.
        return !((d1 < 0 || d2 < 0 || d3 < 0) && (d1 > 0 || d2 > 0 || d3 > 0));
    }

    /// <summary>
    /// Cross product whose sign tells on which side of the line through a and b the point lies.
    /// </summary>
    private static float Side(float x, float y, (float X, float Y) a, (float X, float Y) b) =>
        ((x - b.X) * (a.Y - b.Y)) - ((a.X - b.X) * (y - b.Y));

    private static byte[] Paint(StoreyPlan storey)
    {
        var width = storey.Width * CellPixels;
        var pixels = new byte[width * storey.Depth * CellPixels * 4];
        for (var r = 0; r < storey.Depth; r++)
        {
            for (var c = 0; c < storey.Width; c++)
            {
                var cell = storey[new CellPos(c, r)];
                for (var y = 0; y < CellPixels; y++)
                {
                    for (var x = 0; x < CellPixels; x++)
                    {
                        var colour = ColourOf(cell, x, y);
                        colour.CopyTo(pixels, ((((r * CellPixels) + y) * width) + (c * CellPixels) + x) * 4);
                    }
                }
            }
        }

        return pixels;
    }

    /// <summary>The colour of one pixel of a cell, so stairs get their treads and furniture its block.</summary>
    private static byte[] ColourOf(LevelCell cell, int x, int y)
    {
        // A two-pixel rim, which leaves a 12 by 12 block for furniture.
        var edge = x < 2 || y < 2 || x >= CellPixels - 2 || y >= CellPixels - 2;
        // Windows and doors are a cross four pixels wide (6 to 9), so they read the same in walls
        // running either way. Stair treads repeat every 4 pixels and so run on evenly between
        // cells; the diagonal stripes repeat every 6 and start afresh in each cell.
        return cell.Kind switch
        {
            CellKind.Wall => Wall,
            CellKind.Window => x is > 5 and < 10 || y is > 5 and < 10 ? Window : Wall,
            CellKind.Door => x is > 5 and < 10 || y is > 5 and < 10 ? Door : Floor,
            CellKind.Stairs => y % 4 < 2 ? Stair : Floor,
            CellKind.OpenBelow => (x + y) % 6 < 2 ? Stair : OpenBelow,
            CellKind.Furniture => edge ? Floor : Furniture,
            CellKind.Floor => Floor,
            _ => Transparent,
        };
    }

}
