/*
 * Ties an object's state to the scene and the lifecycle that must hear of its changes. The
 * constructors end in the internal one, which makes the transform and registers with the scene.
 * Components come in through Attach and leave through RemoveComponent when the lifecycle tears
 * them down. Active state is held twice: as the object's own flag, and as a cached result that
 * RefreshHierarchyActive pushes down to the children.
 */
using Vornhal.Engine.Scenes;

namespace Vornhal.Engine.Core;

/// <summary>
/// A named object in a scene: a transform, a tag, a layer, an active flag and its components.
/// A new object joins the scene that is being built, or else the active scene.
/// </summary>
public sealed partial class GameObject
{
    private readonly List<Component> components = [];
    private bool selfActive = true;
    /// <summary>
    /// The own flag combined with the parent's state, cached so that reading it needs no walk up
    /// the tree.
    /// </summary>
    private bool hierarchyActive = true;
    private string tagValue = "Untagged";
    private int layerIndex;

    public GameObject(string name = "GameObject")
        : this(name, Runtime.Current.Scenes.SceneForNewObjects)
    {
    }

    public GameObject(string name, params Type[] componentTypes)
        : this(name)
    {
        foreach (var type in componentTypes)
        {
            AddComponent(type);
        }
    }

    internal GameObject(string name, Scene scene)
    {
        this.name = name;
        Scene = scene;
        Runtime = scene.Runtime;
        transform = new Transform();
        transform.Attach(this);
        components.Add(transform);
        // Registered last, so the scene receives an object that already has its transform, Scene
        // and Runtime.
        scene.Register(this);
    }

    public string name { get; set; }

    public Transform transform { get; }

    public Scene Scene { get; }

    internal Runtime Runtime { get; }

    public bool IsDestroyed { get; internal set; }

    public bool IsAlive => !IsDestroyed;

    public IReadOnlyList<Component> Components => components;

    public string tag
    {
        get => tagValue;
        set
        {
            if (tagValue == value)
            {
                return;
            }

            // The old tag is passed along because tagValue already holds the new one when the
            // scene is told.
            var old = tagValue;
            tagValue = value;
            Scene.OnTagChanged(this, old);
        }
    }

    /// <summary>The physics layer, 0 to 31 (see <see cref="LayerMask"/>).</summary>
    public int layer
    {
        get => layerIndex;
        set
        {
            if (value is < 0 or > 31)
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, "A layer is 0 to 31.");
            }

            layerIndex = value;
        }
    }

    public bool activeSelf => selfActive;

    /// <summary>
    /// A destroyed object counts as inactive from the moment it is marked, though its teardown
    /// comes later.
    /// </summary>
    public bool activeInHierarchy => hierarchyActive && !IsDestroyed;

    public bool CompareTag(string value) => string.Equals(tagValue, value, StringComparison.Ordinal);

    public T AddComponent<T>() where T : Component, new() => (T)Attach(new T());

    public Component AddComponent(Type type)
    {
        if (!typeof(Component).IsAssignableFrom(type) || type == typeof(Transform))
        {
            throw new ArgumentException($"{type.Name} cannot be added as a component.", nameof(type));
        }

        return Attach((Component)(Activator.CreateInstance(type)
            ?? throw new ArgumentException($"{type.Name} has no parameterless constructor.", nameof(type))));
    }

    /// <summary>
    /// Activates or deactivates this object and everything under it. The flag changes at once, with
    /// OnEnable or OnDisable (which stops routines); the frame's update walk simply skips inactive objects.
    /// </summary>
    public void SetActive(bool value)
    {
        if (selfActive == value || IsDestroyed)
        {
            return;
        }

        // Under an inactive parent only this flag changes: the combined state stays false, and no
        // callback runs until the parent is shown.
        selfActive = value;
        RefreshHierarchyActive();
    }

    public static void Destroy(GameObject? gameObject) => gameObject?.Runtime.Lifecycle.Destroy(gameObject);

    public static void Destroy(Component? component)
    {
        if (component is Transform)
        {
            throw new InvalidOperationException("A transform goes with its object: destroy the object instead.");
        }

        // Null and already destroyed components fall through here, since Lifecycle.Destroy queues
        // whatever it is given and a second call would queue the component twice.
        if (component is { IsDestroyed: false })
        {
            component.gameObject.Runtime.Lifecycle.Destroy(component);
        }
    }

    public override string ToString() => name;

    internal void RemoveComponent(Component component)
    {
        components.Remove(component);
        Scene.OnComponentRemoved(component);
    }

    internal void OnParentChanged() => RefreshHierarchyActive();

    private Component Attach(Component component)
    {
        if (IsDestroyed)
        {
            throw new InvalidOperationException($"'{name}' is destroyed; no component can be added.");
        }

        // The owner is set first and the lifecycle told last, because it may run Awake and
        // OnEnable on the spot, and those may already look up this component.
        component.Attach(this);
        components.Add(component);
        Scene.OnComponentAdded(component);
        Runtime.Lifecycle.OnComponentAdded(component);
        return component;
    }

    private void RefreshHierarchyActive()
    {
        var parentActive = transform.Parent?.gameObject.activeInHierarchy ?? true;
        var now = selfActive && parentActive;
        // Stops the walk where nothing changes. When a parent is hidden and its child has
        // selfActive false, the child's state was false and stays false, so its branch is left
        // alone.
        if (now == hierarchyActive)
        {
            return;
        }

        // Stored before the callbacks, so that they, and the children working out parentActive,
        // read the new state.
        hierarchyActive = now;
        Runtime.Lifecycle.OnObjectActiveChanged(this, now);
        // Indexed: an interface's enumerator would be allocated on every show and hide.
        var children = transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].gameObject.RefreshHierarchyActive();
        }
    }
}
