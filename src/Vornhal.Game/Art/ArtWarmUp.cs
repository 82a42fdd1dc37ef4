using Vornhal.Game.Art.Pictures;
using Vornhal.Game.Art.Textures;

namespace Vornhal.Game.Art;

/// <summary>
/// Paints the building's textures and the menu's backdrop on background threads while the window opens and the
/// sounds load, so neither holds up the menu's first frame. Both are plain pictures in memory, made once per
/// process behind a thread-safe first use: whoever asks first while a painting is under way waits for it.
/// </summary>
public static class ArtWarmUp
{
    public static void Begin()
    {
        _ = Task.Run(() => MenuBackdrop.Sprite);
        _ = Task.Run(() => SurfaceTextures.Shared);
    }
}
