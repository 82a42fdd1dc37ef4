using Vornhal.Engine.Core;
using Vornhal.Engine.Logging;
using Vornhal.Engine.Scenes;

namespace Vornhal.Game.Presentation.Flow;

/// <summary>
/// Starts the loads of the flow's scenes. A scene the chain leads to may not be in the game yet (the results,
/// the menu); then the game stops there and the log names it, rather than failing somewhere later.
/// </summary>
public static class FlowLoads
{
    /// <summary>The load in the background, or null when no scene has that name (the game is quitting then).</summary>
    public static AsyncOperation? LoadAsync(string from, string scene)
    {
        var runtime = Runtime.Current;
        if (runtime.Scenes.IsRegistered(scene))
        {
            return runtime.Scenes.LoadSceneAsync(scene);
        }

        var reason = $"{from} leads to the scene '{scene}', which is not built yet; the game stops here";
        Log.Warning("Flow", reason);
        runtime.Quit(reason);
        return null;
    }
}
