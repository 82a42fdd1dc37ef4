namespace Vornhal.Engine.Input;

/// <summary>Something that reports devices: the window's backend, or a script in tests and the sim.</summary>
public interface IInputSource
{
    /// <summary>Writes the devices' current state into the raw half of <paramref name="state"/>.</summary>
    void Poll(InputState state);
}
