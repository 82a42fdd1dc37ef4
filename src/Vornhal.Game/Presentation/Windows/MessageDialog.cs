/*
 * Builds a modal message from code on each call and returns its canvas. The object's name is what
 * ties calls together: Show finds the previous dialog by it and destroys that before building the
 * next. Title and message are not looked up as terms here, so callers pass text that is already
 * localised.
 */
using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.UI;
using Vornhal.Game.Presentation.Hud;

namespace Vornhal.Game.Presentation.Windows;

/// <summary>A title, a message and an OK button over everything else; OK closes it. One at a time: a new one replaces the last.</summary>
public static class MessageDialog
{
    public const string Name = "MessageDialog";
    /// <summary>
    /// Above MenuWindow's 20, so a message covers an open window.
    /// </summary>
    public const int SortOrder = 40;

    public static Canvas Show(string title, string message)
    {
        GameObject.Destroy(GameObject.Find(Name));
        var canvas = UiFactory.CreateCanvas(Name, SortOrder);
        var dim = UiFactory.CreateImage(canvas.transform, "Dim", new Vector4(0f, 0f, 0f, 0.7f));
        dim.rectTransform.Stretch();
        var panel = UiFactory.CreateImage(canvas.transform, "Panel", new Vector4(0.05f, 0.045f, 0.045f, 0.97f));
        panel.rectTransform.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(900, 460));
        var rule = UiFactory.CreateImage(panel.transform, "Rule", HudStyle.Blood);
        rule.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0, 112), new Vector2(780, 4));
        rule.raycastTarget = false;
        var heading = UiFactory.CreateText(panel.transform, "Title", HudStyle.SmallCaps(title), 54);
        heading.color = HudStyle.Bone;
        heading.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0, 34), new Vector2(820, 70));
        var body = UiFactory.CreateText(panel.transform, "Message", message, 32);
        body.color = HudStyle.DimBone;
        body.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0, 140), new Vector2(800, 170));
        // The handler captures this canvas, so OK closes its own dialog without searching by name.
        var ok = HudStyle.StyledButton(panel.transform, "OK", "OK", () => GameObject.Destroy(canvas.gameObject), fontSize: 40);
        // The layout is fixed and does not grow with the text: the message box ends at 140 + 170 =
        // 310, and OK starts at 340.
        ok.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0, 340), new Vector2(360, 84));
        return canvas;
    }
}
