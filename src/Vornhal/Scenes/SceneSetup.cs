using Vornhal.Engine.Core;
using Vornhal.Game.Art.Models.Gallery;

namespace Vornhal.Scenes;

/// <summary>Registers the scenes the executable can open and names the one it starts with.</summary>
internal static class SceneSetup
{
    private const string StartLevel = "Mansion";

    public static string Register(Runtime runtime)
    {
        RenderTestScene.Register(runtime.Scenes);
        runtime.Scenes.Register(PropGalleryScene.Name, PropGalleryScene.Build);
        // The Mansion until the menu exists; the test room when the level's data is missing.
        return runtime.Scenes.IsRegistered(StartLevel) ? StartLevel : RenderTestScene.Name;
    }
}
