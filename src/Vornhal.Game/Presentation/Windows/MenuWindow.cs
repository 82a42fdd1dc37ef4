using System.Numerics;
using Vornhal.Engine.Localisation;
using Vornhal.Engine.UI;
using Vornhal.Game.Presentation.Hud;

namespace Vornhal.Game.Presentation.Windows;

/// <summary>
/// The look shared by the level's windows: the scene dimmed behind a dark panel with a blood-red rule,
/// a title, a line of text and a column of buttons. Built hidden; the owner shows it.
/// </summary>
public static class MenuWindow
{
    public const int SortOrder = 20;
    private static readonly Vector2 PanelSize = new(860, 560);
    private static readonly Vector2 ButtonSize = new(520, 84);
    private const float FirstButtonY = 290f;
    private const float ButtonStep = 104f;

    public static Canvas Create(string name, string titleTerm, string? bodyTerm) => Create(name, titleTerm, bodyTerm, PanelSize);

    /// <summary>The same window with a panel of <paramref name="panelSize"/> (the journal's and the map's are wide).</summary>
    public static Canvas Create(string name, string titleTerm, string? bodyTerm, Vector2 panelSize)
    {
        var canvas = UiFactory.CreateCanvas(name, SortOrder);
        canvas.gameObject.SetActive(false);
        var dim = UiFactory.CreateImage(canvas.transform, "Dim", new Vector4(0f, 0f, 0f, 0.7f));
        dim.rectTransform.Stretch();

        var panel = UiFactory.CreateImage(canvas.transform, "Panel", new Vector4(0.05f, 0.045f, 0.045f, 1f));
        panel.rectTransform.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, panelSize);
        var rule = UiFactory.CreateImage(panel.transform, "Rule", HudStyle.Blood);
        rule.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0, 118), new Vector2(panelSize.X - 120, 4));
        rule.raycastTarget = false;

        var title = UiFactory.CreateText(panel.transform, "Title", HudStyle.SmallCaps(Localization.Get(titleTerm)), 60);
        title.color = HudStyle.Bone;
        title.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0, 36), new Vector2(panelSize.X - 80, 76));
        if (bodyTerm != null)
        {
            var body = UiFactory.CreateText(panel.transform, "Body", Localization.Get(bodyTerm), 34);
            body.color = HudStyle.DimBone;
            body.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0, 140), new Vector2(panelSize.X - 120, 120));
        }

        return canvas;
    }

    /// <summary>The <paramref name="index"/>-th button of the column; its id is the operation it calls.</summary>
    public static Button AddButton(Canvas window, int index, string id, string term, Action onClick)
    {
        var panel = window.transform.Find("Panel") ?? window.transform;
        var button = HudStyle.StyledButton(panel, id, term, onClick, fontSize: 40);
        button.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0, FirstButtonY + (index * ButtonStep)), ButtonSize);
        return button;
    }
}
