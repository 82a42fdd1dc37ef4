/*
 * Draws the moving or state-dependent parts of sliders, toggles and drop-downs from the widget's
 * current values, without changing the widget. Layout is worked out in canvas units and handed to
 * UiPaint, which scales it; the drop-down arrow is the exception and is computed in pixels for
 * raylib directly. Drop-down text goes through the label cache with the option object as owner,
 * which is why those methods need an instance while the slider and toggle are static.
 */
using System.Numerics;
using Vornhal.Engine.UI;
using Rl = Raylib_cs.Raylib;

namespace Vornhal.Engine.Raylib.UI;

/// <summary>The parts of sliders, toggles and drop-downs drawn over their background image.</summary>
internal sealed class WidgetPainter(UiPaint paint)
{
    public static readonly Vector4 Accent = new(0.75f, 0.18f, 0.15f, 1f);
    public static readonly Vector4 Handle = new(0.93f, 0.9f, 0.84f, 1f);
    public static readonly Vector4 ListBack = new(0.12f, 0.12f, 0.15f, 0.98f);
    public static readonly Vector4 ListHighlight = new(0.32f, 0.3f, 0.34f, 1f);

    public static void Slider(Slider s, UiRect r, float scale, float alpha, Vector4 tint)
    {
        // The track is inset by 30% of the height on each side, leaving a bar 40% as high as the
        // widget.
        var inset = r.Height * 0.3f;
        var track = new UiRect(r.X + inset, r.Y + inset, r.Width - (2 * inset), r.Height - (2 * inset));
        var filled = track with { Width = track.Width * s.normalizedValue };
        UiPaint.Fill(filled, scale, UiPaint.ToColor(Accent * tint, alpha));
        var handleWidth = r.Height * 0.5f;
        // The handle is centred on the end of the filled part. For a 200 by 20 slider at X 0 and
        // value 0.5, the track starts at 6 and is 188 wide, the fill is 94, and the handle spans
        // 95 to 105.
        var handle = new UiRect(track.X + filled.Width - (handleWidth * 0.5f), r.Y, handleWidth, r.Height);
        UiPaint.Fill(handle, scale, UiPaint.ToColor(Handle * tint, alpha));
    }

    public static void Toggle(Toggle t, UiRect r, float scale, float alpha, Vector4 tint)
    {
        // The box sits in the square at the left end, so a bare 44-pixel toggle and a wide one with its
        // label both keep it inside their background.
        var square = Math.Min(Math.Min(r.Height, r.Width), 64);
        // A 44 by 44 toggle gives a box of 30.8 with a margin of 6.6; a 300 by 80 one is capped at
        // a square of 64, so its box is 44.8, starting 9.6 from the left and 17.6 from the top.
        var side = square * 0.7f;
        var box = new UiRect(r.X + ((square - side) * 0.5f), r.Y + ((r.Height - side) * 0.5f), side, side);
        UiPaint.Outline(box, scale, 3, UiPaint.ToColor(Handle * tint, alpha));
        if (t.isOn)
        {
            // The check mark is centred because 0.22 + 0.56 + 0.22 makes up the full side.
            var inner = new UiRect(box.X + (side * 0.22f), box.Y + (side * 0.22f), side * 0.56f, side * 0.56f);
            UiPaint.Fill(inner, scale, UiPaint.ToColor(Accent * tint, alpha));
        }
    }

    public void DropdownFace(Dropdown d, UiRect r, float scale, float alpha, float fontSize)
    {
        var color = UiPaint.ToColor(UiFactory.LabelColor, alpha);
        if (d.options.Count > 0)
        {
            // Clamping shows the nearest option when the value is out of range; the count check
            // above keeps the upper bound from falling below zero.
            var option = d.options[Math.Clamp(d.value, 0, d.options.Count - 1)];
            // The text stops one widget height short of the right end, leaving that square to the
            // arrow.
            var textRect = new UiRect(r.X + 16, r.Y, r.Width - 16 - r.Height, r.Height);
            paint.Label(option, option.DisplayText, textRect, scale, fontSize, TextAlignment.MiddleLeft, false, color);
        }

        // A small arrow pointing down (or up while open), at the right end.
        var c = new Vector2(r.Right - (r.Height * 0.5f), r.Y + (r.Height * 0.5f)) * scale;
        var h = r.Height * 0.15f * scale;
        // Screen Y grows downwards, so 1 puts the tip below the centre and -1 above it. Mirroring
        // also reverses the winding, hence the two corner orders below.
        var flip = d.isExpanded ? -1f : 1f;
        var tip = c + new Vector2(0, h * flip);
        var left = c + new Vector2(-h, -h * flip);
        var right = c + new Vector2(h, -h * flip);
        // Raylib wants the corners counter-clockwise on screen.
        if (flip > 0)
        {
            Rl.DrawTriangle(left, tip, right, color);
        }
        else
        {
            Rl.DrawTriangle(right, tip, left, color);
        }
    }

    public void DropdownList(Dropdown d, float scale, float fontSize)
    {
        for (var i = 0; i < d.options.Count; i++)
        {
            var item = d.ItemRect(i);
            // Highlight and selection are separate: the highlighted row changes its background,
            // the selected one its text colour.
            UiPaint.Fill(item, scale, UiPaint.ToColor(i == d.highlightedIndex ? ListHighlight : ListBack));
            var option = d.options[i];
            var textRect = new UiRect(item.X + 16, item.Y, item.Width - 32, item.Height);
            var color = UiPaint.ToColor(i == d.value ? Handle : UiFactory.LabelColor);
            paint.Label(option, option.DisplayText, textRect, scale, fontSize, TextAlignment.MiddleLeft, false, color);
        }

        // One outline surrounds the whole list, taking the first row's height times the option
        // count, so it relies on rows of equal height stacked without gaps.
        var all = d.ItemRect(0) with { Height = d.ItemRect(0).Height * d.options.Count };
        UiPaint.Outline(all, scale, 2, UiPaint.ToColor(Handle, 0.5f));
    }
}
