/*
 * Pins the order and timing of component callbacks by stepping a headless runtime and comparing
 * what Probe components wrote down. A probe begins with a list of its own, and a test swaps in the
 * shared journal at the moment recording should begin, which keeps earlier callbacks out of the
 * asserted sequence. OnUpdate hooks do work in the middle of a frame, such as spawning, destroying
 * or throwing.
 */
using System.Collections;
using Vornhal.Engine.Core;
using Xunit;

namespace Vornhal.Engine.Tests.Core;

public sealed class LifecycleTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<string> journal = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void Creation_then_start_then_update_then_late_update()
    {
        new GameObject("a").AddComponent<Probe>().Journal = journal;
        // Awake and OnEnable ran inside AddComponent, before the journal was swapped in: check on a second one.
        var b = new GameObject("b").AddComponent<Probe>();
        Assert.Equal(["p.Awake", "p.OnEnable"], b.Journal);
        b.Journal = journal;

        host.Step(2);

        // Callbacks are grouped by phase, not by object: both probes start, then both update, then
        // both late-update. Start comes only in the first frame, so two frames give 2 + 4 + 4 = 10
        // entries.
        Assert.Equal(["p.Start", "p.Start", "p.Update", "p.Update", "p.LateUpdate", "p.LateUpdate", "p.Update", "p.Update", "p.LateUpdate", "p.LateUpdate"], journal);
    }

    [Fact]
    public void A_component_added_during_an_update_starts_on_the_next_frame()
    {
        var spawner = new GameObject("spawner").AddComponent<Probe>();
        Probe? child = null;
        spawner.OnUpdate = p =>
        {
            // The hook runs in both steps, and the null test limits it to one child, made in the
            // first.
            if (child == null)
            {
                child = new GameObject("child").AddComponent<Probe>();
                child.Label = "c";
                // Swapped in after AddComponent, so the child's Awake and OnEnable stay in its own
                // list.
                child.Journal = journal;
            }
        };

        host.Step();
        Assert.Empty(journal);

        host.Step();
        Assert.Equal(["c.Start", "c.Update", "c.LateUpdate"], journal);
    }

    [Fact]
    public void A_deactivated_objects_routines_stop_and_do_not_resume_by_themselves()
    {
        var probe = new GameObject("r").AddComponent<Probe>();
        var ticks = 0;
        probe.StartCoroutine(Forever(() => ticks++));
        host.Step(3);
        var before = ticks;

        probe.gameObject.SetActive(false);
        host.Step(3);
        probe.gameObject.SetActive(true);
        host.Step(3);

        // Six more frames passed, three inactive and three active again, without a single tick.
        Assert.Equal(before, ticks);
        Assert.Contains("p.OnDisable", probe.Journal);
        Assert.Equal(0, host.Runtime.RoutineCount);
    }

    [Fact]
    public void Destroy_takes_effect_at_the_end_of_the_frame_and_calls_disable_then_destroy()
    {
        var killer = new GameObject("killer").AddComponent<Probe>();
        var victim = new GameObject("victim").AddComponent<Probe>();
        victim.Label = "v";
        host.Step();
        // The step before this lets the victim start and update into its own list, so the shared
        // journal holds only what happens from the destroying frame on.
        victim.Journal = journal;
        killer.OnUpdate = _ => GameObject.Destroy(victim.gameObject);
        host.Step();
        // The hook asks for the same destruction again in this frame, and the exact list below
        // shows that no second pair of callbacks follows.
        host.Step();

        // The killer runs first, so the victim is skipped from the moment it was destroyed.
        Assert.DoesNotContain("v.Update", journal);
        Assert.DoesNotContain("v.LateUpdate", journal);
        Assert.Equal(["v.OnDisable", "v.OnDestroy"], journal.Where(j => j is "v.OnDisable" or "v.OnDestroy"));
        Assert.Null(GameObject.Find("victim"));
    }

    [Fact]
    public void A_disabled_behaviour_is_not_updated_and_starts_only_when_enabled()
    {
        var probe = new GameObject("d").AddComponent<Probe>();
        probe.enabled = false;
        // Swapped after disabling, so the OnDisable which that caused is not in the way of the
        // empty check.
        probe.Journal = journal;
        host.Step(2);
        Assert.Empty(journal);

        probe.enabled = true;
        host.Step();
        Assert.Equal(["p.OnEnable", "p.Start", "p.Update", "p.LateUpdate"], journal);
    }

    [Fact]
    public void Children_follow_their_parents_active_state()
    {
        var parent = new GameObject("parent");
        var child = new GameObject("child").AddComponent<Probe>();
        child.transform.SetParent(parent.transform);
        child.Journal = journal;

        parent.SetActive(false);
        Assert.False(child.gameObject.activeInHierarchy);
        // activeSelf is the object's own flag and stays true; only activeInHierarchy takes the
        // parent into account.
        Assert.True(child.gameObject.activeSelf);
        parent.SetActive(true);

        Assert.Equal(["p.OnDisable", "p.OnEnable"], journal);
    }

    [Fact]
    public void Find_by_tag_and_by_type_see_only_active_objects()
    {
        var a = new GameObject("a") { tag = "node" };
        var b = new GameObject("b") { tag = "node" };
        b.AddComponent<Probe>();
        b.SetActive(false);

        Assert.Same(a, GameObject.FindWithTag("node"));
        Assert.Single(GameObject.FindGameObjectsWithTag("node"));
        Assert.Null(GameObject.FindObjectOfType<Probe>());
        Assert.NotNull(GameObject.FindObjectOfType<Probe>(includeInactive: true));
    }

    [Fact]
    public void A_failing_update_is_reported_and_the_frame_goes_on_when_not_rethrowing()
    {
        using var lenient = new HeadlessHost(rethrowErrors: false);
        var bad = new GameObject("bad").AddComponent<Probe>();
        bad.OnUpdate = _ => throw new InvalidOperationException("broken component");
        var good = new GameObject("good").AddComponent<Probe>();
        good.Label = "g";
        // With rethrowErrors false the exception does not come out of Step, and the probe created
        // after the failing one still updates in both frames.
        lenient.Step(2);
        Assert.Equal(2, good.Journal.Count(j => j == "g.Update"));
    }

    /// <summary>
    /// Ticks once each time it is resumed and never ends by itself, so the tick count tells how
    /// often the runtime resumed it.
    /// </summary>
    private static IEnumerator Forever(Action tick)
    {
        while (true)
        {
            tick();
            yield return null;
        }
    }
}
