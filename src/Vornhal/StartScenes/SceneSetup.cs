using Vornhal.Engine.Core;
using Vornhal.Game.Art.Models.Gallery;

namespace Vornhal.StartScenes;

/// <summary>Registers the scenes the executable can open and names the one it starts with.</summary>
internal static class SceneSetup
{
    private const string StartScene = Game.Scenes.MyScenes.CONSENT;

    public static string Register(Runtime runtime)
    {
        RenderTestScene.Register(runtime.Scenes);
        runtime.Scenes.Register(PropGalleryScene.Name, PropGalleryScene.Build);
        runtime.Scenes.Register(Vornhal.Game.Art.Models.Dog.DogPosesScene.Name, Vornhal.Game.Art.Models.Dog.DogPosesScene.Build);
        CharlieGalleryScene.Register(runtime.Scenes);
        // The warning and consent screen opens the game; `--scene` opens any other.
        return runtime.Scenes.IsRegistered(StartScene) ? StartScene
            : runtime.Scenes.IsRegistered("Mansion") ? "Mansion" : RenderTestScene.Name;
    }
}
