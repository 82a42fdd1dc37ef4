using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Localisation;
using Vornhal.Engine.UI;
using Vornhal.Game.Presentation.Hud;

namespace Vornhal.Game.Presentation.Menu;

/// <summary>The menu's building blocks in its look: a large window panel, captions and buttons whose id is the operation they call.</summary>
public static class MenuWidgets
{
    public const int WindowSortOrder = 20;

    /// <summary>A hidden window: the menu dimmed behind a panel of <paramref name="size"/> with a title and a rule under it.</summary>
    public static Canvas Window(string name, string titleTerm, Vector2 size, out Transform panel)
    {
        var canvas = UiFactory.CreateCanvas(name, WindowSortOrder);
        canvas.gameObject.SetActive(false);
        UiFactory.CreateImage(canvas.transform, "Dim", new Vector4(0f, 0f, 0f, 0.72f)).rectTransform.Stretch();
        var back = UiFactory.CreateImage(canvas.transform, "Panel", new Vector4(0.05f, 0.045f, 0.045f, 1f));
        back.rectTransform.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, size);
        panel = back.transform;
        Caption(panel, "Title", titleTerm, new Vector2(0, 28), new Vector2(size.X - 80, 70), 56, TextAlignment.MiddleCenter);
        var rule = UiFactory.CreateImage(panel, "Rule", HudStyle.Blood);
        rule.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0, 104), new Vector2(size.X - 120, 4));
        rule.raycastTarget = false;
        return canvas;
    }

    /// <summary>A text from the top-centre of <paramref name="parent"/>.</summary>
    public static Text Caption(Transform parent, string name, string term, Vector2 position, Vector2 size, float fontSize, TextAlignment alignment)
    {
        var text = UiFactory.CreateText(parent, name, HudStyle.SmallCaps(Localization.Get(term)), fontSize, alignment);
        text.color = HudStyle.Bone;
        text.raycastTarget = false;
        text.rectTransform.Place(new Vector2(0.5f, 0f), position, size);
        return text;
    }

    /// <summary>A button at <paramref name="position"/> from the top-centre of <paramref name="parent"/>.</summary>
    public static Button Button(Transform parent, string id, string term, Vector2 position, Vector2 size, Action onClick, float fontSize = 38)
    {
        var button = UiFactory.CreateButton(parent, id, term.Length == 0 ? string.Empty : HudStyle.SmallCaps(Localization.Get(term)), onClick);
        button.rectTransform.Place(new Vector2(0.5f, 0f), position, size);
        button.GetComponent<Image>()?.color = HudStyle.Button;
        if (button.GetComponentInChildren<Text>(includeInactive: true) is { } label)
        {
            label.color = HudStyle.Bone;
            label.fontSize = fontSize;
        }

        return button;
    }

    /// <summary>Renames a button's object, so two buttons calling one operation are told apart ("SetLevel.Mansion").</summary>
    public static Button Named(this Button button, string objectName)
    {
        button.gameObject.name = objectName;
        return button;
    }

    public static GameObject Row(Transform parent, string name, float y, float width, float height)
    {
        var row = UiFactory.CreateRect(parent, name);
        row.Place(new Vector2(0.5f, 0f), new Vector2(0, y), new Vector2(width, height));
        return row.gameObject;
    }
}
