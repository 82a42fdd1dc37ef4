/*
 * Registers an InputSystem, fed by a ScriptedInput, on a headless runtime of its own, so what a
 * test scripts shows up in State and in the system's actions after Step; disposing the fixture
 * disposes the host.
 */
using Vornhal.Engine.Core;
using Vornhal.Engine.Input;

namespace Vornhal.Engine.Tests.Input;

/// <summary>A headless runtime with an input system fed by a script.</summary>
internal sealed class InputFixture : IDisposable
{
    public InputFixture()
    {
        Host = new HeadlessHost();
        Script = new ScriptedInput();
        System = Host.Runtime.AddSystem(new InputSystem(Script));
    }

    public HeadlessHost Host { get; }

    public ScriptedInput Script { get; }

    public InputSystem System { get; }

    public InputState State => System.State;

    public void Step(int frames = 1) => Host.Step(frames);

    public void Dispose() => Host.Dispose();
}
