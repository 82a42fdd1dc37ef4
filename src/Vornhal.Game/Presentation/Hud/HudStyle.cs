using System.Globalization;
using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Localisation;
using Vornhal.Engine.UI;

namespace Vornhal.Game.Presentation.Hud;

/// <summary>
/// The head-up display's look: muted bone and dried-blood colours on smoky panels, text in capitals at
/// modest sizes (the font has no small capitals, so capitals a size down stand in for them).
/// </summary>
public static class HudStyle
{
    public static readonly Vector4 Bone = new(0.76f, 0.72f, 0.64f, 1f);
    public static readonly Vector4 DimBone = new(0.55f, 0.52f, 0.47f, 1f);
    public static readonly Vector4 Blood = new(0.42f, 0.07f, 0.06f, 1f);
    public static readonly Vector4 Smoke = new(0.03f, 0.03f, 0.04f, 0.62f);
    public static readonly Vector4 Button = new(0.09f, 0.08f, 0.08f, 0.78f);
    public static readonly Vector4 Iris = new(0.2f, 0.03f, 0.03f, 1f);

    public const float CounterSize = 40f;
    public const float LineSize = 30f;
    public const float CountdownSize = 44f;

    private static readonly CultureInfo Turkish = CultureInfo.GetCultureInfo("tr-TR");

    /// <summary>The text in capitals by the rules of the language shown (Turkish has its dotted capital I).</summary>
    public static string SmallCaps(string text) => Localization.Language switch
    {
        // Term names stay as written, so a test or the sim can read them back.
        LanguageFile.Keys => text,
        LanguageFile.Turkish => text.ToUpper(Turkish),
        _ => text.ToUpperInvariant(),
    };

    /// <summary>A button in the game's look, its label the localised term in capitals; its id is the operation it calls. The caller places it.</summary>
    public static Button StyledButton(Transform parent, string id, string term, Action onClick, float? fontSize = null)
    {
        var button = UiFactory.CreateButton(parent, id, SmallCaps(Localization.Get(term)), onClick);
        if (button.GetComponent<Image>() is { } background)
        {
            background.color = Button;
        }

        if (button.GetComponentInChildren<Text>() is { } label)
        {
            label.color = Bone;
            if (fontSize is { } size)
            {
                label.fontSize = size;
            }
        }

        return button;
    }
}
