using Vornhal.Engine.Core;
using Vornhal.Engine.Scenes;
using Vornhal.Game.Core;
using Vornhal.Game.Levels.Building;
using Vornhal.Game.Presentation.Rendering;

namespace Vornhal.Game.Levels.Bindings;

/// <summary>Pixel mode in every level: the object that draws the level 80 pixels wide, which switches itself off in the other modes.</summary>
internal static class PixelBindings
{
    public static void Register()
    {
        PikselozaFixSettings.IsPixelMode = static () => GameState.mode == Mode.PIXEL;
        LevelBindings.RegisterScene(Bind);
    }

    private static void Bind(Scene scene, LevelData level) => new GameObject("PixelMode").AddComponent<PikselozaFixSettings>();
}
