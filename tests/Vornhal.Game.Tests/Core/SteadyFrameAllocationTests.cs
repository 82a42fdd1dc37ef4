/*
 * Measures the managed memory allocated on this thread by 120 frames of 200 busy behaviours and
 * expects exactly zero. Each Ticker posts a message every frame, observes that same message and
 * runs an endless routine, so updates, bus and routines are all under load together.
 */
using System.Collections;
using Vornhal.Engine.Core;
using Vornhal.Game.Core;
using Xunit;

namespace Vornhal.Game.Tests.Core;

/// <summary>Frames in steady state allocate nothing: updates, routines on cached delays and bus posts.</summary>
public sealed class SteadyFrameAllocationTests
{
    [Fact]
    public void A_frame_of_updating_behaviours_with_routines_on_cached_delays_allocates_nothing()
    {
        using var host = new HeadlessHost();
        for (var i = 0; i < 200; i++)
        {
            new GameObject($"b{i}").AddComponent<Ticker>();
        }

        // The warm-up runs each Start, begins the routines and fills the delay cache, all of which
        // may allocate once.
        host.Step(120);
        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(120);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }

    private sealed class Ticker : Behaviour
    {
        private int posts;

        protected override void Start()
        {
            Messenger.AddObserver(Messages.CHASE, OnChase);
            StartCoroutine(Loop());
        }

        /// <summary>
        /// Every post reaches all 200 tickers, which makes 40,000 observer calls a frame.
        /// </summary>
        protected override void Update() => Messenger.Post(Messages.CHASE, posts % 2 == 0);

        private void OnChase(bool chasing) => posts++;

        private IEnumerator Loop()
        {
            while (true)
            {
                // A new delay object on each pass would break the zero, so the shared one is used.
                yield return Utils.GetDelay(0.1f);
                yield return null;
            }
        }
    }
}
