/*
 * Turns each name found under the default level root into a test case of its own and runs the
 * navigation check on it, so a new building is covered without a change here.
 */
using Vornhal.Game.Levels;
using Vornhal.Game.Levels.Building;
using Xunit;

namespace Vornhal.Game.Tests.Levels;

/// <summary>What <c>vornhal level-check</c> does for every building under content/levels: each passes, on the baked navigation mesh.</summary>
public sealed class EveryLevelCheckTests
{
    public static TheoryData<string> Levels()
    {
        var data = new TheoryData<string>();
        foreach (var name in LevelCatalog.Names(LevelCatalog.DefaultRoot))
        {
            data.Add(name);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_level_passes_the_level_check(string level)
    {
        var (data, problems, _) = LevelNavCheck.Run(LevelCatalog.Resolve(LevelCatalog.DefaultRoot, level));

        // Problems are turned into text so that a failure shows what they say.
        Assert.Empty(problems.Select(p => p.ToString()));
        Assert.NotNull(data);
        Assert.NotNull(LevelIndex.Current.Named(level));
    }
}
