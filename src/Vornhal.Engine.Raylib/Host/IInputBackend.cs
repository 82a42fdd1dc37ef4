namespace Vornhal.Engine.Raylib.Host;

/// <summary>Reads the window's keys, mouse and gamepads into the engine's input model; the host calls it once per frame before the engine's tick.</summary>
public interface IInputBackend
{
    void Poll();
}

/// <summary>The input seam's default until the input backend is wired in.</summary>
public sealed class NullInputBackend : IInputBackend
{
    public void Poll()
    {
    }
}
