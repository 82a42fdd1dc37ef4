using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Localisation;
using Vornhal.Engine.Rendering;
using Vornhal.Engine.UI;
using Vornhal.Game.Presentation.Hud;

namespace Vornhal.Game.Presentation.Flow;

/// <summary>The look of the full-screen scenes between runs: near-black, bone text, blood-red rules, buttons as in the level's windows.</summary>
public static class FlowLayout
{
    public static readonly Vector4 Backdrop = new(0.02f, 0.018f, 0.02f, 1f);
    private static readonly Vector2 ButtonSize = new(460, 80);

    /// <summary>A screen's canvas over a dark backdrop; the cursor is let go, since every screen here has buttons.</summary>
    public static Canvas CreateScreen(string name)
    {
        MouseManager.unlockMouse();
        var canvas = UiFactory.CreateCanvas(name);
        UiFactory.CreateImage(canvas.transform, "Backdrop", Backdrop).rectTransform.Stretch();
        return canvas;
    }

    /// <summary>A full-screen panel under the canvas, for screens that follow one another in one scene.</summary>
    public static RectTransform CreatePanel(Canvas canvas, string name)
    {
        var panel = UiFactory.CreateRect(canvas.transform, name);
        panel.Stretch();
        return panel;
    }

    public static Text AddTitle(Transform parent, string term, float y)
    {
        var title = UiFactory.CreateText(parent, "Title", HudStyle.SmallCaps(Localization.Get(term)), 64);
        title.color = HudStyle.Bone;
        title.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0, y), new Vector2(1400, 90));
        var rule = UiFactory.CreateImage(parent, "Rule", HudStyle.Blood);
        rule.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0, y + 100), new Vector2(900, 4));
        rule.raycastTarget = false;
        return title;
    }

    public static Text AddBody(Transform parent, string name, string text, float y, float height = 220)
    {
        var body = UiFactory.CreateText(parent, name, text, 34);
        body.color = HudStyle.DimBone;
        body.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0, y), new Vector2(1300, height));
        return body;
    }

    /// <summary>An on/off switch with its caption beside the box, centred at <paramref name="y"/>; the caller wires it.</summary>
    public static Toggle AddSwitch(Transform parent, string id, string term, float y)
    {
        var toggle = UiFactory.CreateToggle(parent, id, HudStyle.SmallCaps(Localization.Get(term)));
        toggle.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0, y), new Vector2(ButtonSize.X, 64));
        if (toggle.GetComponent<Image>() is { } background)
        {
            background.color = HudStyle.Button;
        }

        if (toggle.GetComponentInChildren<Text>() is { } label)
        {
            label.color = HudStyle.Bone;
            label.fontSize = 32;
        }

        return toggle;
    }

    /// <summary>A button whose id is the operation it calls; <paramref name="x"/> offsets it from the centre.</summary>
    public static Button AddButton(Transform parent, string id, string term, float x, float y, Action onClick)
    {
        var button = HudStyle.StyledButton(parent, id, term, onClick, fontSize: 38);
        button.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(x, y), ButtonSize);
        return button;
    }
}
