using Vornhal.Game.Core;
using Xunit;

namespace Vornhal.Game.Tests.Enemies;

/// <summary>The sight ray: 18 units, all round, stopped by walls and blind to a cloaked player.</summary>
public sealed class KrasuePerceptionTests
{
    [Theory]
    [InlineData(17f, false, false, true)]
    [InlineData(19f, false, false, false)]
    [InlineData(-17f, false, false, true)]  // behind it: there is no view cone
    [InlineData(17f, true, false, false)]   // a closed door between them
    [InlineData(17f, false, true, false)]   // cloaked in plain view
    public void The_player_is_seen_only_in_range_in_the_open_and_uncloaked(float playerX, bool wall, bool cloaked, bool seen)
    {
        using var f = new KrasueFixture(startX: 20f, playerX: 20f + playerX);
        if (wall)
        {
            f.AddWall(28f);
        }

        Messenger.Post(Messages.CLOAK_EFFECT, cloaked);
        Assert.Equal(seen, f.Krasue.RaycastPlayer());
    }
}
