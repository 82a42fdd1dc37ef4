/*
 * Keeps a scene's objects in registration order and answers searches by name, tag and component
 * type. Register, Unregister, OnTagChanged and the two component hooks keep the tag and type
 * indexes in step with the object list, so each must be called when its change happens. Tag
 * searches read byTag and FindObjectOfType starts from byType, which Candidates fills on demand;
 * the name search and FindObjectsOfType walk the object list.
 */
using Vornhal.Engine.Core;

namespace Vornhal.Engine.Scenes;

/// <summary>The objects of one loaded scene, with an index by tag for the game's find-by-tag at start.</summary>
public sealed class Scene
{
    private readonly List<GameObject> objects = [];
    private readonly Dictionary<string, List<GameObject>> byTag = new(StringComparer.Ordinal);

    // Every component of the scene that is of a type asked of FindObjectOfType, by that type: made on the first
    // question and kept up as components come and go (destroyed ones stay until the end of their frame).
    private readonly Dictionary<Type, List<Component>> byType = [];

    internal Scene(string name, Runtime runtime)
    {
        this.name = name;
        Runtime = runtime;
    }

    public string name { get; }

    public bool isLoaded { get; internal set; }

    internal Runtime Runtime { get; }

    public IReadOnlyList<GameObject> Objects => objects;

    /// <summary>
    /// Inactive roots are included. The walk runs lazily over the live list, so registering or
    /// unregistering an object while a caller is still enumerating makes the next step throw; copy
    /// the result first if the loop does either.
    /// </summary>
    public IEnumerable<GameObject> GetRootGameObjects()
    {
        foreach (var o in objects)
        {
            if (o.transform.Parent == null && !o.IsDestroyed)
            {
                yield return o;
            }
        }
    }

    /// <summary>
    /// The name must match exactly, case included; among several active matches the earliest
    /// registered wins.
    /// </summary>
    public GameObject? Find(string objectName)
    {
        foreach (var o in objects)
        {
            if (o.activeInHierarchy && o.name == objectName)
            {
                return o;
            }
        }

        return null;
    }

    /// <summary>
    /// The order is that of the tag's own list: an object retagged later comes after those that
    /// already had the tag, wherever it stands in the scene.
    /// </summary>
    public GameObject? FindWithTag(string tag)
    {
        if (byTag.TryGetValue(tag, out var list))
        {
            foreach (var o in list)
            {
                if (o.activeInHierarchy)
                {
                    return o;
                }
            }
        }

        return null;
    }

    public GameObject[] FindAllWithTag(string tag, bool includeInactive = false)
    {
        if (!byTag.TryGetValue(tag, out var list))
        {
            return [];
        }

        return includeInactive
            ? list.FindAll(o => !o.IsDestroyed).ToArray()
            : list.FindAll(o => o.activeInHierarchy).ToArray();
    }

    public T? FindObjectOfType<T>(bool includeInactive = false) where T : class
    {
        // The single instances ask this every frame, often of a type the scene has none of: the index answers
        // at once when there are none, or one, and the walk in scene order settles the rest.
        var candidates = Candidates(typeof(T));
        Component? only = null;
        var count = 0;
        // Counts only live components, since destroyed ones can still be in the list; "only" is
        // meaningful just when the count ends at 1.
        foreach (var c in candidates)
        {
            if (!c.IsDestroyed)
            {
                only = c;
                count++;
            }
        }

        if (count == 0)
        {
            return null;
        }

        // A single live candidate needs no ordering, only the same filters as the walk: its object
        // is not destroyed and, unless inactive ones are wanted, is active with the behaviour
        // enabled.
        if (count == 1)
        {
            var o = only!.gameObject;
            var found = !o.IsDestroyed && (includeInactive || (o.activeInHierarchy && (only is not Behaviour b || b.enabled)));
            return found ? (T)(object)only : null;
        }

        // With several candidates the index order cannot decide, because it follows when
        // components were added. If A was registered before B but B got its component first, the
        // index holds B, A while this walk returns A's.
        foreach (var o in objects)
        {
            if (o.IsDestroyed || (!includeInactive && !o.activeInHierarchy))
            {
                continue;
            }

            var c = o.GetComponent<T>();
            if (c != null && (includeInactive || c is not Behaviour b || b.enabled))
            {
                return c;
            }
        }

        return null;
    }

    /// <summary>
    /// Walks every object rather than the type index, so results come in scene order, then
    /// component order, and one object can give several.
    /// </summary>
    public T[] FindObjectsOfType<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (var o in objects)
        {
            if (o.IsDestroyed || (!includeInactive && !o.activeInHierarchy))
            {
                continue;
            }

            foreach (var c in o.Components)
            {
                if (c is T t && !c.IsDestroyed && (includeInactive || c is not Behaviour b || b.enabled))
                {
                    found.Add(t);
                }
            }
        }

        return found.ToArray();
    }

    internal void Register(GameObject gameObject)
    {
        objects.Add(gameObject);
        IndexTag(gameObject, gameObject.tag);
        foreach (var c in gameObject.Components)
        {
            OnComponentAdded(c);
        }
    }

    /// <summary>
    /// Updates only the types already asked for; others are collected when first asked. A component
    /// joins every list its type fits, base classes and interfaces included.
    /// </summary>
    internal void OnComponentAdded(Component component)
    {
        foreach (var (type, list) in byType)
        {
            if (type.IsInstanceOfType(component))
            {
                list.Add(component);
            }
        }
    }

    internal void OnComponentRemoved(Component component)
    {
        foreach (var (type, list) in byType)
        {
            if (type.IsInstanceOfType(component))
            {
                list.Remove(component);
            }
        }
    }

    /// <summary>
    /// The tag list is found by the object's current tag, so this relies on OnTagChanged having
    /// been called for every earlier change.
    /// </summary>
    internal void Unregister(GameObject gameObject)
    {
        objects.Remove(gameObject);
        foreach (var c in gameObject.Components)
        {
            OnComponentRemoved(c);
        }

        if (byTag.TryGetValue(gameObject.tag, out var list))
        {
            list.Remove(gameObject);
        }
    }

    /// <summary>
    /// Call this after the object's tag has its new value: the old list is found by oldTag, the new
    /// one by reading the object.
    /// </summary>
    internal void OnTagChanged(GameObject gameObject, string oldTag)
    {
        if (byTag.TryGetValue(oldTag, out var list))
        {
            list.Remove(gameObject);
        }

        IndexTag(gameObject, gameObject.tag);
    }

    private void IndexTag(GameObject gameObject, string tag)
    {
        if (!byTag.TryGetValue(tag, out var list))
        {
            list = [];
            byTag[tag] = list;
        }

        list.Add(gameObject);
    }

    public override string ToString() => name;

    /// <summary>
    /// Returns the index's own list, not a copy, so callers must only read it. It may hold
    /// inactive, disabled and destroyed components, which the caller filters.
    /// </summary>
    private List<Component> Candidates(Type type)
    {
        if (byType.TryGetValue(type, out var list))
        {
            return list;
        }

        list = [];
        foreach (var o in objects)
        {
            foreach (var c in o.Components)
            {
                if (type.IsInstanceOfType(c))
                {
                    list.Add(c);
                }
            }
        }

        // An empty list is stored too, so asking again for a type the scene lacks costs one lookup
        // instead of a walk.
        byType[type] = list;
        return list;
    }
}
