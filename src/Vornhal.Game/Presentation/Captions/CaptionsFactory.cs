using System.Numerics;
using Vornhal.Engine.UI;
using Vornhal.Game.Presentation.Hud;

namespace Vornhal.Game.Presentation.Captions;

/// <summary>
/// The captions' canvas: four backed lines down the left edge from the middle of the screen, clear of the
/// crosshair, the lines the game speaks in the middle and the counters and keys in the corners.
/// </summary>
public static class CaptionsFactory
{
    public const int SortOrder = HudFactory.SortOrder + 1;
    private static readonly Vector2 LineSize = new(720, 54);

    public static CaptionsDisplay Create()
    {
        var canvas = UiFactory.CreateCanvas("Captions", SortOrder);
        var display = canvas.gameObject.AddComponent<CaptionsDisplay>();
        for (var i = 0; i < CaptionsDisplay.MostLines; i++)
        {
            var backing = UiFactory.CreateImage(canvas.transform, "Caption" + i, HudStyle.Smoke);
            backing.rectTransform.Place(new Vector2(0f, 0.5f), new Vector2(40, i * (LineSize.Y + 8)), LineSize);
            backing.raycastTarget = false;
            backing.enabled = false;
            var text = UiFactory.CreateText(backing.transform, "CaptionText" + i, string.Empty, CaptionSettings.FontSize, TextAlignment.MiddleLeft);
            text.color = HudStyle.Bone;
            text.rectTransform.Stretch(16, 2, 16, 2);
            text.enabled = false;
            display.lines[i] = text;
            display.backings[i] = backing;
        }

        return display;
    }
}
