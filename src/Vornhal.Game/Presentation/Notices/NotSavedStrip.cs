using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Scenes;
using Vornhal.Engine.Storage;
using Vornhal.Engine.UI;

namespace Vornhal.Game.Presentation.Notices;

/// <summary>
/// A thin strip along the foot of every screen while the session saves nothing (the data folder or a
/// saved file cannot be used), so a player never plays an evening away believing it is kept. The log
/// holds the reason in full; the strip says it in the player's language and points there.
/// </summary>
public static class NotSavedStrip
{
    public const string Term = "ProgressNotSaved";
    public const string ObjectName = "NotSavedStrip";

    private static readonly Vector4 Background = new(0.45f, 0.06f, 0.05f, 0.85f);

    public static void Attach(Runtime runtime) => runtime.Scenes.sceneLoaded += OnSceneLoaded;

    private static void OnSceneLoaded(Scene scene)
    {
        if (GameStorage.NotSavedReason is null)
        {
            return;
        }

        // Above the scene's own windows and fades, so it is never hidden.
        var canvas = UiFactory.CreateCanvas(ObjectName, sortOrder: 10_000);
        var strip = UiFactory.CreateImage(canvas.transform, "Strip", Background);
        strip.raycastTarget = false;
        var rect = strip.rectTransform;
        // Along the foot, clear of the titles, the coin counter and the objective line.
        rect.anchorMin = new Vector2(0, 1);
        rect.anchorMax = new Vector2(1, 1);
        rect.pivot = new Vector2(0.5f, 1);
        rect.sizeDelta = new Vector2(0, 48);
        var text = UiFactory.CreateText(strip.transform, "Text", string.Empty, fontSize: 26);
        text.term = Term;
        text.raycastTarget = false;
        text.rectTransform.Stretch(16, 2, 16, 2);
    }
}
