using Vornhal.Engine.Core;

namespace Vornhal.Game.Presentation.Hud;

/// <summary>Shows the head-up canvas when the level starts (it is built hidden, so nothing flashes up before the level is ready).</summary>
public sealed class HudManager : CustomSingleton<HudManager>
{
    public GameObject? canvas;

    protected override void Awake() => canvas?.SetActive(true);

    /// <summary>Sets the canvas and shows it; for a canvas made after this manager.</summary>
    public void Show(GameObject hudCanvas)
    {
        canvas = hudCanvas;
        canvas.SetActive(true);
    }
}
