using System.Numerics;

namespace Vornhal.Game.Simulation;

/// <summary>One line of a sim script, with where it came from for error messages.</summary>
public abstract record SimCommand(int Line)
{
    public sealed record Wait(int Line, float Seconds) : SimCommand(Line);

    public sealed record Until(int Line, Core.Messages Message, float TimeoutSeconds) : SimCommand(Line);

    /// <summary>Runs until the named scene is the active one (the chain of scenes has reached it).</summary>
    public sealed record UntilScene(int Line, string Scene, float TimeoutSeconds) : SimCommand(Line);

    public sealed record Teleport(int Line, Vector3 Feet) : SimCommand(Line);

    public sealed record Face(int Line, Vector3 Target) : SimCommand(Line);

    public sealed record Walk(int Line, Vector3 Target) : SimCommand(Line);

    public sealed record Take(int Line, string What) : SimCommand(Line);

    public sealed record Tap(int Line, Vector2 Screen) : SimCommand(Line);

    public sealed record Press(int Line, SimAction Action) : SimCommand(Line);

    public sealed record Click(int Line, string Id) : SimCommand(Line);

    public sealed record Quit(int Line) : SimCommand(Line);
}

/// <summary>The actions a script can press.</summary>
public enum SimAction
{
    eye,
    pause,
    sprint,
    map,
    journal,
    meat,
    flashlight,
    back,
}
