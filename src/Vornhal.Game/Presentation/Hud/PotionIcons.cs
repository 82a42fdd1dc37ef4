using Vornhal.Engine.UI;

namespace Vornhal.Game.Presentation.Hud;

/// <summary>
/// The potion indicator's icons, white on clear like the other head-up icons: a ring, a bottle (the colour
/// key), a tilted glass for drunk, a closing eye for the darkness, a hood for the cloak and a bag for the bags.
/// </summary>
public static class PotionIcons
{
    private static Sprite? ring;
    private static Sprite? bottle;
    private static Sprite? drunk;
    private static Sprite? darkness;
    private static Sprite? cloak;
    private static Sprite? bag;

    public static Sprite Ring => ring ??= HudIcons.Draw((x, y) => 0.08f - MathF.Abs(Length(x, y) - 0.86f));

    public static Sprite Bottle => bottle ??= HudIcons.Draw(BottleShape);

    public static Sprite Drunk => drunk ??= HudIcons.Draw(DrunkShape);

    public static Sprite Darkness => darkness ??= HudIcons.Draw(DarknessShape);

    public static Sprite Cloak => cloak ??= HudIcons.Draw(CloakShape);

    public static Sprite Bag => bag ??= HudIcons.Draw(BagShape);

    private static float Length(float x, float y) => MathF.Sqrt((x * x) + (y * y));

    // y grows downwards in the picture: negative y is the top.
    private static float BottleShape(float x, float y)
    {
        var body = 0.5f - Length(x, (y - 0.3f) * 0.95f);
        var neck = HudIcons.Bar(x, y + 0.45f, 0.14f, 0.35f);
        return MathF.Max(body, neck);
    }

    private static float DrunkShape(float x, float y)
    {
        // A wine glass leaning over, its stem and foot drawn as bars turned by a quarter of a right angle.
        const float c = 0.92f, s = 0.38f;
        var rx = (c * x) - (s * y);
        var ry = (s * x) + (c * y);
        var bowl = MathF.Min(0.45f - Length(rx, ry + 0.3f), ry + 0.35f - 0.05f);
        var stem = HudIcons.Bar(rx, ry - 0.3f, 0.06f, 0.3f);
        var foot = HudIcons.Bar(rx, ry - 0.62f, 0.32f, 0.06f);
        return MathF.Max(bowl, MathF.Max(stem, foot));
    }

    private static float DarknessShape(float x, float y)
    {
        // An eye with the lid come down over its upper half.
        var upper = 1.05f - Length(x, y + 0.62f);
        var lower = 1.05f - Length(x, y - 0.62f);
        var almond = MathF.Min(upper, lower);
        var open = MathF.Min(almond, y - 0.02f);
        var lid = HudIcons.Bar(x, y + 0.03f, 0.9f, 0.06f);
        return MathF.Max(open, lid);
    }

    private static float CloakShape(float x, float y)
    {
        // A hood: a tall arch with the face cut out of it.
        var arch = MathF.Min(0.8f - Length(x * 1.1f, y + 0.05f), 0.85f - y);
        var below = HudIcons.Bar(x, y - 0.45f, 0.72f - (0.2f * (0.9f - y)), 0.4f);
        var outline = MathF.Max(arch, below);
        var face = 0.32f - Length(x, (y + 0.05f) * 0.8f);
        return MathF.Min(outline, -face);
    }

    private static float BagShape(float x, float y)
    {
        var sack = 0.6f - Length(x, (y - 0.2f) * 1.1f);
        var neck = HudIcons.Bar(x, y + 0.45f, 0.2f, 0.12f);
        var tie = HudIcons.Bar(x, y + 0.62f, 0.34f, 0.08f);
        return MathF.Max(sack, MathF.Max(neck, tie));
    }
}
