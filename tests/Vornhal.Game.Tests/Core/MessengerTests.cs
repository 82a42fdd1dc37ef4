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
        Log.ResetOnce();
        Log.AddSink(log);
    }

    public void Dispose()
    {
        Log.RemoveSink(log);
        host.Dispose();
    }

    [Fact]
    public void A_bool_post_of_sprint_effect_never_reaches_a_no_argument_observer()
    {
        var plain = 0;
        var typed = 0;
        Messenger.AddObserver(Messages.SPRINT_EFFECT, () => plain++);
        Messenger.AddObserver(Messages.SPRINT_EFFECT, (bool _) => typed++);

        Messenger.Post(Messages.SPRINT_EFFECT, true);

        Assert.Equal(0, plain);
        Assert.Equal(1, typed);
    }

    [Fact]
    public void Posting_with_the_wrong_signature_is_logged_once()
    {
        Messenger.Post(Messages.CHASE);
        Messenger.Post(Messages.CHASE);
        Assert.Single(log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("CHASE", StringComparison.Ordinal));
    }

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
        foreach (var reserved in new[] { 32, 33, 50, 54 })
        {
            Assert.False(Enum.IsDefined(typeof(Messages), reserved));
        }
    }
}
