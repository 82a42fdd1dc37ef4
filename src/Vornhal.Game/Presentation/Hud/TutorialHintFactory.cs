using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.UI;

namespace Vornhal.Game.Presentation.Hud;

/// <summary>
/// Builds the tutorial's hint panel on the head-up canvas: a smoky band under the objective line, clear
/// of the counters at the left, the pause button at the right and the feedback line low in the middle.
/// </summary>
public static class TutorialHintFactory
{
    public const string HintId = "TutorialHint";
    public const float HintSize = 30f;

    public static TutorialHint Create(Transform hudRoot)
    {
        // The hint lives on a holder that stays active, so hiding the panel never stops its fade.
        var holder = UiFactory.CreateRect(hudRoot, HintId);
        holder.Place(new Vector2(0.5f, 0f), new Vector2(0, 112), new Vector2(1240, 96));
        var group = holder.gameObject.AddComponent<CanvasGroup>();
        group.blocksRaycasts = false;

        var panel = UiFactory.CreateImage(holder.transform, HintId + "Panel", HudStyle.Smoke);
        panel.rectTransform.Stretch();
        panel.raycastTarget = false;
        var label = UiFactory.CreateText(panel.transform, HintId + "Text", string.Empty, HintSize);
        label.color = HudStyle.Bone;
        label.rectTransform.Stretch(32, 8, 32, 8);

        var hint = holder.gameObject.AddComponent<TutorialHint>();
        hint.panel = panel.gameObject;
        hint.text = label;
        hint.group = group;
        // Hide again now its parts are known: the hint starts with nothing to show.
        hint.Clear();
        return hint;
    }
}
