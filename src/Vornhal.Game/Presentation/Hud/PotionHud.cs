/*
 * Adds the potion indicator to a display that already has its countdown, because the seconds are
 * shown in the countdown's own text. Create builds the ring, the four effect icons and the two key
 * bottles, all hidden, and hands them to a PotionEffectButton. From then on that component
 * switches them as effect messages arrive.
 */
using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.UI;
using Vornhal.Game.World.Potions;

namespace Vornhal.Game.Presentation.Hud;

/// <summary>
/// Lays the potion indicator into the head-up display, left of the countdown: the ring with one icon per
/// effect, and under it the colour key, a bottle tagged for each potion that the potion manager colours.
/// </summary>
public static class PotionHud
{
    private static readonly Vector2 Corner = new(1f, 0f);
    private static readonly Vector4 RingColor = new(0.76f, 0.72f, 0.64f, 0.85f);

    public static PotionEffectButton Create(Transform hud)
    {
        var group = UiFactory.CreateRect(hud, "PotionEffect");
        // The countdown reaches 150 + 180 = 330 in from the right, so 340 leaves a gap of 10.
        group.Place(Corner, new Vector2(-340, 24), new Vector2(100, 150));
        var ring = UiFactory.CreateImage(group.transform, "Circle", RingColor);
        ring.sprite = PotionIcons.Ring;
        ring.raycastTarget = false;
        ring.rectTransform.Place(Vector2.Zero, Vector2.Zero, new Vector2(100, 100));
        ring.enabled = false;

        // Awake may run before the fields below are set. That does no harm, as its handlers read
        // them only when a message comes.
        var button = group.gameObject.AddComponent<PotionEffectButton>();
        button.circle = ring;
        button.drunk = Icon(ring.transform, "Drunk", PotionIcons.Drunk);
        button.limitedVision = Icon(ring.transform, "LimitedVision", PotionIcons.Darkness);
        button.cloak = Icon(ring.transform, "Cloak", PotionIcons.Cloak);
        button.moneyBags = Icon(ring.transform, "MoneyBags", PotionIcons.Bag);
        // Includes inactive objects so a hidden display works too. Without a countdown the counter
        // stays null and is skipped.
        button.counter = hud.GetComponentInChildren<Countdown>(includeInactive: true)?.text;
        button.counter?.enabled = false;

        var key = UiFactory.CreateRect(group.transform, "PotionKey");
        key.Place(Vector2.Zero, new Vector2(18, 108), new Vector2(64, 40));
        button.key.Add(Bottle(key.transform, PotionEffectManager.Icon0Tag, new Vector2(0, 0)));
        button.key.Add(Bottle(key.transform, PotionEffectManager.Icon1Tag, new Vector2(36, 0)));
        return button;
    }

    /// <summary>
    /// All four icons share one spot, centred in the ring: (100 - 56) / 2 = 22.
    /// </summary>
    private static GameObject Icon(Transform ring, string name, Sprite sprite)
    {
        var image = UiFactory.CreateImage(ring, name, HudStyle.Bone);
        image.sprite = sprite;
        image.raycastTarget = false;
        image.rectTransform.Place(Vector2.Zero, new Vector2(22, 22), new Vector2(56, 56));
        image.gameObject.SetActive(false);
        return image.gameObject;
    }

    private static Image Bottle(Transform key, string tag, Vector2 at)
    {
        var image = UiFactory.CreateImage(key, tag, HudStyle.Bone);
        image.sprite = PotionIcons.Bottle;
        image.raycastTarget = false;
        image.gameObject.tag = tag;
        image.rectTransform.Place(Vector2.Zero, at, new Vector2(28, 40));
        // Disables the image, not the object, so the bottle can still be found by its tag.
        image.enabled = false;
        return image;
    }
}
