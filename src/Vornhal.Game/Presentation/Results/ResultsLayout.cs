/*
 * Places the parts that WinScreen and OverScreen are built from, so both scenes share one set of
 * coordinates. Lines and buttons are anchored to the top centre of their parent, with y growing
 * downwards. The coin counter is wired up here but left idle, with its hints hidden, until the
 * results scripts call ProgressBar.
 */
using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Localisation;
using Vornhal.Engine.UI;
using Vornhal.Game.Presentation.Hud;

namespace Vornhal.Game.Presentation.Results;

/// <summary>The results screens' shared pieces: the backdrop, lines of text, the button row and the coin counter.</summary>
internal static class ResultsLayout
{
    /// <summary>
    /// The bottom row puts buttons at x -230 and 230, which are 460 apart and so leave a gap of 40.
    /// </summary>
    private static readonly Vector2 ButtonSize = new(420, 84);

    public static Canvas Canvas(string name)
    {
        var canvas = UiFactory.CreateCanvas(name);
        var backdrop = UiFactory.CreateImage(canvas.transform, "Backdrop", new Vector4(0.02f, 0.02f, 0.025f, 1f));
        backdrop.rectTransform.Stretch();
        backdrop.raycastTarget = false;
        return canvas;
    }

    public static GameObject Group(Transform parent, string name, bool active = true)
    {
        var rect = UiFactory.CreateRect(parent, name);
        // Filling the parent gives lines inside a group the same coordinates as lines placed
        // directly under the root, so panels can be switched without moving anything.
        rect.Stretch();
        rect.gameObject.SetActive(active);
        return rect.gameObject;
    }

    public static Text Line(Transform parent, string name, string text, float y, float size, Vector4 color)
    {
        var line = UiFactory.CreateText(parent, name, text, size);
        line.color = color;
        line.raycastTarget = false;
        // The box height follows the text size: size 80 gets 128.
        line.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0, y), new Vector2(1400, size * 1.6f));
        return line;
    }

    public static Button Button(Transform parent, string id, string term, float x, float y, Action onClick)
    {
        var button = HudStyle.StyledButton(parent, id, term, onClick);
        button.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(x, y), ButtonSize);
        return button;
    }

    /// <summary>The coin counter under the results, with its hint lines and store button hidden until needed.</summary>
    public static ProgressBar CoinCounter(Transform parent, Action goToStore)
    {
        // The results scripts reach the bar through ProgressBar.Instance, so the screens need not
        // keep the returned reference.
        var bar = new GameObject("ProgressBar").AddComponent<ProgressBar>();
        bar.transform.SetParent(parent, false);
        Line(parent, "CoinsTitle", HudStyle.SmallCaps(Localization.Get("CoinsEarned")), 560, 34, HudStyle.DimBone);
        bar.progressBarLabel = Line(parent, "Coins", "0", 610, 64, HudStyle.Bone);
        bar.onlyCoinsLeftLabel = Line(parent, "CoinsLeft", string.Empty, 690, 30, HudStyle.DimBone);
        bar.onlyCoinsLeftLabel.gameObject.SetActive(false);
        // The group lets the blinking line be shown as a whole. The store button stays outside it
        // because CountUp shows that only where there is a store.
        bar.youCanUnlockLabel = Group(parent, "YouCanUnlock", active: false);
        bar.progressBarUnlockNewFeatures = Line(bar.youCanUnlockLabel.transform, "UnlockNewFeatures", string.Empty, 690, 30, HudStyle.Blood);
        bar.goToStoreButton = Button(parent, "GoToStore", "GoToStore", 0, 740, goToStore).gameObject;
        bar.goToStoreButton.SetActive(false);
        return bar;
    }
}
