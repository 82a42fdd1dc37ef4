using Vornhal.Engine.Core;
using Vornhal.Engine.Logging;

namespace Vornhal.Game.Core.Run;

/// <summary>Asks the scene's fader (whichever component carries <see cref="IScreenFade"/>) for a fade; a scene without one just shows.</summary>
public static class ScreenFadeRequest
{
    public static void Set(bool fadeIn)
    {
        var fader = GameObject.FindObjectOfType<IScreenFade>();
        if (fader == null)
        {
            Log.Debug("Run", $"No screen fader in this scene; fade {(fadeIn ? "in" : "out")} skipped.");
            return;
        }

        fader.fadeIn = fadeIn;
    }
}
