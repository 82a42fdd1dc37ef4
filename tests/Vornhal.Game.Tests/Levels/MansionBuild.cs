using Vornhal.Engine.Core;
using Vornhal.Engine.Rendering;
using Vornhal.Game.Art.Models;
using Vornhal.Game.Core;
using Vornhal.Game.Levels;
using Vornhal.Game.Levels.Building;

namespace Vornhal.Game.Tests.Levels;

/// <summary>The Mansion built headless into a fresh runtime, for tests that look at the scene.</summary>
internal sealed class MansionBuild : IDisposable
{
    /// <param name="drawn">With the render world, as in the game: cameras and renderers are seen by the culling.</param>
    public MansionBuild(Action? register = null, bool rethrowErrors = true, IModelSource? models = null, bool drawn = false)
    {
        LevelBindings.Clear();
        register?.Invoke();
        Host = new HeadlessHost(rethrowErrors: rethrowErrors);
        if (drawn)
        {
            RenderWorld.Install(Host.Runtime);
        }

        GameLayers.Define();
        Level = LevelLoader.Load(Path.Combine(AppContext.BaseDirectory, "content", "levels", "Mansion")).Level!;
        Host.Runtime.Scenes.Register("Mansion", scene => Result = LevelBuilder.Build(Level, scene, models));
        try
        {
            Host.Runtime.Scenes.LoadScene("Mansion");
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public HeadlessHost Host { get; }

    public LevelData Level { get; }

    public LevelBuildResult? Result { get; private set; }

    public void Dispose()
    {
        Host.Dispose();
        LevelBindings.Clear();
    }
}
