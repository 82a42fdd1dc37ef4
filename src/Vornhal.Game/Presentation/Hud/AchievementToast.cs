using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Localisation;
using Vornhal.Engine.Timing;
using Vornhal.Engine.UI;
using Vornhal.Game.Core.Revive;
using Vornhal.Game.Progression.Games;

namespace Vornhal.Game.Presentation.Hud;

/// <summary>
/// Shows the unlocked achievements one after another at the top of the screen, each for
/// <see cref="ShowSeconds"/> of real time. While the revive offer is open nothing shows and the queue waits:
/// the offer's few seconds are the player's to decide in.
/// </summary>
public sealed class AchievementToast : Behaviour
{
    public const string Name = "AchievementToast";
    public const int SortOrder = 30;
    public const float ShowSeconds = 3f;

    public GameObject? panel;
    public Text? title;

    private float shownAt = float.NegativeInfinity;
    private string? current;

    public bool IsShowing => panel != null && panel.activeSelf;

    public static AchievementToast Create()
    {
        var canvas = UiFactory.CreateCanvas(Name, SortOrder);
        var toast = canvas.gameObject.AddComponent<AchievementToast>();
        // Top right, clear of the titles of the results and of the objective line in the run.
        var back = UiFactory.CreateImage(canvas.transform, "Panel", new Vector4(0.11f, 0.095f, 0.09f, 0.96f));
        back.raycastTarget = false;
        back.rectTransform.Place(new Vector2(1f, 0f), new Vector2(-40, 40), new Vector2(640, 124));
        var rule = UiFactory.CreateImage(back.transform, "Rule", HudStyle.Blood);
        rule.raycastTarget = false;
        rule.rectTransform.Place(new Vector2(0f, 0f), Vector2.Zero, new Vector2(8, 124));
        var heading = UiFactory.CreateText(back.transform, "Heading", HudStyle.SmallCaps(Localization.Get("AchievementUnlocked")), 26);
        heading.color = HudStyle.DimBone;
        heading.raycastTarget = false;
        heading.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(4, 14), new Vector2(600, 36));
        var name = UiFactory.CreateText(back.transform, "Title", string.Empty, 44);
        name.color = HudStyle.Bone;
        name.raycastTarget = false;
        name.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(4, 52), new Vector2(600, 60));
        toast.panel = back.gameObject;
        toast.title = name;
        back.gameObject.SetActive(false);
        return toast;
    }

    protected override void Update()
    {
        if (panel == null || title == null)
        {
            return;
        }

        if (ReviveManager.Existing is { } revive && revive.IsReviveMenuOpened())
        {
            // Held back; the one that was on screen comes back in full once the offer is gone.
            panel.SetActive(false);
            shownAt = float.NegativeInfinity;
            return;
        }

        var now = Time.realtimeSinceStartup;
        if (current is not null && now - shownAt < ShowSeconds)
        {
            if (!panel.activeSelf)
            {
                panel.SetActive(true);
            }

            return;
        }

        if (current is not null && float.IsNegativeInfinity(shownAt))
        {
            // Cut short by the revive offer: shown again from the start.
            shownAt = now;
            panel.SetActive(true);
            return;
        }

        if (AchievementToasts.TryTake(out var next))
        {
            current = next;
            title.text = Localization.Get(GamesCatalogue.TitleTerm(next));
            panel.SetActive(true);
            shownAt = now;
        }
        else
        {
            current = null;
            panel.SetActive(false);
        }
    }
}
