/*
 * Draws each icon from a function of x and y, built mostly from circles, rings and HudIcons bars.
 * A circle's value is positive inside and negative outside, so MathF.Max joins two shapes,
 * MathF.Min keeps their overlap and Cut takes one out of another. Here y grows downward, which is
 * why the padlock's shackle sits at negative y. Sprites are drawn on first request and kept in
 * static fields, so buttons and pages share them.
 */
using Vornhal.Engine.UI;
using Vornhal.Game.Presentation.Hud;

namespace Vornhal.Game.World.Journal;

/// <summary>
/// The journal's and the map's icons, white shapes like the rest of the head-up display: a book and a folded
/// map for the buttons, a padlock for what is not found yet, and one picture per kind of entry.
/// </summary>
public static class JournalIcons
{
    private static Sprite? book;
    private static Sprite? map;
    private static Sprite? padlock;
    private static readonly Dictionary<JournalPicture, Sprite> Pictures = [];

    public static Sprite Book => book ??= HudIcons.Draw(BookShape);

    public static Sprite Map => map ??= HudIcons.Draw(MapShape);

    public static Sprite Padlock => padlock ??= HudIcons.Draw(PadlockShape);

    /// <summary>
    /// Draws a picture the first time it is asked for and returns the stored sprite from then on.
    /// Object has no arm of its own: it gets the diamond of ObjectShape through the default arm.
    /// </summary>
    public static Sprite Of(JournalPicture picture)
    {
        if (!Pictures.TryGetValue(picture, out var sprite))
        {
            sprite = HudIcons.Draw(picture switch
            {
                JournalPicture.Note => NoteShape,
                JournalPicture.Thought => ThoughtShape,
                JournalPicture.Photograph => PhotographShape,
                JournalPicture.Key => KeyShape,
                JournalPicture.Voice => VoiceShape,
                JournalPicture.Potion => PotionShape,
                _ => ObjectShape,
            });
            Pictures[picture] = sprite;
        }

        return sprite;
    }

    private static float Circle(float x, float y, float cx, float cy, float r) => r - MathF.Sqrt(((x - cx) * (x - cx)) + ((y - cy) * (y - cy)));

    /// <summary>
    /// Positive within half the width of the circle's edge, on either side: r 0.38 and width 0.14
    /// fill the band from 0.31 to 0.45.
    /// </summary>
    private static float Ring(float x, float y, float cx, float cy, float r, float width) =>
        (width / 2f) - MathF.Abs(Circle(x, y, cx, cy, r));

    /// <summary>
    /// Negating the hole makes its inside negative, and the smaller value wins there.
    /// </summary>
    private static float Cut(float shape, float hole) => MathF.Min(shape, -hole);

    private static float BookShape(float x, float y)
    {
        // Two pages open at the spine, each slightly tilted.
        var left = HudIcons.Bar(x + 0.42f, y + (x * 0.12f), 0.38f, 0.55f);
        // Mirrors the left page. The two end at x = -0.04 and 0.04, which leaves a spine 0.08
        // wide.
        var right = HudIcons.Bar(x - 0.42f, y - (x * 0.12f), 0.38f, 0.55f);
        return MathF.Max(left, right);
    }

    private static float MapShape(float x, float y)
    {
        // Three folded panels, the middle one raised.
        var panels = MathF.Max(HudIcons.Bar(x + 0.6f, y + 0.05f, 0.26f, 0.6f), MathF.Max(HudIcons.Bar(x, y - 0.05f, 0.26f, 0.6f), HudIcons.Bar(x - 0.6f, y + 0.05f, 0.26f, 0.6f)));
        var pin = Circle(x, y, 0.05f, -0.1f, 0.13f);
        return Cut(panels, pin);
    }

