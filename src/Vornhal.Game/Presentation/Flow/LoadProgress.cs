using System.Globalization;
using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Scenes;
using Vornhal.Engine.UI;
using Vornhal.Game.Presentation.Hud;

namespace Vornhal.Game.Presentation.Flow;

/// <summary>
/// A load's progress as "{0}%" over a filling bar. The label is rewritten only when the whole percent
/// changes, so a frame of waiting formats nothing.
/// </summary>
public sealed class LoadProgress : Behaviour
{
    public Text? label;
    public Image? fill;
    public AsyncOperation? operation;
    private int shownPercent = -1;

    /// <summary>Where a held-back load's progress stops until it is let in.</summary>
    public const float ReadyAt = 0.9f;

    /// <summary>The bar and its label near the bottom of <paramref name="parent"/>.</summary>
    public static LoadProgress Create(Transform parent)
    {
        var track = UiFactory.CreateImage(parent, "ProgressTrack", HudStyle.Smoke);
        track.rectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0, -150), new Vector2(900, 18));
        var fill = UiFactory.CreateImage(track.transform, "ProgressFill", HudStyle.Blood);
        fill.rectTransform.Stretch();
        fill.fillMethod = FillMethod.Horizontal;
        fill.fillAmount = 0f;
        var label = UiFactory.CreateText(parent, "ProgressLabel", string.Empty, 30);
        label.color = HudStyle.DimBone;
        label.rectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0, -100), new Vector2(400, 44));
        var progress = track.gameObject.AddComponent<LoadProgress>();
        progress.label = label;
        progress.fill = fill;
        return progress;
    }

    protected override void Update()
    {
        if (operation == null)
        {
            return;
        }

        // A load held back for the player's go stops at 0.9: by then all is loaded, so the figure says 100%.
        var value = Math.Clamp(operation.progress / ReadyAt, 0f, 1f);
        fill?.fillAmount = value;
        var percent = (int)(value * 100f);
        if (percent != shownPercent && label != null)
        {
            shownPercent = percent;
            label.text = string.Format(CultureInfo.InvariantCulture, "{0}%", percent);
        }
    }
}
