using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Services;
using Vornhal.Engine.UI;

namespace Vornhal.Services.Ads;

/// <summary>
/// Our own banner for Vornhal on the desktop: a thin dark strip with one line along the top or bottom edge,
/// drawn over the scene but catching no clicks, so the screen under it still works. It is shown only while
/// house advertisements are on (the same rule as the full-screen ones) and lives in the scene it was shown in.
/// </summary>
public sealed class HouseBanner(Func<AdAvailability> availability) : IBanners
{
    public const int SortOrder = 31000;
    public const float Height = 72f;
    private static readonly Vector4 Strip = new(0.1f, 0.075f, 0.07f, 0.95f);
    private static readonly Vector4 Rule = new(0.45f, 0.06f, 0.05f, 1f);
    private static readonly Vector4 Muted = new(0.6f, 0.6f, 0.64f, 1f);

    private GameObject? shown;
    private RectTransform? strip;

    public bool IsShowing => shown is { IsAlive: true };

    public void Show(BannerPosition position)
    {
        if (availability().Every == 0 || Runtime.CurrentOrNull == null)
        {
            return;
        }

        if (!IsShowing)
        {
            Build();
        }

        // Across the whole width, pinned to the chosen edge.
        var edge = position == BannerPosition.Top ? 0f : 1f;
        strip!.anchorMin = new Vector2(0f, edge);
        strip.anchorMax = new Vector2(1f, edge);
        strip.pivot = new Vector2(0.5f, edge);
        strip.anchoredPosition = Vector2.Zero;
        strip.sizeDelta = new Vector2(0f, Height);
    }

    public void Hide()
    {
        if (IsShowing)
        {
            GameObject.Destroy(shown!);
        }

        shown = null;
        strip = null;
    }

    private void Build()
    {
        var canvas = UiFactory.CreateCanvas("HouseBanner", SortOrder);
        shown = canvas.gameObject;
        var background = UiFactory.CreateImage(canvas.transform, "Strip", Strip);
        background.raycastTarget = false;
        strip = background.rectTransform;
        // A thin blood-red edge sets the strip apart from the dark screens it sits on.
        var rule = UiFactory.CreateImage(strip.transform, "Rule", Rule);
        rule.raycastTarget = false;
        rule.rectTransform.anchorMin = new Vector2(0f, 1f);
        rule.rectTransform.anchorMax = new Vector2(1f, 1f);
        rule.rectTransform.pivot = new Vector2(0.5f, 1f);
        rule.rectTransform.sizeDelta = new Vector2(0f, 3f);
        Label(strip.transform, "Tag", "Ad", 22, Muted, new Vector2(0f, 0.5f), new Vector2(24, 0), new Vector2(60, 40), TextAlignment.MiddleLeft);
        Label(strip.transform, "Line", "VORNHAL  ·  Three storeys in the dark. The Hospital waits for those who escape.", 30, UiFactory.LabelColor,
            new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1600, 44), TextAlignment.MiddleCenter);
    }

    private static void Label(Transform parent, string name, string text, int size, Vector4 colour, Vector2 anchor, Vector2 at, Vector2 extent, TextAlignment alignment)
    {
        var label = UiFactory.CreateText(parent, name, text, size);
        label.color = colour;
        label.alignment = alignment;
        label.raycastTarget = false;
        label.rectTransform.Place(anchor, at, extent);
    }
}
