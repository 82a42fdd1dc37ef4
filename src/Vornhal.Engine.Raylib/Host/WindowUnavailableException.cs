namespace Vornhal.Engine.Raylib.Host;

/// <summary>No window can be drawn in: no display, no window, or an OpenGL the renderer cannot use. The message is one line for the player.</summary>
public sealed class WindowUnavailableException(string message) : Exception(message);
