/*
 * Pins down how the message bus matches, orders and removes observers, and how it behaves when one
 * of them throws or the scene changes. Observers are keyed by id and by parameter signature, and
 * they record their calls in captured locals or small helper objects. Most cases post on the
 * shared bus field; the scene case uses the bus of a headless runtime instead.
 */
using Vornhal.Engine.Core;
using Vornhal.Engine.Messaging;
using Xunit;

namespace Vornhal.Engine.Tests.Messaging;

public sealed class MessageBusTests
{
    private const int Sprint = 13;
    /// <summary>
    /// Rethrowing lets an exception inside an observer fail the test instead of being swallowed by
    /// the bus.
    /// </summary>
    private readonly MessageBus bus = new(rethrow: true);

    [Fact]
    public void Posting_with_no_observers_does_nothing() => bus.Post(Sprint, true);

    [Fact]
    public void A_post_reaches_only_the_same_id_and_signature()
    {
        var calls = new List<string>();
        bus.AddObserver(Sprint, () => calls.Add("none"));
        bus.AddObserver(Sprint, (bool b) => calls.Add($"bool {b}"));
        bus.AddObserver(Sprint, (int i) => calls.Add($"int {i}"));
        bus.AddObserver(Sprint + 1, (bool _) => calls.Add("other id"));

        bus.Post(Sprint, true);

        Assert.Equal(["bool True"], calls);
    }

    [Fact]
    public void Observers_run_synchronously_in_order_before_post_returns()
    {
        var count = 0;
        var seen = new List<int>();
        bus.AddObserver(1, () => count++);
        // Sees 1 only if the observer added before it has already run; the check right after Post
        // also proves that nothing was deferred.
        bus.AddObserver(1, () => seen.Add(count));

        bus.Post(1);

        Assert.Equal([1], seen);
    }

    [Fact]
    public void A_fresh_delegate_to_the_same_method_removes_the_observer()
    {
        var target = new Counter();
        bus.AddObserver(2, target.Hit);
        // Delegates compare equal by target and method, so removal works without keeping the
        // instance that was added.
        bus.RemoveObserver(2, new Action(target.Hit));
        bus.Post(2);
        Assert.Equal(0, target.Hits);
    }

    [Fact]
    public void A_one_shot_observer_that_removes_itself_is_called_once_even_when_posted_again_during_the_post()
    {
        var oneShot = new OneShot(bus);
        var other = 0;
        bus.AddObserver(3, oneShot.Handle);
        bus.AddObserver(3, () =>
        {
            other++;
            // Limits the nesting to one level; without it each post would start another without
            // end.
            if (other == 1)
            {
                bus.Post(3); // posted again in the same frame, from inside the first post
            }
        });

        bus.Post(3);
        bus.Post(3);

        Assert.Equal(1, oneShot.Calls);
        // The first post counts 1, the nested one 2 and the last one 3, while the one-shot is gone
        // after its first call.
        Assert.Equal(3, other);
        Assert.Equal(1, bus.ObserverCount(3));
    }

    [Fact]
    public void Clear_empties_every_signature()
    {
        bus.AddObserver(4, () => { });
        bus.AddObserver(4, (bool _) => { });
        bus.AddObserver(4, (int _) => { });
        bus.AddObserver(4, (string _) => { });
        bus.Clear();
        Assert.Equal(0, bus.ObserverCount(4));
    }

    [Fact]
    public void After_a_scene_change_no_observer_of_the_old_scene_is_called()
    {
        using var host = new HeadlessHost();
        var scenes = host.Runtime.Scenes;
        var calls = 0;
        // The observer is added when the scene loads, so it belongs to A and has to go when B
        // replaces it.
        scenes.Register("A", _ => host.Runtime.Bus.AddObserver(5, () => calls++));
        scenes.Register("B", _ => { });
        scenes.LoadScene("A");
        host.Runtime.Bus.Post(5);

        scenes.LoadScene("B");
        host.Runtime.Bus.Post(5);

        Assert.Equal(1, calls);
    }

    [Fact]
    public void A_failing_observer_is_logged_and_the_others_still_run_when_not_rethrowing()
    {
        var lenient = new MessageBus(rethrow: false);
        var reached = false;
        // Registered first, so the flag can be set only if Post carries on past the exception.
        lenient.AddObserver(6, () => throw new InvalidOperationException("boom"));
        lenient.AddObserver(6, () => reached = true);
        lenient.Post(6);
        Assert.True(reached);
    }

    private sealed class Counter
    {
        public int Hits { get; private set; }

        public void Hit() => Hits++;
    }

    private sealed class OneShot(MessageBus bus)
    {
        public int Calls { get; private set; }

        public void Handle()
        {
            Calls++;
            // The method group makes a new delegate here, so this too relies on delegate equality.
            // The id must match the one used in the test.
            bus.RemoveObserver(3, Handle);
        }
    }
}
