using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Localisation;
using Vornhal.Engine.UI;
using Vornhal.Game.Enemies.Vision;
using Vornhal.Game.Presentation.Hud;

namespace Vornhal.Game.Levels.Bindings;

/// <summary>The head-up pieces of the monster's vision and voice, in the display's look: the cancel button, the chase warning, the voice line.</summary>
internal static class VisionHud
{
    public static GameObject CancelButton(Transform hud, Action cancel)
    {
        var button = UiFactory.CreateButton(hud, VisionBindings.CancelVisionId, Localization.Get("VisionCancel"), cancel);
        button.GetComponent<Image>()!.rectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0, -120), new Vector2(320, 80));
        return button.gameObject;
    }

    public static GameObject RunWarning(Transform hud)
    {
        var text = UiFactory.CreateText(hud, "RunWarning", Localization.Get("RunWarning"), HudStyle.CountdownSize);
        text.color = HudPalette.Warning;
        text.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0, 140), new Vector2(600, 90));
        text.gameObject.SetActive(false);
        return text.gameObject;
    }

    public static void VoiceLabel(Transform hud)
    {
        var background = UiFactory.CreateImage(hud, "MonstersVoice", HudStyle.Smoke);
        background.rectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0, -360), new Vector2(1200, 70));
        background.raycastTarget = false;
        var text = UiFactory.CreateText(background.transform, "MonstersVoiceText", string.Empty, HudStyle.LineSize);
        text.color = HudStyle.Blood;
        text.rectTransform.Stretch(24, 6, 24, 6);
        // The label lives on the display's root, which stays active while the background comes and goes.
        var label = hud.gameObject.AddComponent<MonstersVoiceLabel>();
        label.textField = text;
        label.background = background.gameObject;
        background.gameObject.SetActive(false);
    }
}
