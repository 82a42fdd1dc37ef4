/*
 * Checks that each message has one fixed id and one argument kind, and that Messenger holds both
 * observers and posts to it. A wrong observer throws as it is added, while a wrong post is only
 * logged. The host supplies the current runtime whose bus holds the observers, and a memory sink
 * collects the log entries that the tests read.
 */
using Vornhal.Engine.Core;
using Vornhal.Engine.Logging;
using Vornhal.Game.Core;
using Xunit;

namespace Vornhal.Game.Tests.Core;

public sealed class MessengerTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly MemoryLogSink log = new();

    public MessengerTests()
    {
        // What has been logged once is remembered in static state; clearing it lets an error
        // reported by an earlier test appear again here.
        Log.ResetOnce();
        Log.AddSink(log);
    }

    public void Dispose()
    {
        // The log outlives this test, so its sink is taken out again.
        Log.RemoveSink(log);
        host.Dispose();
    }

    [Theory]
    [InlineData(Messages.SPRINT_EFFECT, MessageArgument.Bool)]
    [InlineData(Messages.EYE_FOUND, MessageArgument.None)]
    [InlineData(Messages.COUNTDOWN, MessageArgument.Int)]
    [InlineData(Messages.FEEDBACK_LABEL, MessageArgument.String)]
    [InlineData(Messages.FIRST_GAME_RUN, MessageArgument.Reserved)]
    public void An_observer_of_the_wrong_signature_is_refused_as_it_is_added(Messages message, MessageArgument signature)
    {
        // Reserved has no entry here, so for a reserved message all four adds must throw.
        var adds = new Dictionary<MessageArgument, Action>
        {
            [MessageArgument.None] = () => Messenger.AddObserver(message, () => { }),
            [MessageArgument.Bool] = () => Messenger.AddObserver(message, (bool _) => { }),
            [MessageArgument.Int] = () => Messenger.AddObserver(message, (int _) => { }),
            [MessageArgument.String] = () => Messenger.AddObserver(message, (string _) => { }),
        };

        foreach (var (kind, add) in adds)
        {
            if (kind == signature)
            {
                add();
            }
            else
            {
                var e = Assert.Throws<ArgumentException>(add);
                Assert.Contains($"{message} is a {signature} message", e.Message, StringComparison.Ordinal);
            }
        }

        // The one matching add leaves a single observer, which shows that the refused ones were
        // not registered before throwing. A reserved message ends with 0.
        Assert.Equal(signature == MessageArgument.Reserved ? 0 : 1, Runtime.Current.Bus.ObserverCount((int)message));
    }

    [Fact]
    public void Posting_with_the_wrong_signature_is_logged_once()
    {
        // CHASE carries a bool, so posting it without one is the mistake; two such posts must
        // leave one error.
        Messenger.Post(Messages.CHASE);
        Messenger.Post(Messages.CHASE);
        Assert.Single(log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("CHASE", StringComparison.Ordinal));
    }

    /// <summary>
    /// The number is the key used on the bus, so a message inserted in the middle of the enum must
    /// not shift those after it.
    /// </summary>
    [Theory]
    [InlineData(Messages.EYE_FOUND, 1, MessageArgument.None)]
    [InlineData(Messages.FEEDBACK_LABEL, 3, MessageArgument.String)]
    [InlineData(Messages.COUNTDOWN, 8, MessageArgument.Int)]
    [InlineData(Messages.PRODUCT_UNLOCKED, 34, MessageArgument.String)]
    [InlineData(Messages.FIRST_GAME_RUN, 51, MessageArgument.Reserved)]
    [InlineData(Messages.REVIVE, 53, MessageArgument.None)]
    [InlineData(Messages.MOVEMENT_TUTORIAL_COMPLETED, 56, MessageArgument.None)]
    public void Ids_and_signatures_are_fixed(Messages message, int id, MessageArgument argument)
    {
        Assert.Equal(id, (int)message);
        Assert.Equal(argument, MessageSignatures.Of(message));
    }

    [Fact]
    public void Reserved_ids_stay_unnamed()
    {
        // These numbers are gaps in the enum; a new message has to take another one.
        foreach (var reserved in new[] { 32, 33, 50, 54 })
        {
            Assert.False(Enum.IsDefined(typeof(Messages), reserved));
        }
    }
}
