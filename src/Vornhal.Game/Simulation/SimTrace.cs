using Vornhal.Engine.Core;
using Vornhal.Engine.Messaging;
using Vornhal.Game.Core;

namespace Vornhal.Game.Simulation;

/// <summary>Records every bus post with its time since the sim started and the scene it was posted in.</summary>
public sealed class SimTrace(Runtime runtime, double startTime) : IBusTap
{
    private readonly List<TraceEntry> entries = [];

    public IReadOnlyList<TraceEntry> Entries => entries;

    /// <summary>Raised after a post is recorded (the runner's `until`).</summary>
    public event Action<Messages>? Posted;

    void IBusTap.Posted(int id) => Add(id, null);

    void IBusTap.Posted(int id, bool argument) => Add(id, argument);

    void IBusTap.Posted(int id, int argument) => Add(id, argument);

    void IBusTap.Posted(int id, string argument) => Add(id, argument);

    private void Add(int id, object? argument)
    {
        var message = (Messages)id;
        var name = Enum.IsDefined(message) ? message.ToString() : id.ToString(System.Globalization.CultureInfo.InvariantCulture);
        entries.Add(new TraceEntry(runtime.Clock.Time - startTime, runtime.Scenes.ActiveScene.name, name, argument));
        Posted?.Invoke(message);
    }
}

public readonly record struct TraceEntry(double T, string Scene, string Msg, object? Arg);
