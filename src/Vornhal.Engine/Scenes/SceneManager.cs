/*
 * Registers scene definitions by name and replaces the active scene with one built from them.
 * LoadScene and LoadSceneAsync look the definition up and, except for a direct load outside a
 * frame, leave it in the single pending slot. EndOfFrame advances that load's preparation, waits
 * for permission to activate, then calls Swap, which unloads the old scene before building the new
 * one.
 */
using Vornhal.Engine.Core;
using Vornhal.Engine.Logging;
using Vornhal.Engine.Messaging;

namespace Vornhal.Engine.Scenes;

/// <summary>
/// Scenes by name. Loading swaps scenes at the end of the frame in which it was asked for (at once outside
/// a frame): the old scene is destroyed whole, which empties the bus through its cleaner, then the new one
/// is built. An asynchronous load prepares a step per frame first.
/// </summary>
public sealed class SceneManager
{
    private readonly Runtime runtime;
    private readonly Dictionary<string, SceneDefinition> definitions = new(StringComparer.Ordinal);
    private PendingLoad? pending;
    private Scene? building;

    internal SceneManager(Runtime runtime)
    {
        this.runtime = runtime;
        // Starts with an empty scene so that ActiveScene is never null and the first swap has
        // something to unload.
        ActiveScene = new Scene("Empty", runtime) { isLoaded = true };
    }

    public Scene ActiveScene { get; private set; }

    /// <summary>True while the old scene's objects are being destroyed.</summary>
    public bool IsUnloading { get; private set; }

    public event Action<Scene>? sceneLoaded;

    public event Action<Scene>? sceneUnloaded;

    public IEnumerable<string> RegisteredScenes => definitions.Keys;

    internal Scene SceneForNewObjects => building ?? ActiveScene;

    public void Register(string name, Action<Scene> build) => Register(new SceneDefinition(name, build));

    /// <summary>
    /// Registering a name again replaces its earlier definition; a load already pending keeps the
    /// one it looked up.
    /// </summary>
    public void Register(SceneDefinition definition) => definitions[definition.Name] = definition;

    public bool IsRegistered(string name) => definitions.ContainsKey(name);

    public void LoadScene(string name)
    {
        var definition = Lookup(name);
        if (!runtime.InFrame)
        {
            Swap(definition);
            return;
        }

        ReplacePending(new PendingLoad(definition, null, null));
    }

    /// <summary>
    /// Even outside a frame this waits for EndOfFrame. Without a Prepare there are no steps, so the
    /// first EndOfFrame can already swap.
    /// </summary>
    public AsyncOperation LoadSceneAsync(string name)
    {
        var definition = Lookup(name);
        var operation = new AsyncOperation(name);
        var steps = definition.Prepare?.Invoke().GetEnumerator();
        ReplacePending(new PendingLoad(definition, operation, steps));
        return operation;
    }

    /// <summary>Called by the runtime at the end of every frame.</summary>
    internal void EndOfFrame()
    {
        if (pending == null)
        {
            return;
        }

        var load = pending;
        if (load.Steps != null && !load.Prepared)
        {
            if (load.Steps.MoveNext())
            {
                // Steps fill the first 0.9 of the progress: a step reporting 0.5 gives 0.45.
                // Operation is non-null here because only LoadSceneAsync supplies steps.
                load.Operation!.progress = 0.9f * Math.Clamp(load.Steps.Current, 0f, 1f);
                return;
            }

            // Remembers that the steps have ended, since a load held back by allowSceneActivation
            // comes through here again each frame and must not touch the disposed enumerator. The
            // frame that finds no more steps goes straight on to activation.
            load.Prepared = true;
            load.Steps.Dispose();
        }

        if (load.Operation != null)
        {
            load.Operation.progress = 0.9f;
            if (!load.Operation.allowSceneActivation)
            {
                return;
            }
        }

        // The slot is emptied before the swap so that a load requested during it, by a build or an
        // event handler, stays pending for a later frame instead of being wiped.
        pending = null;
        Swap(load.Definition);
        load.Operation?.Complete();
    }

    private SceneDefinition Lookup(string name) =>
        definitions.TryGetValue(name, out var definition)
            ? definition
            : throw new ArgumentException($"No scene is named '{name}'. Known: {string.Join(", ", definitions.Keys)}.", nameof(name));

    private void ReplacePending(PendingLoad load)
    {
        if (pending != null)
        {
            Log.Debug("Scenes", $"Load of '{pending.Definition.Name}' replaced by '{load.Definition.Name}'.");
        }

        pending = load;
    }

    /// <summary>
    /// The order matters: systems hear of the unload while the old objects still exist, and the new
    /// scene is created only after they are destroyed.
    /// </summary>
    private void Swap(SceneDefinition definition)
    {
        var old = ActiveScene;
        IsUnloading = true;
        try
        {
            foreach (var system in runtime.Systems)
            {
                system.SceneUnloading(old);
            }

            runtime.Lifecycle.DestroyScene(old);
            old.isLoaded = false;
        }
        finally
        {
            IsUnloading = false;
        }

        // Handlers still see the old scene as ActiveScene here, already emptied and marked as not
        // loaded.
        sceneUnloaded?.Invoke(old);

        var scene = new Scene(definition.Name, runtime);
        ActiveScene = scene;
        building = scene;
        try
        {
            // Each swapped-in scene carries its own cleaner, added before the definition's
            // objects.
            new GameObject("BusCleaner", scene).AddComponent<BusCleaner>();
            definition.Build(scene);
        }
        finally
        {
            building = null;
        }

        // Set only after the build returns; if it throws, the new scene stays active but not
        // loaded, and sceneLoaded is not raised.
        scene.isLoaded = true;
        runtime.Clock.MarkSceneLoaded();
        Log.Info("Scenes", $"Scene '{scene.name}' loaded ({scene.Objects.Count} objects).");
        sceneLoaded?.Invoke(scene);
    }

    private sealed class PendingLoad(SceneDefinition definition, AsyncOperation? operation, IEnumerator<float>? steps)
    {
        public SceneDefinition Definition { get; } = definition;
        public AsyncOperation? Operation { get; } = operation;
        public IEnumerator<float>? Steps { get; } = steps;
        public bool Prepared { get; set; }
    }
}
