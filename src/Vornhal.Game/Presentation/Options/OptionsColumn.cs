/*
 * Keeps the rows of the options' left side in the order they were added and gives them their
 * heights. Add only creates a captioned row and remembers its condition; nothing is positioned
 * until Layout runs, so it must be called after the last Add and again whenever a condition may
 * have changed.
 */
using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Localisation;
using Vornhal.Engine.UI;
using Vornhal.Game.Presentation.Hud;

namespace Vornhal.Game.Presentation.Options;

/// <summary>The left column's rows, laid out one under another; a row whose condition is false is hidden and takes no room.</summary>
public sealed class OptionsColumn : Behaviour
{
    private const float RowStep = 60f;
    private const float FirstRow = 130f;

    private readonly List<(Transform Row, Func<bool>? Shown)> rows = [];

    /// <summary>
    /// The row added most recently, whether shown or not; null before the first Add.
    /// </summary>
    public Transform? Last => rows.Count > 0 ? rows[^1].Row : null;

    public Transform Add(Transform panel, string term, Func<bool>? shown)
    {
        var row = UiFactory.CreateRect(panel, "Row" + term);
        var caption = UiFactory.CreateText(row.transform, "Caption" + term, HudStyle.SmallCaps(Localization.Get(term)), 28, TextAlignment.MiddleLeft);
        caption.color = HudStyle.Bone;
        caption.raycastTarget = false;
        caption.rectTransform.Place(Vector2.Zero, Vector2.Zero, new Vector2(400, 44));
        rows.Add((row.transform, shown));
        return row.transform;
    }

    public void Layout()
    {
        var y = FirstRow;
        foreach (var (row, shown) in rows)
        {
            // A row without a condition is shown.
            var visible = shown?.Invoke() ?? true;
            row.gameObject.SetActive(visible);
            if (visible)
            {
                row.GetComponent<RectTransform>()!.Place(Vector2.Zero, new Vector2(80, y), new Vector2(860, 44));
                // Only a visible row moves the height on: with rows at 130 and 190 and the second
                // hidden, the third takes 190.
                y += RowStep;
            }
        }
    }
}
