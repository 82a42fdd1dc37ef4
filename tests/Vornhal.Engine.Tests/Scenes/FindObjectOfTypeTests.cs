using Vornhal.Engine.Core;
using Vornhal.Engine.Tests.Core;
using Xunit;

namespace Vornhal.Engine.Tests.Scenes;

/// <summary>
/// The find by type answers from an index of the scene's components: after every kind of change it must give
/// what a walk over the scene's objects in order gives.
/// </summary>
public sealed class FindObjectOfTypeTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_index_answers_as_the_walk_in_scene_order_through_every_change()
    {
        // Asked first while the scene is empty, so the index is made before any of the changes below.
        Assert.Null(GameObject.FindObjectOfType<Probe>());
        var a = new GameObject("a");
        var first = a.AddComponent<Probe>();
        var second = new GameObject("b").AddComponent<SubProbe>();
        var steps = new (string Change, Action Act)[]
        {
            ("one added", () => { }),
            ("its object deactivated", () => a.SetActive(false)),
            ("a subclass elsewhere answers", () => { }),
            ("reactivated", () => a.SetActive(true)),
            ("the first disabled", () => first.enabled = false),
            ("the second destroyed", () => GameObject.Destroy(second)),
            ("the frame ended", () => host.Step()),
            ("the first destroyed with its object", () => GameObject.Destroy(a)),
            ("a new one after the frame", () => { host.Step(); new GameObject("c").AddComponent<Probe>(); }),
            ("a disabled one before an enabled one on one object", () =>
            {
                var d = new GameObject("d");
                d.AddComponent<Probe>().enabled = false;
                d.AddComponent<Probe>();
            }),
        };

        foreach (var (change, act) in steps)
        {
            act();
            foreach (var includeInactive in new[] { false, true })
            {
                Assert.True(
                    ReferenceEquals(Walk(includeInactive), GameObject.FindObjectOfType<Probe>(includeInactive)),
                    $"after '{change}' (include inactive: {includeInactive})");
            }
        }
    }

    [Fact]
    public void A_type_first_asked_in_a_full_scene_finds_what_was_there()
    {
        new GameObject("a").AddComponent<Probe>();
        var sub = new GameObject("b").AddComponent<SubProbe>();

        Assert.Same(sub, GameObject.FindObjectOfType<SubProbe>());
        Assert.NotNull(GameObject.FindObjectOfType<Transform>());
    }

    /// <summary>The scene-order walk: the first active object whose first live component of the type is enabled.</summary>
    private Probe? Walk(bool includeInactive)
    {
        foreach (var o in host.Runtime.Scenes.ActiveScene.Objects)
        {
            if (o.IsDestroyed || (!includeInactive && !o.activeInHierarchy))
            {
                continue;
            }

            var c = o.GetComponent<Probe>();
            if (c != null && (includeInactive || c.enabled))
            {
                return c;
            }
        }

        return null;
    }

    private sealed class SubProbe : Probe;
}
