using Vornhal.Engine.Logging;
using Vornhal.Engine.Messaging;
using Vornhal.Engine.Routines;
using Vornhal.Engine.Scenes;
using Vornhal.Engine.Timing;

namespace Vornhal.Engine.Core;

/// <summary>
/// One running engine: clock, scenes, bus, routines and the frame systems. Game code reaches it through
/// static accessors (<see cref="Time"/>, <see cref="GameObject.Find"/>), which read <see cref="Current"/>:
/// the most recently created runtime. A host (the window, the headless host) drives <see cref="Tick"/>.
/// </summary>
public sealed class Runtime : IDisposable
{
    private static Runtime? current;

    private readonly List<IFrameSystem> systems = [];
    private double fixedAccumulator;

    /// <param name="rethrowErrors">
    /// True (tests) lets a failing component's exception stop the frame; false (the game, the sim) logs it
    /// with the component's name and goes on with the next one.
    /// </param>
    public Runtime(bool rethrowErrors = false)
    {
        RethrowErrors = rethrowErrors;
        Clock = new GameClock();
        Bus = new MessageBus(rethrowErrors);
        Lifecycle = new Lifecycle(this);
        Routines = new RoutineScheduler(Clock, ReportError);
        Scenes = new SceneManager(this);
        current = this;
    }

    /// <summary>Most fixed steps one frame may run before the backlog is dropped (a stall must not snowball).</summary>
    public const int MaxFixedStepsPerFrame = 5;

    public static Runtime Current => current ?? throw new InvalidOperationException("No engine runtime has been created.");

    public static Runtime? CurrentOrNull => current;

    public GameClock Clock { get; }

    /// <summary>
    /// The one wall clock (dates: the streak, the first win of the day, the next video, the analytics' local
    /// time): the system's in the game, a <see cref="FixedCalendar"/> in a sim, a fake in a test.
    /// </summary>
    public TimeProvider WallClock { get; set; } = SystemClock;

    /// <summary>The computer's own clock: the only place the game reads it.</summary>
#pragma warning disable RS0030 // the one sanctioned read of the system clock
    public static TimeProvider SystemClock => TimeProvider.System;
#pragma warning restore RS0030

    public MessageBus Bus { get; }

    public SceneManager Scenes { get; }

    public bool RethrowErrors { get; }

    /// <summary>Set once the game is shutting down; scene-wide single instances answer nothing from then on.</summary>
    public bool IsQuitting { get; private set; }

    /// <summary>True between the start and the end of a <see cref="Tick"/>.</summary>
    public bool InFrame { get; private set; }

    public IReadOnlyList<IFrameSystem> Systems => systems;

    public int BehaviourCount => Lifecycle.BehaviourCount;

    public int RoutineCount => Routines.ActiveCount;

    internal Lifecycle Lifecycle { get; }

    internal RoutineScheduler Routines { get; }

    /// <summary>A component joined an object (colliders and renderers register with their systems here).</summary>
    public event Action<Component>? ComponentAdded;

    /// <summary>A component left for good at the end of a frame or with its scene.</summary>
    public event Action<Component>? ComponentRemoved;

    /// <summary>An object's active-in-hierarchy state changed.</summary>
    public event Action<GameObject, bool>? ActiveChanged;

    /// <summary>Raised when <see cref="Quit()"/> is called; the host closes its window.</summary>
    public event Action? QuitRequested;

    public T AddSystem<T>(T system) where T : IFrameSystem
    {
        systems.Add(system);
        return system;
    }

    public T? GetSystem<T>() where T : class, IFrameSystem
    {
        foreach (var s in systems)
        {
            if (s is T t)
            {
                return t;
            }
        }

        return null;
    }

    /// <summary>Why the game is quitting, when it was not the player's own choice (the sim reports it).</summary>
    public string? QuitReason { get; private set; }

    public void Quit() => Quit(null);

    public void Quit(string? reason)
    {
        QuitReason ??= reason;
        IsQuitting = true;
        QuitRequested?.Invoke();
    }

    /// <summary>
    /// Runs one frame that took <paramref name="realSeconds"/> of real time: input, starts, fixed steps,
    /// updates, routines, systems, late updates, end-of-frame routines, structural changes, scene swaps.
    /// </summary>
    public void Tick(float realSeconds)
    {
        if (InFrame)
        {
            throw new InvalidOperationException("A frame is already running.");
        }

        current = this;
        InFrame = true;
        try
        {
            Clock.BeginFrame(realSeconds);
            // By index: a system added during the frame (a service posting its first callback) joins in, instead of failing the walk.
            for (var i = 0; i < systems.Count; i++)
            {
                systems[i].BeginFrame();
            }

            Lifecycle.RunStarts();
            RunFixedSteps();
            Lifecycle.RunUpdate();
            Routines.StepFrame();
            var delta = Clock.DeltaTime;
            for (var i = 0; i < systems.Count; i++)
            {
                systems[i].Update(delta);
            }

            Lifecycle.RunLateUpdate();
            Routines.StepEndOfFrame();
            for (var i = 0; i < systems.Count; i++)
            {
                systems[i].EndOfFrame();
            }

            Lifecycle.FlushDestroyed();
        }
        finally
        {
            InFrame = false;
        }

        Scenes.EndOfFrame();
    }

    public void Dispose()
    {
        IsQuitting = true;
        foreach (var s in systems)
        {
            (s as IDisposable)?.Dispose();
        }

        if (current == this)
        {
            current = null;
        }
    }

    internal void ReportError(Exception e, Behaviour b)
    {
        if (RethrowErrors)
        {
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Capture(e).Throw();
        }

        Log.Error("Runtime", $"{b} failed: {e}");
    }

    internal void RaiseComponentAdded(Component c) => ComponentAdded?.Invoke(c);

    internal void RaiseComponentRemoved(Component c) => ComponentRemoved?.Invoke(c);

    internal void RaiseActiveChanged(GameObject o, bool active) => ActiveChanged?.Invoke(o, active);

    private void RunFixedSteps()
    {
        var step = Clock.FixedDeltaTime;
        fixedAccumulator += Clock.DeltaTime;
        var steps = 0;
        // The epsilon absorbs float frame steps that sum a hair below a whole fixed step.
        while (fixedAccumulator + 1e-7 >= step && steps < MaxFixedStepsPerFrame)
        {
            Clock.InFixedStep = true;
            try
            {
                Lifecycle.RunFixedUpdate();
                for (var i = 0; i < systems.Count; i++)
                {
                    systems[i].FixedStep(step);
                }
            }
            finally
            {
                Clock.InFixedStep = false;
            }

            Clock.FixedTime += step;
            fixedAccumulator -= step;
            steps++;
        }

        // The same epsilon as the loop: a backlog a hair short of a step would otherwise run as an extra step next frame.
        if (steps == MaxFixedStepsPerFrame && fixedAccumulator + 1e-7 >= step)
        {
            fixedAccumulator = 0;
        }
    }
}
