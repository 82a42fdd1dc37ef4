using Vornhal.Engine.Core;
using Vornhal.Engine.Logging;

namespace Vornhal.Game.Core.Run;

/// <summary>
/// Leaves the level for the scene that follows it. The scenes after a level are added to the game one by
/// one; until one is registered, the run stops there and the log says why (the sim reports it as quit).
/// </summary>
public static class LevelExit
{
    public const string Outro = "Outro";
    public const string PostGameAd = "PostGameAd";

    /// <summary>The scene a won run goes on to: the story's end for a standard run against a hunting monster, else the interstitial.</summary>
    public static string AfterWin(Mode mode, Enemy enemy) =>
        mode == Mode.STANDARD && enemy is Enemy.Krasue or Enemy.Charlie or Enemy.Dog ? Outro : PostGameAd;

    /// <summary>The scene the last exit asked for (what a level left for); cleared when a level starts.</summary>
    public static string? LastRequested { get; internal set; }

    public static void Load(string scene)
    {
        LastRequested = scene;
        var runtime = Runtime.Current;
        if (runtime.Scenes.IsRegistered(scene))
        {
            runtime.Scenes.LoadScene(scene);
            return;
        }

        var reason = $"the scene '{scene}' is not built yet; the run stops here";
        Log.Warning("Run", reason);
        runtime.Quit(reason);
    }
}
