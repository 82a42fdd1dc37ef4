/*
 * Takes objects and components out of the game in two steps. Destroy sets IsDestroyed and fills a
 * queue; FlushDestroyed later empties both queues, runs OnDisable and OnDestroy, and unhooks
 * things from their object and scene. DestroyScene uses the same path for a scene's root objects,
 * but flushes straight away.
 */
using Vornhal.Engine.Scenes;

namespace Vornhal.Engine.Core;

// Destruction: objects and components marked at once, torn down at the end of the frame (or with their
// scene), so nothing leaves a list while the frame walks it.
internal sealed partial class Lifecycle
{
    public void Destroy(GameObject gameObject)
    {
        if (gameObject.IsDestroyed)
        {
            return;
        }

        MarkDestroyed(gameObject);
        destroyObjects.Add(gameObject);
    }

    /// <summary>
    /// Does not check for a repeat; GameObject.Destroy filters those out before it calls this.
    /// </summary>
    public void Destroy(Component component)
    {
        component.IsDestroyed = true;
        destroyQueue.Add(component);
    }

    /// <summary>End of frame: destroyed objects and components leave for good.</summary>
    public void FlushDestroyed()
    {
        // OnDisable and OnDestroy may destroy more, so this goes round until both queues are
        // empty. Each batch is copied and its queue cleared first, which lets those calls add to
        // the queue while the copy is walked.
        while (destroyObjects.Count > 0 || destroyQueue.Count > 0)
        {
            if (destroyObjects.Count > 0)
            {
                var objects = destroyObjects.ToArray();
                destroyObjects.Clear();
                foreach (var o in objects)
                {
                    Teardown(o);
                }
            }

            if (destroyQueue.Count > 0)
            {
                var components = destroyQueue.ToArray();
                destroyQueue.Clear();
                foreach (var c in components)
                {
                    TeardownComponent(c);
                }
            }
        }

        CompactIfNeeded(updateList);
        CompactIfNeeded(lateUpdateList);
        CompactIfNeeded(fixedUpdateList);
    }

    /// <summary>Destroys every object of an unloading scene at once.</summary>
    public void DestroyScene(Scene scene)
    {
        foreach (var o in scene.Objects.ToArray())
        {
            // Roots are enough, as marking and teardown both descend to the children.
            if (o.transform.Parent == null && !o.IsDestroyed)
            {
                MarkDestroyed(o);
                destroyObjects.Add(o);
            }
        }

        FlushDestroyed();
        // Done after the flush, so starts queued by the teardown's own callbacks go too.
        startQueue.RemoveAll(b => b.gameObject.Scene == scene);
    }

    private static void MarkDestroyed(GameObject o)
    {
        o.IsDestroyed = true;
        foreach (var c in o.Components)
        {
            c.IsDestroyed = true;
        }

        foreach (var child in o.transform.Children)
        {
            MarkDestroyed(child.gameObject);
        }
    }

    private void Teardown(GameObject o)
    {
        // Children go first, and from a copy, since each child's teardown ends by detaching its
        // transform.
        foreach (var child in o.transform.Children.ToArray())
        {
            Teardown(child.gameObject);
        }

        foreach (var c in o.Components.ToArray())
        {
            TeardownComponent(c);
        }

        o.transform.DetachForDestroy();
        o.Scene.Unregister(o);
    }

    private void TeardownComponent(Component c)
    {
        if (c is Behaviour b)
        {
            // OnDisable answers only an earlier OnEnable, and OnDestroy only an earlier Awake: a
            // behaviour whose object was never active gets neither.
            if (b.EnabledCalled)
            {
                b.EnabledCalled = false;
                Guard(b, static x => x.CallOnDisable());
            }

            if (b.RoutineCount > 0)
            {
                runtime.Routines.StopAll(b);
            }

            if (b.Awoken)
            {
                Guard(b, static x => x.CallOnDestroy());
            }
        }

        runtime.RaiseComponentRemoved(c);
        if (c is not Transform)
        {
            c.gameObject.RemoveComponent(c);
        }
    }

    private static void CompactIfNeeded(List<Behaviour> list)
    {
        var any = false;
        foreach (var b in list)
        {
            if (b.IsDestroyed)
            {
                any = true;
                break;
            }
        }

        if (any)
        {
            // Keeps the order of the remaining behaviours. Disabled ones stay in, as Walk skips
            // them.
            list.RemoveAll(static b => b.IsDestroyed);
        }
    }
}
