using System.Diagnostics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Logging;

namespace Vornhal.Window;

/// <summary>
/// Says in the log how long the launch took: from the process's start to the first drawn frame of the menu, the
/// first screen the player can use (the start-up benchmark reads the line).
/// </summary>
internal sealed class LaunchClock
{
    public const string Line = "first menu frame";

    private bool told;

    public void FrameDrawn(Runtime runtime)
    {
        var scene = runtime.Scenes.ActiveScene;
        if (told || !scene.isLoaded || scene.name != Game.Scenes.MyScenes.MENU)
        {
            return;
        }

        told = true;
        using var process = Process.GetCurrentProcess();
        var since = Runtime.SystemClock.GetLocalNow().LocalDateTime - process.StartTime;
        Log.Info("Launch", $"{Line} {since.TotalMilliseconds:0} ms after the process started");
    }
}
