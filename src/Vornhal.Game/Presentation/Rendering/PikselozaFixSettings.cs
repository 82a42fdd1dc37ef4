using Vornhal.Engine.Core;
using Vornhal.Engine.Rendering;

namespace Vornhal.Game.Presentation.Rendering;

/// <summary>
/// Pixel mode: while this component lives in a level played in pixel mode, every camera that draws to the
/// screen (the player's, the money-bag vision, a monster's eyes) draws into a picture <see cref="renderTexSize"/>
/// pixels wide, which the renderer shows enlarged without smoothing; the interface stays at full resolution.
/// In any other mode the object switches itself off.
/// </summary>
public sealed class PikselozaFixSettings : Behaviour
{
    /// <summary>True when the chosen mode is the pixel mode; the level's bindings set it.</summary>
    public static Func<bool> IsPixelMode = static () => false;

    public int renderTexSize = 80;

    private bool applied;

    protected override void Start()
    {
        if (!IsPixelMode())
        {
            gameObject.SetActive(false);
            return;
        }

        GraphicsSettings.pixelWidth = renderTexSize;
        applied = true;
    }

    protected override void OnDestroy()
    {
        if (applied)
        {
            GraphicsSettings.pixelWidth = 0;
        }
    }

    /// <summary>The pixel picture's height for a screen: width over the screen's aspect, rounded.</summary>
    public static int HeightFor(int texWidth, int screenWidth, int screenHeight) =>
        Math.Max(1, (int)MathF.Round(texWidth / ((float)screenWidth / screenHeight), MidpointRounding.AwayFromZero));
}
