/*
 * Draws the hall once in Mode.PIXEL through the shared MansionWindow and cuts the picture into
 * blocks of 4 x 4 window pixels. A first pixel stands for its block: the others must equal it, and
 * its brightness tells whether the block shows anything.
 */
using System.Numerics;
using Vornhal.Game.Core;
using Xunit;

namespace Vornhal.Game.Tests.Rendering;

/// <summary>Pixel mode draws the house 80 pixels wide and shows it enlarged without smoothing: the frame is made of even blocks.</summary>
public sealed class PixelModeTests
{
    [SkippableFact]
    public void The_hall_in_pixel_mode_is_blocks_of_one_colour()
    {
        var window = MansionWindow.Open();

        var shot = MansionWindow.Shot(window, new Vector3(15.5f, 1.6f, -19.5f), new Vector3(19.5f, 2.5f, -12f), Mode.PIXEL);
        // 320 / 80 gives blocks of 4 pixels, so 180 rows make 45 rows of blocks and the frame
        // holds 80 * 45 = 3600.
        const int block = MansionWindow.Width / 80;
        var uneven = 0;
        var lit = 0;
        for (var by = 0; by < MansionWindow.Height / block; by++)
        {
            for (var bx = 0; bx < MansionWindow.Width / block; bx++)
            {
                var first = shot.GetPixel(bx * block, by * block);
                lit += first.r + first.g + first.b > 0.05f ? 1 : 0;
                // The index i walks the block row by row, skipping the pixel already read: i = 6
                // is column 2, row 1.
                for (var i = 1; i < block * block; i++)
                {
                    if (shot.GetPixel((bx * block) + (i % block), (by * block) + (i / block)) != first)
                    {
                        uneven++;
                        break;
                    }
                }
            }
        }

        var blocks = MansionWindow.Width / block * (MansionWindow.Height / block);
        Assert.True(uneven == 0, $"{uneven} of {blocks} blocks of {block} x {block} pixels hold more than one colour.");
        // An entirely black frame would pass the evenness check, so more than 360 of the 3600
        // blocks must be lit.
        Assert.True(lit > blocks / 10, $"Only {lit} of {blocks} blocks show anything.");
    }
}