    private static float PadlockShape(float x, float y)
    {
        var body = HudIcons.Bar(x, y - 0.25f, 0.55f, 0.42f);
        // The second term is positive only where y < -0.2, which leaves the upper arch of the
        // ring.
        var shackle = MathF.Min(Ring(x, y, 0f, -0.25f, 0.38f, 0.14f), -0.25f - y + 0.05f);
        var keyhole = Circle(x, y, 0f, -0.3f, 0.1f) - 0.02f;
        return MathF.Max(Cut(body, keyhole), shackle);
    }

    private static float NoteShape(float x, float y)
    {
        var sheet = HudIcons.Bar(x, y, 0.55f, 0.75f);
        var line = 0f;
        for (var i = 0; i < 4; i++)
        {
            // The four bars lie at y = -0.45, -0.15, 0.15 and 0.45.
            line = MathF.Max(line, HudIcons.Bar(x, y + 0.45f - (i * 0.3f), 0.38f, 0.04f));
        }

        return Cut(sheet, line);
    }

    /// <summary>
    /// Scaling x by 0.8 widens the large bubble: its half-width is 0.55 / 0.8, about 0.69, against
    /// a half-height of 0.55.
    /// </summary>
    private static float ThoughtShape(float x, float y) =>
        MathF.Max(MathF.Max(Circle(x * 0.8f, y, 0.05f, -0.15f, 0.55f), Circle(x, y, -0.45f, 0.55f, 0.14f)), Circle(x, y, -0.7f, 0.82f, 0.08f));

    private static float PhotographShape(float x, float y)
    {
        var frame = HudIcons.Bar(x, y, 0.7f, 0.8f);
        var inner = HudIcons.Bar(x, y, 0.55f, 0.65f);
        var head = Circle(x, y, 0f, -0.2f, 0.2f);
        // The circle would reach down to y = 1.04; the clip at 0.65 stops it at the frame's inner
        // edge.
        var shoulders = MathF.Min(Circle(x, y, 0f, 0.62f, 0.42f), 0.65f - y);
        return MathF.Max(Cut(frame, inner), MathF.Max(head, shoulders));
    }

    private static float KeyShape(float x, float y)
    {
        var bow = Ring(x, y, -0.45f, 0f, 0.28f, 0.16f);
        // Starts at x = -0.25, the inner edge of the bow's ring (-0.45 + 0.2), so the two join and
        // the hole stays open.
        var shaft = HudIcons.Bar(x - 0.25f, y, 0.5f, 0.07f);
        var bit = MathF.Max(HudIcons.Bar(x - 0.6f, y - 0.15f, 0.06f, 0.15f), HudIcons.Bar(x - 0.38f, y - 0.12f, 0.06f, 0.12f));
        return MathF.Max(bow, MathF.Max(shaft, bit));
    }

    private static float VoiceShape(float x, float y)
    {
        var mouth = Circle(x, y, -0.55f, 0f, 0.16f);
        var waves = MathF.Max(Ring(x, y, -0.55f, 0f, 0.45f, 0.1f), Ring(x, y, -0.55f, 0f, 0.8f, 0.1f));
        // Only the part right of x = -0.4 is kept, so the rings become arcs on one side of the
        // mouth.
        return MathF.Max(mouth, MathF.Min(waves, x + 0.4f));
    }

    private static float PotionShape(float x, float y)
    {
        var belly = Circle(x, y, 0f, 0.28f, 0.5f);
        // Spans y = -0.75 to -0.15, overlapping the belly (top at -0.22) and the cork (foot at
        // -0.7), so no gap shows between them.
        var neck = HudIcons.Bar(x, y + 0.45f, 0.14f, 0.3f);
        var cork = HudIcons.Bar(x, y + 0.78f, 0.2f, 0.08f);
        return MathF.Max(belly, MathF.Max(neck, cork));
    }

    /// <summary>
    /// Positive where |x| + |y| &lt; 0.75, a diamond with its corners 0.75 from the centre.
    /// </summary>
    private static float ObjectShape(float x, float y) => 0.75f - (MathF.Abs(x) + MathF.Abs(y));
}
