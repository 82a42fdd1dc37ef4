namespace Vornhal.Engine.Raylib.Host;

/// <summary>Draws the interface over the 3D view at the window's full size; the host calls it after the scene, before the debug overlay.</summary>
public interface IOverlayDrawer
{
    void Draw(int width, int height);
}

/// <summary>The interface seam's default until the UI drawer is wired in.</summary>
public sealed class NullOverlayDrawer : IOverlayDrawer
{
    public void Draw(int width, int height)
    {
    }
}
