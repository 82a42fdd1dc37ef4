using Vornhal.Engine.Core;

namespace Vornhal.Engine.Input;

/// <summary>
/// Starts each frame's input: polls its sources, commits the state and updates the action map, before any
/// behaviour runs. A host may instead write the state itself before <see cref="Runtime.Tick"/>; either way
/// the commit happens here, once a frame.
/// </summary>
public sealed class InputSystem : IFrameSystem
{
    private readonly List<IInputSource> sources = [];

    public InputSystem(params IInputSource[] sources)
    {
        this.sources.AddRange(sources);
    }

    public InputState State { get; } = new();

    public InputActions Actions { get; } = new();

    public void AddSource(IInputSource source) => sources.Add(source);

    public void RemoveSource(IInputSource source) => sources.Remove(source);

    public void BeginFrame()
    {
        foreach (var s in sources)
        {
            s.Poll(State);
        }

        State.Commit();
        Actions.Update(State, Runtime.Current.Clock.UnscaledDeltaTime);
    }
}
