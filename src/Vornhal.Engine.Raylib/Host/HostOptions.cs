namespace Vornhal.Engine.Raylib.Host;

/// <summary>How the window opens.</summary>
public sealed record HostOptions
{
    public int Width { get; init; } = 1280;

    public int Height { get; init; } = 720;

    public string Title { get; init; } = "Vornhal";

    /// <summary>No visible window (screenshots, benchmarks, tests under a virtual screen).</summary>
    public bool Hidden { get; init; }

    public bool Resizable { get; init; } = true;
}
